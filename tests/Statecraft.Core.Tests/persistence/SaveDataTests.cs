/*
 * Checks how the saved configurations and the play record are loaded from and saved to one
 * enciphered file. Each test works in its own temporary folder through Fresh, which can also swap
 * the step that writes the bytes. The set methods mark the data as changed, save writes a marked
 * object, and load either takes over the whole file or leaves the data as it was. A second Fresh
 * object on the same folder stands for the next run of the program.
 */
using System.Text;

namespace Statecraft.Core.Tests.Persistence;

public sealed class SaveDataTests : IDisposable
{
    private const string Company = "Acme";

    /// <summary>
    /// Must differ from the default network configuration: setting an equal value leaves the data
    /// unmarked, and the later save would write no file.
    /// </summary>
    private static readonly ConfigEnums Chosen =
        new(CF_CARD_TYPE.HARD, ALLOTTED_TIME.LONG, CARD_SELECT_TO.SHORT, WAR_WAIT_TIME.LONG, CPU_SPEED.SLOW, EVENT_NUM.LONG);

    /// <summary>
    /// The test class is built anew for each test, so each one gets its own folder and Dispose can
    /// delete it whole.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "sc-save-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private string FilePath => Path.Combine(folder, Company + "_money");

    private SaveData Fresh(Action<Stream, byte[]>? write = null) =>
        new(write == null ? new SaveLoad(folder, Company) : new SaveLoad(folder, Company, write));

    [Fact]
    public void AFirstRunFindsNoFileAndItsFirstSaveWritesOneEncipheredLine()
    {
        var data = Fresh();
        // The first load reports false for the missing file; a second on the same object reports
        // true, with no save in between.
        Assert.False(data.load());
        Assert.True(data.load());
        data.setSingle(ConfigData.getDefaultSingle());
        data.save();

        var line = File.ReadAllText(FilePath, Encoding.UTF8);

        Assert.EndsWith("\n", line);
        Assert.Equal(1, line.Count(c => c == '\n'));
        const string record = """{"playCount_":0,"charCount_":[0,0,0,0,0,0],"rankCount_":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],"bestAsset_":[0,0,0,0,0,0,0,0,0,0,0,0],"playTime_":0}""";
        const string single = """{"cType_":0,"aTime_":3,"cardTo_":3,"wwTime_":1,"cpuSpeed_":0,"eventNum_":0,"levels_":[1,1,1,1]}""";
        // Each member is itself JSON held in a string, hence the escaped quotes; the configuration
        // that was not set is written as an empty string. The line end needs no trimming because
        // deciphering ignores white space.
        Assert.Equal(
            "{\"single_\":\"" + single.Replace("\"", "\\\"") + "\",\"multi_\":\"\",\"record_\":\"" + record.Replace("\"", "\\\"") + "\"}",
            Crypto.decrypto(line));
    }

    [Fact]
    public void AWrittenFileReadsBackEqual()
    {
        var data = Fresh();
        data.setSingle(ConfigData.getDefaultSingle());
        data.setMulti(Chosen);
        // The asset is beyond the 32-bit range, so this also shows that it is kept as a long.
        data.setRecord(new PlayRecord { isEasy = false, isMulti = true, eventNum = 2, @char = 5, rank = 2, asset = 98765432101, playTime = 61000 });
        data.save();

        var read = Fresh();

        Assert.True(read.load());
        Assert.Equal(ConfigData.getDefaultSingle(), read.single);
        Assert.Equal(Chosen, read.multi);
        Assert.Equal(data.record.toSerial(), read.record.toSerial());
        Assert.False(read.isUpdate);
    }

