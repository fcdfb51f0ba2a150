/*
 * Turns a player into JSON and back, reading in two stages. toSerial goes through FormWriter to
 * write. Reading starts from a string, from UTF-8 bytes or from a reader already inside a larger
 * text, and ends in the read overload that fills a private Serialization through the Fields table
 * and returns an action. No player changes until that action runs: fromSerial runs it at once,
 * callers of read must run it themselves. The card list and the easy flag travel in the
 * Serialization because the built facilities need them.
 */
namespace Statecraft.Core.Model;

public sealed partial class UserData : IJsonSerial<UserData>, IForm
{
    public string toSerial() => FormWriter.Write(this);

    /// <summary>
    /// Names here must match those in Fields. totalAssets, rank and the four gr fields are left
    /// out, so they do not travel with the player.
    /// </summary>
    void IForm.write(FormWriter w)
    {
        w.Number("id_"u8, id);
        w.Nested("set_"u8, set);
        w.Text("name_"u8, name);
        w.Nested("hand_"u8, hand);
        // Order within a built list matters: addBuilt takes the first position whose dispIndex
        // differs from it, so facilities in slots 0 and 2 leave slot 1 for the next one.
        w.NestedList("sBuilt_"u8, sBuilt);
        w.NestedList("lBuilt_"u8, lBuilt);
        w.NestedList("npBuilt_"u8, npBuilt);
        w.NestedList("gbs_"u8, gbs);
        w.Bool("hasVirus_"u8, hasVirus);
        w.Bool("hasQuarantine_"u8, hasQuarantine);
        w.Bool("leaksInfo_"u8, leaksInfo);
        w.Number("cash_"u8, cash);
        w.Number("totalWorkers_"u8, totalWorkers);
        w.Number("nonWorkers_"u8, nonWorkers);
        w.Number("totalIncome_"u8, totalIncome);
        w.Number("virusProgress_"u8, virusProgress);
        w.Number("laboCount_"u8, laboCount);
        w.Number("landRate_"u8, landRate);
        w.Number("aCount_"u8, aCount);
        w.Number("dCount_"u8, dCount);
        w.Number("luckNum_"u8, luckNum);
        w.Number("opeSec_"u8, opeSec);
    }

    /// <summary>Reads the player; the seat, the hand, the built lists and the bonds become new objects.</summary>
    public UserData fromSerial(string json) => fromSerial(json, CardList.getInstance(), ConfigData.getInstance().isEasy());

    /// <summary>Reads the player with its facilities' card data taken from <paramref name="cards"/> in the given card set.</summary>
    public UserData fromSerial(string json, CardList cards, bool isEasy)
    {
        read(json, cards, isEasy)(this);
        return this;
    }

    /// <summary>
    /// Reads a player's text whole and returns what writes it into a player, so that a bad text is found
    /// before any player is changed.
    /// </summary>
    /// <exception cref="SerialFormatException">The text is not a player's JSON form.</exception>
    internal static Action<UserData> read(string json, CardList cards, bool isEasy) =>
        FormReader.Read(json, nameof(UserData), (cards, isEasy), static (ref r, a) => read(ref r, a.cards, a.isEasy));

    /// <inheritdoc cref="read(string, CardList, bool)"/>
    internal static Action<UserData> read(ReadOnlySpan<byte> utf8, CardList cards, bool isEasy) =>
        FormReader.Read(utf8, nameof(UserData), (cards, isEasy), static (ref r, a) => read(ref r, a.cards, a.isEasy));

    /// <summary>Reads the player the reader stands on, its nested forms with it.</summary>
    internal static Action<UserData> read(ref FormReader r, CardList cards, bool isEasy)
    {
        // Cards and IsEasy must be set before Object runs, since the readers of the three built
        // lists take them from this instance while the text is being read.
        var s = r.Object(new Serialization { Cards = cards, IsEasy = isEasy }, Fields);
        // A nested form that was not set becomes an empty object or list, because UserData uses
        // its hand and lists without null checks.
        var readSet = s.set_ ?? new UserSet();
        var readHand = s.hand_ ?? new CardSet();
        var readSBuilt = s.sBuilt_ ?? [];
        var readLBuilt = s.lBuilt_ ?? [];
        var readNpBuilt = s.npBuilt_ ?? [];
        var readGbs = s.gbs_ ?? [];
        // The action captures the objects read above, so running it on two players would make them
        // share the same lists. Fields of UserData that are not assigned here, such as rank and
        // totalAssets, keep the values the target already had.
        return user =>
        {
            // The id comes from its own member and is not derived from the seat's charType, as the
            // constructors do.
            user.id = s.id_;
            user.set = readSet;
            user.name = s.name_ ?? "";
            user.hand = readHand;
            user.sBuilt = readSBuilt;
            user.lBuilt = readLBuilt;
            user.npBuilt = readNpBuilt;
            user.gbs = readGbs;
            user.hasVirus = s.hasVirus_;
            user.hasQuarantine = s.hasQuarantine_;
            user.leaksInfo = s.leaksInfo_;
            user.cash = s.cash_;
            user.totalWorkers = s.totalWorkers_;
            user.nonWorkers = s.nonWorkers_;
            user.totalIncome = s.totalIncome_;
            user.virusProgress = s.virusProgress_;
            user.laboCount = s.laboCount_;
            user.landRate = s.landRate_;
            user.aCount = s.aCount_;
            user.dCount = s.dCount_;
            user.luckNum = s.luckNum_;
            user.opeSec = s.opeSec_;
        };
    }

