/*
 * Records matches as they are played and checks that the record alone leads to the same result.
 * The match tests attach a recorder to a device, play, read the file back and hand it to
 * AssertPlaysAgain, which steps a MatchReplayer to the end and compares totals and state hash. The
 * format tests use the small hand-made record from Small instead, and damage it or change one
 * field. Files go to a temporary folder of the test's own, deleted in Dispose.
 */
using Statecraft.Core.Tests.Device;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Net;

/// <summary>Matches recorded as their host ran them, played again from the record alone.</summary>
public sealed class MatchReplayTests : IDisposable
{
    private static readonly TextDataList Texts = new(TextFixture.Store(), LANGUAGE.ENGLISH);

    private readonly ReplayFolder folder = new(Directory.CreateTempSubdirectory("sc-replay-").FullName);

    public void Dispose() => Directory.Delete(folder.path, recursive: true);

    /// <summary>A single-device match, the second one of its device (whose generators have drawn already), played by a hurried player.</summary>
    [Fact]
    public void A_single_device_match_played_again_ends_as_it_ended()
    {
        using var m = new SingleDeviceMatch(seed: 8);
        var recorder = m.Player.Device.recordTo(folder);
        var device = m.Player.Device;
        // The first match is played for 3000 frames and then aborted, so the generators are no
        // longer at their starting state when the second begins; a record that left that state out
        // would not play again.
        for (var i = 0; i < 3000; i++)
        {
            m.Player.Autoplay();
            m.Frame();
        }
        device.ui.openAbort();
        m.Screen.Abort.Answer = 0;
        m.Frame();
        device.stopNetwork();
        Assert.True(device.startSingle(CHAR_TYPE.BLUE).Ok);
        device.startMatch();
        m.Player.ShowMatch();
        var done = false;
        // The bound turns a match that never ends into a failed assertion instead of an endless
        // loop.
        for (var i = 0; i < 400_000 && !done; i++)
        {
            m.Player.Autoplay();
            done = m.Frame();
        }
        Assert.True(done);

        // Two matches were begun, yet only the finished one may have left a record.
        Assert.Single(folder.files());
        var bytes = File.ReadAllBytes(recorder.lastFile!);
        var replay = MatchReplay.read(bytes);
        Assert.True(replay.finished);
        Assert.Equal(device.gc.gs.users.Select(u => u.id), replay.totals.Select(t => t.id));
        AssertPlaysAgain(replay);
    }

    /// <summary>
    /// A network match of bots: the clients' commands reach the host over sockets, whenever they arrive. The record
    /// written as a turn began (all a crashed program would leave) plays again to that point. The CPU seat is
    /// Gentle or Strong, whose weaknesses or look-ahead draw from a generator of their own, and a Strong one thinks
    /// on a worker while the match goes on.
    /// </summary>
    [Theory]
    [InlineData(CPU_LEVEL.GENTLE)]
    [InlineData(CPU_LEVEL.STRONG)]
    public void A_hosted_network_match_played_again_ends_as_it_ended(CPU_LEVEL level)
    {
        using var _ = RandomSource.Seed(3);
        using var rig = new Rig(2);
        for (var seat = 0; seat < PlaySettings.MAX_USER_NUM; seat++)
        {
            // The level is set for all seats before the start; host and two clients fill three, so
            // it matters for the fourth, which a CPU player takes.
            rig.Host.cd.setCpuLevel(seat, level);
        }
        var recorder = rig.Host.recordTo(folder);
        rig.Start();
        rig.Run(() => rig.Host.gc.gs.turnCounter >= 30);
        // The file is read while the match still runs, so this replay ends at the last turn
        // written and is not marked finished.
        var midway = MatchReplay.read(File.ReadAllBytes(recorder.lastFile!));
        rig.Run(() => rig.All.All(d => d.bot.finished), seconds: 60);

        Assert.False(midway.finished);
        AssertPlaysAgain(midway);

        var bytes = File.ReadAllBytes(recorder.lastFile!);
        Assert.True(bytes.Length < 16 * 1024, $"the record of a short match takes {bytes.Length} bytes");
        var replay = MatchReplay.read(bytes);
        // A sender other than 0 shows that commands of the clients, not just the host's, were
        // recorded.
        Assert.Contains(replay.entries, e => e.sender != 0);
        Assert.Contains(replay.seats, s => s.level == level && s.userType == USER_TYPE.CPU);
        AssertPlaysAgain(replay);
    }

