using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Statecraft.Core.Model;

/// <summary>The JSON form of a card set, written and read by hand: five arrays of card kinds as numbers.</summary>
public sealed partial class CardSet : IJsonSerial<CardSet>
{
    public string toSerial()
    {
        var text = new StringBuilder(64);
        Append(text, "{\"events_\":[", events);
        Append(text, "],\"sFacs_\":[", sFacs);
        Append(text, "],\"lFacs_\":[", lFacs);
        Append(text, "],\"npFacs_\":[", npFacs);
        Append(text, "],\"policies_\":[", policies);
        return text.Append("]}").ToString();
    }

    /// <summary>Replaces each list by a new one holding the text's cards.</summary>
    public CardSet fromSerial(string json)
    {
        var s = FormReader.Read(json, nameof(CardSet), default(Members), ReadMember);
        events = s.Events ?? [];
        sFacs = s.SFacs ?? [];
        lFacs = s.LFacs ?? [];
        npFacs = s.NpFacs ?? [];
        policies = s.Policies ?? [];
        return this;
    }

    private static void Append<T>(StringBuilder text, string head, List<T> cards)
        where T : struct, Enum
    {
        text.Append(head);
        for (var i = 0; i < cards.Count; i++)
        {
            if (i > 0)
            {
                text.Append(',');
            }
            text.Append(Unsafe.BitCast<T, int>(cards[i]));
        }
    }

    private static void ReadMember(ref Utf8JsonReader reader, ref Members into)
    {
        if (reader.ValueTextEquals("events_"u8))
        {
            into.Events = FormReader.List<CT_EVENT>(ref reader);
        }
        else if (reader.ValueTextEquals("sFacs_"u8))
        {
            into.SFacs = FormReader.List<CT_S_FAC>(ref reader);
        }
        else if (reader.ValueTextEquals("lFacs_"u8))
        {
            into.LFacs = FormReader.List<CT_L_FAC>(ref reader);
        }
        else if (reader.ValueTextEquals("npFacs_"u8))
        {
            into.NpFacs = FormReader.List<CT_NP_FAC>(ref reader);
        }
        else if (reader.ValueTextEquals("policies_"u8))
        {
            into.Policies = FormReader.List<CT_POLICY>(ref reader);
        }
        else
        {
            reader.Skip();
        }
    }

    private struct Members
    {
        public List<CT_EVENT>? Events;
        public List<CT_S_FAC>? SFacs;
        public List<CT_L_FAC>? LFacs;
        public List<CT_NP_FAC>? NpFacs;
        public List<CT_POLICY>? Policies;
    }
}
