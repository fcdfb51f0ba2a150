/*
 * Checks how TutorialDataList turns tab-separated script text into blocks of commands, and which
 * error a malformed line raises. Small scripts written in the tests cover the rules of the format,
 * and the last test holds the shipped script to rules for its content.
 */
namespace Statecraft.Core.Tests.Tutorial;

public sealed class TutorialScriptParserTests
{
    private const string Msg = "MSG\tja\ten\tfr\tzh";

    [Fact]
    public void Blocks_hold_their_lines_in_order_with_line_breaks_and_drop_an_open_block_at_the_end()
    {
        // Covers three rules at once: a written backslash and n become a real line break, the
        // carriage return does not end up in the last cell, and the second BEGIN, which has no
        // END, yields no block.
        var text = "BEGIN\t\t\t\t\nMSG\tあ\\nい\ta\\nb\tc\td\r\nCPU_AUTO\t\t\t\t\nEND\t\t\t\t\nBEGIN\t\t\t\t\n" + Msg + "\n";

        var blocks = TutorialDataList.parse(text);

        var block = Assert.Single(blocks);
        Assert.Equal([TUTO_T.MSG, TUTO_T.CPU_AUTO], block.events.Select(t => t.type));
        Assert.Equal(["あ\nい", "a\nb", "c", "d"], block.events[0].msg.lang);
    }

    /// <summary>
    /// Line numbers count from 1. The row with "3" matters because .NET's enum parsing would accept
    /// a number as a value, while a script must use the exact name.
    /// </summary>
    [Theory]
    [InlineData("BEGIN\t\t\t\t\nMSG\tja\ten\tfr\nEND\t\t\t\t", 2, "5 tab-separated cells")]
    [InlineData("BEGIN\t\t\t\t\nSHOUT\tja\ten\tfr\tzh\nEND\t\t\t\t", 2, "not a command name")]
    [InlineData("BEGIN\t\t\t\t\nmsg\tja\ten\tfr\tzh\nEND\t\t\t\t", 2, "not a command name")]
    [InlineData("BEGIN\t\t\t\t\n3\tja\ten\tfr\tzh\nEND\t\t\t\t", 2, "not a command name")]
    [InlineData(Msg, 1, "outside a BEGIN and END block")]
    [InlineData("BEGIN\t\t\t\t\nEND\t\t\t\t\nEND\t\t\t\t", 3, "no block is open")]
    [InlineData("BEGIN\t\t\t\t\nBEGIN\t\t\t\t\nEND\t\t\t\t", 2, "has no END")]
    public void A_bad_line_is_a_data_error_naming_its_line(string text, int line, string problem)
    {
        var e = Assert.Throws<GameDataException>(() => TutorialDataList.parse(text));

        Assert.Equal(line, e.LineNumber);
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
        Assert.Contains(TutorialDataList.FILE_TUTORIAL, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_script_is_one_block_with_every_text_in_four_languages()
    {
        var list = TutorialDataList.load(new DataDirectoryStore(ResourceStore.DefaultRoot));

        var lines = list.getData(0).events;
        Assert.Equal(1, list.Count);
        foreach (var line in lines.Where(l => l.type == TUTO_T.MSG))
        {
            Assert.All(line.msg.lang, text => Assert.False(string.IsNullOrWhiteSpace(text)));
            // Refuses an ordinary space before these marks in French, where the text could
            // otherwise wrap and leave the mark alone on the next line.
            Assert.DoesNotMatch(" [!?:;]", line.msg.get(LANGUAGE.FRENCH));
        }
    }
}
