/*
 * Carries the match state through JSON in two steps each way, with the field names as the contract
 * between them. Writing goes from toSerial through FormWriter to IForm.write, which emits the
 * fields one after another. Reading goes from fromSerial through FormReader to read, which fills a
 * Serialization holder by way of the Fields table and then copies the holder into this object. The
 * handicap, the random source and the tutorial's people list are not written, so a read leaves
 * them alone.
 */
namespace Statecraft.Core.Model;

/// <summary>The JSON form of the state that travels to the devices; the host-only parts stay behind.</summary>
public sealed partial class GameState : IJsonSerial<GameState>, IForm
{
    public string toSerial() => FormWriter.Write(this);

    /// <summary>Writes the state and hands its UTF-8 bytes to <paramref name="use"/>; they are valid only during the call.</summary>
    internal TResult toSerial<TState, TResult>(TState state, FormWriter.Utf8Use<TState, TResult> use) => FormWriter.Write(this, state, use);

    /// <summary>
    /// A field added here also needs an entry in Fields under the same name, a member in
    /// Serialization and an assignment in read; otherwise it is sent but does not arrive.
    /// </summary>
    void IForm.write(FormWriter w)
    {
        w.Bool("isFinished_"u8, isFinished);
        w.Bool("waitsOtherUser_"u8, waitsOtherUser);
        w.Number("remainSec_"u8, remainSec);
        w.Number("turnCounter_"u8, turnCounter);
        w.Number("secCounter_"u8, secCounter);
        w.Number("ts_"u8, (int)ts);
        w.Nested("deck_"u8, deck);
        w.NestedList("users_"u8, users);
        w.Number("rate_"u8, rate);
        w.Bool("decBirthRate_"u8, decBirthRate);
        w.Numbers("discard_"u8, discard);
        w.Number("eventType_"u8, (int)eventType);
        w.Number("diceNum_"u8, diceNum);
        w.Number("eventNum_"u8, eventNum);
        w.Numbers("peopleInc_"u8, (ReadOnlySpan<int>)peopleInc);
        if (warData == null)
        {
            // No war is written as an empty text instead of being left out; the NestedOrEmpty
            // entry in Fields is its counterpart.
            w.Text("warData_"u8, "");
        }
        else
        {
            w.Nested("warData_"u8, warData);
        }
    }

    /// <summary>
    /// Reads the state into this object: the players already here are updated in place, in turn order, their
    /// facilities taking the card data of this match's card set. The whole text is read before anything
    /// changes, so a bad text leaves the state as it was.
    /// </summary>
    /// <exception cref="SerialFormatException">The text is not the state's form, or names more players than are here.</exception>
    public GameState fromSerial(string json) => FormReader.Read(json, nameof(GameState), this, static (ref r, gs) => gs.read(ref r));

    /// <inheritdoc cref="fromSerial(string)"/>
    internal GameState fromSerial(ReadOnlySpan<byte> utf8) => FormReader.Read(utf8, nameof(GameState), this, static (ref r, gs) => gs.read(ref r));

    private GameState read(ref FormReader r)
    {
        // The card set and the easy flag go into the holder before parsing, because the users_
        // reader hands them to UserData.read while the text is still being read.
        var s = r.Object(new Serialization { Cards = gd.Cards, IsEasy = gd.isEasy() }, Fields);
        var writeUsers = s.users_ ?? [];
        if (writeUsers.Count > users.Count)
        {
            // Thrown ahead of the first assignment below, and it keeps the index into users in the
            // last loop within range.
            throw new SerialFormatException($"the state holds {writeUsers.Count} players, this match {users.Count}");
        }
        var readDeck = s.deck_ ?? new CardSet();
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
        // Copies into the existing array and only as far as both reach: with two numbers in the
        // text, entries 0 and 1 change and entry 2 keeps its old value; a fourth number is
        // ignored.
        Array.Copy(inc, peopleInc, Math.Min(inc.Length, peopleInc.Length));
        warData = s.warData_;
        for (var i = 0; i < writeUsers.Count; i++)
        {
            // Players are matched by position, not by id. With two in the text and four here,
            // users[0] and users[1] are updated and the other two stay as they are.
            writeUsers[i](users[i]);
        }
        return this;
    }

    /// <summary>
    /// The deck and war readers build new objects, while the users_ reader yields actions that are
    /// run later on the existing players.
    /// </summary>
    private static readonly FormReader.Field<Serialization>[] Fields =
    [
        FormReader.Of<Serialization>.Bool("isFinished_", (s, v) => s.isFinished_ = v),
        FormReader.Of<Serialization>.Bool("waitsOtherUser_", (s, v) => s.waitsOtherUser_ = v),
        FormReader.Of<Serialization>.Int("remainSec_", (s, v) => s.remainSec_ = v),
        FormReader.Of<Serialization>.Int("turnCounter_", (s, v) => s.turnCounter_ = v),
        FormReader.Of<Serialization>.Int("secCounter_", (s, v) => s.secCounter_ = v),
        FormReader.Of<Serialization>.Enum<TURN_STAT>("ts_", (s, v) => s.ts_ = v),
        FormReader.Of<Serialization>.Nested("deck_", static (ref r, _) => new CardSet().read(ref r), (s, v) => s.deck_ = v),
        FormReader.Of<Serialization>.NestedList("users_", static (ref r, s) => UserData.read(ref r, s.Cards, s.IsEasy), (s, v) => s.users_ = v),
        FormReader.Of<Serialization>.Int("rate_", (s, v) => s.rate_ = v),
        FormReader.Of<Serialization>.Bool("decBirthRate_", (s, v) => s.decBirthRate_ = v),
        FormReader.Of<Serialization>.List<CT_EVENT>("discard_", (s, v) => s.discard_ = v?.ToArray()),
        FormReader.Of<Serialization>.Enum<CT_EVENT>("eventType_", (s, v) => s.eventType_ = v),
        FormReader.Of<Serialization>.Int("diceNum_", (s, v) => s.diceNum_ = v),
        FormReader.Of<Serialization>.Int("eventNum_", (s, v) => s.eventNum_ = v),
        FormReader.Of<Serialization>.List<int>("peopleInc_", (s, v) => s.peopleInc_ = v?.ToArray()),
        FormReader.Of<Serialization>.NestedOrEmpty("warData_", static (ref r, _) => new WarData().read(ref r), (s, v) => s.warData_ = v),
    ];


    /// <summary>
    /// Holds the parsed values until read copies them; a member the reader does not set keeps its
    /// initial value here, not the match's current one.
    /// </summary>
    private sealed record Serialization
    {
        public bool isFinished_;
        public bool waitsOtherUser_;
        public int remainSec_;
        public int turnCounter_;
        public int secCounter_;
        public TURN_STAT ts_ = TURN_STAT.NONE;
        /// <summary>
        /// Cards and IsEasy are context for the readers, not part of the text, so Fields has no
        /// entry for them.
        /// </summary>
        public CardList Cards = null!;
        public bool IsEasy;
        public CardSet? deck_;
        public List<Action<UserData>>? users_;
        /// <summary>
        /// Starts at the neutral rate, where calcRate(50) gives 50 * 10 / 10 = 50; a rate of 0
        /// would turn every such price into 0.
        /// </summary>
        public int rate_ = DEFAULT_RATE;
        public bool decBirthRate_;
        public CT_EVENT[]? discard_;
        public CT_EVENT eventType_ = CT_EVENT.NONE;
        public int diceNum_ = 1;
        public int eventNum_;
        public int[]? peopleInc_;
        public WarData? warData_;
    }
}
