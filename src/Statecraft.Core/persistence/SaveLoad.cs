using System.Text;

namespace Statecraft.Core.Persistence;

/// <summary>
/// Moves <see cref="SaveData"/> to and from its file: one line, the enciphered JSON text, replaced whole
/// (<see cref="AtomicFile"/>) so the last good file survives a failed write.
/// </summary>
public sealed class SaveLoad
{
    private const string Channel = "persistence";

    private static SaveLoad? instance;

    private readonly Action<Stream, byte[]> write;

    /// <summary>The folder of the file, as a full path followed by "/".</summary>
    public readonly string savePath;

    public readonly string fileName;

    /// <summary>Set by the first load of the run.</summary>
    public bool isLoad;

    public SaveLoad(string folder, string companyName)
        : this(folder, companyName, (stream, bytes) => stream.Write(bytes))
    {
    }

    /// <summary>A save file whose bytes are written by <paramref name="write"/> (tests simulate failing disks).</summary>
    internal SaveLoad(string folder, string companyName, Action<Stream, byte[]> write)
    {
        savePath = Path.GetFullPath(folder).TrimEnd('/', Path.DirectorySeparatorChar) + "/";
        fileName = companyName + "_money";
        this.write = write;
    }

    /// <summary>
    /// The file in the per-user application data folder named after the build's company. The folder is made when
    /// missing: asked for one that does not exist yet, the system answers an empty path, which would put the file
    /// in the working directory.
    /// </summary>
    public static SaveLoad getInstance() => instance ??= new SaveLoad(
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), BuildSettings.Current.CompanyName),
        BuildSettings.Current.CompanyName);

    public string FilePath => savePath + fileName;

    /// <exception cref="IOException">The file cannot be written; the previous file is left as it was.</exception>
    public void save(SaveData saveData)
    {
        var bytes = Encoding.UTF8.GetBytes(Crypto.encrypto(saveData.toSerial()) + "\n");
        AtomicFile.write(FilePath, bytes, write);
    }

    /// <summary>
    /// Reads the file into <paramref name="saveData"/> once per run. False when there is no file or it cannot be
    /// read; an unreadable file is logged and <paramref name="saveData"/> keeps what it held. Later calls return true.
    /// </summary>
    public bool load(SaveData saveData)
    {
        if (isLoad)
        {
            return true;
        }
        isLoad = true;
        if (!File.Exists(FilePath))
        {
            return false;
        }
        try
        {
            saveData.fromSerial(Crypto.decrypto(File.ReadAllText(FilePath, Encoding.UTF8)));
            return true;
        }
        catch (Exception e) when (e is CipherFormatException or SerialFormatException or IOException or UnauthorizedAccessException)
        {
            Log.Line(Channel, $"# save file cannot be read ({Kind(e)}: {e.Message}); defaults are used until the next save");
            return false;
        }
    }

    private static string Kind(Exception e) => e switch
    {
        CipherFormatException => "cipher",
        SerialFormatException => "format",
        _ => "io",
    };
}
