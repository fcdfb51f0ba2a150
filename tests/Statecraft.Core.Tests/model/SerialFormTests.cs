/*
 * Pins down the JSON text of the model's forms and how it is read back. One test compares a fully
 * filled state with a text written out by hand; the others cover round trips, reading into
 * existing objects, the choice of card set, missing members, number ranges and refused input.
 * Nested forms are strings inside their parent's text, so the literals carry one layer of escaping
 * per level. The tests share the process-wide catalogue and configuration, which the constructor
 * sets and Dispose clears for every test.
 */
using Statecraft.Core.Tests.Support;
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Model;

/// <summary>The JSON forms read facility data from the process's catalogue and configuration, set here.</summary>
[Collection(SingletonCollection.Name)]
public sealed class SerialFormTests : IDisposable
{
    /// <summary>
    /// The largest unsigned 64-bit number, 2^64 − 1, as it must appear digit by digit in the text.
    /// </summary>
    private const string NoConnection = "18446744073709551615";

    public SerialFormTests()
    {
        // A facility's text holds only numbers. When it is read without a catalogue of its own,
        // its data is looked up through these two instances, so both must be in place before any
        // read.
        CardList.SetInstance(Catalogue);
        UseCardSet(CF_CARD_TYPE.HARD);
    }

    public void Dispose()
    {
        // Both instances outlive the test object, so they are cleared to keep the hard card set
        // out of whatever runs next.
        CardList.SetInstance(null);
        ConfigData.SetInstance(null);
    }

    /// <summary>A JSON text as a JSON string value.</summary>
    private static string Q(string json) => "\"" + json.Replace("\\", "\\\\").Replace("\"", "\\\"") + "\"";

    [Fact]
    public void GameStateIsWrittenMemberByMemberInTheDocumentedOrder()
    {
        // The expected text is assembled from the inside out: each nested form is a literal of its
        // own, wrapped by Q where its parent holds it. The set, for example, is wrapped once in
        // the player and again with the player in the state.
        var gs = GoldenState();
        const string set = """{"userType_":0,"charType_":0,"clientId_":18446744073709551615}""";
        const string hand = """{"events_":[],"sFacs_":[0],"lFacs_":[],"npFacs_":[],"policies_":[0,0]}""";
        const string built = """{"cardType_":1,"bIndex_":65537,"dispIndex_":0,"workers_":3,"isUpIncome_":true,"facType_":7}""";
        const string bond = """{"period_":3,"money_":200,"userId_":1,"userName_":"Ré \"B\""}""";
        var user = """{"id_":0,"set_":""" + Q(set) + ""","name_":"P0","hand_":""" + Q(hand)
            + ""","sBuilt_":[""" + Q(built) + """],"lBuilt_":[],"npBuilt_":[],"gbs_":[""" + Q(bond)
            + """],"hasVirus_":false,"hasQuarantine_":true,"leaksInfo_":false,"cash_":1500,"totalWorkers_":3,"nonWorkers_":22,"totalIncome_":30,"virusProgress_":0,"laboCount_":0,"landRate_":0.8,"aCount_":1,"dCount_":0,"luckNum_":2,"opeSec_":7}""";
        const string deck = """{"events_":[6,0],"sFacs_":[7],"lFacs_":[],"npFacs_":[0],"policies_":[4]}""";
        const string attack = """{"id_":0,"name_":"P0","charType_":0}""";
        const string defense = """{"id_":1,"name_":"P1","charType_":1}""";
        // The two joiners equal the attacker's text although GoldenState gives them no character:
        // an unset charType is written as 0, the same number as GREEN. The dice were never set and
        // appear as empty arrays.
        var war = """{"attack_":""" + Q(attack) + ""","defense_":""" + Q(defense) + ""","joinAttack_":[""" + Q(attack) + "," + Q(attack)
            + """],"joinDefense_":[],"aDice_":[],"dDice_":[],"timerCount_":300}""";
        var expected = """{"isFinished_":false,"waitsOtherUser_":true,"remainSec_":45,"turnCounter_":5,"secCounter_":12,"ts_":3,"deck_":""" + Q(deck)
            + ""","users_":[""" + Q(user) + """],"rate_":100,"decBirthRate_":false,"discard_":[5,15],"eventType_":15,"diceNum_":2,"eventNum_":60,"peopleInc_":[1,2,3],"warData_":""" + Q(war) + "}";

        Assert.Equal(expected, gs.toSerial());
    }

