/*
 * Converts one war entry to and from JSON, both on its own and nested in a WarData, whose field
 * table calls read with its own reader.
 */
namespace Statecraft.Core.Model;

public sealed partial class WarUser : IJsonSerial<WarUser>, IForm
{
    public string toSerial() => FormWriter.Write(this);

    void IForm.write(FormWriter w)
    {
        w.Number("id_"u8, id);
        w.Text("name_"u8, name);
        w.Number("charType_"u8, (int)charType);
    }

    public WarUser fromSerial(string json) => FormReader.Read(json, nameof(WarUser), this, static (ref r, self) => self.read(ref r));

    internal WarUser read(ref FormReader r)
    {
        var s = r.Object(new Serialization(), Fields);
        id = s.id_;
        // A missing or null name becomes empty, since name is declared non-null.
        name = s.name_ ?? "";
        charType = s.charType_;
        return this;
    }

    private static readonly FormReader.Field<Serialization>[] Fields =
    [
        FormReader.Of<Serialization>.Int("id_", (s, v) => s.id_ = v),
        FormReader.Of<Serialization>.Text("name_", (s, v) => s.name_ = v),
        FormReader.Of<Serialization>.Enum<CHAR_TYPE>("charType_", (s, v) => s.charType_ = v),
    ];


    /// <summary>
    /// Only name_ can be null after reading; id_ and charType_ stay at zero when no setter runs.
    /// </summary>
    private sealed record Serialization
    {
        public int id_;
        public string? name_;
        public CHAR_TYPE charType_;
    }
}
