namespace Statecraft.Core.Tutorial;

/// <summary>
/// The blocks of the tutorial script. A line is a command name and four texts (Japanese, English, French,
/// Chinese), tab-separated; a block runs from a BEGIN line to an END line, and a block left open is dropped.
/// </summary>
public sealed class TutorialDataList
{
    public const string FILE_TUTORIAL = "Text/tutorial";

    private const int CellCount = 5;

    private static TutorialDataList? instance;

    private readonly List<TutorialData> blocks;

    public TutorialDataList(List<TutorialData> blocks)
    {
        this.blocks = blocks;
    }

    public static TutorialDataList getInstance() => instance ??= load(ResourceStore.Current);

    public int Count => blocks.Count;

    public TutorialData getData(int index) => blocks[index];

    /// <summary>The script of <paramref name="store"/>; a missing resource or a bad line is a data error naming its line.</summary>
    public static TutorialDataList load(IResourceStore store) =>
        new(parse(store.ReadText(FILE_TUTORIAL) ?? throw new GameDataException(FILE_TUTORIAL, 0, "file", "the resource is missing")));

    public static List<TutorialData> parse(string text)
    {
        var result = new List<TutorialData>();
        TutorialData? open = null;
        var lines = TableText.SplitLines(text);
        for (var i = 0; i < lines.Count; i++)
        {
            var cells = lines[i].Split('\t');
            if (cells.Length < CellCount)
            {
                throw new GameDataException(FILE_TUTORIAL, i + 1, $"command \"{cells[0]}\"", $"a line needs {CellCount} tab-separated cells, it has {cells.Length}");
            }
            if (!Enum.TryParse<TUTO_T>(cells[0], false, out var type) || type.ToString() != cells[0])
            {
                throw new GameDataException(FILE_TUTORIAL, i + 1, $"command \"{cells[0]}\"", "not a command name");
            }
            switch (type)
            {
                case TUTO_T.BEGIN when open != null:
                    throw new GameDataException(FILE_TUTORIAL, i + 1, "command \"BEGIN\"", "the block before has no END");
                case TUTO_T.BEGIN:
                    open = new TutorialData();
                    break;
                case TUTO_T.END when open == null:
                    throw new GameDataException(FILE_TUTORIAL, i + 1, "command \"END\"", "no block is open");
                case TUTO_T.END:
                    result.Add(open);
                    open = null;
                    break;
                case var _ when open == null:
                    throw new GameDataException(FILE_TUTORIAL, i + 1, $"command \"{cells[0]}\"", "outside a BEGIN and END block");
                default:
                    open.events.Add(new TutorialData.Tuple(type, new LangText(Unescape(cells[1]), Unescape(cells[2]), Unescape(cells[3]), Unescape(cells[4]))));
                    break;
            }
        }
        return result;
    }

    private static string Unescape(string cell) => cell.Replace("\\n", "\n", StringComparison.Ordinal);
}
