using System.Globalization;

namespace Statecraft.Core.Title;

/// <summary>
/// The four address numbers and the port typed on the address dialog's digit pad. A host types only the port
/// (its own address fills the address fields); a joining device types all five. A field is complete when its
/// number cannot grow (an address number above 25, or a 0 typed into an empty field; a port of five digits) or
/// when Next is pressed; Clear deletes a digit and steps back into the previous field from an empty one. The
/// numbers stay between visits with the same role and are emptied when the role changes.
/// </summary>
public sealed class AddressEntry
{
    public const int ADDR_NUM = 4;
    public const int PORT = ADDR_NUM;

    /// <summary>Every field is complete.</summary>
    public const int DONE = ADDR_NUM + 1;

    public const int MAX_PORT = 65535;

    private const int Empty = -1;

    private readonly int[] addrs = new int[ADDR_NUM + 1];

    /// <summary>The last digit completed its field by itself, so the current field is one nobody has typed into yet.</summary>
    private bool advanced;

    /// <summary>The field being typed, <see cref="DONE"/> when all are complete, -1 before the first visit.</summary>
    public int selected { get; private set; } = -1;

    /// <summary>The role of the last visit: hosting types only the port.</summary>
    public bool isPreHost { get; private set; }

    /// <summary>The number in a field; -1 when it is empty.</summary>
    public int this[int index] => addrs[index];

    public bool canNext => selected is >= 0 and < PORT;

    public bool canClear => selected > FirstField || (selected is >= 0 and <= PORT && addrs[selected] > 0);

    public bool canOk => selected == DONE || (selected == PORT && addrs[PORT] > 0);

    private int FirstField => isPreHost ? PORT : 0;

    /// <summary>
    /// Starts a visit for hosting or joining; a host's own address (four numbers joined by ".") fills the
    /// address fields, which only a joining device edits.
    /// </summary>
    public void open(bool hosting, string? ownAddress)
    {
        if (hosting != isPreHost)
        {
            Array.Fill(addrs, Empty);
            selected = -1;
        }
        isPreHost = hosting;
        advanced = false;
        if (selected == -1)
        {
            selected = FirstField;
        }
        if (hosting && ParseAddress(ownAddress) is { } own)
        {
            own.CopyTo(addrs, 0);
        }
        StartField();
    }

    /// <summary>Types a digit into the current field.</summary>
    public void type(int digit)
    {
        var s = selected;
        if (s is < 0 or >= DONE || digit is < 0 or > 9)
        {
            return;
        }
        advanced = false;
        var v = Math.Max(addrs[s], 0);
        if (s < PORT && digit >= 6 && v >= 25)
        {
            return;
        }
        var value = v * 10 + digit;
        addrs[s] = value;
        if (s == PORT && value == 0)
        {
            return;
        }
        var complete = s < PORT ? value > 25 || value == 0 : value > 9999;
        if (complete)
        {
            NextField();
            advanced = true;
        }
    }

    /// <summary>Ends the current address field whatever it holds; the port ends only when typed.</summary>
    public void next()
    {
        advanced = false;
        if (canNext)
        {
            NextField();
        }
    }

    /// <summary>
    /// A typed "." between two numbers: Next, except right after a number that completed its field by itself, so
    /// "127.0.0.1" typed out fills the four fields.
    /// </summary>
    public void separator()
    {
        if (!advanced)
        {
            next();
        }
        advanced = false;
    }

    /// <summary>Deletes one digit, stepping back a field from an empty one; a host never steps into the address.</summary>
    public void clear()
    {
        advanced = false;
        var s = selected;
        if (s < 0 || (s == 0 && addrs[0] == 0) || (isPreHost && s == PORT && addrs[PORT] == 0))
        {
            return;
        }
        if (s == DONE)
        {
            selected = PORT;
            addrs[PORT] /= 10;
        }
        else if (s > 0 && addrs[s] <= 0)
        {
            addrs[s] = Empty;
            selected = s - 1;
            addrs[selected] /= 10;
        }
        else
        {
            addrs[s] /= 10;
        }
    }

    /// <summary>Fills every field of a joining entry with a dotted address and a port; false when either is not one.</summary>
    public bool fill(string address, int port)
    {
        if (isPreHost || ParseAddress(address) is not { } numbers || !isValidPort(port))
        {
            return false;
        }
        numbers.CopyTo(addrs, 0);
        addrs[PORT] = port;
        selected = DONE;
        return true;
    }

    /// <summary>The text a field shows: its number once typed up to the current field, else blank.</summary>
    public string text(int index) =>
        index <= selected && addrs[index] >= 0 ? addrs[index].ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>
    /// Where OK connects or listens: with any field empty, the loopback address and, when joining, the default
    /// port; otherwise the typed address and port.
    /// </summary>
    public (string Address, int Port) target(string loopBack, int defaultPort)
    {
        if (addrs.Any(a => a < 0))
        {
            return (loopBack, isPreHost ? Math.Max(addrs[PORT], 0) : defaultPort);
        }
        return (string.Join(".", addrs.Take(ADDR_NUM)), addrs[PORT]);
    }

    /// <summary>A port a host can listen on or a client can reach.</summary>
    public static bool isValidPort(int port) => port is >= 1 and <= MAX_PORT;

    /// <summary>The four numbers of a dotted IPv4 address, or none.</summary>
    public static int[]? ParseAddress(string? address)
    {
        var parts = address?.Split('.');
        if (parts is not { Length: ADDR_NUM })
        {
            return null;
        }
        var numbers = new int[ADDR_NUM];
        for (var i = 0; i < ADDR_NUM; i++)
        {
            if (parts[i].Length is 0 or > 3 || !int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]) || numbers[i] > 255)
            {
                return null;
            }
        }
        return numbers;
    }

    private void NextField()
    {
        selected++;
        StartField();
    }

    /// <summary>The new current field starts at 0 when it is empty.</summary>
    private void StartField()
    {
        if (selected <= PORT && addrs[selected] < 0)
        {
            addrs[selected] = 0;
        }
    }
}
