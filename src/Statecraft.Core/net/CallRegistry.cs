namespace Statecraft.Core.Net;

/// <summary>
/// The table of calls: each name and parameter list has one fixed id, given where the call is declared and never
/// renumbered. The wire carries only the id; the receiver resolves it here.
/// </summary>
public sealed class CallRegistry
{
    private readonly Dictionary<ushort, CallInfo> byId = [];
    private readonly Dictionary<string, CallInfo> byKey = [];

    public IReadOnlyCollection<CallInfo> Calls => byId.Values;

    public CallInfo Add(ushort id, MessageKind kind, string name, params WireType[] signature)
    {
        if (kind == MessageKind.Control)
        {
            throw new ArgumentException($"{name}: control frames belong to the layer", nameof(kind));
        }
        var info = new CallInfo(id, kind, name, signature);
        if (byId.TryGetValue(id, out var taken))
        {
            throw new ArgumentException($"call id {id} of {info.Key} is already {taken.Key}", nameof(id));
        }
        if (byKey.TryGetValue(info.Key, out taken))
        {
            throw new ArgumentException($"{info.Key} already has id {taken.Id}", nameof(name));
        }
        byId.Add(id, info);
        byKey.Add(info.Key, info);
        return info;
    }

    public bool TryGet(ushort id, out CallInfo info) => byId.TryGetValue(id, out info!);

    /// <summary>The id of a call by name and parameter list; throws when it was never declared.</summary>
    public ushort IdOf(string name, params WireType[] signature) =>
        byKey.TryGetValue(KeyOf(name, signature), out var info)
            ? info.Id
            : throw new KeyNotFoundException($"{KeyOf(name, signature)} is not declared");

    /// <summary>The call a received frame names; an unknown id or one of another kind is malformed.</summary>
    public CallInfo Resolve(MessageKind kind, ushort id)
    {
        if (!byId.TryGetValue(id, out var info))
        {
            throw new WireFormatException($"call id {id} is not declared");
        }
        if (info.Kind != kind)
        {
            throw new WireFormatException($"call id {id} is {info.Key}, a {info.Kind}, not a {kind}");
        }
        return info;
    }

    internal static string KeyOf(string name, IReadOnlyList<WireType> signature) => $"{name}({string.Join(',', signature)})";
}
