/*
 * Feeds short texts to CardTableLoader through an in-memory store and checks its three row
 * layouts: facility with 11 cells, event with 12 and policy with 3. The earlier tests cover which
 * lines count as rows and how cells become fields. The later ones check that a GameDataException
 * carries the file, the line counted from 1 and the name of the faulty cell.
 */
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Cards;

public class CardTableLoaderTests
{
    /// <summary>
    /// Inside this class the name File means this table path, not the System.IO type.
    /// </summary>
    private const string File = "Table/t";

    private static CardTableLoader Loader(string text) => new(new MemoryStore().With(File, text));

    /// <summary>
    /// Lines after END are not even validated: "short" and "B,x,b" would both fail as rows. BEGIN
    /// is skipped wherever it stands, a lone carriage return ends a line, and an empty text cell is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("A,1,a\nB,2,b\nEND", "A:a B:b")]
    [InlineData("A,1,a\nBEGIN,not,a,row\nB,2,b\nEND", "A:a B:b")]
    [InlineData("END\nA,1,a", "")]
    [InlineData("A,1,a\nEND\n\nshort\nB,x,b", "A:a")]
    [InlineData("A,1,a\r\nB,2,b\r\nEND\r\n", "A:a B:b")]
    [InlineData("A,1,a\rB,2,b", "A:a B:b")]
    [InlineData("A,1,a,cells beyond the layout,are ignored", "A:a")]
    [InlineData("A,1,", "A:")]
    public void Rows_run_between_begin_lines_and_the_first_end(string text, string expected)
    {
        var rows = Loader(text).getPolicyCardList(File);
        Assert.Equal(expected, string.Join(" ", rows.Select(r => $"{r.type}:{r.fileName}")));
    }

    /// <summary>
    /// Unlike number cells, a flag cell is not rejected: whatever is not exactly "T" quietly reads
    /// as false.
    /// </summary>
    [Theory]
    [InlineData("T", true)]
    [InlineData("t", false)]
    [InlineData("TRUE", false)]
    [InlineData("", false)]
    [InlineData(" T", false)]
    public void A_flag_is_true_only_for_a_capital_t(string cell, bool expected)
    {
        var row = Assert.Single(Loader($"MINE,1,300,6,90,90,{cell},F,F,10,mine").getCardInfoList(File));
        Assert.Equal(expected, row.canOpVirus);
    }

    [Fact]
    public void Each_layout_fills_its_own_fields()
    {
        var fac = Assert.Single(Loader("MINE,2,300,6,90,120,F,T,T,10,mine").getCardInfoList(File));
        Assert.Equal(("MINE", 2, 300, 6, 90, 120, true, true, 10, "mine"),
            (fac.type, fac.num, fac.cost, fac.people, fac.income, fac.upIncome, fac.canUpgrade, fac.targetsMall, fac.sortPriority, fac.fileName));
        // The layouts share one row type, so fields that a layout does not fill keep an empty text
        // or 0.
        Assert.Equal("", fac.eType);

        var ev = Assert.Single(Loader("OLYMPIC,3,OLYMPIC,1000,-1500,2,4,T,F,T,olympic,BLUE").getEventCardList(File));
        Assert.Equal(("OLYMPIC", 3, "OLYMPIC", 1000, -1500, 2, 4, true, false, true, "olympic", "BLUE"),
            (ev.type, ev.num, ev.eType, ev.money1, ev.money2, ev.number1, ev.number2, ev.isAdhesion, ev.isSpy, ev.canUpgrade, ev.fileName, ev.color));
        Assert.Equal((0, 0), (ev.cost, ev.people));
        Assert.Equal((File, 1), (ev.SourceFile, ev.SourceLine));
    }

    /// <summary>
    /// Public because the public theory below takes it as a parameter.
    /// </summary>
    public enum Layout { Facility, Event, Policy }

    /// <summary>
    /// A short row is blamed on its first missing cell: three cells point to column 4. A blank line
    /// before END counts as a row with one empty cell, so column 2 is named. Numbers allow no
    /// spaces, fractions or empty cells, and 2147483648 is one above the int maximum.
    /// </summary>
    [Theory]
    [InlineData(Layout.Facility, "BEGIN\nMINE,1,300", 2, "column 4 (people)", "needs 11 cells, it has 3")]
    [InlineData(Layout.Policy, "SPY,1,spy\n\nEND", 2, "column 2 (num)", "needs 3 cells, it has 1")]
    [InlineData(Layout.Event, "GOLD_RUSH,1,GOLD_RUSH,0,0,0,0,F,F,T,gold_rush", 1, "column 12 (color)", "needs 12 cells, it has 11")]
    [InlineData(Layout.Facility, "MINE,1,abc,6,90,90,F,T,F,10,mine", 1, "column 3 (cost)", "\"abc\" is not a decimal int32")]
    [InlineData(Layout.Facility, "MINE,1,300,6,90,90,F,T,F,1.5,mine", 1, "column 10 (sortPriority)", "\"1.5\"")]
    [InlineData(Layout.Policy, "SPY,2147483648,spy", 1, "column 2 (num)", "\"2147483648\"")]
    [InlineData(Layout.Policy, "SPY, 1,spy", 1, "column 2 (num)", "\" 1\"")]
    [InlineData(Layout.Event, "BEGIN\nSPY,1,MONEY,,0,0,0,F,F,F,x,BLUE", 2, "column 4 (money1)", "\"\"")]
    public void A_faulty_row_names_file_line_and_cell(Layout layout, string text, int line, string cell, string problem)
    {
        var loader = Loader(text);
        var error = Assert.Throws<GameDataException>(() => Read(loader, layout));
        Assert.Equal((File, line, cell), (error.File, error.LineNumber, error.Cell));
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_missing_table_names_itself()
    {
        var error = Assert.Throws<GameDataException>(() => new CardTableLoader(new MemoryStore()).getEventCardList("Table/event_t"));
        Assert.Equal("Table/event_t", error.File);
        Assert.Contains("missing", error.Message);
    }

    private static List<CardData> Read(CardTableLoader loader, Layout layout) => layout switch
    {
        Layout.Facility => loader.getCardInfoList(File),
        Layout.Event => loader.getEventCardList(File),
        _ => loader.getPolicyCardList(File),
    };
}
