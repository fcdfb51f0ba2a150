/*
 * Turns a seat into JSON and back, filling the existing object on reading; the names in write and
 * in Fields must match, or a written value finds no setter.
 */
namespace Statecraft.Core.Model;

public sealed partial class UserSet : IJsonSerial<UserSet>, IForm
{
    public string toSerial() => FormWriter.Write(this);

    void IForm.write(FormWriter w)
    {
        w.Number("userType_"u8, (int)userType);
        w.Number("charType_"u8, (int)charType);
        w.Number("clientId_"u8, clientId);
    }

    public UserSet fromSerial(string json) => FormReader.Read(json, nameof(UserSet), this, static (ref r, self) => self.read(ref r));

    internal UserSet read(ref FormReader r)
    {
        // Values gather in a separate holder first, so if parsing throws, this seat keeps its old
        // values.
        var s = r.Object(new Serialization(), Fields);
        userType = s.userType_;
        charType = s.charType_;
        clientId = s.clientId_;
        return this;
    }

    private static readonly FormReader.Field<Serialization>[] Fields =
    [
        FormReader.Of<Serialization>.Enum<USER_TYPE>("userType_", (s, v) => s.userType_ = v),
        FormReader.Of<Serialization>.Enum<CHAR_TYPE>("charType_", (s, v) => s.charType_ = v),
        FormReader.Of<Serialization>.ULong("clientId_", (s, v) => s.clientId_ = v),
    ];


    /// <summary>
    /// Starting values stand for fields no setter fills: no character, no connection, and the zero
    /// value of USER_TYPE.
    /// </summary>
    private sealed record Serialization
    {
        public USER_TYPE userType_;
        public CHAR_TYPE charType_ = CHAR_TYPE.NONE;
        public ulong clientId_ = NoConnection;
    }
}
