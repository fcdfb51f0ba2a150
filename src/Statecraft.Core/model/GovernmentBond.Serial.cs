using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class GovernmentBond : IJsonSerial<GovernmentBond>
{
    private static readonly GovernmentBondJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization { period_ = period, money_ = money, userId_ = userId, userName_ = userName },
        Context.Serialization);

    public GovernmentBond fromSerial(string json) => FormReader.FromText(json, this, static (utf8, self) => self.fromUtf8(utf8));

    internal GovernmentBond fromUtf8(ReadOnlySpan<byte> utf8)
    {
        var s = FormReader.Read(utf8, nameof(GovernmentBond), new Serialization(), Fields);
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

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class GovernmentBondJsonContext : JsonSerializerContext;
}
