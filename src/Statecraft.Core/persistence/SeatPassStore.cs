using System.Globalization;
using System.Text;

namespace Statecraft.Core.Persistence;

/// <summary>
/// This device's seat pass: held in memory and, when the store has a file, kept there enciphered like the save
/// file (one line, replaced whole), so that a device started again can still come back to its seat. A file that
/// cannot be read or written is logged and the pass lives in memory only.
/// </summary>
public sealed class SeatPassStore(string? path)
{
    private const string Channel = "persistence";

    private SeatPass? pass;
    private bool loaded;

    /// <summary>The file beside the save file.</summary>
    public static SeatPassStore beside(SaveLoad save) => new(save.FilePath + "_seat");

    public SeatPass? get()
    {
        if (!loaded)
        {
            loaded = true;
            pass = Load();
        }
        return pass;
    }

    public void keep(SeatPass kept)
    {
        loaded = true;
        pass = kept;
        if (path == null)
        {
            return;
        }
        var text = string.Join('\n', kept.Address, kept.Port.ToString(CultureInfo.InvariantCulture), kept.Token);
        try
        {
            AtomicFile.write(path, Encoding.UTF8.GetBytes(Crypto.encrypto(text) + "\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line(Channel, $"# the seat pass cannot be written ({e.Message}); it is kept for this run only");
        }
    }

    public void forget()
    {
        loaded = true;
        pass = null;
        if (path == null)
        {
            return;
        }
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line(Channel, $"# the seat pass file cannot be removed ({e.Message})");
        }
    }

    private SeatPass? Load()
    {
        if (path == null || !File.Exists(path))
        {
            return null;
        }
        try
        {
            var parts = Crypto.decrypto(File.ReadAllText(path, Encoding.UTF8).Trim()).Split('\n');
            if (parts.Length == 3 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var port))
            {
                return new SeatPass(parts[0], port, parts[2]);
            }
            Log.Line(Channel, "# the seat pass file is not in its form; it is ignored");
        }
        catch (Exception e) when (e is CipherFormatException or IOException or UnauthorizedAccessException)
        {
            Log.Line(Channel, $"# the seat pass file cannot be read ({e.Message}); it is ignored");
        }
        return null;
    }
}
