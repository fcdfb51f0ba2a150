/*
 * Resolves the event drawn for a turn against the game state, leaving open decisions in ChoiceNum
 * and SpyPlayed for GameController to read. After init has bound the state, handlePreProc sets the
 * dice and the tornado's number, and handle settles a defence policy, applies the effect of the
 * card's kind, then that of the event itself, and scores luck last. Effects on facilities, workers
 * and single policies go back through gc, which also announces results. No lock is taken here; the
 * GameController methods that reach handle hold the one on gs.
 */
using System.Globalization;

namespace Statecraft.Core.Rules;

/// <summary>Resolves the event card drawn for the current player.</summary>
public sealed class CardEventController
{
    /// <summary>Luck credited per remaining turn to a quarantined player when the epidemic strikes another.</summary>
    private const int QUARANTINE_LUCK = 500;

    private const int MAX_DICE = 3;

    /// <summary>
    /// These three stay null until init runs, so no rule may be called before it.
    /// </summary>
    public GameState gs = null!;
    public GameData gd = null!;
    public IPlayController gc = null!;
    public RandomSource random = RandomSource.Create();

    /// <summary>The texts of the host's language; the process-wide table unless set.</summary>
    public TextDataList? texts;

    /// <summary>The small facilities or policies the drawer must still choose after the last resolution; 0 for none.</summary>
    public int ChoiceNum { get; private set; }

    /// <summary>The drawer played a spy card against the last event (it then names a target).</summary>
    public bool SpyPlayed { get; private set; }

    /// <summary>
    /// Must run again when the game state object is replaced, as adoptForLocalHost does; otherwise
    /// the rules would go on changing the old state.
    /// </summary>
    public void init(GameState gs, IPlayController pc)
    {
        this.gs = gs;
        gd = gs.gd;
        gc = pc;
        ChoiceNum = 0;
        SpyPlayed = false;
    }

    /// <summary>Prepares the turn's event before the people-increase dice are rolled.</summary>
    public void handlePreProc(UserData user)
    {
        gs.diceNum = 1;
        if (gs.eventType == CT_EVENT.TORNADO && gs.eventNum == 0)
        {
            // Rolled only while eventNum is 0, so a second call keeps the number. It later limits
            // how many small facilities the tornado takes, from the drawer and from a named
            // target.
            gs.eventNum = random.Next(1, 7);
        }
        else if (gs.eventType == CT_EVENT.BABY_BOOM && Card() is { } card)
        {
            // A card number of 0 still gives one die, and 5 gives three.
            gs.diceNum = Math.Clamp(card.getNumber1(), 1, MAX_DICE);
        }
    }

    /// <summary>Resolves the turn's event for <paramref name="user"/>.</summary>
    public void handle(UserData user, bool usesPolicy)
    {
        // Cleared before the early return, so a turn without a card does not show the previous
        // turn's choice.
        ChoiceNum = 0;
        SpyPlayed = false;
        var card = Card();
        if (card == null)
        {
            return;
        }
        var adhesion = usesPolicy && card.isAdhesion();
        var spy = usesPolicy && card.isSpy();
        if (adhesion || spy)
        {
            var defence = card.isAdhesion() ? CT_POLICY.ADHESION : CT_POLICY.SPY;
            if (user.hand.policies.Contains(defence))
            {
                // An adhesion card counts as played and is announced; a spy card is only dropped.
                // Either leaves the hand here, before an effect counts the policies.
                gc.destroyPolicy(user, defence, card.isAdhesion());
            }
            else
            {
                // Without the matching card in hand the event strikes as if no defence had been
                // asked for.
                adhesion = spy = false;
            }
        }
        SpyPlayed = spy;
        if (card.canUpgrade())
        {
            user.hand.events.Add(gs.eventType);
        }
        // One figure serves as money, number of cards or number of people, depending on the kind
        // and the event. A successful adhesion switches to the card's second pair.
        var amount = adhesion ? card.getMoney2() + card.getNumber2() : card.getMoney1() + card.getNumber1();
        ApplyKind(user, card.getEventType(), amount);
        ApplyCard(user, amount, spy);
        // Scored after the effects, so the score is taken from the state they leave behind.
        user.luckNum += gs.getEventScore(gs.eventType, user, adhesion);
        // Read after NewVirus could set it: a drawer who stays healthy earns the others nothing. A
        // quarantined player with 4 turns remaining gains 4 * 500 = 2000 luck.
        if (gs.eventType == CT_EVENT.NEW_VIRUS && user.hasVirus)
        {
            foreach (var other in gs.getOthers(user).Where(o => o.hasQuarantine))
            {
                other.luckNum += gs.getRemainTurn(other) * QUARANTINE_LUCK;
            }
        }
    }

