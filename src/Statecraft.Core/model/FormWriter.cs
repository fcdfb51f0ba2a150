using System.Buffers.Text;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Encodings.Web;

namespace Statecraft.Core.Model;

/// <summary>
/// Writes a JSON form and the forms nested in it as texts in one pass into one UTF-8 buffer. A nested form
/// is a JSON text inside its parent's text, so every quote and backslash of it is escaped once per level as
/// it is written: at text depth d a quote is 2^d − 1 backslashes and a quote, a backslash 2^d backslashes.
/// Texts are escaped as the platform's relaxed encoder escapes them (\" and \\, other characters as they are),
/// which gives the bytes the general serialiser gives for the same members.
/// </summary>
internal sealed class FormWriter
{
    private static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    [ThreadStatic]
    private static FormWriter? spare;

    private byte[] buffer = new byte[4096];
    private int length;
    private int depth;
    private bool afterValue;

    /// <summary>What is done with a form's UTF-8 bytes while they are still in the writer.</summary>
    public delegate TResult Utf8Use<in TState, out TResult>(ReadOnlySpan<byte> utf8, TState state);

    /// <summary>The text of <paramref name="form"/>.</summary>
    public static string Write(IForm form) => Write(form, 0, static (utf8, _) => Encoding.UTF8.GetString(utf8));

    /// <summary>Writes <paramref name="form"/> and hands its UTF-8 bytes to <paramref name="use"/>; they are valid only during the call.</summary>
    public static TResult Write<TState, TResult>(IForm form, TState state, Utf8Use<TState, TResult> use)
    {
        // The writer is taken while busy: a use that writes another form gets a writer of its own.
        var w = spare ?? new FormWriter();
        spare = null;
        try
        {
            w.length = 0;
            w.depth = 0;
            w.afterValue = false;
            w.Object(form);
            return use(w.buffer.AsSpan(0, w.length), state);
        }
        finally
        {
            spare = w;
        }
    }

    public void Number(ReadOnlySpan<byte> name, int value)
    {
        Name(name);
        Number(value);
    }

    public void Number(ReadOnlySpan<byte> name, ulong value)
    {
        Name(name);
        length += Utf8Formatter.TryFormat(value, Room(20), out var written) ? written : throw new InvalidOperationException("a number did not fit");
        afterValue = true;
    }

    public void Number(ReadOnlySpan<byte> name, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentException($"{Encoding.UTF8.GetString(name)} is {value}, which has no JSON form");
        }
        Name(name);
        length += value.TryFormat(Room(32), out var written, default, CultureInfo.InvariantCulture) ? written : throw new InvalidOperationException("a number did not fit");
        afterValue = true;
    }

    public void Bool(ReadOnlySpan<byte> name, bool value)
    {
        Name(name);
        Raw(value ? "true"u8 : "false"u8);
        afterValue = true;
    }

    /// <summary>A text member; null is written as null.</summary>
    public void Text(ReadOnlySpan<byte> name, string? value)
    {
        Name(name);
        if (value == null)
        {
            Raw("null"u8);
        }
        else
        {
            TextValue(value);
        }
        afterValue = true;
    }

    /// <summary>A member holding <paramref name="form"/> as a text.</summary>
    public void Nested(ReadOnlySpan<byte> name, IForm form)
    {
        Name(name);
        NestedValue(form);
    }

    /// <summary>An array member of texts, each item's form.</summary>
    public void NestedList<TItem>(ReadOnlySpan<byte> name, List<TItem> items)
        where TItem : IForm
    {
        Name(name);
        Byte((byte)'[');
        afterValue = false;
        foreach (var item in items)
        {
            Separate();
            NestedValue(item);
        }
        Byte((byte)']');
        afterValue = true;
    }

    /// <summary>An array member of whole numbers or of enumerations as their numbers.</summary>
    public void Numbers<TValue>(ReadOnlySpan<byte> name, ReadOnlySpan<TValue> values)
        where TValue : unmanaged
    {
        Name(name);
        Byte((byte)'[');
        afterValue = false;
        foreach (var value in values)
        {
            Separate();
            Number(Unsafe.BitCast<TValue, int>(value));
        }
        Byte((byte)']');
        afterValue = true;
    }

    public void Numbers<TValue>(ReadOnlySpan<byte> name, List<TValue> values)
        where TValue : unmanaged => Numbers(name, (ReadOnlySpan<TValue>)CollectionsMarshal.AsSpan(values));

    private void Object(IForm form)
    {
        Byte((byte)'{');
        afterValue = false;
        form.write(this);
        Byte((byte)'}');
        afterValue = true;
    }

    private void NestedValue(IForm form)
    {
        Quote();
        depth++;
        Object(form);
        depth--;
        Quote();
        afterValue = true;
    }

    private void Name(ReadOnlySpan<byte> name)
    {
        var run = (1 << depth) - 1;
        var room = Room(name.Length + 2 * run + 4);
        var at = 0;
        if (afterValue)
        {
            room[at++] = (byte)',';
        }
        room.Slice(at, run).Fill((byte)'\\');
        at += run;
        room[at++] = (byte)'"';
        name.CopyTo(room[at..]);
        at += name.Length;
        room.Slice(at, run).Fill((byte)'\\');
        at += run;
        room[at++] = (byte)'"';
        room[at++] = (byte)':';
        length += at;
        afterValue = false;
    }

    private void Separate()
    {
        if (afterValue)
        {
            Byte((byte)',');
        }
    }

    private void Number(int value)
    {
        length += Utf8Formatter.TryFormat(value, Room(11), out var written) ? written : throw new InvalidOperationException("a number did not fit");
        afterValue = true;
    }

    /// <summary>A quote at the current depth.</summary>
    private void Quote()
    {
        var run = (1 << depth) - 1;
        var room = Room(run + 1);
        room[..run].Fill((byte)'\\');
        room[run] = (byte)'"';
        length += run + 1;
    }

    private void TextValue(string value)
    {
        Quote();
        var escaped = Encoder.Encode(value);
        if (depth == 0)
        {
            length += Encoding.UTF8.GetBytes(escaped, Room(Encoding.UTF8.GetMaxByteCount(escaped.Length)));
        }
        else
        {
            // The escaped text holds a quote only after a backslash; each is escaped once more per level.
            var bytes = Encoding.UTF8.GetBytes(escaped);
            var unit = 1 << depth;
            foreach (var b in bytes)
            {
                var run = b == '\\' ? unit : b == '"' ? unit - 1 : 0;
                var room = Room(run + 1);
                room[..run].Fill((byte)'\\');
                if (b == '\\')
                {
                    length += run;
                }
                else
                {
                    room[run] = b;
                    length += run + 1;
                }
            }
        }
        Quote();
    }

    private void Raw(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Room(bytes.Length));
        length += bytes.Length;
    }

    private void Byte(byte b)
    {
        Room(1)[0] = b;
        length++;
    }

    /// <summary>At least <paramref name="size"/> free bytes after the written ones.</summary>
    private Span<byte> Room(int size)
    {
        if (length + size > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(length + size, buffer.Length * 2));
        }
        return buffer.AsSpan(length);
    }
}
