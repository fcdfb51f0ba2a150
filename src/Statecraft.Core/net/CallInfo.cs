namespace Statecraft.Core.Net;

/// <summary>One entry of the call table: its fixed id, direction, name and parameter types in order.</summary>
public sealed record CallInfo(ushort Id, MessageKind Kind, string Name, IReadOnlyList<WireType> Signature)
{
    /// <summary>Name and parameter list, which tell overloads apart, for example "CmdUsePolicy(Int32,Enum32,Int32)".</summary>
    public string Key { get; } = CallRegistry.KeyOf(Name, Signature);
}