    /// <summary>
    /// Hides the form's type behind two functions from and to text, so that forms of different
    /// types can share one theory.
    /// </summary>
    public sealed record RoundTrip(string Name, Func<string> Write, Func<string, string> Reread)
    {
        /// <summary>
        /// Gives each case a readable name in the test results.
        /// </summary>
        public override string ToString() => Name;
    }

    public static TheoryData<RoundTrip> RoundTrips()
    {
        // Reading starts from a new object unless a target is given. The state cases give one,
        // because a state is read into the players it already has: a text with one player needs a
        // target with one.
        static RoundTrip Of<T>(string name, Func<T> make, Func<T>? target = null)
            where T : IJsonSerial<T>, new() =>
            new(name, () => make().toSerial(), text => (target == null ? new T() : target()).fromSerial(text).toSerial());
        // Several cases sit on a boundary: connection 0 is a real connection and must not turn
        // into none, a land rate of 1 has no fraction to write, and cash and opeSec take the two
        // ends of the int range.
        return
        [
            Of("built facility", () => new BuiltData(CARD_TYPE.L_FAC, 9) { data = L(CT_L_FAC.CASINO), workers = 6, dispIndex = 2 }),
            Of("non-profit facility", () => new BuiltData(CARD_TYPE.NP_FAC, 3) { data = Catalogue.getFacData(CT_NP_FAC.LABORATORY)! }),
            Of("card set", () => new CardSet { events = [CT_EVENT.NEW_VIRUS], lFacs = [CT_L_FAC.ZOO, CT_L_FAC.MINE], policies = [CT_POLICY.CURRENCY] }),
            Of("configuration", () => new ConfigEnums(CF_CARD_TYPE.EASY, ALLOTTED_TIME.LONG, CARD_SELECT_TO.SHORT, WAR_WAIT_TIME.LONG, CPU_SPEED.SLOW, EVENT_NUM.NORMAL)),
            Of("configuration with CPU levels", () => new ConfigEnums { levels = [CPU_LEVEL.NORMAL, CPU_LEVEL.GENTLE, CPU_LEVEL.STRONG, CPU_LEVEL.GENTLE] }),
            Of("seat without a connection", () => new UserSet(USER_TYPE.CPU) { charType = CHAR_TYPE.BLACK }),
            Of("seat of connection 0", () => new UserSet { charType = CHAR_TYPE.RED, clientId = 0 }),
            Of("bond with an escaped name", () => new GovernmentBond { period = 1, money = -5, userId = 3, userName = "a\\b\"c\n日本" }),
            Of("war entry", () => new WarUser { id = 5, name = "", charType = CHAR_TYPE.BLACK }),
            Of("decided war", () => new WarData { attack = new WarUser { id = 1 }, joinDefense = [new WarUser { id = 2 }], aDice = [6, 1], dDice = [3] }),
            Of("player", () => GoldenState().users[0]),
            Of("player with the land rate 1", () => new UserData { landRate = 1f, cash = int.MinValue, opeSec = int.MaxValue }),
            Of("state in a war", GoldenState, () => OnePlayer(State())),
            Of("state without a war", () => State(turn: 9), () => State()),
        ];
    }

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void ReadingAWrittenTextWritesTheSameText(RoundTrip form)
    {
        // A member lost or altered on reading makes the second text differ from the first.
        var text = form.Write();
        Assert.Equal(text, form.Reread(text));
    }

    [Fact]
    public void AStateWithoutAWarWritesAnEmptyTextAndReadsBackNone()
    {
        var text = State().toSerial();
        var target = State();
        // The target starts with a war, so the null checked below can only come from the reading.
        target.warData = new WarData();

        target.fromSerial(text);

        Assert.EndsWith("\"warData_\":\"\"}", text);
        Assert.Null(target.warData);
    }

    [Fact]
    public void AStateIsReadIntoItsPlayersInPlace()
    {
        var source = State(turn: 6);
        source.users[2].cash = 777;
        source.users[2].sBuilt.Add(new BuiltData(CARD_TYPE.S_FAC, 1) { data = S(CT_S_FAC.CLINIC), dispIndex = 0 });
        var target = State();
        // A copy of the list taken before the read; comparing with the target's own list
        // afterwards would prove nothing.
        var players = target.users.ToList();

        target.fromSerial(source.toSerial());

        Assert.Equal(players, target.users);
        Assert.Equal(777, target.users[2].cash);
        // The facility points to the catalogue's own data object, found by card type and facility
        // number, not to a copy made from the text.
        Assert.Same(S(CT_S_FAC.CLINIC), Assert.Single(target.users[2].sBuilt).data);
        Assert.Equal(6, target.turnCounter);
    }

