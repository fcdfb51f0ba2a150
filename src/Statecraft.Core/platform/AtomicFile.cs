namespace Statecraft.Core.Platform;

/// <summary>
/// Replaces a file whole: the bytes go to a temporary file beside it, are flushed to disk, and the temporary
/// file then takes the file's place, so the last good file survives a failed write.
/// </summary>
public static class AtomicFile
{
    private const string TempSuffix = ".tmp";

    /// <exception cref="IOException">The file cannot be written; the previous file is left as it was.</exception>
    public static void write(string path, byte[] bytes) => write(path, bytes, (stream, b) => stream.Write(b));

    /// <summary>As <see cref="write(string, byte[])"/>, the bytes written by <paramref name="writeBytes"/> (tests simulate failing disks).</summary>
    public static void write(string path, byte[] bytes, Action<Stream, byte[]> writeBytes)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        var temp = path + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                writeBytes(stream, bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            DeleteQuietly(temp);
            throw;
        }
    }

    /// <summary>Removes a temporary file without hiding the error that left it behind.</summary>
    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line("platform", $"# temporary file cannot be removed ({e.GetType().Name})");
        }
    }
}
