using System.Text.Json;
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
        var s = FormReader.Read(json, nameof(UserData), new Serialization(), ReadMember);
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

    private static void ReadMember(ref Utf8JsonReader reader, ref Serialization into)
    {
        if (reader.ValueTextEquals("id_"u8))
        {
            into.id_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("set_"u8))
        {
            into.set_ = FormReader.Text(ref reader);
        }
        else if (reader.ValueTextEquals("name_"u8))
        {
            into.name_ = FormReader.Text(ref reader);
        }
        else if (reader.ValueTextEquals("hand_"u8))
        {
            into.hand_ = FormReader.Text(ref reader);
        }
        else if (reader.ValueTextEquals("sBuilt_"u8))
        {
            into.sBuilt_ = FormReader.Texts(ref reader);
        }
        else if (reader.ValueTextEquals("lBuilt_"u8))
        {
            into.lBuilt_ = FormReader.Texts(ref reader);
        }
        else if (reader.ValueTextEquals("npBuilt_"u8))
        {
            into.npBuilt_ = FormReader.Texts(ref reader);
        }
        else if (reader.ValueTextEquals("gbs_"u8))
        {
            into.gbs_ = FormReader.Texts(ref reader);
        }
        else if (reader.ValueTextEquals("hasVirus_"u8))
        {
            into.hasVirus_ = FormReader.Bool(ref reader);
        }
        else if (reader.ValueTextEquals("hasQuarantine_"u8))
        {
            into.hasQuarantine_ = FormReader.Bool(ref reader);
        }
        else if (reader.ValueTextEquals("leaksInfo_"u8))
        {
            into.leaksInfo_ = FormReader.Bool(ref reader);
        }
        else if (reader.ValueTextEquals("cash_"u8))
        {
            into.cash_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("totalWorkers_"u8))
        {
            into.totalWorkers_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("nonWorkers_"u8))
        {
            into.nonWorkers_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("totalIncome_"u8))
        {
            into.totalIncome_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("virusProgress_"u8))
        {
            into.virusProgress_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("laboCount_"u8))
        {
            into.laboCount_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("landRate_"u8))
        {
            into.landRate_ = FormReader.Float(ref reader);
        }
        else if (reader.ValueTextEquals("aCount_"u8))
        {
            into.aCount_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("dCount_"u8))
        {
            into.dCount_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("luckNum_"u8))
        {
            into.luckNum_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("opeSec_"u8))
        {
            into.opeSec_ = FormReader.Int(ref reader);
        }
        else
        {
            reader.Skip();
        }
    }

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
