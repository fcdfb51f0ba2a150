/*
 * Checks the generated sound library by measuring its PCM: level, length, edges, loop seam and
 * equality of samples. The tests read one library, made on first use and shared through Sounds, so
 * they must not change its samples; only the determinism test generates a second. Levels are
 * fractions of full scale, which Sounds.Db turns into decibels.
 */
namespace Statecraft.Audio.Tests;

public class SoundLibraryTests
{
    /// <summary>
    /// About 65 of 32768 sample steps.
    /// </summary>
    private const double EdgeLimit = 0.002;

    [Theory]
    [InlineData(SE_TYPE.SYSTEM_DECIDE, 0.3)]
    [InlineData(SE_TYPE.SYSTEM_CONFIRM, 0.3)]
    [InlineData(SE_TYPE.SYSTEM_CANCEL, 0.3)]
    [InlineData(SE_TYPE.SYSTEM_CLICK, 0.3)]
    [InlineData(SE_TYPE.SYSTEM_NEXT, 0.3)]
    [InlineData(SE_TYPE.SYSTEM_FOCUS, 0.3)]
    [InlineData(SE_TYPE.TURN, 2.5)]
    [InlineData(SE_TYPE.DICE, 2.5)]
    [InlineData(SE_TYPE.BUY, 2.5)]
    [InlineData(SE_TYPE.BUILD, 2.5)]
    [InlineData(SE_TYPE.MONEY, 2.5)]
    [InlineData(SE_TYPE.PEOPLE, 2.5)]
    [InlineData(SE_TYPE.UPGRADE, 2.5)]
    [InlineData(SE_TYPE.DRUM, 2.5)]
    [InlineData(SE_TYPE.FANFARE, 2.5)]
    [InlineData(SE_TYPE.CHEERS, 2.5)]
    [InlineData(SE_TYPE.CLAPS, 2.5)]
    [InlineData(SE_TYPE.WHISTLE, 2.5)]
    public void Every_effect_is_audible_short_unclipped_and_starts_and_ends_at_silence(SE_TYPE type, double maxSeconds)
    {
        var pcm = Sounds.Library.GetEffect(type);
        Assert.Equal(44100, pcm.SampleRate);
        Assert.InRange(pcm.Seconds, 0.03, maxSeconds);
        // In amplitude the peak has to lie between about 0.50 and 0.72 of full scale, so an effect
        // that is too quiet fails as well.
        Assert.InRange(Sounds.Db(Sounds.Peak(pcm)), -6, -2.9);
        Assert.True(Sounds.EdgePeak(pcm, 8, end: false) < EdgeLimit, "starts with a click");
        Assert.True(Sounds.EdgePeak(pcm, 8, end: true) < EdgeLimit, "ends with a click");
    }

    [Fact]
    public void Every_effect_type_has_a_sound()
    {
        Assert.All(Enum.GetValues<SE_TYPE>(), type => Assert.True(Sounds.Library.GetEffect(type).FrameCount > 0));
        // 6 must stay a value that no SE_TYPE member has; otherwise this line and the one above
        // could not both pass.
        Assert.Throws<ArgumentOutOfRangeException>(() => Sounds.Library.GetEffect((SE_TYPE)6));
    }

    [Theory]
    [InlineData(BGM_TYPE.MAIN, 120, 200)]
    [InlineData(BGM_TYPE.CLAPS, 6, 8)]
    public void Music_is_stereo_long_enough_unclipped_and_under_the_effects(BGM_TYPE type, double minSeconds, double maxSeconds)
    {
        var pcm = Sounds.Library.GetMusic(type);
        Assert.Equal(2, pcm.Channels);
        Assert.InRange(pcm.Seconds, minSeconds, maxSeconds);
        // The margin of 1e-4 is about three sample steps.
        Assert.True(Sounds.Peak(pcm) < Master.Ceiling + 1e-4, "passes the limiter's ceiling");
        // Sorted by RMS, the middle entry stands for the effects, so one very loud or quiet effect
        // hardly shifts the bound. The music has to stay 3 dB below it, at about 0.71 of its
        // amplitude.
        var effects = Enum.GetValues<SE_TYPE>().Select(t => Sounds.Rms(Sounds.Library.GetEffect(t))).Order().ToArray();
        Assert.True(Sounds.Db(Sounds.Rms(pcm)) < Sounds.Db(effects[effects.Length / 2]) - 3, "not quieter than the effects");
        Assert.True(Sounds.EdgePeak(pcm, 8, end: false) < EdgeLimit, "starts with a click");
        Assert.True(Sounds.EdgePeak(pcm, 8, end: true) < EdgeLimit, "ends with a click");
    }

    [Fact]
    public void The_main_theme_is_busy_throughout_and_its_loop_seam_is_smooth()
    {
        var pcm = Sounds.Library.GetMusic(BGM_TYPE.MAIN);
        var second = pcm.SampleRate * pcm.Channels;
        // Steps through whole seconds, 88200 interleaved samples each for stereo at 44100 Hz; a
        // remainder under a second is not measured.
        for (var start = 0; start + second <= pcm.Samples.Length; start += second)
        {
            var window = new Pcm(pcm.Samples[start..(start + second)], pcm.Channels, pcm.SampleRate);
            Assert.True(Sounds.Rms(window) > 0.01, $"silent around {start / second} s");
        }
        var samples = pcm.Samples;
        // Neighbouring samples of one channel lie pcm.Channels apart in the interleaved array.
        var largestStep = Enumerable.Range(pcm.Channels, samples.Length - pcm.Channels)
            .Max(i => Math.Abs(samples[i] - samples[i - pcm.Channels]));
        for (var c = 0; c < pcm.Channels; c++)
        {
            // In a loop the first frame follows the last, so that jump is held to a quarter of the
            // largest step inside the piece.
            var seamStep = Math.Abs(samples[c] - samples[samples.Length - pcm.Channels + c]);
            Assert.True(seamStep <= largestStep / 4, $"channel {c} jumps by {seamStep} across the loop seam");
        }
    }

    [Fact]
    public void Generation_is_deterministic()
    {
        var again = SoundLibrary.Generate();
        Assert.All(Enum.GetValues<SE_TYPE>(), t => Assert.Equal(Sounds.Library.GetEffect(t).Samples, again.GetEffect(t).Samples));
        Assert.All(Enum.GetValues<BGM_TYPE>(), t => Assert.Equal(Sounds.Library.GetMusic(t).Samples, again.GetMusic(t).Samples));
    }

    [Fact]
    public void The_system_sounds_differ_from_one_another()
    {
        // Ids below 4096 are taken as the system sounds. Each pair is compared once: six sounds
        // make 15 comparisons.
        var system = Enum.GetValues<SE_TYPE>().Where(t => (int)t < 4096).Select(t => Sounds.Library.GetEffect(t).Samples).ToList();
        for (var i = 0; i < system.Count; i++)
        {
            for (var j = i + 1; j < system.Count; j++)
            {
                Assert.False(system[i].AsSpan().SequenceEqual(system[j]), $"system sounds {i} and {j} are the same");
            }
        }
    }
}
