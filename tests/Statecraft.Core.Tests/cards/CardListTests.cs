/*
 * Checks how the card catalogue turns its CSV tables and texts into decks, card data, prices and
 * descriptions, and how it rejects bad tables. Tests start from the small in-memory tables of
 * Tables, replace the ones they are about, and pass the store to Build. The HARD and EASY sets
 * carry deliberately different numbers, so an expected value shows which set answered. Each test
 * builds its own catalogue, so they share no state.
 */
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Cards;

public class CardListTests
{
    private const string Fac = "BEGIN,num,cost,people,income,upIncome,canOpVirus,canUpgrade,targetsMall,sortPriority,fileName\n";

    /// <summary>Nine small tables over the fixture texts; each test replaces the tables it is about.</summary>
    private static MemoryStore Tables() => TextFixture.Store()
        .With(CardList.EVENT_FILE, "INFLA_DEFLA,1,NONE,0,0,0,0,F,F,F,infla_defla,YELLOW\nJACKPOT,2,MONEY,300,600,1,2,T,F,F,jackpot,BLUE\nEND")
        .With(CardList.SFAC_FILE, Fac + "THEATER,1,250,5,12,200,F,F,F,70,theater\nEND")
        .With(CardList.LFAC_FILE, Fac + "MINE,1,300,6,90,90,F,T,F,10,mine\nEND")
        .With(CardList.NPFAC_FILE, Fac + "LABORATORY,2,200,3,0,0,F,F,F,10,laboratory\nEND")
        .With(CardList.POLICY_FILE, "SPY,2,spy\nEND")
        .With(CardList.E_EVENT_FILE, "JACKPOT,3,MONEY,1,1,1,1,F,F,F,other,RED\nEND")
        .With(CardList.E_SFAC_FILE, Fac + "THEATER,2,200,5,12,200,F,F,F,70,theater\nEND")
        .With(CardList.E_LFAC_FILE, Fac + "MINE,1,240,6,99,99,F,T,F,10,mine\nEND")
        .With(CardList.E_POLICY_FILE, "SPY,1,spy\nADHESION,4,adhesion\nEND");

    /// <summary>
    /// Tables and texts come from the same store, and the texts are read in English, which is why
    /// expected titles look like "THEATER/en".
    /// </summary>
    private static CardList Build(IResourceStore store) =>
        new(new CardTableLoader(store), new TextDataList(store, LANGUAGE.ENGLISH));

    /// <summary>
    /// Rows add to the deck in table order: 2 RESTAURANT, 0 KARAOKE, 1 CLINIC, then 1 more
    /// RESTAURANT make four cards. The last RESTAURANT row sets the cost to 120 for all its copies,
    /// and KARAOKE keeps its data though it has no card. The table has no END row and is still read
    /// to its last line.
    /// </summary>
    [Fact]
    public void Decks_repeat_each_kind_by_its_copies_and_a_later_row_replaces_the_data()
    {
        var list = Build(Tables().With(CardList.SFAC_FILE, Fac +
            "RESTAURANT,2,100,3,30,60,F,F,F,80,restaurant\nKARAOKE,0,110,3,36,36,F,F,F,130,karaoke\nCLINIC,1,150,3,30,30,T,F,F,50,clinic\nRESTAURANT,1,120,3,33,66,F,F,F,80,restaurant"));

        Assert.Equal([CT_S_FAC.RESTAURANT, CT_S_FAC.RESTAURANT, CT_S_FAC.CLINIC, CT_S_FAC.RESTAURANT], list.getSFacs(false));
        Assert.Equal(120, list.getFacData(CT_S_FAC.RESTAURANT, false)!.getCost());
        Assert.Equal(110, list.getFacData(CT_S_FAC.KARAOKE, false)!.getCost());
        Assert.Null(list.getFacData(CT_S_FAC.BOWLING, false));
        Assert.Equal(4, list.getNum(CARD_TYPE.S_FAC));
    }

