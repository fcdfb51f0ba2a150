using System.Text;

namespace Statecraft.Core.Persistence;

/// <summary>
/// The file that keeps a single-device match between runs: one line, the enciphered text of a
/// <see cref="ResumePoint"/>, replaced whole (<see cref="AtomicFile"/>) so the last good point survives a failed write.
/// </summary>
public sealed class ResumeFile(string path)
{
    private const string Channel = "persistence";

    public string FilePath { get; } = Path.GetFullPath(path);

    /// <summary>The file beside the save file, in the same per-user folder.</summary>
    public static ResumeFile beside(SaveLoad sl) => new(sl.savePath + sl.fileName + "_match");

    public bool exists => File.Exists(FilePath);

    /// <exception cref="IOException">The file cannot be written; the previous file is left as it was.</exception>
    public void write(ResumePoint point) =>
        AtomicFile.write(FilePath, Encoding.UTF8.GetBytes(Crypto.encrypto(point.toSerial()) + "\n"));

    /// <summary>The point kept; none when there is no file or it cannot be read, which is logged.</summary>
    public ResumePoint? read()
    {
        if (!exists)
        {
            return null;
        }
        try
        {
            return new ResumePoint().fromSerial(Crypto.decrypto(File.ReadAllText(FilePath, Encoding.UTF8)));
        }
        catch (Exception e) when (e is CipherFormatException or SerialFormatException or IOException or UnauthorizedAccessException)
        {
            Log.Line(Channel, $"# the kept match cannot be read ({e.GetType().Name}: {e.Message}); it is not offered");
            return null;
        }
    }

    /// <summary>Removes the file; a failure is logged (the point is then offered again at the next start).</summary>
    public void delete()
    {
        if (!exists)
        {
            return;
        }
        try
        {
            File.Delete(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line(Channel, $"# the kept match cannot be removed ({e.GetType().Name}: {e.Message})");
        }
    }
}
