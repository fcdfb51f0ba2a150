/*
 * Turns the five card lists into JSON text and back through a private record. toSerial copies the
 * lists into arrays; fromSerial fills and returns the instance it is called on.
 */
using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class CardSet : IJsonSerial<CardSet>
{
    private static readonly CardSetJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization
        {
            events_ = [.. events],
            sFacs_ = [.. sFacs],
            lFacs_ = [.. lFacs],
            npFacs_ = [.. npFacs],
            policies_ = [.. policies],
        },
        Context.Serialization);

    /// <summary>Replaces each list by a new one holding the text's cards.</summary>
    public CardSet fromSerial(string json)
    {
        // Parsing comes first, so text that fails to parse leaves the current lists untouched.
        var s = JsonUtil.fromJson(json, Context.Serialization);
        // A list that is absent or null in the text becomes an empty list.
        events = [.. s.events_ ?? []];
        sFacs = [.. s.sFacs_ ?? []];
        lFacs = [.. s.lFacs_ ?? []];
        npFacs = [.. s.npFacs_ ?? []];
        policies = [.. s.policies_ ?? []];
        return this;
    }

    private sealed record Serialization
    {
        public CT_EVENT[]? events_;
        public CT_S_FAC[]? sFacs_;
        public CT_L_FAC[]? lFacs_;
        public CT_NP_FAC[]? npFacs_;
        public CT_POLICY[]? policies_;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class CardSetJsonContext : JsonSerializerContext;
}