    /// <summary>Pools every player's policies and deals each player as many back, picked at random.</summary>
    public void mixPolicy()
    {
        // Both lists are copied before the hands are cleared. The counts add up to the pool size,
        // so it cannot run dry: hands of 2, 0 and 3 make a pool of 5 and get 2, 0 and 3 cards
        // back.
        var counts = gs.users.Select(u => u.hand.policies.Count).ToList();
        var pool = gs.users.SelectMany(u => u.hand.policies).ToList();
        for (var i = 0; i < gs.users.Count; i++)
        {
            var hand = gs.users[i].hand.policies;
            hand.Clear();
            for (var k = 0; k < counts[i]; k++)
            {
                var pick = random.Next(pool.Count);
                hand.Add(pool[pick]);
                pool.RemoveAt(pick);
            }
        }
    }

    /// <summary>Moves up to <paramref name="num"/> unemployed (all when negative) from every other player to <paramref name="user"/>.</summary>
    public void gatherNonWorker(UserData user, int num)
    {
        foreach (var giver in gs.getOthers(user).Where(o => o.nonWorkers > 0))
        {
            // With num 2, a giver with 5 unemployed sends 2 and one with 1 sends 1.
            var count = num < 0 || giver.nonWorkers < num ? giver.nonWorkers : num;
            user.peopleInFromOther(count, giver.hasVirus);
            giver.nonWorkers -= count;
            gc.notifyMovePeople(user, giver);
        }
        // Run once after the last arrival, because people are handed over together with their
        // giver's virus state.
        gc.closedFacForNewVirus(user);
    }

    /// <summary>Every other player with a gambling venue in operation pays <paramref name="money"/> to <paramref name="user"/>.</summary>
    public void jackpot(UserData user, int money)
    {
        var total = 0;
        foreach (var payer in gs.getOthers(user).Where(HasGambling))
        {
            // Negative cash counts as nothing to pay. With money 100 and cash 30, 30 is paid and
            // 70 goes to addGb. A negative money would make Clamp throw.
            var paid = Math.Clamp(payer.cash, 0, money);
            if (paid < money)
            {
                payer.addGb(money - paid, user);
            }
            payer.cash -= paid;
            user.cash += paid;
            total += paid;
            gc.notifyEvent(MESSAGE_TYPE.JACKPOT, user, Money(paid), payer);
            gc.notifyMoveMoney(user, payer);
        }
        if (total > 0)
        {
            gc.notifyEvent(MESSAGE_TYPE.GET_MONEY, user, Money(total), null);
        }
    }

    /// <summary>A money amount as the messages carry it, in the host's language.</summary>
    public string Money(int amount) => MoneyText.Of(amount, Texts().Language);

    /// <summary>A decimal as the messages carry it, in the host's language.</summary>
    public string Decimal(double value) => MoneyText.Decimal(value, Texts().Language);

    private EventCardData? Card() => gs.eventType == CT_EVENT.NONE ? null : gd.Cards.getEventData(gs.eventType);

    /// <summary>
    /// First of two passes: this one goes by the card's kind, ApplyCard by the event, and an event
    /// may gain from both. Kinds without a case change nothing here.
    /// </summary>
    private void ApplyKind(UserData user, EVENT_T kind, int amount)
    {
        switch (kind)
        {
            case EVENT_T.MONEY:
                GiveMoney(user, gs.calcRate(amount));
                break;
            // The guard singles out the one building event that draws np cards. Draw runs while
            // the message's arguments are worked out, so the text carries the number really drawn,
            // which may be below amount.
            case EVENT_T.BUILD when gs.eventType == CT_EVENT.SCIENCE_ADVANCES:
                gc.notifyEvent(MESSAGE_TYPE.GET_NP, user, Count(Draw(user.hand.npFacs, gs.getNpFac, CT_NP_FAC.NONE, amount)), null);
                break;
            case EVENT_T.BUILD:
                gc.notifyEvent(MESSAGE_TYPE.GET_L, user, Count(Draw(user.hand.lFacs, gs.getLFac, CT_L_FAC.NONE, amount)), null);
                break;
            case EVENT_T.POLICY:
                gc.notifyEvent(MESSAGE_TYPE.GET_POL, user, Count(Draw(user.hand.policies, gs.getPolicy, CT_POLICY.NONE, amount)), null);
                break;
        }
    }

