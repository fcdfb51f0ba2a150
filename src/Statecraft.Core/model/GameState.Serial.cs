using System.Text.Json;
using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

/// <summary>The JSON form of the state that travels to the devices; the host-only parts stay behind.</summary>
public sealed partial class GameState : IJsonSerial<GameState>
{
    private static readonly GameStateJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization
        {
            isFinished_ = isFinished,
            waitsOtherUser_ = waitsOtherUser,
            remainSec_ = remainSec,
            turnCounter_ = turnCounter,
            secCounter_ = secCounter,
            ts_ = ts,
            deck_ = deck.toSerial(),
            users_ = JsonUtil.toStringArray(users),
            rate_ = rate,
            decBirthRate_ = decBirthRate,
            discard_ = [.. discard],
            eventType_ = eventType,
            diceNum_ = diceNum,
            eventNum_ = eventNum,
            peopleInc_ = peopleInc,
            warData_ = warData?.toSerial() ?? "",
        },
        Context.Serialization);

    /// <summary>
    /// Reads the state into this object: the players already here are updated in place, in turn order, their
    /// facilities taking the card data of this match's card set. The whole text is read before anything
    /// changes, so a bad text leaves the state as it was.
    /// </summary>
    /// <exception cref="SerialFormatException">The text is not the state's form, or names more players than are here.</exception>
    public GameState fromSerial(string json)
    {
        var s = FormReader.Read(json, nameof(GameState), new Serialization(), ReadMember);
        var userTexts = s.users_ ?? [];
        if (userTexts.Length > users.Count)
        {
            throw new SerialFormatException($"the state holds {userTexts.Length} players, this match {users.Count}");
        }
        var readDeck = JsonUtil.toData<CardSet>(s.deck_);
        var readWar = string.IsNullOrEmpty(s.warData_) ? null : JsonUtil.toData<WarData>(s.warData_);
        var writeUsers = new Action<UserData>[userTexts.Length];
        for (var i = 0; i < userTexts.Length; i++)
        {
            writeUsers[i] = UserData.read(userTexts[i] ?? throw new SerialFormatException("the state's players hold null"), gd.Cards, gd.isEasy());
        }
        isFinished = s.isFinished_;
        waitsOtherUser = s.waitsOtherUser_;
        remainSec = s.remainSec_;
        turnCounter = s.turnCounter_;
        secCounter = s.secCounter_;
        ts = s.ts_;
        deck = readDeck;
        rate = s.rate_;
        decBirthRate = s.decBirthRate_;
        discard = [.. s.discard_ ?? []];
        eventType = s.eventType_;
        diceNum = s.diceNum_;
        eventNum = s.eventNum_;
        var inc = s.peopleInc_ ?? [];
        Array.Copy(inc, peopleInc, Math.Min(inc.Length, peopleInc.Length));
        warData = readWar;
        for (var i = 0; i < writeUsers.Length; i++)
        {
            writeUsers[i](users[i]);
        }
        return this;
    }

    private static void ReadMember(ref Utf8JsonReader reader, ref Serialization into)
    {
        if (reader.ValueTextEquals("isFinished_"u8))
        {
            into.isFinished_ = FormReader.Bool(ref reader);
        }
        else if (reader.ValueTextEquals("waitsOtherUser_"u8))
        {
            into.waitsOtherUser_ = FormReader.Bool(ref reader);
        }
        else if (reader.ValueTextEquals("remainSec_"u8))
        {
            into.remainSec_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("turnCounter_"u8))
        {
            into.turnCounter_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("secCounter_"u8))
        {
            into.secCounter_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("ts_"u8))
        {
            into.ts_ = (TURN_STAT)FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("deck_"u8))
        {
            into.deck_ = FormReader.Text(ref reader);
        }
        else if (reader.ValueTextEquals("users_"u8))
        {
            into.users_ = FormReader.Texts(ref reader);
        }
        else if (reader.ValueTextEquals("rate_"u8))
        {
            into.rate_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("decBirthRate_"u8))
        {
            into.decBirthRate_ = FormReader.Bool(ref reader);
        }
        else if (reader.ValueTextEquals("discard_"u8))
        {
            into.discard_ = FormReader.List<CT_EVENT>(ref reader)?.ToArray();
        }
        else if (reader.ValueTextEquals("eventType_"u8))
        {
            into.eventType_ = (CT_EVENT)FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("diceNum_"u8))
        {
            into.diceNum_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("eventNum_"u8))
        {
            into.eventNum_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("peopleInc_"u8))
        {
            into.peopleInc_ = FormReader.List<int>(ref reader)?.ToArray();
        }
        else if (reader.ValueTextEquals("warData_"u8))
        {
            into.warData_ = FormReader.Text(ref reader);
        }
        else
        {
            reader.Skip();
        }
    }

    private sealed record Serialization
    {
        public bool isFinished_;
        public bool waitsOtherUser_;
        public int remainSec_;
        public int turnCounter_;
        public int secCounter_;
        public TURN_STAT ts_ = TURN_STAT.NONE;
        public string? deck_;
        public string?[]? users_;
        public int rate_ = DEFAULT_RATE;
        public bool decBirthRate_;
        public CT_EVENT[]? discard_;
        public CT_EVENT eventType_ = CT_EVENT.NONE;
        public int diceNum_ = 1;
        public int eventNum_;
        public int[]? peopleInc_;
        public string? warData_;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class GameStateJsonContext : JsonSerializerContext;
}
