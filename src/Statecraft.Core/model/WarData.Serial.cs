/*
 * Saves and restores a war in progress as JSON, including both leaders, the joined entries, the
 * dice and the clock. Writing hands each participant to WarUser's own form, and reading calls
 * WarUser.read on a fresh object for each one. Parsed values collect in a Serialization holder and
 * are copied into the war only after the whole object is read.
 */
namespace Statecraft.Core.Model;

public sealed partial class WarData : IJsonSerial<WarData>, IForm
{
    public string toSerial() => FormWriter.Write(this);

    void IForm.write(FormWriter w)
    {
        w.Nested("attack_"u8, attack);
        w.Nested("defense_"u8, defense);
        w.NestedList("joinAttack_"u8, joinAttack);
        w.NestedList("joinDefense_"u8, joinDefense);
        // A null dice array converts to an empty span, so an undecided war needs no null check
        // here.
        w.Numbers("aDice_"u8, (ReadOnlySpan<int>)aDice);
        w.Numbers("dDice_"u8, (ReadOnlySpan<int>)dDice);
        w.Number("timerCount_"u8, timerCount);
    }

    /// <summary>Reads the war; an empty dice array reads back as none, the war not yet decided.</summary>
    public WarData fromSerial(string json) => FormReader.Read(json, nameof(WarData), this, static (ref r, self) => self.read(ref r));

    /// <summary>
    /// Replaces the leaders and lists instead of updating them, so references taken from this war
    /// earlier no longer point into it.
    /// </summary>
    internal WarData read(ref FormReader r)
    {
        var s = r.Object(new Serialization(), Fields);
        // A missing leader becomes a blank WarUser and a missing list an empty one, which keeps
        // these four fields non-null.
        attack = s.attack_ ?? new WarUser();
        defense = s.defense_ ?? new WarUser();
        joinAttack = s.joinAttack_ ?? [];
        joinDefense = s.joinDefense_ ?? [];
        // Dice [4, 2] become a two-element array, while an empty or missing list becomes null.
        aDice = s.aDice_ is { Count: > 0 } a ? [.. a] : null;
        dDice = s.dDice_ is { Count: > 0 } d ? [.. d] : null;
        // Counted in frames, not seconds: a 10-second wait starts at 600, and a restored war
        // resumes from the frame saved.
        timerCount = s.timerCount_;
        return this;
    }

    private static readonly FormReader.Field<Serialization>[] Fields =
    [
        FormReader.Of<Serialization>.Nested("attack_", static (ref r, _) => new WarUser().read(ref r), (s, v) => s.attack_ = v),
        FormReader.Of<Serialization>.Nested("defense_", static (ref r, _) => new WarUser().read(ref r), (s, v) => s.defense_ = v),
        FormReader.Of<Serialization>.NestedList("joinAttack_", static (ref r, _) => new WarUser().read(ref r), (s, v) => s.joinAttack_ = v),
        FormReader.Of<Serialization>.NestedList("joinDefense_", static (ref r, _) => new WarUser().read(ref r), (s, v) => s.joinDefense_ = v),
        FormReader.Of<Serialization>.List<int>("aDice_", (s, v) => s.aDice_ = v),
        FormReader.Of<Serialization>.List<int>("dDice_", (s, v) => s.dDice_ = v),
        FormReader.Of<Serialization>.Int("timerCount_", (s, v) => s.timerCount_ = v),
    ];


    private sealed record Serialization
    {
        public WarUser? attack_;
        public WarUser? defense_;
        public List<WarUser>? joinAttack_;
        public List<WarUser>? joinDefense_;
        public List<int>? aDice_;
        public List<int>? dDice_;
        public int timerCount_;
    }
}
