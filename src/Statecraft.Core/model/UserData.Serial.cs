using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class UserData : IJsonSerial<UserData>
{
    private static readonly UserDataJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization
        {
            id_ = id,
            set_ = set.toSerial(),
            name_ = name,
            hand_ = hand.toSerial(),
            sBuilt_ = JsonUtil.toStringArray(sBuilt),
            lBuilt_ = JsonUtil.toStringArray(lBuilt),
            npBuilt_ = JsonUtil.toStringArray(npBuilt),
            gbs_ = JsonUtil.toStringArray(gbs),
            hasVirus_ = hasVirus,
            hasQuarantine_ = hasQuarantine,
            leaksInfo_ = leaksInfo,
            cash_ = cash,
            totalWorkers_ = totalWorkers,
            nonWorkers_ = nonWorkers,
            totalIncome_ = totalIncome,
            virusProgress_ = virusProgress,
            laboCount_ = laboCount,
            landRate_ = landRate,
            aCount_ = aCount,
            dCount_ = dCount,
            luckNum_ = luckNum,
            opeSec_ = opeSec,
        },
        Context.Serialization);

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
    internal static Action<UserData> read(string json, CardList cards, bool isEasy)
    {
        var s = FormReader.Read(json, nameof(UserData), new Serialization(), Fields);
        var readSet = JsonUtil.toData<UserSet>(s.set_);
        var readHand = JsonUtil.toData<CardSet>(s.hand_);
        var readSBuilt = ReadBuilts(s.sBuilt_, cards, isEasy);
        var readLBuilt = ReadBuilts(s.lBuilt_, cards, isEasy);
        var readNpBuilt = ReadBuilts(s.npBuilt_, cards, isEasy);
        var readGbs = JsonUtil.toList<GovernmentBond>(s.gbs_);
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
        FormReader.Of<Serialization>.Text("set_", (s, v) => s.set_ = v),
        FormReader.Of<Serialization>.Text("name_", (s, v) => s.name_ = v),
        FormReader.Of<Serialization>.Text("hand_", (s, v) => s.hand_ = v),
        FormReader.Of<Serialization>.Texts("sBuilt_", (s, v) => s.sBuilt_ = v),
        FormReader.Of<Serialization>.Texts("lBuilt_", (s, v) => s.lBuilt_ = v),
        FormReader.Of<Serialization>.Texts("npBuilt_", (s, v) => s.npBuilt_ = v),
        FormReader.Of<Serialization>.Texts("gbs_", (s, v) => s.gbs_ = v),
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


    private static List<BuiltData> ReadBuilts(string?[]? texts, CardList cards, bool isEasy) =>
        texts == null ? [] : [.. texts.Select(t => new BuiltData().read(t ?? throw new SerialFormatException("a list of BuiltData holds null"), cards, isEasy))];

    private sealed record Serialization
    {
        public int id_;
        public string? set_;
        public string? name_;
        public string? hand_;
        public string?[]? sBuilt_;
        public string?[]? lBuilt_;
        public string?[]? npBuilt_;
        public string?[]? gbs_;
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

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class UserDataJsonContext : JsonSerializerContext;
}