    [Fact]
    public void ASeatWithoutAConnectionKeepsTheLargestClientId()
    {
        var text = new UserData(new UserSet(), "P").toSerial();

        var read = new UserData().fromSerial(text);

        // The set is nested one level inside the player, so one backslash stands before the quote
        // that closes the member name.
        Assert.Contains("clientId_\\\":" + NoConnection, text);
        Assert.Equal(ulong.MaxValue, read.set.clientId);
    }

    [Fact]
    public void AFacilityWrittenInAnEasyMatchGetsTheDataOfTheCurrentCardSet()
    {
        // The order matters: the easy set must be current while the facility is written and the
        // hard one again before it is read. The text does not record which set it came from, so
        // the reader takes the set in force at that moment.
        UseCardSet(CF_CARD_TYPE.EASY);
        var easy = Catalogue.getFacData(CT_S_FAC.ART_GALLERY, true)!;
        var text = new BuiltData(CARD_TYPE.S_FAC, 1) { data = easy }.toSerial();
        UseCardSet(CF_CARD_TYPE.HARD);

        var read = new BuiltData().fromSerial(text);

        Assert.NotSame(easy, read.data);
        Assert.Same(S(CT_S_FAC.ART_GALLERY), read.data);
    }

    [Fact]
    public void AStateReadsItsFacilitiesInItsOwnMatchsCardSetWhateverTheProcessConfiguration()
    {
        var source = State();
        Build(source.users[0], CT_S_FAC.ART_GALLERY, 3);
        var text = source.toSerial();
        // The process stays on the hard set from the constructor, while this state is built on an
        // easy configuration. Its own configuration must win, as must the explicit isEasy argument
        // in the player's overload below.
        var easyMatch = new GameState(new PlaySettings(), Data(Config(set: CF_CARD_TYPE.EASY)), Chars);

        easyMatch.fromSerial(text);
        var player = new UserData().fromSerial(source.users[0].toSerial(), Catalogue, isEasy: true);

        Assert.Same(Catalogue.getFacData(CT_S_FAC.ART_GALLERY, true), easyMatch.users[0].sBuilt[0].data);
        Assert.Same(Catalogue.getFacData(CT_S_FAC.ART_GALLERY, true), player.sBuilt[0].data);
    }

    [Fact]
    public void ReadingAPlayerTwiceReplacesItsListsRatherThanAddingToThem()
    {
        var source = GoldenState().users[0];
        var text = source.toSerial();
        var target = new UserData();

        target.fromSerial(text);
        target.fromSerial(text);

        // The source has one facility and one bond, so a reader that appended would leave two of
        // each after the second read.
        Assert.Single(target.sBuilt);
        Assert.Single(target.gbs);
        Assert.Equal(source.hand.policies, target.hand.policies);
        Assert.Equal(text, target.toSerial());
    }

    /// <summary>
    /// The general serialiser writes a float of 1 as a bare 1, so the reader has to accept a whole
    /// number where it expects a fraction.
    /// </summary>
    [Theory]
    [InlineData("1", 1f)]
    [InlineData("1.0", 1f)]
    [InlineData("1e0", 1f)]
    [InlineData("0.8", 0.8f)]
    public void TheLandRateIsReadWithOrWithoutAFraction(string written, float rate)
    {
        Assert.Equal(rate, new UserData().fromSerial("{\"landRate_\":" + written + "}").landRate);
    }

    /// <summary>
    /// A null expectation means the text must be refused. The ends of the int range are read
    /// exactly and one step beyond either is an error, never a wrapped or clamped value. A fraction
    /// or an exponent is refused even when the value is whole, as with 1.0 and 1e2, while spaces
    /// around the number do no harm.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("-0", 0)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData(" 17 ", 17)]
    [InlineData("01", null)]
    [InlineData("1.0", null)]
    [InlineData("1e2", null)]
    [InlineData("2147483648", null)]
    [InlineData("-2147483649", null)]
    [InlineData("99999999999999", null)]
    [InlineData("-", null)]
    [InlineData("+1", null)]
    public void AWholeNumberIsReadInFullOrRefused(string written, int? cash)
    {
        // Kept as a function so that the read happens inside Assert.Throws when it is meant to
        // fail.
        var read = () => new UserData().fromSerial("{\"cash_\":" + written + "}").cash;
        if (cash == null)
        {
            Assert.Throws<SerialFormatException>(() => read());
        }
        else
        {
            Assert.Equal(cash, read());
        }
    }

