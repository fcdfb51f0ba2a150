using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;

namespace Statecraft.Bench;

/// <summary>
/// A command from a client and the host's RPC in answer, over loopback TCP through our networking layer (both
/// endpoints polled without pause on the benchmark thread, each send made from the flush and each receive from
/// the poll), against a bare socket ping-pong of the same bytes with an echo thread, in the same run. Each
/// iteration is one round trip, so the percentiles are those of single round trips; both check what came back.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 200, iterationCount: 2000)]
[MedianColumn]
[Config(typeof(Figures))]
public class RoundTripBenchmarks
{
    public const ushort Ping = 100;
    public const ushort Pong = 101;

    /// <summary>Command parameters: an int32 and a 32-byte text, as a typical command with a name or count.</summary>
    public const string Text = "0123456789abcdef0123456789abcdef";

    /// <summary>Length prefix, kind, call id, int32, text count and text.</summary>
    public const int FrameBytes = 4 + 1 + 2 + 4 + 4 + 32;

    private readonly byte[] frame = new byte[FrameBytes];
    private readonly byte[] echo = new byte[FrameBytes];
    /// <summary>
    /// Filled once in Setup and sent again by each CommandToRpc call, so nothing may clear or
    /// extend it afterwards.
    /// </summary>
    private readonly WireWriter ping = new();
    private HostEndpoint host = null!;
    private ClientEndpoint client = null!;
    private Answerer answerer = null!;
    private Catcher catcher = null!;
    private Socket bare = null!;
    private Socket bareServer = null!;
    private Thread echoThread = null!;

    [GlobalSetup]
    public void Setup()
    {
        var calls = new CallRegistry();
        calls.Add(Ping, MessageKind.Command, "CmdPing", WireType.Int32, WireType.Text);
        calls.Add(Pong, MessageKind.Rpc, "RpcPong", WireType.Int32, WireType.Text);
        answerer = new Answerer();
        host = new HostEndpoint(answerer);
        answerer.Host = host;
        if (!host.StartOnAnyPort(HostScope.Loopback).Ok)
        {
            throw new InvalidOperationException("the host did not start");
        }
        catcher = new Catcher();
        client = new ClientEndpoint(catcher);
        client.Start("127.0.0.1", host.Port);
        while (!client.IsReady)
        {
            host.Poll();
            client.Poll();
            Thread.Sleep(1);
        }
        ping.WriteInt32(7);
        ping.WriteText(Text);
        if (ping.Length + 7 != FrameBytes)
        {
            throw new InvalidOperationException($"a ping frame is {ping.Length + 7} bytes, not {FrameBytes}");
        }
        BinaryPrimitives.WriteInt32LittleEndian(frame, FrameBytes - 4);
        frame[4] = (byte)MessageKind.Command;
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(5), Ping);
        ping.WrittenSpan.CopyTo(frame.AsSpan(7));

        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        bare = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        bare.Connect((IPEndPoint)listener.LocalEndpoint);
        bareServer = listener.AcceptSocket();
        bareServer.NoDelay = true;
        echoThread = new Thread(Echo) { IsBackground = true };
        echoThread.Start();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        client.Stop();
        host.Stop();
        // Shutting down the sending side makes Receive on the other end return 0, which ends the
        // Echo loop. The thread is therefore joined, for two seconds at most, before its socket is
        // disposed.
        bare.Shutdown(SocketShutdown.Both);
        bare.Dispose();
        echoThread.Join(TimeSpan.FromSeconds(2));
        bareServer.Dispose();
    }

    [Benchmark(Baseline = true, Description = "bare socket ping-pong")]
    public int BareSocket()
    {
        bare.Send(frame);
        var read = ReadExactly(bare, echo);
        return read == FrameBytes && echo.AsSpan().SequenceEqual(frame) ? read : throw new InvalidOperationException("the echo differs");
    }

    [Benchmark(Description = "command to RPC through the layer")]
    public int CommandToRpc()
    {
        var before = catcher.Pongs;
        client.SendCommand(Ping, ping);
        client.Flush();
        while (catcher.Pongs == before && catcher.Wrong == null)
        {
            host.Poll();
            client.Poll();
        }
        return catcher.Wrong == null ? catcher.Pongs : throw new InvalidOperationException(catcher.Wrong);
    }

    /// <summary>
    /// Ends on a short read, meaning the peer has closed, or on a socket error, which is caught
    /// because an unhandled exception on this thread would bring down the process.
    /// </summary>
    private void Echo()
    {
        var buffer = new byte[FrameBytes];
        try
        {
            while (ReadExactly(bareServer, buffer) == FrameBytes)
            {
                bareServer.Send(buffer);
            }
        }
        catch (SocketException)
        {
        }
    }

    /// <summary>
    /// TCP may deliver a frame in pieces, so this reads until the buffer is full: 30 bytes and then
    /// 17 give 47. If the peer closes after 30, it returns 30, which callers can tell from a full
    /// frame.
    /// </summary>
    private static int ReadExactly(Socket socket, byte[] buffer)
    {
        var read = 0;
        while (read < buffer.Length)
        {
            var n = socket.Receive(buffer, read, buffer.Length - read, SocketFlags.None);
            if (n == 0)
            {
                return read;
            }
            read += n;
        }
        return read;
    }

    /// <summary>
    /// The host side: answers every ping with a pong carrying the same values. The host's own client hears the pong
    /// too and it reaches this receiver as an RPC, which is not answered: else every round trip would start an
    /// endless chain of pongs, one more a poll.
    /// </summary>
    private sealed class Answerer : INetReceiver
    {
        /// <summary>
        /// Reused for each answer, so OnCall must clear it before writing or the previous values
        /// would be sent again.
        /// </summary>
        private readonly WireWriter pong = new();

        public HostEndpoint? Host { get; set; }

        public void OnConnectionReady(ulong connectionId)
        {
        }

        public void OnConnectionLeft(ulong connectionId)
        {
        }

        public void OnCall(MessageKind kind, ushort callId, ulong senderId, WireReader args)
        {
            var n = args.ReadInt32();
            var text = args.ReadText();
            args.EnsureEnd();
            if (kind != MessageKind.Command)
            {
                return;
            }
            pong.Clear();
            pong.WriteInt32(n);
            pong.WriteText(text);
            Host!.SendRpc(Pong, pong);
        }
    }

    /// <summary>The client side: counts the pongs that carry what the ping did.</summary>
    private sealed class Catcher : INetReceiver
    {
        public int Pongs { get; private set; }

        /// <summary>What came back instead of the pong; none while every pong was right.</summary>
        public string? Wrong { get; private set; }

        public void OnConnectionReady(ulong connectionId)
        {
        }

        public void OnConnectionLeft(ulong connectionId)
        {
        }

        public void OnCall(MessageKind kind, ushort callId, ulong senderId, WireReader args)
        {
            var n = args.ReadInt32();
            var text = args.ReadText();
            args.EnsureEnd();
            if (callId != Pong || n != 7 || text != Text)
            {
                Wrong = $"call {callId} came back with {n} and \"{text}\"";
                return;
            }
            Pongs++;
        }
    }

    private sealed class Figures : ManualConfig
    {
        public Figures()
        {
            AddColumn(FigureColumn.P99Microseconds());
            // One constant serves both rows, since Setup refuses to run if the layer's frame has
            // another size.
            AddColumn(new FigureColumn("Frame bytes", _ => FrameBytes.ToString()));
        }
    }
}