    /// <summary>
    /// A new travelling member needs an entry here, a field in Serialization, a line in write and
    /// an assignment in the returned action. The nested readers build a fresh object for each
    /// element; the built lists use the second lambda argument to reach the card list and the easy
    /// flag.
    /// </summary>
    private static readonly FormReader.Field<Serialization>[] Fields =
    [
        FormReader.Of<Serialization>.Int("id_", (s, v) => s.id_ = v),
        FormReader.Of<Serialization>.Nested("set_", static (ref r, _) => new UserSet().read(ref r), (s, v) => s.set_ = v),
        FormReader.Of<Serialization>.Text("name_", (s, v) => s.name_ = v),
        FormReader.Of<Serialization>.Nested("hand_", static (ref r, _) => new CardSet().read(ref r), (s, v) => s.hand_ = v),
        FormReader.Of<Serialization>.NestedList("sBuilt_", static (ref r, s) => new BuiltData().read(ref r, s.Cards, s.IsEasy), (s, v) => s.sBuilt_ = v),
        FormReader.Of<Serialization>.NestedList("lBuilt_", static (ref r, s) => new BuiltData().read(ref r, s.Cards, s.IsEasy), (s, v) => s.lBuilt_ = v),
        FormReader.Of<Serialization>.NestedList("npBuilt_", static (ref r, s) => new BuiltData().read(ref r, s.Cards, s.IsEasy), (s, v) => s.npBuilt_ = v),
        FormReader.Of<Serialization>.NestedList("gbs_", static (ref r, _) => new GovernmentBond().read(ref r), (s, v) => s.gbs_ = v),
        FormReader.Of<Serialization>.Bool("hasVirus_", (s, v) => s.hasVirus_ = v),
        FormReader.Of<Serialization>.Bool("hasQuarantine_", (s, v) => s.hasQuarantine_ = v),
        FormReader.Of<Serialization>.Bool("leaksInfo_", (s, v) => s.leaksInfo_ = v),
        FormReader.Of<Serialization>.Int("cash_", (s, v) => s.cash_ = v),
        FormReader.Of<Serialization>.Int("totalWorkers_", (s, v) => s.totalWorkers_ = v),
        FormReader.Of<Serialization>.Int("nonWorkers_", (s, v) => s.nonWorkers_ = v),
        FormReader.Of<Serialization>.Int("totalIncome_", (s, v) => s.totalIncome_ = v),
        FormReader.Of<Serialization>.Int("virusProgress_", (s, v) => s.virusProgress_ = v),
        FormReader.Of<Serialization>.Int("laboCount_", (s, v) => s.laboCount_ = v),
        FormReader.Of<Serialization>.Float("landRate_", (s, v) => s.landRate_ = v),
        FormReader.Of<Serialization>.Int("aCount_", (s, v) => s.aCount_ = v),
        FormReader.Of<Serialization>.Int("dCount_", (s, v) => s.dCount_ = v),
        FormReader.Of<Serialization>.Int("luckNum_", (s, v) => s.luckNum_ = v),
        FormReader.Of<Serialization>.Int("opeSec_", (s, v) => s.opeSec_ = v),
    ];


    /// <summary>
    /// Holds the values between parsing and assignment. A number or flag that nothing sets ends as
    /// 0 or false and replaces the player's old value: cash of 50 would become 0.
    /// </summary>
    private sealed record Serialization
    {
        public int id_;
        /// <summary>
        /// Not a JSON member: it and IsEasy have no entry in Fields and only carry the caller's
        /// arguments to the facility readers.
        /// </summary>
        public CardList Cards = null!;
        public bool IsEasy;
        public UserSet? set_;
        public string? name_;
        public CardSet? hand_;
        public List<BuiltData>? sBuilt_;
        public List<BuiltData>? lBuilt_;
        public List<BuiltData>? npBuilt_;
        public List<GovernmentBond>? gbs_;
        public bool hasVirus_;
        public bool hasQuarantine_;
        public bool leaksInfo_;
        public int cash_;
        public int totalWorkers_;
        public int nonWorkers_;
        public int totalIncome_;
        public int virusProgress_;
        public int laboCount_;
        /// <summary>
        /// Starts at 1 like the field in UserData, because getFacCost multiplies by it: at 1 a
        /// facility of cost 10 costs 10, at 0 it would cost nothing.
        /// </summary>
        public float landRate_ = 1;
        public int aCount_;
        public int dCount_;
        public int luckNum_;
        public int opeSec_;
    }
}