    /// <summary>
    /// The first row equals the fixture's and is the control. Cost, copies and a single flag each
    /// change the hash, and so does an extra row with zero copies, although it adds no card to the
    /// deck.
    /// </summary>
    [Theory]
    [InlineData("THEATER,1,250,5,12,200,F,F,F,70,theater", true)]
    [InlineData("THEATER,1,250,5,12,200,F,F,F,70,other_picture", true)]
    [InlineData("THEATER,1,251,5,12,200,F,F,F,70,theater", false)]
    [InlineData("THEATER,2,250,5,12,200,F,F,F,70,theater", false)]
    [InlineData("THEATER,1,250,5,12,200,F,F,T,70,theater", false)]
    [InlineData("THEATER,1,250,5,12,200,F,F,F,70,theater\nCLINIC,0,150,3,30,30,T,F,F,50,clinic", false)]
    public void The_tables_fingerprint_follows_every_rule_value_but_not_the_picture(string theaterRows, bool same)
    {
        // Only this table differs between the two catalogues, so a changed hash can come from
        // nothing else.
        var changed = Build(Tables().With(CardList.SFAC_FILE, Fac + theaterRows + "\nEND"));
        Assert.Equal(same, changed.TablesHash == Build(Tables()).TablesHash);
    }

    [Fact]
    public void Each_set_has_its_own_decks_and_the_non_profit_deck_is_shared()
    {
        var list = Build(Tables());
        Assert.Equal([CT_EVENT.INFLA_DEFLA, CT_EVENT.JACKPOT, CT_EVENT.JACKPOT], list.getEvents(false));
        Assert.Equal([CT_EVENT.JACKPOT, CT_EVENT.JACKPOT, CT_EVENT.JACKPOT], list.getEvents(true));
        Assert.Equal([CT_POLICY.SPY, CT_POLICY.ADHESION, CT_POLICY.ADHESION, CT_POLICY.ADHESION, CT_POLICY.ADHESION], list.getPolicies(true));
        Assert.Equal([CT_S_FAC.THEATER, CT_S_FAC.THEATER], list.getSFacs(true));
        // Same object, not merely equal contents: there is no EASY table for non-profit
        // facilities.
        Assert.Same(list.getNpFacs(false), list.getNpFacs(true));
        // getNum counts the HARD decks: 1 + 2 events, and 2 policies where the EASY set would give
        // 1 + 4 = 5. MAX is no card type and counts 0.
        Assert.Equal((3, 1, 1, 2, 2, 0), (list.getNum(CARD_TYPE.EVENT), list.getNum(CARD_TYPE.S_FAC), list.getNum(CARD_TYPE.L_FAC),
            list.getNum(CARD_TYPE.NP_FAC), list.getNum(CARD_TYPE.POLICY), list.getNum(CARD_TYPE.MAX)));

        // The EASY event table gives copies only: the data stays that of the HARD table.
        var jackpot = list.getEventData(CT_EVENT.JACKPOT)!;
        Assert.Equal((EVENT_T.MONEY, 300, 600, 1, 2, true, E_COLOR.BLUE, "event_jackpot"),
            (jackpot.getEventType(), jackpot.getMoney1(), jackpot.getMoney2(), jackpot.getNumber1(), jackpot.getNumber2(),
             jackpot.isAdhesion(), jackpot.getColor(), jackpot.getImagePath()));
    }

    [Fact]
    public void Theater_pays_per_worker_up_to_48_then_its_full_income()
    {
        // The rates are whole numbers: 12 income over 5 people is 2.4, cut to 2, and 200 over 48
        // is 4.16, cut to 4. The 48 stands in no column of the row.
        var theater = Build(Tables()).getFacData(CT_S_FAC.THEATER, false)!;
        Assert.Equal((2.0f, 48, 4.0f, 5), (theater.getIncomeRate(), theater.getPeopleMax(), theater.getUpIncomeRate(), theater.getPeopleMin()));
        // Below the minimum of 5 workers nothing is paid. From there it is 2 per worker, so 5 give
        // 10 rather than the row's 12, and 47 give 94; from 48 on the income stays at 200.
        Assert.Equal([0, 10, 20, 94, 200, 200], new[] { 4, 5, 10, 47, 48, 60 }.Select(theater.calcIncome));
    }