    [Fact]
    public void MissingMembersLeaveTheDefaults()
    {
        var user = new UserData().fromSerial("{}");
        var gs = State();
        gs.fromSerial("""{"turnCounter_":4,"peopleInc_":[5]}""");

        // The land rate falls back to 1 and the connection to none, not to the zeros a bare number
        // would have.
        Assert.Equal((1f, CHAR_TYPE.NONE, UserSet.NoConnection, ""), (user.landRate, user.set.charType, user.set.clientId, user.name));
        Assert.Empty(user.sBuilt);
        Assert.Equal((4, GameState.DEFAULT_RATE, TURN_STAT.NONE, "P0"), (gs.turnCounter, gs.rate, gs.ts, gs.users[0].name));
        // An array shorter than the three entries fills from the front, and the result still has
        // its full length.
        Assert.Equal([5, 0, 0], gs.peopleInc);
    }

    /// <summary>
    /// Each bad text is paired with the form that reads it. The cases cover texts that are no JSON
    /// object or are cut short, members of the wrong type, a number beyond int (3000000000), a
    /// nested form given as an object instead of a string, too many players or levels, and numbers
    /// outside an enum or the catalogue.
    /// </summary>
    public static TheoryData<string, Func<string, object>> BadTexts()
    {
        // Each reader makes a fresh target per call, so no case sees what another left behind.
        Func<string, object> user = t => new UserData().fromSerial(t);
        Func<string, object> state = t => State().fromSerial(t);
        Func<string, object> built = t => new BuiltData().fromSerial(t);
        Func<string, object> config = t => new ConfigEnums().fromSerial(t);
        return new()
        {
            { "", user },
            { "not json", user },
            { "null", user },
            { "[1,2]", user },
            { """{"cash_":"many"}""", user },
            { """{"cash_":3000000000}""", user },
            { """{"hasVirus_":1}""", user },
            { """{"set_":{"userType_":0}}""", user },
            { """{"set_":"not json"}""", user },
            { """{"sBuilt_":[null]}""", user },
            { """{"cash_":1""", user },
            { """{"users_":["{}","{}","{}","{}","{}"]}""", state },
            { """{"peopleInc_":"123"}""", state },
            { """{"warData_":"{\"aDice_\":5}"}""", state },
            { """{"cardType_":1,"facType_":99}""", built },
            { """{"cardType_":3,"facType_":-1}""", built },
            { """{"cType_":2}""", config },
            { """{"eventNum_":-1}""", config },
            { """{"levels_":[1,3,1,1]}""", config },
            { """{"levels_":[1,1,1,1,1]}""", config },
            { """{"levels_":"many"}""", config },
        };
    }

    /// <summary>
    /// Levels are filled by position: [0,1] sets the first two seats to GENTLE and NORMAL, and the
    /// other two fall back to NORMAL. A null list counts as a missing one, whereas a list that is
    /// too long is among the refused texts.
    /// </summary>
    [Theory]
    [InlineData("""{"cType_":1,"aTime_":0,"cardTo_":1,"wwTime_":2,"cpuSpeed_":1,"eventNum_":2}""", "NORMAL,NORMAL,NORMAL,NORMAL")]
    [InlineData("""{"levels_":[0,1]}""", "GENTLE,NORMAL,NORMAL,NORMAL")]
    [InlineData("""{"levels_":null}""", "NORMAL,NORMAL,NORMAL,NORMAL")]
    public void AConfigurationWithoutAllItsLevelsPlaysNormalInTheMissingSeats(string text, string levels)
    {
        var read = new ConfigEnums().fromSerial(text);
        // The levels are asked of a configuration that is handed the form just read, so the test
        // checks what each seat gets rather than the list in the form.
        var cd = new ConfigData(TextDataList.getInstance(), () => read, () => null);
        cd.setSingle();

        Assert.Equal(levels, string.Join(",", Enumerable.Range(0, PlaySettings.MAX_USER_NUM).Select(cd.getCpuLevel)));
    }

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void ABadTextThrowsOurFormatError(string text, Func<string, object> read)
    {
        // Assert.Throws wants exactly this type, so an exception from the JSON library that
        // slipped through would fail the test.
        var e = Assert.Throws<SerialFormatException>(() => read(text));
        // The word stands as a value in some of the bad texts, and the message must not repeat
        // what the input held.
        Assert.DoesNotContain("many", e.Message);
    }

