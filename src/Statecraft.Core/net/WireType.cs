namespace Statecraft.Core.Net;

/// <summary>The parameter types a call can carry; every enumeration travels as <see cref="Enum32"/>.</summary>
public enum WireType : byte
{
    Int32,
    UInt64,
    Bool,
    Text,
    BoolArray,
    Enum32,
}