    /// <summary>
    /// Builds a new record on each call, so a test may change its copy freely. The values cover
    /// edge cases of the format: an empty handler list, a number too large for 32 bits (1L &lt;&lt;
    /// 40), an entry with a call and arguments, one for a leaving sender with neither, and a
    /// negative total.
    /// </summary>
    private static MatchReplay Small() => new()
    {
        tablesHash = CardList.getInstance().TablesHash,
        config = ConfigData.getDefaultSingle(),
        seats = [.. Enumerable.Range(0, 4).Select(i => new MatchReplay.Seat((CHAR_TYPE)i, i == 0 ? USER_TYPE.PLAYER : USER_TYPE.CPU, i == 0 ? 0 : UserSet.NoConnection, CPU_LEVEL.NORMAL))],
        randoms = [.. Enumerable.Range(0, ResumePoint.RANDOMS).Select(i => new RandomSource.RandomState(5 + i, 12 * i))],
        handlers = [[90], [], [30, 7, 1L << 40], [30]],
        entries = [new MatchReplay.Entry(3, 0, false, MatchCalls.CmdFinishTurn, [1, 0, 0, 0]), new MatchReplay.Entry(9, 2, true, 0, [])],
        endTick = 10,
        totals = [new MatchReplay.Total(1, 2, -30)],
        stateHash = 77,
    };

    [Fact]
    public void A_record_reads_back_as_it_was_written()
    {
        var read = MatchReplay.read(Small().toBytes());
        var written = Small();
        Assert.Equal((written.tablesHash, written.config, written.endTick, written.stateHash), (read.tablesHash, read.config, read.endTick, read.stateHash));
        Assert.Equal(written.seats, read.seats);
        Assert.Equal(written.randoms, read.randoms);
        Assert.Equal(written.handlers, read.handlers);
        Assert.Equal(written.totals, read.totals);
        // Arguments are joined into text because a list inside an entry would be compared by
        // reference and never match its copy.
        Assert.Equal(written.entries.Select(e => (e.tick, e.sender, e.left, e.callId, string.Join(",", e.args))), read.entries.Select(e => (e.tick, e.sender, e.left, e.callId, string.Join(",", e.args))));
    }

    /// <summary>
    /// Each function turns the bytes of a valid record into a damaged version. The format number
    /// sits at byte 4, and the changed byte has one bit flipped in the middle, so the length stays
    /// right and only the content is wrong.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages() => new()
    {
        { "empty", _ => [] },
        { "another kind of file", _ => "hello, world"u8.ToArray() },
        { "another format", b => [.. b[..4], 99, .. b[5..]] },
        { "cut short", b => b[..^6] },
        { "a byte changed", b => [.. b[..(b.Length / 2)], (byte)(b[b.Length / 2] ^ 0x40), .. b[(b.Length / 2 + 1)..]] },
        { "bytes after its end", b => [.. b, 0] },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_is_refused(string damage, Func<byte[], byte[]> damaged)
    {
        // Throws accepts exactly this exception type, so an index or end-of-data error escaping
        // from the reader would fail the test.
        var e = Assert.Throws<ReplayFormatException>(() => MatchReplay.read(damaged(Small().toBytes())));
        Assert.False(string.IsNullOrWhiteSpace(e.Message), damage);
    }

    [Fact]
    public void A_record_of_other_card_tables_or_seats_is_refused()
    {
        var other = Small();
        // Small carries the hash of the real tables, so flipping its lowest bit is enough to make
        // it a record of other tables.
        other.tablesHash ^= 1;
        Assert.Contains("card tables", Assert.Throws<ReplayFormatException>(() => MatchReplayer.check(other, CardList.getInstance())).Message);
        var twice = Small();
        // The second seat becomes a copy of the first, so one character is seated twice.
        twice.seats[1] = twice.seats[0];
        Assert.Throws<ReplayFormatException>(() => MatchReplayer.check(twice, CardList.getInstance()));
    }

    [Fact]
    public void The_folder_keeps_the_newest_records()
    {
        var start = new DateTime(2027, 1, 3, 10, 0, 0, DateTimeKind.Utc);
        // Records are a minute apart from 10:00 on. The expected names, 10:21 as the newest and
        // 10:02 as the oldest, follow from KEEP being 20: 22 are written and the first two are
        // dropped. The list runs from newest to oldest.
        for (var i = 0; i < ReplayFolder.KEEP + 2; i++)
        {
            Assert.True(folder.write(folder.fileFor(start.AddMinutes(i)), Small()));
        }
        var kept = folder.files();
        Assert.Equal(ReplayFolder.KEEP, kept.Count);
        Assert.EndsWith("match-20270103-102100-000.screplay", kept[0], StringComparison.Ordinal);
        Assert.EndsWith("match-20270103-100200-000.screplay", kept[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Plays a record to its end without any device or network and compares the outcome with what
    /// was recorded.
    /// </summary>
    private static void AssertPlaysAgain(MatchReplay replay)
    {
        var again = new MatchReplayer(replay, Texts, CardList.getInstance(), CharList.getInstance());
        again.start();
        // The step call in the condition does the work and returns true at the end. The loop
        // allows endTick + 2 steps, 12 for an endTick of 10, so a replay that overruns its record
        // stops and fails the check below.
        for (var i = 0; i <= replay.endTick + 1 && !again.step(); i++)
        {
        }
        Assert.True(again.ended);
        var outcome = again.outcome();
        Assert.Equal(replay.totals, outcome.totals);
        Assert.Equal(replay.stateHash, outcome.stateHash);
    }
}
