/*
 * Starts one host and one good client over loopback, then opens a raw socket for each generated
 * frame and writes the bytes straight to it. Both endpoints advance only when polled, so each wait
 * passes their Poll methods to Until. The cases share the host, the good client and the event
 * recorders, and they run in sequence because connection ids are predicted by counting.
 */
using System.Net;
using System.Net.Sockets;
using CsCheck;
using Statecraft.Core.Tests.Net;
using Statecraft.Core.Tests.Support;
using static Statecraft.Core.Tests.Net.NetFixture;

namespace Statecraft.Core.Tests.Robustness;

/// <summary>
/// Random and damaged frames sent to a running host over loopback, each on a connection of its own, beside a
/// well-behaved client: the host keeps running, delivers only calls that decode, closes at most the sending
/// connection, and the well-behaved client is heard after every case. Run apart from the parallel tests, whose
/// timed network tests they would crowd.
/// </summary>
[Collection(SingletonCollection.Name)]
public sealed class FrameFuzzTests : IDisposable
{
    private const int Cases = 40;

    private readonly Recorder hostEvents = new();
    private readonly HostEndpoint host;
    private readonly Recorder goodEvents = new();
    private readonly ClientEndpoint good;

    public FrameFuzzTests()
    {
        // The host must be listening before the client starts, since the port is picked at run
        // time. Waiting for IsReady also ensures that the good client takes connection id 1 before
        // a test opens a socket.
        host = new HostEndpoint(hostEvents);
        Assert.True(host.StartOnAnyPort(HostScope.Loopback).Ok);
        good = new ClientEndpoint(goodEvents);
        good.Start("127.0.0.1", host.Port);
        Until(() => good.IsReady, host.Poll, good.Poll);
    }

    public void Dispose()
    {
        good.Dispose();
        host.Dispose();
    }

    /// <summary>A well-formed command frame: CmdSay(int32, text).</summary>
    private static byte[] ValidFrame(int n, string text)
    {
        using var args = Args(w =>
        {
            w.WriteInt32(n);
            w.WriteText(text);
        });
        return RawFrame.Of((byte)MessageKind.Command, Say, args.WrittenSpan);
    }

    private static byte[] Damaged(byte[] frame, (int At, byte Value)[] edits, int cut)
    {
        // Works on a copy, so the caller's frame stays intact.
        var bytes = (byte[])frame.Clone();
        foreach (var (at, value) in edits)
        {
            // Positions wrap round the frame: in a frame of 20 bytes, position 25 edits byte 5.
            bytes[at % bytes.Length] = value;
        }
        // The cut wraps too and leaves at least one byte: with 20 bytes, a cut of 25 drops the
        // last 5, and a cut of 20 drops none.
        return cut > 0 ? bytes[..Math.Max(1, bytes.Length - cut % bytes.Length)] : bytes;
    }

    public static TheoryData<string> Kinds() => [.. Frames.Keys];

    /// <summary>
    /// A damaged command has one to four bytes overwritten and is shortened only when the second
    /// draw, from 0 to 3, comes out 0. Otherwise the length stays right and the damage lies in the
    /// contents alone.
    /// </summary>
    private static readonly Dictionary<string, Gen<byte[]>> Frames = new()
    {
        ["random bytes"] = Gen.Byte.Array[1, 80],
        ["damaged command"] = Gen.Select(Gen.Select(Gen.Int[0, 40], Gen.Byte).Array[1, 4], Gen.Int[0, 3], Gen.Int[0, 30])
            .Select(t => Damaged(ValidFrame(5, "hello"), t.Item1, t.Item2 == 0 ? t.Item3 : 0)),
        ["any kind, id and parameters"] = Gen.Select(Gen.Byte[0, 5], Gen.OneOfConst<ushort>(0, 1, 2, Say, Tell, Whisper, Big, 999, ushort.MaxValue), Gen.Byte.Array[0, 40])
            .Select(t => RawFrame.Of(t.Item1, t.Item2, t.Item3)),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheHostClosesAtMostTheSendingConnectionAndHearsTheOthers(string kind)
    {
        // Ids 0 and 1 are already in use, so the first raw socket is expected to become connection
        // 2. One number is used up per case.
        var next = 2UL;
        var heard = 0;
        using var capture = Log.Capture(out var lines);
        Fuzz.Run(Frames[kind], Cases, bytes =>
        {
            var id = next++;
            // Clearing here means that the checks below see only what this case caused.
            hostEvents.Events.Clear();
            using (var raw = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))
            {
                raw.Connect(IPAddress.Loopback, host.Port);
                raw.Send(bytes);
                // Ending the sending side lets the host read the end of the stream, so "left"
                // arrives even when the frame is incomplete.
                raw.Shutdown(SocketShutdown.Send);
                Until(() => hostEvents.Events.Contains($"left {id}"), host.Poll, good.Poll);
            }
            Assert.All(hostEvents.Calls, call => Assert.EndsWith($"from {id}", call));
            Assert.True(host.IsRunning);

            Assert.True(good.SendCommand(Say, Args(w =>
            {
                // The number rises with each case, so the wait below is met only by this case's
                // call.
                w.WriteInt32(++heard);
                w.WriteText("still here");
            })));
            good.Flush();
            Until(() => hostEvents.Calls.Contains($"CmdSay({heard},still here) from 1"), host.Poll, good.Poll);
            Assert.True(good.IsReady);
        }, Convert.ToHexString);
        // The log may mention the raw connections, but a line about 0 or 1 would mean that a bad
        // frame affected someone else.
        Assert.DoesNotContain(lines, l => l.Contains("connection 1 ") || l.Contains("connection 0 "));
        Assert.Equal([0UL, 1UL], host.ReadyConnections);
    }
}