    [Fact]
    public void Rates_truncate_per_worker_and_are_zero_without_workers()
    {
        var list = Build(Tables().With(CardList.SFAC_FILE, Fac + "KARAOKE,1,110,3,37,65,F,F,F,130,karaoke\nART_GALLERY,1,100,0,40,40,F,F,F,10,art_gallery"));
        var karaoke = list.getFacData(CT_S_FAC.KARAOKE, false)!;
        // 37 / 3 is cut to 12 and 65 / 3 to 21. Here the upper staffing limit equals the minimum
        // of 3.
        Assert.Equal((12f, 21f, 3), (karaoke.getIncomeRate(), karaoke.getUpIncomeRate(), karaoke.getPeopleMax()));
        // At full staff the row's 65 is paid as it stands, not 3 times the truncated rate, which
        // would be 63.
        Assert.Equal([0, 65], new[] { 2, 3 }.Select(karaoke.calcIncome));
        // A minimum of 0 people must give a rate of 0 instead of a division by zero.
        var gallery = list.getFacData(CT_S_FAC.ART_GALLERY, false)!;
        Assert.Equal((0f, 0f), (gallery.getIncomeRate(), gallery.getUpIncomeRate()));
    }

    /// <summary>
    /// getFacsData takes no set and answers from the HARD rows, so THEATER shows 250 there and 200
    /// when looked up as EASY. Repeated kinds are kept, one entry for each kind passed in.
    /// </summary>
    [Fact]
    public void Facility_lists_show_hard_data_while_building_uses_the_chosen_set()
    {
        var list = Build(Tables());
        Assert.Equal(200, list.getFacData(CT_S_FAC.THEATER, true)!.getCost());
        Assert.Equal([250, 250], list.getFacsData([CT_S_FAC.THEATER, CT_S_FAC.THEATER]).Select(d => d.getCost()));
        Assert.Equal(240, list.getFacData(CT_L_FAC.MINE, true)!.getCost());
        Assert.Equal([300], list.getFacsData([CT_L_FAC.MINE]).Select(d => d.getCost()));
        Assert.Equal(["npfac_laboratory"], list.getFacsData([CT_NP_FAC.LABORATORY]).Select(d => d.getFileName()));
    }

    /// <summary>
    /// The price of a card depends on its type, not on the cost in its row: the fixture's THEATER
    /// costs 250 to build, yet an S_FAC card is priced at 200.
    /// </summary>
    [Theory]
    [InlineData(CARD_TYPE.EVENT, 0)]
    [InlineData(CARD_TYPE.S_FAC, 200)]
    [InlineData(CARD_TYPE.L_FAC, 500)]
    [InlineData(CARD_TYPE.NP_FAC, 300)]
    [InlineData(CARD_TYPE.POLICY, 1000)]
    [InlineData(CARD_TYPE.MAX, 0)]
    public void Card_prices_at_the_neutral_rate(CARD_TYPE type, int price) => Assert.Equal(price, Build(Tables()).getPrice(type));

    /// <summary>
    /// Values at both ends of the kinds, and a raw negative number, answer null instead of
    /// throwing, so callers have to handle null.
    /// </summary>
    [Fact]
    public void Lookups_outside_the_kinds_answer_none()
    {
        var list = Build(Tables());
        Assert.Null(list.getEventData(CT_EVENT.NONE));
        Assert.Null(list.getEventData(CT_EVENT.MAX));
        Assert.Null(list.getFacData(CT_S_FAC.MAX, false));
        Assert.Null(list.getFacData(CT_S_FAC.NONE, true));
        Assert.Null(list.getFacData(CT_L_FAC.MAX, true));
        Assert.Null(list.getFacData(CT_NP_FAC.MAX));
        Assert.Null(list.getFacData(CT_NP_FAC.NONE));
        Assert.Null(list.getPolicyData(CT_POLICY.MAX));
        Assert.Null(list.getPolicyData((CT_POLICY)(-2)));
    }

