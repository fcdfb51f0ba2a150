/*
 * Writes a bond as JSON and reads it back. FormWriter calls write for the output; for input, read
 * fills a temporary Serialization through the Fields table, whose names must match those in write,
 * then copies it into the bond.
 */
namespace Statecraft.Core.Model;

public sealed partial class GovernmentBond : IJsonSerial<GovernmentBond>, IForm
{
    public string toSerial() => FormWriter.Write(this);

    void IForm.write(FormWriter w)
    {
        w.Number("period_"u8, period);
        w.Number("money_"u8, money);
        w.Number("userId_"u8, userId);
        w.Text("userName_"u8, userName);
    }

    public GovernmentBond fromSerial(string json) => FormReader.Read(json, nameof(GovernmentBond), this, static (ref r, self) => self.read(ref r));

    internal GovernmentBond read(ref FormReader r)
    {
        // All four values are gathered before the first assignment, so a text that makes Object
        // throw leaves the bond as it was.
        var s = r.Object(new Serialization(), Fields);
        period = s.period_;
        money = s.money_;
        userId = s.userId_;
        userName = s.userName_ ?? "";
        return this;
    }

    private static readonly FormReader.Field<Serialization>[] Fields =
    [
        FormReader.Of<Serialization>.Int("period_", (s, v) => s.period_ = v),
        FormReader.Of<Serialization>.Int("money_", (s, v) => s.money_ = v),
        FormReader.Of<Serialization>.Int("userId_", (s, v) => s.userId_ = v),
        FormReader.Of<Serialization>.Text("userName_", (s, v) => s.userName_ = v),
    ];


    private sealed record Serialization
    {
        public int period_;
        public int money_;
        public int userId_;
        public string? userName_;
    }
}
