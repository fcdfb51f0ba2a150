/*
 * Carries one lobby event from NetworkController to its listeners. The constructors chain to the
 * kind-only one, and the controller sets tablesHash, token and playerId through initialisers. An
 * unset field keeps its default, so a listener must check type first.
 */
namespace Statecraft.Core.Net;

/// <summary>One lobby event; which fields are set depends on <see cref="type"/>.</summary>
public sealed class NetEvent
{
    public NE_TYPE type;
    public ulong clientId;
    public CHAR_TYPE charType = CHAR_TYPE.NONE;
    public int version;
    public ulong tablesHash;
    public List<UserSet> users = [];
    /// <summary>
    /// For RES_VERSION this tells whether a match is running, for the client's SELECT_CHAR the
    /// host's answer.
    /// </summary>
    public bool ret;
    public ConfigEnums? enums;
    public string token = "";
    /// <summary>
    /// -1 also stands for a seat claim that won nothing back.
    /// </summary>
    public int playerId = -1;
    public NetworkInterface? net;

    public NetEvent(NE_TYPE type)
    {
        this.type = type;
    }

    public NetEvent(NE_TYPE type, ulong clientId)
        : this(type)
    {
        this.clientId = clientId;
    }

    public NetEvent(NE_TYPE type, ulong clientId, CHAR_TYPE charType)
        : this(type, clientId)
    {
        this.charType = charType;
    }

    public NetEvent(NE_TYPE type, NetworkInterface net, ulong clientId, int version)
        : this(type, clientId)
    {
        this.net = net;
        this.version = version;
    }

    public NetEvent(NE_TYPE type, bool ret)
        : this(type)
    {
        this.ret = ret;
    }

    public NetEvent(NE_TYPE type, List<UserSet> users)
        : this(type)
    {
        this.users = users;
    }

    public NetEvent(NE_TYPE type, ConfigEnums enums)
        : this(type)
    {
        this.enums = enums;
    }
}
