using System.Buffers.Binary;

namespace Statecraft.Core.Net;

/// <summary>
/// Connection events and received frames for the main loop's next delivery, in arrival order, under one lock (the
/// accept task queues new connections). The main loop takes the whole batch at once; its parameter bytes live in
/// one arena.
/// </summary>
internal sealed class InboundQueue
{
    public enum EntryType : byte
    {
        Ready,
        Frame,
        Left,
    }

    public readonly record struct Entry(EntryType Type, Connection Connection, MessageKind Kind, ushort CallId, int Offset, int Length);

    private readonly Lock gate = new();
    private List<Entry> entries = [];
    private ByteBuffer arena = new(4096);
    private List<Entry> takenEntries = [];
    private ByteBuffer takenArena = new(4096);

    public void AddReady(Connection connection) => Add(new Entry(EntryType.Ready, connection, default, 0, 0, 0));

    public void AddLeft(Connection connection) => Add(new Entry(EntryType.Left, connection, default, 0, 0, 0));

    public void AddFrame(Connection connection, MessageKind kind, ushort callId, ReadOnlySpan<byte> args)
    {
        lock (gate)
        {
            entries.Add(new Entry(EntryType.Frame, connection, kind, callId, arena.Length, args.Length));
            arena.Append(args);
        }
    }

    /// <summary>A frame's payload as read from the wire: kind, call id, parameters.</summary>
    public void AddPayload(Connection connection, ReadOnlySpan<byte> payload) =>
        AddFrame(connection, (MessageKind)payload[0], BinaryPrimitives.ReadUInt16LittleEndian(payload[1..]), payload[3..]);

    /// <summary>Everything queued so far; valid until the next call.</summary>
    public (List<Entry> Entries, ByteBuffer Arena) Take()
    {
        takenEntries.Clear();
        takenArena.Clear();
        lock (gate)
        {
            (entries, takenEntries) = (takenEntries, entries);
            (arena, takenArena) = (takenArena, arena);
        }
        return (takenEntries, takenArena);
    }

    /// <summary>
    /// Takes the batch and delivers its entries in order until <paramref name="stopped"/> holds; a delivery that
    /// throws is logged and the next entry still goes. True when the batch held a frame.
    /// </summary>
    public bool DeliverAll(Func<bool> stopped, Action<Entry, ByteBuffer> deliver)
    {
        var (taken, bytes) = Take();
        var heard = false;
        foreach (var entry in taken)
        {
            if (stopped())
            {
                break;
            }
            heard |= entry.Type == EntryType.Frame;
            try
            {
                deliver(entry, bytes);
            }
            catch (Exception e)
            {
                Log.Line("net", $"### delivering {entry.Type} {entry.Kind} {entry.CallId} of connection {entry.Connection.Id} failed: {e}");
            }
        }
        return heard;
    }

    private void Add(Entry entry)
    {
        lock (gate)
        {
            entries.Add(entry);
        }
    }
}