    [Fact]
    public void ABadPlayerTextLeavesTheWholeStateAsItWas()
    {
        var gs = GoldenState();
        // The comparison is on the full text, so a change to any written member counts, not only
        // to the players.
        var before = gs.toSerial();
        var source = State(turn: 30);
        // The player is nested one level deep, hence the escaped quotes in the pattern. The check
        // below makes sure the replacement found something; without it, a change in the writer
        // could leave the text valid unnoticed.
        var text = source.toSerial().Replace("\\\"cash_\\\":0", "\\\"cash_\\\":\\\"x\\\"");
        Assert.NotEqual(source.toSerial(), text);

        Assert.Throws<SerialFormatException>(() => gs.fromSerial(text));

        // The turn counter comes before the players in the text, 30 there against 5 here, so a
        // reader that assigned members as it met them would already have changed the state when it
        // threw.
        Assert.Equal(before, gs.toSerial());
    }

    /// <summary>
    /// Drops every player but the first from the given state and returns that same object, which
    /// keeps the expected text to one player. The state must have at least one.
    /// </summary>
    private static GameState OnePlayer(GameState gs)
    {
        gs.users.RemoveRange(1, gs.users.Count - 1);
        return gs;
    }

    /// <summary>
    /// Replaces the configuration for the whole process until the next call or Dispose.
    /// </summary>
    private static void UseCardSet(CF_CARD_TYPE set) => ConfigData.SetInstance(Config(set: set));

    /// <summary>One player with a hand card, a built restaurant and a bond, in a war it leads.</summary>
    private static GameState GoldenState()
    {
        // The values here and the literals of the documented-order test are two halves of one
        // check, so a change to either needs the other changed too.
        var gs = OnePlayer(State(turn: 5));
        var user = gs.users[0];
        gs.waitsOtherUser = true;
        gs.remainSec = 45;
        gs.secCounter = 12;
        gs.ts = TURN_STAT.FREE;
        gs.deck = new CardSet
        {
            events = [CT_EVENT.STRIKE, CT_EVENT.INFLA_DEFLA],
            sFacs = [CT_S_FAC.RESTAURANT],
            npFacs = [CT_NP_FAC.LABORATORY],
            policies = [CT_POLICY.WAR],
        };
        gs.rate = 100;
        gs.discard = [CT_EVENT.EARTHQUAKE, CT_EVENT.BABY_BOOM];
        gs.eventType = CT_EVENT.BABY_BOOM;
        gs.diceNum = 2;
        gs.eventNum = 60;
        gs.peopleInc = [1, 2, 3];
        user.hand.sFacs = [CT_S_FAC.ART_GALLERY];
        // The same policy twice: the hand is a list in which duplicates count, written as [0,0].
        user.hand.policies = [CT_POLICY.SPY, CT_POLICY.SPY];
        user.addBuilt(new BuiltData(CARD_TYPE.S_FAC, 1) { data = S(CT_S_FAC.RESTAURANT), workers = 3, isUpIncome = true });
        user.gbs.Add(new GovernmentBond { period = 3, money = 200, userId = 1, userName = "Ré \"B\"" });
        user.hasQuarantine = true;
        user.cash = 1500;
        // Set by hand to agree with the 3 workers in the restaurant above.
        user.totalWorkers = 3;
        user.nonWorkers = 22;
        user.totalIncome = 30;
        user.landRate = 0.8f;
        user.aCount = 1;
        user.luckNum = 2;
        user.opeSec = 7;
        // The defender is player 1, whom this state no longer holds: a war entry carries its own
        // id, name and character and is written without looking at the players.
        gs.warData = new WarData
        {
            attack = new WarUser { id = 0, name = "P0", charType = CHAR_TYPE.GREEN },
            defense = new WarUser { id = 1, name = "P1", charType = CHAR_TYPE.BLUE },
            joinAttack = [new WarUser { id = 0, name = "P0" }, new WarUser { id = 0, name = "P0" }],
            timerCount = 300,
        };
        return gs;
    }
}