    private void ApplyCard(UserData user, int amount, bool spy)
    {
        switch (gs.eventType)
        {
            case CT_EVENT.INFLA_DEFLA:
                InflaDefla(user);
                break;
            case CT_EVENT.NEW_VIRUS:
                NewVirus(user);
                break;
            case CT_EVENT.DEC_BIRTH_RATES:
                gs.setDecBirthRate();
                break;
            case CT_EVENT.LABOR_THANKS_DAY:
                foreach (var u in gs.users)
                {
                    u.hasVirus = false;
                    gc.resetWorker(u);
                }
                gc.notifyEvent(MESSAGE_TYPE.LABOR_THANKS_DAY, null, null, true);
                break;
            case CT_EVENT.INFO_CONFUSION:
                mixPolicy();
                gc.notifyEvent(MESSAGE_TYPE.INFO_CONFUSION, null, null, true);
                break;
            case CT_EVENT.EARTHQUAKE:
                Earthquake(user);
                break;
            case CT_EVENT.STRIKE:
                gc.resetWorker(user);
                break;
            case CT_EVENT.TORNADO:
                // displaysCardSelect repeats this threshold to predict a choice, so the two must
                // change together.
                if (user.getBuiltCount() >= GameData.ENABLE_TORNADO_NUM)
                {
                    LoseSmall(user, gs.eventNum);
                }
                break;
            case CT_EVENT.SCANDAL:
                Scandal(user, spy);
                break;
            case CT_EVENT.INFO_LEAK:
                user.leaksInfo = true;
                gc.notifyEvent(MESSAGE_TYPE.INFO_LEAK, null, user.name, null);
                break;
            case CT_EVENT.GOLD_RUSH:
                if (GameData.getOps(CT_L_FAC.MINE, user.lBuilt) > 0)
                {
                    gatherNonWorker(user, -1);
                    gc.notifyEvent(MESSAGE_TYPE.GOLD_RUSH, null, user, true);
                }
                break;
            case CT_EVENT.ACCEPT_REFUGEES:
                gatherNonWorker(user, amount);
                gc.notifyEvent(MESSAGE_TYPE.ACCEPT_REFUGEES, null, user, true);
                break;
            case CT_EVENT.JACKPOT:
                jackpot(user, gs.calcRate(GameData.JACKPOT_MONEY));
                break;
            case CT_EVENT.OLYMPIC:
                // The stadium counts once at most, whereas the two booms below pay for each
                // operating facility.
                Boom(user, amount, GameData.getOps(CT_L_FAC.NATIONAL_STADIUM, user.lBuilt) > 0 ? 1 : 0);
                break;
            case CT_EVENT.ANIMAL_BOOM:
                Boom(user, amount, GameData.getOps(CT_L_FAC.AQUARIUM, user.lBuilt) + GameData.getOps(CT_L_FAC.ZOO, user.lBuilt));
                break;
            case CT_EVENT.MOVIE_BOOM:
                Boom(user, amount, GameData.getOps(CT_S_FAC.MOVIE_THEATER, user.sBuilt));
                break;
        }
    }

    /// <summary>
    /// The price rate leaves 10 once: inflation, or deflation when the drawer has the virus. Each income total is
    /// scaled once, truncated, like the bonds; after deflation it may exceed the sum of its facilities' scaled
    /// incomes by what the truncation kept, and later changes add or take each facility's scaled income.
    /// </summary>
    private void InflaDefla(UserData user)
    {
        // The drawer's virus picks both the direction here and the label below, so the two tests
        // must agree.
        gs.updateRate(!user.hasVirus);
        var label = user.hasVirus ? LABEL_KEY.DEFLA : LABEL_KEY.INFLA;
        gc.notifyEvent(MESSAGE_TYPE.INFLA_DEFLA, null, Texts().getLabelStr(label), null);
    }

