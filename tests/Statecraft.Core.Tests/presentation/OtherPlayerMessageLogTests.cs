/*
 * Feeds a message log line by line and frame by frame, and checks its text, its return values and
 * when it empties.
 */
namespace Statecraft.Core.Tests.Presentation;

public class OtherPlayerMessageLogTests
{
    [Fact]
    public void A_fifth_line_pushes_out_the_oldest_and_red_lines_are_tagged()
    {
        var log = new OtherPlayerMessageLog();
        foreach (var (text, red) in new[] { ("a", false), ("b", true), ("c", false), ("d", false), ("e", true) })
        {
            log.Add(text, red);
        }

        Assert.Equal("<color=#ff0000>b</color>\nc\nd\n<color=#ff0000>e</color>", log.Text);
    }

    [Fact]
    public void Each_line_lives_900_frames_from_when_it_was_added()
    {
        var log = new OtherPlayerMessageLog();
        log.Add("first", false);
        for (var i = 0; i < 300; i++)
        {
            log.Tick();
        }
        log.Add("second", false);

        // By now "first" has used 300 of its 900 ticks. The 599 here bring it to 899, and the next
        // one removes it and returns true. "second" then stands at 600 and needs 300 more.
        for (var i = 0; i < 599; i++)
        {
            Assert.False(log.Tick());
        }
        Assert.True(log.Tick());
        Assert.Equal("second", log.Text);

        for (var i = 0; i < 299; i++)
        {
            log.Tick();
        }
        Assert.False(log.IsEmpty);
        log.Tick();
        Assert.True(log.IsEmpty);
    }
}
