/*
 * Gives the network tests a small call table, a receiver that records deliveries as text, and a
 * wait with a time limit. The table's signatures drive the Recorder: it looks up a call, reads the
 * parameters in the order of their types and adds one line to Events, which tests then compare.
 */
using System.Diagnostics;

namespace Statecraft.Core.Tests.Net;

/// <summary>A small call table, a receiver that writes down what it gets, and bounded waits.</summary>
internal static class NetFixture
{
    public const ushort Say = 10;
    public const ushort Tell = 11;
    public const ushort Whisper = 12;
    public const ushort Big = 13;

    public static readonly CallRegistry Calls = Build();

    private static CallRegistry Build()
    {
        // The types listed for each call are its parameters in wire order. Recorder.Read needs a
        // case for every type used here.
        var calls = new CallRegistry();
        calls.Add(Say, MessageKind.Command, "CmdSay", WireType.Int32, WireType.Text);
        calls.Add(Tell, MessageKind.Rpc, "RpcTell", WireType.Int32, WireType.BoolArray);
        calls.Add(Whisper, MessageKind.TargetRpc, "TargetWhisper", WireType.UInt64, WireType.Bool, WireType.Enum32);
        calls.Add(Big, MessageKind.Rpc, "RpcBig", WireType.Text);
        return calls;
    }

    /// <summary>
    /// The writer is returned open, and disposing of it is up to the caller.
    /// </summary>
    public static WireWriter Args(Action<WireWriter> write)
    {
        var writer = new WireWriter();
        write(writer);
        return writer;
    }

    /// <summary>Runs the polls until the condition holds; fails after a few seconds.</summary>
    public static void Until(Func<bool> condition, params Action[] polls)
    {
        var clock = Stopwatch.StartNew();
        // The condition is tested before the first poll, so one that already holds runs no polls
        // at all. The time limit is checked only between rounds, so a poll that blocks is not
        // interrupted.
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(15))
            {
                throw new TimeoutException("the condition did not hold within 15 s");
            }
            foreach (var poll in polls)
            {
                poll();
            }
            // The short pause gives the system time to carry bytes over loopback instead of
            // spinning.
            Thread.Sleep(2);
        }
    }
}

/// <summary>Writes down every delivery as a line, decoding the parameters through the call table; a text "boom" makes it throw.</summary>
internal sealed class Recorder : INetReceiver
{
    public List<string> Events { get; } = [];

    /// <summary>
    /// Leaves out connection events by their prefix, so no call in the table may have a name
    /// beginning with "ready" or "left".
    /// </summary>
    public IEnumerable<string> Calls => Events.Where(e => !e.StartsWith("ready") && !e.StartsWith("left"));

    public void OnConnectionReady(ulong connectionId) => Events.Add($"ready {connectionId}");

    public void OnConnectionLeft(ulong connectionId) => Events.Add($"left {connectionId}");

    public void OnCall(MessageKind kind, ushort callId, ulong senderId, WireReader args)
    {
        var info = NetFixture.Calls.Resolve(kind, callId);
        // ToList forces all the reads here. A lazy sequence would still be unread when EnsureEnd
        // checks that nothing is left over.
        var values = info.Signature.Select(type => Read(type, args)).ToList();
        args.EnsureEnd();
        // The throw comes after decoding but before the line is added, so a failing call leaves no
        // trace in Events.
        if (values.Contains("boom"))
        {
            throw new InvalidOperationException("a receiver's own fault");
        }
        Events.Add($"{info.Name}({string.Join(",", values)}) from {senderId}");
    }

    private static string Read(WireType type, WireReader args) => type switch
    {
        WireType.Int32 => args.ReadInt32().ToString(),
        WireType.UInt64 => args.ReadUInt64().ToString(),
        WireType.Bool => args.ReadBool().ToString(),
        WireType.Text => Shorten(args.ReadText()),
        WireType.BoolArray => string.Concat(args.ReadBoolArray().Select(b => b ? '1' : '0')),
        WireType.Enum32 => args.ReadEnum<CHAR_TYPE>().ToString(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Text of up to 32 characters is kept; 33 or more becomes its length, such as "text of 33", to
    /// keep large payloads out of the expected lines.
    /// </summary>
    private static string Shorten(string text) => text.Length > 32 ? $"text of {text.Length}" : text;
}
