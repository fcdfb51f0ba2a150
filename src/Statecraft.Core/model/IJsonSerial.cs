namespace Statecraft.Core.Model;

/// <summary>A model object with a JSON form of its own.</summary>
public interface IJsonSerial<T>
    where T : IJsonSerial<T>
{
    /// <summary>The JSON text of this object.</summary>
    string toSerial();

    /// <summary>Overwrites this object's travelling members from <paramref name="json"/> and returns this object.</summary>
    /// <exception cref="SerialFormatException">The text is not JSON or does not hold this object's form.</exception>
    T fromSerial(string json);
}
