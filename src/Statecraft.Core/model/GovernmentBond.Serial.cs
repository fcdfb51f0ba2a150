/*
 * Converts a bond to JSON and back through a private record that mirrors its fields. Reading
 * overwrites the bond it is called on and returns that same object.
 */
using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class GovernmentBond : IJsonSerial<GovernmentBond>
{
    private static readonly GovernmentBondJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization { period_ = period, money_ = money, userId_ = userId, userName_ = userName },
        Context.Serialization);

    public GovernmentBond fromSerial(string json)
    {
        // The text is parsed before any field is assigned, so an exception here leaves the bond
        // unchanged.
        var s = JsonUtil.fromJson(json, Context.Serialization);
        period = s.period_;
        money = s.money_;
        userId = s.userId_;
        // A missing or null name becomes empty, keeping userName non-null.
        userName = s.userName_ ?? "";
        return this;
    }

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
