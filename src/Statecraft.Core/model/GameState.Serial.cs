namespace Statecraft.Core.Model;

/// <summary>The JSON form of the state that travels to the devices; the host-only parts stay behind.</summary>
public sealed partial class GameState : IJsonSerial<GameState>
{
    public string toSerial() => FormWriter.Write(this, static (w, gs) =>
    {
        w.WriteBoolean("isFinished_", gs.isFinished);
        w.WriteBoolean("waitsOtherUser_", gs.waitsOtherUser);
        w.WriteNumber("remainSec_", gs.remainSec);
        w.WriteNumber("turnCounter_", gs.turnCounter);
        w.WriteNumber("secCounter_", gs.secCounter);
        w.WriteNumber("ts_", (int)gs.ts);
        w.WriteString("deck_", gs.deck.toSerial());
        FormWriter.Texts(w, "users_", gs.users);
        w.WriteNumber("rate_", gs.rate);
        w.WriteBoolean("decBirthRate_", gs.decBirthRate);
        FormWriter.Numbers(w, "discard_", gs.discard.Select(e => (int)e));
        w.WriteNumber("eventType_", (int)gs.eventType);
        w.WriteNumber("diceNum_", gs.diceNum);
        w.WriteNumber("eventNum_", gs.eventNum);
        FormWriter.Numbers(w, "peopleInc_", gs.peopleInc);
        w.WriteString("warData_", gs.warData?.toSerial() ?? "");
    });

    /// <summary>
    /// Reads the state into this object: the players already here are updated in place, in turn order, their
    /// facilities taking the card data of this match's card set. The whole text is read before anything
    /// changes, so a bad text leaves the state as it was.
    /// </summary>
    /// <exception cref="SerialFormatException">The text is not the state's form, or names more players than are here.</exception>
    public GameState fromSerial(string json)
    {
        var s = FormReader.FromText(json, this, static (utf8, gs) =>
            FormReader.Read(utf8, nameof(GameState), new Serialization { Cards = gs.gd.Cards, IsEasy = gs.gd.isEasy() }, Fields));
        var writeUsers = s.users_ ?? [];
        if (writeUsers.Count > users.Count)
        {
            throw new SerialFormatException($"the state holds {writeUsers.Count} players, this match {users.Count}");
        }
        var readDeck = s.deck_ ?? new CardSet();
        var readWar = string.IsNullOrEmpty(s.warData_) ? null : JsonUtil.toData<WarData>(s.warData_);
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
        for (var i = 0; i < writeUsers.Count; i++)
        {
            writeUsers[i](users[i]);
        }
        return this;
    }

    private static readonly FormReader.Field<Serialization>[] Fields =
    [
        FormReader.Of<Serialization>.Bool("isFinished_", (s, v) => s.isFinished_ = v),
        FormReader.Of<Serialization>.Bool("waitsOtherUser_", (s, v) => s.waitsOtherUser_ = v),
        FormReader.Of<Serialization>.Int("remainSec_", (s, v) => s.remainSec_ = v),
        FormReader.Of<Serialization>.Int("turnCounter_", (s, v) => s.turnCounter_ = v),
        FormReader.Of<Serialization>.Int("secCounter_", (s, v) => s.secCounter_ = v),
        FormReader.Of<Serialization>.Enum<TURN_STAT>("ts_", (s, v) => s.ts_ = v),
        FormReader.Of<Serialization>.Nested("deck_", (utf8, _) => new CardSet().fromUtf8(utf8), (s, v) => s.deck_ = v),
        FormReader.Of<Serialization>.NestedList("users_", (utf8, s) => UserData.read(utf8, s.Cards, s.IsEasy), (s, v) => s.users_ = v),
        FormReader.Of<Serialization>.Int("rate_", (s, v) => s.rate_ = v),
        FormReader.Of<Serialization>.Bool("decBirthRate_", (s, v) => s.decBirthRate_ = v),
        FormReader.Of<Serialization>.List<CT_EVENT>("discard_", (s, v) => s.discard_ = v?.ToArray()),
        FormReader.Of<Serialization>.Enum<CT_EVENT>("eventType_", (s, v) => s.eventType_ = v),
        FormReader.Of<Serialization>.Int("diceNum_", (s, v) => s.diceNum_ = v),
        FormReader.Of<Serialization>.Int("eventNum_", (s, v) => s.eventNum_ = v),
        FormReader.Of<Serialization>.List<int>("peopleInc_", (s, v) => s.peopleInc_ = v?.ToArray()),
        FormReader.Of<Serialization>.Text("warData_", (s, v) => s.warData_ = v),
    ];


    private sealed record Serialization
    {
        public bool isFinished_;
        public bool waitsOtherUser_;
        public int remainSec_;
        public int turnCounter_;
        public int secCounter_;
        public TURN_STAT ts_ = TURN_STAT.NONE;
        public CardList Cards = null!;
        public bool IsEasy;
        public CardSet? deck_;
        public List<Action<UserData>>? users_;
        public int rate_ = DEFAULT_RATE;
        public bool decBirthRate_;
        public CT_EVENT[]? discard_;
        public CT_EVENT eventType_ = CT_EVENT.NONE;
        public int diceNum_ = 1;
        public int eventNum_;
        public int[]? peopleInc_;
        public string? warData_;
    }
}
