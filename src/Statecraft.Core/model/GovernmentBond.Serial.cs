using System.Text.Json;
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
        var s = FormReader.Read(json, nameof(GovernmentBond), new Serialization(), ReadMember);
        period = s.period_;
        money = s.money_;
        userId = s.userId_;
        userName = s.userName_ ?? "";
        return this;
    }

    private static void ReadMember(ref Utf8JsonReader reader, ref Serialization into)
    {
        if (reader.ValueTextEquals("period_"u8))
        {
            into.period_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("money_"u8))
        {
            into.money_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("userId_"u8))
        {
            into.userId_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("userName_"u8))
        {
            into.userName_ = FormReader.Text(ref reader);
        }
        else
        {
            reader.Skip();
        }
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
