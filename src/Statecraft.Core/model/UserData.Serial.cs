namespace Statecraft.Core.Model;

public sealed partial class UserData : IJsonSerial<UserData>
{
    public string toSerial() => FormWriter.Write(this, static (w, u) =>
    {
        w.WriteNumber("id_", u.id);
        w.WriteString("set_", u.set.toSerial());
        w.WriteString("name_", u.name);
        w.WriteString("hand_", u.hand.toSerial());
        FormWriter.Texts(w, "sBuilt_", u.sBuilt);
        FormWriter.Texts(w, "lBuilt_", u.lBuilt);
        FormWriter.Texts(w, "npBuilt_", u.npBuilt);
        FormWriter.Texts(w, "gbs_", u.gbs);
        w.WriteBoolean("hasVirus_", u.hasVirus);
        w.WriteBoolean("hasQuarantine_", u.hasQuarantine);
        w.WriteBoolean("leaksInfo_", u.leaksInfo);
        w.WriteNumber("cash_", u.cash);
        w.WriteNumber("totalWorkers_", u.totalWorkers);
        w.WriteNumber("nonWorkers_", u.nonWorkers);
        w.WriteNumber("totalIncome_", u.totalIncome);
        w.WriteNumber("virusProgress_", u.virusProgress);
        w.WriteNumber("laboCount_", u.laboCount);
        w.WriteNumber("landRate_", u.landRate);
        w.WriteNumber("aCount_", u.aCount);
        w.WriteNumber("dCount_", u.dCount);
        w.WriteNumber("luckNum_", u.luckNum);
        w.WriteNumber("opeSec_", u.opeSec);
    });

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
        FormReader.FromText(json, (cards, isEasy), static (utf8, a) => read(utf8, a.cards, a.isEasy));

    /// <summary>Reads a player from the UTF-8 bytes of its text, its nested forms from theirs.</summary>
    internal static Action<UserData> read(ReadOnlySpan<byte> utf8, CardList cards, bool isEasy)
    {
        var s = FormReader.Read(utf8, nameof(UserData), new Serialization { Cards = cards, IsEasy = isEasy }, Fields);
        var readSet = s.set_ ?? new UserSet();
        var readHand = s.hand_ ?? new CardSet();
        var readSBuilt = s.sBuilt_ ?? [];
        var readLBuilt = s.lBuilt_ ?? [];
        var readNpBuilt = s.npBuilt_ ?? [];
        var readGbs = s.gbs_ ?? [];
        return user =>
        {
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

    private static readonly FormReader.Field<Serialization>[] Fields =
    [
        FormReader.Of<Serialization>.Int("id_", (s, v) => s.id_ = v),
        FormReader.Of<Serialization>.Nested("set_", (utf8, _) => new UserSet().fromUtf8(utf8), (s, v) => s.set_ = v),
        FormReader.Of<Serialization>.Text("name_", (s, v) => s.name_ = v),
        FormReader.Of<Serialization>.Nested("hand_", (utf8, _) => new CardSet().fromUtf8(utf8), (s, v) => s.hand_ = v),
        FormReader.Of<Serialization>.NestedList("sBuilt_", (utf8, s) => new BuiltData().read(utf8, s.Cards, s.IsEasy), (s, v) => s.sBuilt_ = v),
        FormReader.Of<Serialization>.NestedList("lBuilt_", (utf8, s) => new BuiltData().read(utf8, s.Cards, s.IsEasy), (s, v) => s.lBuilt_ = v),
        FormReader.Of<Serialization>.NestedList("npBuilt_", (utf8, s) => new BuiltData().read(utf8, s.Cards, s.IsEasy), (s, v) => s.npBuilt_ = v),
        FormReader.Of<Serialization>.NestedList("gbs_", (utf8, _) => new GovernmentBond().fromUtf8(utf8), (s, v) => s.gbs_ = v),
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


    private sealed record Serialization
    {
        public int id_;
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
        public float landRate_ = 1;
        public int aCount_;
        public int dCount_;
        public int luckNum_;
        public int opeSec_;
    }
}
