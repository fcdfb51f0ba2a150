using System.Runtime.CompilerServices;
using System.Text;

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
    public CardSet fromSerial(string json) => FormReader.FromText(json, this, static (utf8, self) => self.fromUtf8(utf8));

    internal CardSet fromUtf8(ReadOnlySpan<byte> utf8)
    {
        var s = FormReader.Read(utf8, nameof(CardSet), new Members(), Fields);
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

    private static readonly FormReader.Field<Members>[] Fields =
    [
        FormReader.Of<Members>.List<CT_EVENT>("events_", (s, v) => s.Events = v),
        FormReader.Of<Members>.List<CT_S_FAC>("sFacs_", (s, v) => s.SFacs = v),
        FormReader.Of<Members>.List<CT_L_FAC>("lFacs_", (s, v) => s.LFacs = v),
        FormReader.Of<Members>.List<CT_NP_FAC>("npFacs_", (s, v) => s.NpFacs = v),
        FormReader.Of<Members>.List<CT_POLICY>("policies_", (s, v) => s.Policies = v),
    ];


    private sealed class Members
    {
        public List<CT_EVENT>? Events;
        public List<CT_S_FAC>? SFacs;
        public List<CT_L_FAC>? LFacs;
        public List<CT_NP_FAC>? NpFacs;
        public List<CT_POLICY>? Policies;
    }
}
