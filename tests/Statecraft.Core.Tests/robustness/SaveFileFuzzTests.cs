/*
 * Writes damaged bytes where the game keeps its save file, loads them through SaveData and checks
 * both outcomes. A refused load must leave the objects held before it in place; an accepted one
 * goes through AssertUsable, which uses the data, saves it and reads it back. The generators in
 * Files damage different layers: the raw bytes, the Base64 line, the encrypted text or the JSON
 * inside it.
 */
using System.Text;
using CsCheck;

namespace Statecraft.Core.Tests.Robustness;

/// <summary>
/// Damaged save files of every kind: the loader either reads a usable file or reports failure and leaves the
/// game's data as it was; nothing is thrown past it.
/// </summary>
public sealed class SaveFileFuzzTests : IDisposable
{
    private const string Company = "Fuzz";
    private const int Cases = 300;

    /// <summary>
    /// Set as multi before each load, so a refused load can be recognised by this same object still
    /// being there. It must stay above Files, because static fields are initialised in order and
    /// ValidJson reads it.
    /// </summary>
    private static readonly ConfigEnums Held =
        new(CF_CARD_TYPE.EASY, ALLOTTED_TIME.SHORT, CARD_SELECT_TO.LONG, WAR_WAIT_TIME.SHORT, CPU_SPEED.SLOW, EVENT_NUM.NORMAL);

    /// <summary>
    /// A fresh name for each test instance keeps runs from touching each other's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "sc-fuzz-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A save file as the game writes it, with both configurations and a played record.</summary>
    private static string ValidJson()
    {
        // The temp path only satisfies the constructor; the data is turned into text here and not
        // saved.
        var data = new SaveData(new SaveLoad(Path.GetTempPath(), Company)) { single = ConfigData.getDefaultSingle(), multi = Held };
        data.setRecord(new PlayRecord { isEasy = false, isMulti = true, eventNum = 2, @char = 3, rank = 1, asset = 123456789, playTime = 4000 });
        return data.toSerial();
    }

    private static byte[] Line(string text) => Encoding.UTF8.GetBytes(text + "\n");

    public static TheoryData<string> Kinds() => [.. Files.Keys];

    /// <summary>
    /// The last four kinds are properly encrypted, so their damage gets past decryption and reaches
    /// the parsing code. The valid JSON is built once, when this field is initialised.
    /// </summary>
    private static readonly Dictionary<string, Gen<byte[]>> Files = new()
    {
        ["random bytes"] = Gen.Byte.Array[0, 600],
        ["random Base64"] = Gen.Byte.Array[0, 600].Select(b => Line(Convert.ToBase64String(b))),
        ["cipher text of random text"] = Gen.String[0, 300].Select(s => Line(Crypto.encrypto(s))),
        ["cipher text of edited JSON"] = Fuzz.TextMutations(ValidJson()).Select(s => Line(Crypto.encrypto(s))),
        ["wrong member types and array lengths"] = JsonMutator.Mutations(ValidJson(), JsonMutator.AnyValue).Select(s => Line(Crypto.encrypto(s))),
        ["extreme numbers"] = JsonMutator.Mutations(ValidJson(), JsonMutator.ExtremeNumber).Select(s => Line(Crypto.encrypto(s))),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADamagedFileIsReadWholeOrReportedAndTheHeldDataStays(string kind)
    {
        Directory.CreateDirectory(folder);
        // Has to be the name SaveLoad uses for this company, or the load would not see the bytes
        // written here.
        var path = Path.Combine(folder, Company + "_money");
        // Index 0 counts refused files and index 1 loaded ones.
        var loads = new int[2];
        Fuzz.Run(Files[kind], Cases, bytes =>
        {
            File.WriteAllBytes(path, bytes);
            var data = new SaveData(new SaveLoad(folder, Company)) { multi = Held };
            var record = data.record;
            bool loaded;
            using (Log.Capture(out var lines))
            {
                loaded = data.load();
                // A refusal must log exactly one line, and a successful load none.
                Assert.Equal(loaded ? 0 : 1, lines.Count);
            }
            loads[loaded ? 1 : 0]++;
            if (!loaded)
            {
                // Same compares references, so replacing an object with an equal one would fail as
                // well.
                Assert.Same(Held, data.multi);
                Assert.Null(data.single);
                Assert.Same(record, data.record);
                return;
            }
            AssertUsable(data);
        }, bytes => Convert.ToBase64String(bytes));
        // Guards against a generator whose damage is too mild to ever reach the refusal path.
        Assert.True(loads[0] > 0, $"{kind}: no case was refused");
    }

    /// <summary>What the game does with a loaded file: shows the figures, counts a match, applies the configurations, saves.</summary>
    private void AssertUsable(SaveData data)
    {
        // The results are thrown away; these calls pass as long as nothing throws on odd loaded
        // values.
        _ = data.record.Figures(true);
        _ = data.record.Figures(false);
        var config = new ConfigData(Model.ModelFixture.Texts, () => data.single, () => data.multi);
        config.setSingle();
        _ = (config.getAllottedTime(), config.getCardSelectTo(), config.getWarWaitTime(), config.isEasy());
        config.setMulti();
        _ = (config.getAllottedTime(), config.getCardSelectTo(), config.getWarWaitTime(), config.isEasy());
        data.setRecord(new PlayRecord { rank = 2, @char = 1, eventNum = 1, asset = 10, playTime = 5 });
        // Overwrites the damaged file, so the second SaveData reads what was just saved, and equal
        // serial forms show that nothing was lost.
        data.save();
        var again = new SaveData(new SaveLoad(folder, Company));
        Assert.True(again.load());
        Assert.Equal(data.toSerial(), again.toSerial());
    }
}
