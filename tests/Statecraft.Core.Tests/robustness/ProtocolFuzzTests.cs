using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using CsCheck;
using Statecraft.Core.Tests.Net;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Robustness;

/// <summary>
/// A running match over loopback, stalled on a human turn: random, damaged and well-typed command frames from a
/// connection that plays no seat never stop the host, never change the match, and never cost the seated client
/// its connection. Run apart from the parallel tests, whose timed network tests they would crowd.
/// </summary>
[Collection(SingletonCollection.Name)]
public sealed class ProtocolFuzzTests : IDisposable
{
    private const int Cases = 60;

    private static readonly CallInfo[] Commands = [.. MatchCalls.Registry.Calls.Where(c => c.Kind == MessageKind.Command).OrderBy(c => c.Id)];

    private readonly Rig rig = new(clients: 1);

    public void Dispose() => rig.Dispose();

    private static readonly Gen<byte[]> Int32s = Gen.OneOfConst(-1, 0, 1, 2, 3, 4, 7, 64, int.MaxValue, int.MinValue).Select(v => Le(v));

    private static byte[] Le(int v)
    {
        var b = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, v);
        return b;
    }

    private static Gen<byte[]> Value(WireType type) => type switch
    {
        WireType.Int32 or WireType.Enum32 => Int32s,
        WireType.UInt64 => Gen.OneOfConst(0UL, 1UL, 2UL, ulong.MaxValue).Select(v => BitConverter.GetBytes(v)),
        WireType.Bool => Gen.Byte[0, 2].Select(b => new[] { b }),
        WireType.Text => Gen.String[0, 20].Select(s => Le(System.Text.Encoding.UTF8.GetByteCount(s)).Concat(System.Text.Encoding.UTF8.GetBytes(s)).ToArray()),
        _ => Gen.Bool.Array[0, 70].Select(a => Le(a.Length).Concat(a.Select(x => x ? (byte)1 : (byte)0)).ToArray()),
    };

    /// <summary>A command of the match with parameters of the right types and any values.</summary>
    private static readonly Gen<byte[]> WellTyped = Gen.Int[0, Commands.Length - 1].SelectMany(i =>
        Commands[i].Signature.Aggregate(Gen.Const(Array.Empty<byte>()), (acc, t) => acc.SelectMany(a => Value(t).Select(v => a.Concat(v).ToArray())))
            .Select(args => RawFrame.Of((byte)MessageKind.Command, Commands[i].Id, args)));

    public static TheoryData<string> Kinds() => [.. Frames.Keys];

    private static readonly Dictionary<string, Gen<byte[]>> Frames = new()
    {
        ["well-typed commands"] = WellTyped.Array[1, 4].Select(fs => fs.SelectMany(f => f).ToArray()),
        ["damaged commands"] = Gen.Select(WellTyped, Gen.Select(Gen.Int[0, 60], Gen.Byte).Array[1, 3])
            .Select(t =>
            {
                var bytes = (byte[])t.Item1.Clone();
                foreach (var (at, value) in t.Item2)
                {
                    bytes[at % bytes.Length] = value;
                }
                return bytes;
            }),
        ["random bytes"] = Gen.Byte.Array[1, 60],
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void FramesFromAConnectionWithoutASeatChangeNothing(string kind)
    {
        rig.Start();
        foreach (var device in rig.All)
        {
            device.BotPlays = false;
        }
        var seated = rig.Clients[0];
        rig.Run(() => rig.Host.gc.gs.getUserData() is { } u && !u.isCpu());
        rig.Frames(30);
        var before = Fingerprint();
        Fuzz.Run(Frames[kind], Cases, bytes =>
        {
            using (var raw = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))
            {
                raw.Connect(IPAddress.Loopback, rig.Host.nms.ListeningPort);
                raw.Send(bytes);
                raw.Shutdown(SocketShutdown.Send);
                rig.Frames(5);
            }
            rig.Frames(3);
            Assert.True(rig.Host.nms.isHost());
            Assert.Equal(before, Fingerprint());
            Assert.Contains(seated.nms.ClientId, rig.Host.nms.conns);
            Assert.False(seated.nms.getServer()!.isHostLost());
        }, Convert.ToHexString);
    }

    /// <summary>The host's match; the seconds a player has been acting on its turn go on counting and are left out.</summary>
    private string Fingerprint()
    {
        var gc = rig.Host.gc;
        var state = System.Text.RegularExpressions.Regex.Replace(gc.gs.toSerial(), @"opeSec_\\*"":\d+", "opeSec");
        return $"{state}|{gc.finishTurnByUI}|{gc.waitUser.Count}|{gc.bIndex}|{gc.waitsTurnAnime}";
    }
}
