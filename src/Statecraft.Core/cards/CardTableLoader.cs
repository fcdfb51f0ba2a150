/*
 * Turns comma-separated card tables into CardData rows. Each public list method pairs a file with
 * one static layout, and Read does the rest: it fetches the text, cuts it into lines, handles the
 * marker lines and hands each remaining line to ReadRow. ReadRow walks the layout and the cells in
 * step, letting each column parse its cell and store it in the row. A column reports a bad cell as
 * a message, which ReadRow turns into an exception with file, line and column, so one bad row
 * fails the whole table.
 */
using System.Globalization;

namespace Statecraft.Core.Cards;

/// <summary>
/// Reads the comma-separated card tables. "BEGIN" lines are skipped, an "END" line stops reading, every
/// other line is one card row; a row that does not fit its layout is a <see cref="GameDataException"/>.
/// </summary>
public sealed class CardTableLoader
{
    public const string S_BEGIN = "BEGIN";
    public const string S_END = "END";
    /// <summary>
    /// Compared exactly: "t", "true" or " T" in a flag cell reads as false, without an error.
    /// </summary>
    public const string S_TRUE = "T";

    /// <summary>
    /// Position is the contract with the file: the entry at index 0 reads the first cell, so
    /// inserting an entry shifts the columns after it.
    /// </summary>
    private static readonly Column[] FacilityLayout =
    [
        Text("type", (row, v) => row.type = v),
        Number("num", (row, v) => row.num = v),
        Number("cost", (row, v) => row.cost = v),
        Number("people", (row, v) => row.people = v),
        Number("income", (row, v) => row.income = v),
        Number("upIncome", (row, v) => row.upIncome = v),
        Flag("canOpVirus", (row, v) => row.canOpVirus = v),
        Flag("canUpgrade", (row, v) => row.canUpgrade = v),
        Flag("targetsMall", (row, v) => row.targetsMall = v),
        Number("sortPriority", (row, v) => row.sortPriority = v),
        Text("fileName", (row, v) => row.fileName = v),
    ];

    private static readonly Column[] EventLayout =
    [
        Text("type", (row, v) => row.type = v),
        Number("num", (row, v) => row.num = v),
        Text("eType", (row, v) => row.eType = v),
        Number("money1", (row, v) => row.money1 = v),
        Number("money2", (row, v) => row.money2 = v),
        Number("number1", (row, v) => row.number1 = v),
        Number("number2", (row, v) => row.number2 = v),
        Flag("isAdhesion", (row, v) => row.isAdhesion = v),
        Flag("isSpy", (row, v) => row.isSpy = v),
        Flag("canUpgrade", (row, v) => row.canUpgrade = v),
        Text("fileName", (row, v) => row.fileName = v),
        Text("color", (row, v) => row.color = v),
    ];

    private static readonly Column[] PolicyLayout =
    [
        Text("type", (row, v) => row.type = v),
        Number("num", (row, v) => row.num = v),
        Text("fileName", (row, v) => row.fileName = v),
    ];

    private static CardTableLoader? instance;

    /// <summary>
    /// Null in the getInstance loader, which makes Read ask for ResourceStore.Current at each call.
    /// </summary>
    private readonly IResourceStore? store;

    /// <summary>A loader that reads from <paramref name="store"/>.</summary>
    public CardTableLoader(IResourceStore store)
    {
        this.store = store;
    }

    private CardTableLoader()
    {
    }

    /// <summary>The process's loader; it reads from <see cref="ResourceStore.Current"/>.</summary>
    public static CardTableLoader getInstance() => instance ??= new CardTableLoader();

    public List<CardData> getCardInfoList(string file) => Read(file, FacilityLayout);

    public List<CardData> getEventCardList(string file) => Read(file, EventLayout);

    public List<CardData> getPolicyCardList(string file) => Read(file, PolicyLayout);

    /// <summary>How a cell is named in error reports: its 1-based column and its field.</summary>
    internal static string CellName(int column, string field) => $"column {column} ({field})";

    private List<CardData> Read(string file, Column[] layout)
    {
        var text = (store ?? ResourceStore.Current).ReadText(file)
            ?? throw new GameDataException(file, 0, "file", "the resource is missing");
        var rows = new List<CardData>();
        var lines = TableText.SplitLines(text);
        for (var i = 0; i < lines.Count; i++)
        {
            // A plain split without quoting, so a comma always ends a cell. An empty line gives
            // one empty cell and fails the length check in ReadRow.
            var cells = lines[i].Split(',');
            if (cells[0] == S_BEGIN)
            {
                continue;
            }
            if (cells[0] == S_END)
            {
                // A table without an END line is read to its last line.
                break;
            }
            // Marker lines are counted too, so i + 1 matches the line in the file.
            rows.Add(ReadRow(file, i + 1, cells, layout));
        }
        return rows;
    }

    private static CardData ReadRow(string file, int line, string[] cells, Column[] layout)
    {
        // Extra cells are ignored; with too few, the first missing one is named. A facility row of
        // 9 cells lacks index 9 and is reported as "column 10 (sortPriority)".
        if (cells.Length < layout.Length)
        {
            throw new GameDataException(file, line, CellName(cells.Length + 1, layout[cells.Length].Field),
                $"a row needs {layout.Length} cells, it has {cells.Length}");
        }
        var row = new CardData { SourceFile = file, SourceLine = line };
        for (var c = 0; c < layout.Length; c++)
        {
            var problem = layout[c].Read(row, cells[c]);
            if (problem != null)
            {
                throw new GameDataException(file, line, CellName(c + 1, layout[c].Field), problem);
            }
        }
        return row;
    }

    private static Column Text(string field, Action<CardData, string> set) =>
        new(field, (row, cell) =>
        {
            set(row, cell);
            // Text is stored as it stands, so an empty or unknown name passes here.
            return null;
        });

    private static Column Flag(string field, Action<CardData, bool> set) =>
        new(field, (row, cell) =>
        {
            set(row, cell == S_TRUE);
            return null;
        });

    private static Column Number(string field, Action<CardData, int> set) =>
        new(field, (row, cell) =>
        {
            // Only a leading sign is allowed besides digits: "-5" parses, while "", " 5", "1.0"
            // and "2147483648" are reported.
            if (!int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            {
                return $"\"{cell}\" is not a decimal int32";
            }
            set(row, value);
            return null;
        });

    /// <summary>One column of a layout: its field name and how a cell is stored, answering a problem or null.</summary>
    private sealed record Column(string Field, Func<CardData, string, string?> Read);
}