    /// <summary>
    /// Quarantine stops the event outright. Otherwise it strikes a drawer who is already infected
    /// or has an np facility in operation; an infected one goes through the closing of facilities
    /// and the message again.
    /// </summary>
    private void NewVirus(UserData user)
    {
        if (user.hasQuarantine || !(user.hasVirus || user.npBuilt.Any(b => b.isOperation())))
        {
            return;
        }
        user.hasVirus = true;
        gc.closedFacForNewVirus(user);
        gc.notifyEvent(MESSAGE_TYPE.NEW_VIRUS, user, "", null);
    }

    /// <summary>
    /// An operating plant decides the case alone: it and the small facilities go back, however few
    /// are built. Only without one does the threshold matter. displaysCardSelect tests the same
    /// conditions.
    /// </summary>
    private void Earthquake(UserData user)
    {
        var plant = user.lBuilt.Find(b => b.data.getFacType() == (int)CT_L_FAC.NUCLEAR_POWER_PLANT && b.isOperation());
        if (plant != null)
        {
            gc.builtToHand(user, plant, user.hand.lFacs);
            gc.builtToHandAllS(user);
            gc.notifyEvent(MESSAGE_TYPE.EARTHQUAKE_PLANT, user, "", null);
        }
        else if (user.getBuiltCount() >= GameData.ENABLE_QUAKE_NUM)
        {
            LoseSmall(user, GameData.M_QUAKE_D_NUM);
        }
    }

    /// <summary>All small facilities go back when there are no more than <paramref name="num"/>; else the drawer chooses.</summary>
    private void LoseSmall(UserData user, int num)
    {
        // Read before the facilities go back, because the message below depends on how many there
        // were.
        var count = user.sBuilt.Count;
        if (count > num)
        {
            // Nothing is returned yet: GameController records the number as a pending choice. With
            // num 3, five facilities lead to a choice of 3, while three go back at once.
            ChoiceNum = num;
            return;
        }
        gc.builtToHandAllS(user);
        if (count > 0)
        {
            gc.notifyEvent(MESSAGE_TYPE.DESTROY_ALL, user, "", null);
        }
    }

    /// <summary>
    /// A spy card spares the drawer, and handlePlayerSelect then strikes the player named. A sole
    /// policy is lost without asking; two or more leave a choice.
    /// </summary>
    private void Scandal(UserData user, bool spy)
    {
        if (spy)
        {
            return;
        }
        switch (user.hand.policies.Count)
        {
            case 0:
                break;
            case 1:
                gc.destroyPolicy(user, user.hand.policies[0], false);
                gc.notifyEvent(MESSAGE_TYPE.SCANDAL_NUM, user, "1", user);
                break;
            default:
                ChoiceNum = GameData.M_SCANDAL_D_NUM;
                break;
        }
    }

    /// <summary>
    /// The amount is scaled by the price rate first and multiplied afterwards, so two facilities
    /// pay exactly twice the scaled amount.
    /// </summary>
    private void Boom(UserData user, int amount, int facilities)
    {
        if (facilities >= 1)
        {
            GiveMoney(user, gs.calcRate(amount) * facilities);
        }
    }

    private void GiveMoney(UserData user, int money)
    {
        user.cash += money;
        gc.notifyEvent(MESSAGE_TYPE.GET_MONEY, user, Money(money), null);
    }

    /// <summary>
    /// Stops early when draw returns none, which is not added to the hand. A num of 0 or less draws
    /// nothing.
    /// </summary>
    private static int Draw<T>(List<T> hand, Func<T> draw, T none, int num)
    {
        var drawn = 0;
        while (drawn < num)
        {
            var card = draw();
            if (EqualityComparer<T>.Default.Equals(card, none))
            {
                break;
            }
            hand.Add(card);
            drawn++;
        }
        return drawn;
    }

    private static bool HasGambling(UserData user) =>
        GameData.getOps(CT_L_FAC.CASINO, user.lBuilt) > 0 || GameData.getOps(CT_L_FAC.HORSE_RASE_TRACK, user.lBuilt) > 0;

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The first use stores the process-wide table, which then stays in use until texts is set
    /// again.
    /// </summary>
    private TextDataList Texts() => texts ??= TextDataList.getInstance();
}
