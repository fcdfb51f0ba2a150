using System.Buffers;

namespace Statecraft.Core.Net;

/// <summary>A form's text as it travels in a call: enciphered from its UTF-8 bytes, and read back from them.</summary>
internal static class Payload
{
    /// <summary>The armour of a form's text, enciphered from its UTF-8 bytes into a pooled buffer.</summary>
    public static ByteBuffer Enciphered(IForm form) => FormWriter.Write(form, 0, static (utf8, _) =>
    {
        var size = Crypto.armourBytes(utf8.Length);
        var armour = new ByteBuffer(size);
        armour.Advance(Crypto.encrypto(utf8, armour.GetSpan(size)));
        return armour;
    });

    /// <summary>Deciphers an armour read from the wire and reads its text with <paramref name="read"/>; one that does not decipher or parse is malformed.</summary>
    public static TResult Opened<TState, TResult>(ReadOnlyMemory<byte> armour, TState state, FormReader.Utf8Read<TState, TResult> read)
    {
        var rented = ArrayPool<byte>.Shared.Rent(Crypto.textBytes(armour.Length));
        try
        {
            int length;
            try
            {
                length = Crypto.decrypto(armour.Span, rented);
            }
            catch (CipherFormatException e)
            {
                throw new WireFormatException("payload does not decipher: " + e.Message);
            }
            try
            {
                return read(rented.AsSpan(0, length), state);
            }
            catch (SerialFormatException e)
            {
                throw new WireFormatException($"payload is not a {typeof(TResult).Name}: {e.Message}");
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }
}
