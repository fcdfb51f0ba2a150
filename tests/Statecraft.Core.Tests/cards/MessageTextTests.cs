/*
 * Checks the shipped message table against its enums: its keys must be exactly the MESSAGE_KEY
 * names, and each MESSAGE_TYPE must give text in each language. The table is loaded once into a
 * static field, so a load failure fails the tests that use it.
 */
namespace Statecraft.Core.Tests.Cards;

public class MessageTextTests
{
    private static readonly Dictionary<string, LangText> Table =
        new TextLoader(new DataDirectoryStore(ResourceStore.DefaultRoot)).getTextDataList(TextDataList.FILE_MESSAGE);

    public static TheoryData<MESSAGE_TYPE> Types => new(Enum.GetValues<MESSAGE_TYPE>());

    [Fact]
    public void The_message_table_holds_every_key_and_nothing_else()
    {
        Assert.Equal(Enum.GetNames<MESSAGE_KEY>().Order(), Table.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_message_has_text_in_every_language(MESSAGE_TYPE type)
    {
        var pre = Table[$"{type}_PRE"];
        var suf = Table[$"{type}_SUF"];
        // Both halves are joined before the check, so one may be blank if the other has text.
        var empty = Enum.GetValues<LANGUAGE>()
            .Where(l => l is not (LANGUAGE.NONE or LANGUAGE.MAX))
            .Where(l => string.IsNullOrWhiteSpace(pre.get(l) + suf.get(l)));
        Assert.Empty(empty);
    }
}
