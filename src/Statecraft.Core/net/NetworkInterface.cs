namespace Statecraft.Core.Net;

/// <summary>
/// The one networked object: every command, RPC and target RPC of the match protocol. On the host it sends
/// what the rules ask (<see cref="IHostNetwork"/>) and runs the commands it receives, after checking that the
/// sending connection plays the seat the command names. On every device, the host's own included, it reads the
/// host's RPCs into the device's copy of the state and hands them to <see cref="ui"/>.
/// </summary>
public sealed partial class NetworkInterface : IHostNetwork
{
    /// <summary>Frames without any RPC after which a running match's host sends the remaining seconds anyway.</summary>
    public const int HEARTBEAT_FRAMES = 60;

    /// <summary>Frames without any call acted on after which a client takes its host for lost.</summary>
    public const int DISCONNECT_THRESH = 300;

    /// <summary>Most entries of a card choice; no hand or board comes near it.</summary>
    public const int MAX_SELECT = 64;

    public NetworkManagerStack nms;
    public NetworkController nc;
    public GameController? gc;
    public IMatchClient? ui;
    public int self = -1;
    public GameState? gs;
    public ulong syncCounter;

    private readonly WireWriter writer = new();
    private readonly HashSet<ulong> loggedDrops = [];
    private readonly Dictionary<ushort, Action<ulong, WireReader>> receivers = [];
    private bool matchRunning;
    private int frame;
    private int fullSyncFrame = -1;
    private int framesSinceRpc;
    private int silentFrames;
    private ulong heardCounter;

    public NetworkInterface(NetworkManagerStack nms, NetworkController nc, GameController? gc, IMatchClient? ui)
    {
        this.nms = nms;
        this.nc = nc;
        this.gc = gc;
        this.ui = ui;
        DeclareCommands();
        DeclareRpcs();
        DeclareReclaim();
    }

    /// <summary>Creates the object with the connection manager's references.</summary>
    public static NetworkInterface load(NetworkManagerStack nms) => new(nms, nms.controller, nms.gameController, nms.ui);

    public ulong getConnectCounter() => syncCounter;

    public bool isDisconnected(UserData user) => nms.isDisconnected(user);

    /// <summary>Frames in a row in which this client acted on no call of its host.</summary>
    public int getSilentFrames() => silentFrames;

    /// <summary>On a device that is not hosting: the host's connection dropped or it has been silent too long.</summary>
    public bool isHostLost() => !nms.isHost() && (nms.isDisconnectedHost || silentFrames >= DISCONNECT_THRESH);

    /// <summary>
    /// Once per frame, after the connection manager polled: the host keeps a call flowing while a match runs,
    /// a client counts the frames in which nothing reached it.
    /// </summary>
    public void update()
    {
        frame++;
        if (nms.isHost() && matchRunning && ++framesSinceRpc >= HEARTBEAT_FRAMES)
        {
            syncRemainSec();
        }
        if (syncCounter == heardCounter)
        {
            silentFrames++;
        }
        else
        {
            heardCounter = syncCounter;
            silentFrames = 0;
        }
    }

    /// <summary>One received call, from the connection manager. Malformed input throws <see cref="WireFormatException"/>.</summary>
    public void onCall(MessageKind kind, ushort callId, ulong senderId, WireReader args)
    {
        var info = MatchCalls.Registry.Resolve(kind, callId);
        receivers[info.Id](senderId, args);
    }

    private void On(ushort id, Action<ulong, WireReader> receiver) => receivers.Add(id, receiver);

    private static T ReadEnum<T>(WireReader r, T min, T max, bool allowsNone = false)
        where T : struct, Enum
    {
        var value = r.ReadEnum<T>();
        var raw = Convert.ToInt32(value);
        if ((allowsNone && raw == -1) || (raw >= Convert.ToInt32(min) && raw <= Convert.ToInt32(max)))
        {
            return value;
        }
        throw new WireFormatException($"{typeof(T).Name} {raw} is outside {min} to {max}");
    }

    private static string Encipher(string json) => Crypto.encrypto(json);

    /// <summary>Deciphers a payload; one that is not the cipher's form is malformed.</summary>
    private static string Decipher(string text)
    {
        try
        {
            return Crypto.decrypto(text);
        }
        catch (CipherFormatException e)
        {
            throw new WireFormatException("payload does not decipher: " + e.Message);
        }
    }

    /// <summary>Reads a payload with <paramref name="read"/>; a text that does not parse is malformed.</summary>
    private static T Parse<T>(string json, Func<string, T> read)
    {
        try
        {
            return read(json);
        }
        catch (SerialFormatException e)
        {
            throw new WireFormatException($"payload is not a {typeof(T).Name}: {e.Message}");
        }
    }
}