    /// <summary>
    /// The cases fail at successive stages: Base64, block length, JSON, member types, table sizes.
    /// The truncated one keeps 44 characters, which decode to 33 bytes, one more than two blocks.
    /// The rank table needs 16 counts and the character table 6.
    /// </summary>
    public static TheoryData<string, string> UnreadableFiles() => new()
    {
        { "not Base64", "@@@ not armour @@@\n" },
        { "not whole blocks", Convert.ToBase64String(new byte[20]) + "\n" },
        { "truncated", Crypto.encrypto(Valid())[..44] + "\n" },
        { "not JSON", Crypto.encrypto("{\"single_\":") + "\n" },
        { "wrong member type", Crypto.encrypto("""{"record_":{"playCount_":1}}""") + "\n" },
        { "bad configuration", Crypto.encrypto("""{"single_":"{\"cType_\":\"EASY\"}"}""") + "\n" },
        { "five rank counts", Crypto.encrypto("""{"record_":"{\"rankCount_\":[1,2,3,4,5]}"}""") + "\n" },
        { "seven character counts", Crypto.encrypto("""{"record_":"{\"charCount_\":[1,1,1,1,1,1,1]}"}""") + "\n" },
        { "empty", "" },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsLoggedAndLeavesTheDataAsItWas(string kind, string content)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(FilePath, content);
        var data = Fresh();
        data.multi = Chosen;
        var record = data.record;

        bool loaded;
        using (Log.Capture(out var lines))
        {
            loaded = data.load();
            var line = Assert.Single(lines);
            Assert.StartsWith("# save file cannot be read", line);
            // The file's content must not reach the log. An empty content is left out because
            // every string contains the empty string, so the check would fail.
            if (content.Length > 0)
            {
                Assert.DoesNotContain(content.Trim(), line, StringComparison.Ordinal);
            }
        }

        Assert.False(loaded, kind);
        Assert.Same(Chosen, data.multi);
        Assert.Same(record, data.record);
        // The failed load must not block later saving: the new record replaces the unreadable
        // file, which then loads.
        data.setRecord(new PlayRecord { rank = 1, @char = 0 });
        data.save();
        Assert.True(Fresh().load());
    }

    [Fact]
    public void ReadCountsAreKeptAsTheyAreEvenWhenNegative()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(FilePath, Crypto.encrypto("""{"record_":"{\"playCount_\":-3,\"charCount_\":[0,0,0,0,0,-1]}"}"""));
        var data = Fresh();

        Assert.True(data.load());
        // Counting goes on from the values read: -3 becomes -2 and -1 becomes 0, with no reset to
        // zero first.
        data.setRecord(new PlayRecord { isEasy = true, rank = 4, @char = 5 });

        Assert.Equal((-2, 0), (data.record.playCount, data.record.charCount[5]));
        Assert.Null(data.single);
    }

    [Fact]
    public void AnInterruptedSaveLeavesTheLastGoodFileAndNoTemporaryFile()
    {
        var good = Fresh();
        good.setSingle(Chosen);
        good.save();
        var before = File.ReadAllBytes(FilePath);
        // Half the bytes are written before the failure, so writing straight into the real file
        // would damage it and the comparison below would show that.
        var failing = Fresh((stream, bytes) =>
        {
            stream.Write(bytes, 0, bytes.Length / 2);
            stream.Flush();
            throw new IOException("disk full");
        });
        failing.setMulti(Chosen);

        Assert.Throws<IOException>(failing.save);

        Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.Equal([FilePath], Directory.GetFiles(folder));
    }

    [Fact]
    public void OnlyAChangeMarksTheDataForSavingAndTheMarkStays()
    {
        var data = Fresh();
        data.save();
        Assert.False(File.Exists(FilePath));

        // Assigning the members directly does not mark the data, and setting a value equal to the
        // present one does not either.
        data.single = ConfigData.getDefaultSingle();
        data.setSingle(ConfigData.getDefaultSingle());
        data.multi = ConfigData.getDefaultMulti();
        data.setMulti(ConfigData.getDefaultMulti());
        Assert.False(data.isUpdate);

        data.setMulti(Chosen);
        data.save();
        File.Delete(FilePath);
        // This value is unchanged, so the file can reappear only because the mark from the first
        // change outlives the save.
        data.setMulti(Chosen);
        data.save();

        Assert.True(data.isUpdate);
        Assert.True(File.Exists(FilePath));
    }

    [Fact]
    public void SavePathIsTheFullFolderPathWithASlash()
    {
        var sl = new SaveLoad(Path.Combine(folder, "x", ".."), Company);

        Assert.Equal(Path.GetFullPath(folder) + "/", sl.savePath);
        Assert.Equal("Acme_money", sl.fileName);
    }

    /// <summary>
    /// Used just for its text; nothing is saved to the temporary path.
    /// </summary>
    private static string Valid() => new SaveData(new SaveLoad(Path.GetTempPath(), Company)) { single = Chosen }.toSerial();
}
