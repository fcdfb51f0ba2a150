namespace Statecraft.Core.Presentation;

/// <summary>
/// The event card of the turn, for every player. The player whose turn it is may answer it with the
/// adhesion or spy policy the card allows; closing sends the answer. A card selection or war asked for
/// while it is open gives it a countdown.
/// </summary>
public sealed class EventDialog : DialogHandler
{
    private IEventDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.EVENT;

    public override bool bind(ViewGroup vg)
    {
        view = vg.eventDialog!;
        return vg.eventDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var card = cards.getEventData(ds.eventType);
        view.setDialogTitle(title(DIALOG_N_KEY.EVENT));
        view.setEventImage(card?.getImagePath() ?? "");
        view.setEventName(card?.getTitle() ?? "");
        view.setEventDesc(card?.getDescription() ?? "");
        view.setTimer(false, 0);
        view.setDice(ds.eventType == CT_EVENT.TORNADO ? gs.eventNum : 0);
        var shows = card != null && (card.isAdhesion() || card.isSpy()) && ds.isSelfTurn;
        view.enablePolicyButton(shows);
        if (shows && gs.getUserData() is { } current)
        {
            var policy = card!.isAdhesion() ? CT_POLICY.ADHESION : CT_POLICY.SPY;
            view.setPolicyButton(canAnswer(gs, current, card, policy), texts.getPolicyNameStr(policy));
        }
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        var e = ui.isSkip() ? EVENT_DIALOG_EVENT.CLOSE : view.getEvent(isTap);
        if (e is not (EVENT_DIALOG_EVENT.CLOSE or EVENT_DIALOG_EVENT.POLICY))
        {
            return DIALOG_EVENT.NONE;
        }
        var usesPolicy = e == EVENT_DIALOG_EVENT.POLICY;
        if (ds.isSelfTurn && ds.displayUser is { } user)
        {
            ui.handleCardEvent(user, usesPolicy);
            if (ds.eventType == CT_EVENT.SCANDAL && (usesPolicy || user.hand.policies.Count >= 2))
            {
                var record = ds;
                record.policy = CT_POLICY.NONE;
                dc.displayDialog(usesPolicy ? DIALOG_TYPE.PLAYER_SELECT : DIALOG_TYPE.CARD_SELECT, record);
                return DIALOG_EVENT.CLOSED_EVENT;
            }
        }
        close();
        return DIALOG_EVENT.CLOSED_EVENT;
    }

    /// <summary>Starts the countdown that closes the dialog as its close button would.</summary>
    public void startTimer(int sec) => view.setTimer(true, sec);

    /// <summary>Whether <paramref name="user"/> can answer <paramref name="card"/> with <paramref name="policy"/> now.</summary>
    public static bool canAnswer(GameState gs, UserData user, EventCardData card, CT_POLICY policy)
    {
        if (!user.hand.policies.Contains(policy))
        {
            return false;
        }
        if (card.isSpy())
        {
            return hasOtherPolicy(gs, user);
        }
        return !card.isAdhesion() || isEventFacOperation(user, (CT_EVENT)card.getType());
    }

    /// <summary>Some other player holds a policy card.</summary>
    public static bool hasOtherPolicy(GameState gs, UserData user) => gs.getOthers(user).Any(u => u.hand.policies.Count > 0);

    /// <summary>Whether the event concerns a facility the player operates; true for events about none.</summary>
    public static bool isEventFacOperation(UserData user, CT_EVENT type) => type switch
    {
        CT_EVENT.MOVIE_BOOM => GameData.getOps(CT_S_FAC.MOVIE_THEATER, user.sBuilt) > 0,
        CT_EVENT.ANIMAL_BOOM => GameData.getOps(CT_L_FAC.AQUARIUM, user.lBuilt) + GameData.getOps(CT_L_FAC.ZOO, user.lBuilt) > 0,
        CT_EVENT.OLYMPIC => GameData.getOps(CT_L_FAC.NATIONAL_STADIUM, user.lBuilt) > 0,
        _ => true,
    };
}
