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

    /// <summary>The bytes of the armour of a text of <paramref name="textBytes"/> UTF-8 bytes.</summary>
    public static int armourBytes(int textBytes) => Base64.GetMaxEncodedToUtf8Length(Blocks(textBytes));

    /// <summary>The most UTF-8 bytes the text of an armour of <paramref name="armourBytes"/> bytes can hold.</summary>
    public static int textBytes(int armourBytes) => Base64.GetMaxDecodedFromUtf8Length(armourBytes);

    /// <summary>Enciphers a text's UTF-8 bytes into the ASCII bytes of its armour; returns their count (<see cref="armourBytes"/>).</summary>
    public static int encrypto(ReadOnlySpan<byte> text, Span<byte> armour)
    {
        var rented = ArrayPool<byte>.Shared.Rent(Blocks(text.Length));
        try
        {
            var block = Enciphered(text, rented, CurrentCipher(), BuildSettings.Current.CipherVector);
            return Base64.EncodeToUtf8(block, armour, out _, out var written) == OperationStatus.Done
                ? written
                : throw new ArgumentException("the armour does not fit", nameof(armour));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    /// <summary>Deciphers the ASCII bytes of an armour into the UTF-8 bytes of its text; returns their count.</summary>
    /// <param name="text">At least <see cref="textBytes"/> of the armour's length.</param>
    /// <exception cref="CipherFormatException">The armour is not Base64 or not a whole number of blocks.</exception>
    public static int decrypto(ReadOnlySpan<byte> armour, Span<byte> text)
    {
        if (Base64.DecodeFromUtf8(armour, text, out _, out var cipherBytes) != OperationStatus.Done)
        {
            throw new CipherFormatException("the cipher text is not Base64");
        }
        return Deciphered(text[..cipherBytes], CurrentCipher(), BuildSettings.Current.CipherVector).Length;
    }

    private static int Blocks(int textBytes) => (textBytes + EndMarker.Length + BlockBytes - 1) / BlockBytes * BlockBytes;

    /// <summary>The text, the end marker and zero bytes to the block, enciphered in <paramref name="buffer"/>.</summary>
    private static Span<byte> Enciphered(ReadOnlySpan<byte> text, byte[] buffer, Aes aes, ReadOnlySpan<byte> iv)
    {
        var block = buffer.AsSpan(0, Blocks(text.Length));
        text.CopyTo(block);
        EndMarker.CopyTo(block[text.Length..]);
        block[(text.Length + EndMarker.Length)..].Clear();
        aes.EncryptCbc(block, iv, block, PaddingMode.None);
        return block;
    }

    /// <summary>Deciphers the blocks in place; the text before the end marker.</summary>
    private static Span<byte> Deciphered(Span<byte> plain, Aes aes, ReadOnlySpan<byte> iv)
    {
        if (plain.Length % BlockBytes != 0)
        {
            throw new CipherFormatException($"the cipher text is {plain.Length} bytes, not a whole number of {BlockBytes}-byte blocks");
        }
        aes.DecryptCbc(plain, iv, plain, PaddingMode.None);
        var end = plain.IndexOf(EndMarker);
        return end < 0 ? plain : plain[..end];
    }

    private static string Encipher(string str, Aes aes, ReadOnlySpan<byte> iv)
    {
        var rented = ArrayPool<byte>.Shared.Rent(Blocks(Encoding.UTF8.GetMaxByteCount(str.Length)));
        try
        {
            var text = rented.AsSpan(0, Encoding.UTF8.GetBytes(str, rented));
            return Convert.ToBase64String(Enciphered(text, rented, aes, iv));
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
            return Encoding.UTF8.GetString(Deciphered(armour[..cipherBytes], aes, iv));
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