    /// <summary>
    /// In the HARD set an epidemic flag puts the CAN_OP label and a newline in front, and CAMPSITE
    /// gets its label appended with no separator, hence the doubled text. The EASY set adds
    /// neither. LABORATORY stays empty even with the flag set, so non-profit facilities take
    /// neither the label nor the fallback.
    /// </summary>
    [Theory]
    [InlineData(CardList.SFAC_FILE, "SUPERMARKET,1,200,5,70,70,T,F,T,140,supermarket", "CAN_OP/en\nSUPERMARKET/en")]
    [InlineData(CardList.E_SFAC_FILE, "SUPERMARKET,1,200,5,70,70,T,F,T,140,supermarket", "SUPERMARKET/en")]
    [InlineData(CardList.SFAC_FILE, "KARAOKE,1,110,3,36,36,F,F,F,130,karaoke", "NO_EFFECT/en")]
    [InlineData(CardList.LFAC_FILE, "CAMPSITE,1,250,5,50,200,T,F,F,130,campsite", "CAN_OP/en\nCAMPSITE/enCAMPSITE/en")]
    [InlineData(CardList.LFAC_FILE, "CAMPSITE,1,250,5,50,200,F,F,F,130,campsite", "CAMPSITE/enCAMPSITE/en")]
    [InlineData(CardList.E_LFAC_FILE, "CAMPSITE,1,250,5,50,200,T,F,F,130,campsite", "CAMPSITE/en")]
    [InlineData(CardList.NPFAC_FILE, "LABORATORY,1,200,3,0,0,T,F,F,10,laboratory", "")]
    public void Descriptions_take_the_epidemic_and_campsite_labels_in_the_hard_set(string file, string row, string expected)
    {
        // KARAOKE and LABORATORY have empty descriptions here; only facilities of the S and L tables fall back to NO_EFFECT.
        var store = Tables().With(file, Fac + row)
            .With(TextDataList.FILE_S_FAC_DESC, TextFixture.Table(typeof(CT_S_FAC)).Replace("KARAOKE\tKARAOKE/ja\tKARAOKE/en", "KARAOKE\t\t"))
            .With(TextDataList.FILE_NP_FAC_DESC, "LABORATORY\t\t\t\t\n");
        var list = Build(store);
        // The set is read from the file name, so EASY tables must keep the "Table/e_" prefix for
        // these cases to look in the right deck.
        var isEasy = file.StartsWith("Table/e_", StringComparison.Ordinal);
        // The replaced table holds a single row with one copy, so the first card of its deck is
        // the kind under test.
        FacCardData data = file switch
        {
            CardList.NPFAC_FILE => list.getFacData(CT_NP_FAC.LABORATORY)!,
            CardList.SFAC_FILE or CardList.E_SFAC_FILE => list.getFacData(list.getSFacs(isEasy)[0], isEasy)!,
            _ => list.getFacData(list.getLFacs(isEasy)[0], isEasy)!,
        };
        Assert.Equal(expected, data.getDescription());
    }

