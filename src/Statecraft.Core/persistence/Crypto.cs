using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Statecraft.Core.Persistence;

/// <summary>
/// The text cipher of the save file and the match protocol: the text and an end marker, as UTF-8,
/// enciphered with AES-128-CBC with the last block filled with zero bytes, armoured as standard Base64.
/// The key and the vector are the build's (<see cref="BuildSettings.Current"/>).
/// </summary>
public static class Crypto
{
    private const int BlockBytes = 16;

    private static ReadOnlySpan<byte> EndMarker => "[END]"u8;

    [ThreadStatic]
    private static Aes? cipher;

    [ThreadStatic]
    private static BuildSettings? cipherSettings;

    public static string encrypto(string str) => Encipher(str, CurrentCipher(), BuildSettings.Current.CipherVector);

    /// <exception cref="CipherFormatException">The text is not Base64 or not a whole number of blocks.</exception>
    public static string decrypto(string str) => Decipher(str, CurrentCipher(), BuildSettings.Current.CipherVector);

    /// <summary>Enciphers under an explicit 16-byte key and vector.</summary>
    public static string encrypto(string str, ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv)
    {
        using var aes = Keyed(key, iv);
        return Encipher(str, aes, iv);
    }

    /// <summary>Deciphers under an explicit 16-byte key and vector.</summary>
    /// <exception cref="CipherFormatException">The text is not Base64 or not a whole number of blocks.</exception>
    public static string decrypto(string str, ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv)
    {
        using var aes = Keyed(key, iv);
        return Decipher(str, aes, iv);
    }

    private static string Encipher(string str, Aes aes, ReadOnlySpan<byte> iv)
    {
        var textBytes = Encoding.UTF8.GetByteCount(str);
        var plainBytes = textBytes + EndMarker.Length;
        var blockBytes = (plainBytes + BlockBytes - 1) / BlockBytes * BlockBytes;
        var rented = ArrayPool<byte>.Shared.Rent(blockBytes);
        try
        {
            var block = rented.AsSpan(0, blockBytes);
            Encoding.UTF8.GetBytes(str, block);
            EndMarker.CopyTo(block[textBytes..]);
            block[plainBytes..].Clear();
            aes.EncryptCbc(block, iv, block, PaddingMode.None);
            return Convert.ToBase64String(block);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    private static string Decipher(string str, Aes aes, ReadOnlySpan<byte> iv)
    {
        var rented = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(str.Length));
        try
        {
            var armour = rented.AsSpan(0, Encoding.UTF8.GetBytes(str, rented));
            if (Base64.DecodeFromUtf8InPlace(armour, out var cipherBytes) != OperationStatus.Done)
            {
                throw new CipherFormatException("the cipher text is not Base64");
            }
            if (cipherBytes % BlockBytes != 0)
            {
                throw new CipherFormatException($"the cipher text is {cipherBytes} bytes, not a whole number of {BlockBytes}-byte blocks");
            }
            var plain = armour[..cipherBytes];
            aes.DecryptCbc(plain, iv, plain, PaddingMode.None);
            var end = plain.IndexOf(EndMarker);
            return Encoding.UTF8.GetString(end < 0 ? plain : plain[..end]);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    /// <summary>This thread's cipher under the current build settings' key.</summary>
    private static Aes CurrentCipher()
    {
        var settings = BuildSettings.Current;
        if (cipher == null || !ReferenceEquals(cipherSettings, settings))
        {
            cipher?.Dispose();
            cipher = Keyed(settings.CipherKey, settings.CipherVector);
            cipherSettings = settings;
        }
        return cipher;
    }

    private static Aes Keyed(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv)
    {
        if (key.Length != BlockBytes || iv.Length != BlockBytes)
        {
            throw new ArgumentException("the key and the vector must be 16 bytes each");
        }
        var aes = Aes.Create();
        aes.Key = key.ToArray();
        return aes;
    }
}
