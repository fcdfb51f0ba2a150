namespace Statecraft.Core.Model;

/// <summary>A serialised text that is not JSON, or not the JSON form of the object read from it.</summary>
public sealed class SerialFormatException : Exception
{
    public SerialFormatException(string message)
        : base(message)
    {
    }

    public SerialFormatException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