    [Fact]
    public void Facility_kinds_answer_their_own_type_and_none_for_the_others()
    {
        var list = Build(Tables().With(CardList.LFAC_FILE, Fac + "SHOPPING_MALL,1,400,8,260,260,T,F,F,100,shopping_mall\nMINE,1,300,6,90,90,F,T,F,10,mine"));
        var theater = list.getFacData(CT_S_FAC.THEATER, false)!;
        var mall = list.getFacData(CT_L_FAC.SHOPPING_MALL, false)!;
        var labo = list.getFacData(CT_NP_FAC.LABORATORY)!;
        // File names get a prefix by card type: the row says "theater", the data answers
        // "sfac_theater".
        Assert.Equal((CARD_TYPE.S_FAC, 6, CT_S_FAC.THEATER, CT_L_FAC.NONE, CT_NP_FAC.NONE, "sfac_theater", "THEATER/en"),
            (theater.getCardType(), theater.getFacType(), theater.getSFacType(), theater.getLFacType(), theater.getNpFacType(), theater.getFileName(), theater.getTitle()));
        // isEvolution does not follow the canUpgrade column: the mall's row has F there and
        // answers true, while MINE has T and answers false.
        Assert.Equal((CARD_TYPE.L_FAC, CT_S_FAC.NONE, CT_L_FAC.SHOPPING_MALL, CT_NP_FAC.NONE, true), (mall.getCardType(), mall.getSFacType(), mall.getLFacType(), mall.getNpFacType(), mall.isEvolution()));
        Assert.False(list.getFacData(CT_L_FAC.MINE, false)!.isEvolution());
        Assert.Equal((CARD_TYPE.NP_FAC, CT_S_FAC.NONE, CT_L_FAC.NONE, CT_NP_FAC.LABORATORY), (labo.getCardType(), labo.getSFacType(), labo.getLFacType(), labo.getNpFacType()));
        var spy = list.getPolicyData(CT_POLICY.SPY)!;
        Assert.Equal((CARD_TYPE.POLICY, CT_POLICY.SPY, "policy_spy", "SPY/en", "SPY/en"), (spy.getCardType(), spy.getPolicyType(), spy.getImageFile(), spy.getTitle(), spy.getDescription()));
    }

    /// <summary>
    /// Names must match exactly, including case, and belong to the table's own enum: ART_GALLERY is
    /// an S kind and fails in an L table. NONE, MAX and the number "0" are refused too, although an
    /// ordinary enum parse would accept them. A negative number of copies is rejected in the same
    /// way.
    /// </summary>
    [Theory]
    [InlineData(CardList.SFAC_FILE, "NOT_A_KIND,1,100,3,30,30,F,F,F,1,x", "column 1 (type)", "\"NOT_A_KIND\" is not a CT_S_FAC member")]
    [InlineData(CardList.E_LFAC_FILE, "ART_GALLERY,1,100,3,30,30,F,F,F,1,x", "column 1 (type)", "CT_L_FAC")]
    [InlineData(CardList.NPFAC_FILE, "MAX,1,100,3,30,30,F,F,F,1,x", "column 1 (type)", "\"MAX\"")]
    [InlineData(CardList.POLICY_FILE, "NONE,1,x", "column 1 (type)", "\"NONE\"")]
    [InlineData(CardList.E_POLICY_FILE, "0,1,x", "column 1 (type)", "\"0\"")]
    [InlineData(CardList.EVENT_FILE, "JACKPOT,1,money,0,0,0,0,F,F,F,x,BLUE", "column 3 (eType)", "\"money\" is not a EVENT_T member")]
    [InlineData(CardList.E_EVENT_FILE, "JACKPOT,1,MONEY,0,0,0,0,F,F,F,x,GREEN", "column 12 (color)", "\"GREEN\" is not a E_COLOR member")]
    [InlineData(CardList.LFAC_FILE, "MINE,-1,300,6,90,90,F,T,F,10,mine", "column 2 (num)", "cannot be negative")]
    public void A_name_that_is_no_member_stops_the_catalogue(string file, string row, string cell, string problem)
    {
        var header = file.Contains("fac", StringComparison.Ordinal) ? Fac : "BEGIN\n";
        var error = Assert.Throws<GameDataException>(() => Build(Tables().With(file, header + row + "\nEND")));
        Assert.Equal((file, 2, cell), (error.File, error.LineNumber, error.Cell));
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Even a table of the EASY set is required when the catalogue is built, and the error names
    /// the absent file.
    /// </summary>
    [Fact]
    public void A_missing_table_stops_the_catalogue()
    {
        var error = Assert.Throws<GameDataException>(() => Build(Tables().Without(CardList.E_POLICY_FILE)));
        Assert.Equal(CardList.E_POLICY_FILE, error.File);
    }
}
