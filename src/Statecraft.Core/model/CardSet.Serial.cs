/*
 * Writes a card set as JSON and reads it back through the form reader. Reading gathers the five
 * arrays in a Members holder by way of the Fields table, then hands the new lists to the set.
 */
namespace Statecraft.Core.Model;

/// <summary>The JSON form of a card set: five arrays of card kinds as numbers.</summary>
public sealed partial class CardSet : IJsonSerial<CardSet>, IForm
{
    public string toSerial() => FormWriter.Write(this);

    void IForm.write(FormWriter w)
    {
        w.Numbers("events_"u8, events);
        w.Numbers("sFacs_"u8, sFacs);
        w.Numbers("lFacs_"u8, lFacs);
        w.Numbers("npFacs_"u8, npFacs);
        w.Numbers("policies_"u8, policies);
    }

    /// <summary>Replaces each list by a new one holding the text's cards.</summary>
    public CardSet fromSerial(string json) => FormReader.Read(json, nameof(CardSet), this, static (ref r, self) => self.read(ref r));

    internal CardSet read(ref FormReader r)
    {
        // An error inside the object throws here, before the first assignment, so the set keeps
        // its old lists.
        var s = r.Object(new Members(), Fields);
        // A missing or null array becomes an empty list, so no list is null after a read.
        events = s.Events ?? [];
        sFacs = s.SFacs ?? [];
        lFacs = s.LFacs ?? [];
        npFacs = s.NpFacs ?? [];
        policies = s.Policies ?? [];
        return this;
    }

    /// <summary>
    /// Kept in the order the members are written: the reader tries the next entry first and
    /// searches the table only when the name differs.
    /// </summary>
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
