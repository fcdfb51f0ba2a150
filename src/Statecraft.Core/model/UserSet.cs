namespace Statecraft.Core.Model;

/// <summary>One seat: who plays it, which character, and the network connection of its human player.</summary>
public sealed partial class UserSet
{
    /// <summary>The <see cref="clientId"/> of a seat without a connection.</summary>
    public const ulong NoConnection = ulong.MaxValue;

    public USER_TYPE userType;
    public CHAR_TYPE charType;
    public ulong clientId;

    public UserSet()
        : this(USER_TYPE.PLAYER)
    {
    }

    public UserSet(USER_TYPE type)
    {
        userType = type;
        charType = CHAR_TYPE.NONE;
        clientId = NoConnection;
    }
}
