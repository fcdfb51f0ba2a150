using System.Globalization;

namespace Statecraft.Core.Presentation;

/// <summary>The people increase of the player whose turn it is: the dice, the clinics and hospitals; closing it lets them in.</summary>
public sealed class PeopleIncDialog : DialogHandler
{
    private IPeopleIncDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.PEOPLE_INC;

    public override bool bind(ViewGroup vg)
    {
        view = vg.peopleIncDialog!;
        return vg.peopleIncDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled || ds.displayUser is not { } user)
        {
            view.setEnable(false);
            return;
        }
        var dice = diceIncrease(gs);
        var facilities = GameData.getOps(CT_S_FAC.CLINIC, user.sBuilt) + GameData.getOps(CT_L_FAC.HOSPITAL, user.lBuilt);
        var increase = Num(dice + facilities);
        view.setDialogTitle(title(DIALOG_N_KEY.PEOPLE_INC));
        view.setLabel(label(LABEL_KEY.INC_PEOPLE), label(LABEL_KEY.POPULATION));
        view.setDiceNum(label(LABEL_KEY.DICE_VALUE), Num(dice));
        view.setFacNum(label(LABEL_KEY.FAC_VALUE), Num(facilities));
        view.setWorker(label(LABEL_KEY.WORKER), Num(user.totalWorkers));
        view.setNonWorker(label(LABEL_KEY.N_WORKER), Num(user.nonWorkers) + " + " + increase);
        view.setTotalPeople(label(LABEL_KEY.TOTAL), Num(user.totalWorkers + user.nonWorkers) + " + " + increase);
        view.setDice(gs.diceNum, gs.peopleInc);
        view.setEnable(true);
    }

    /// <summary>The host's answer to the dialog before this one (an event's money, say) arrives after it opened.</summary>
    public override void refresh() => enable(true);

    public override DIALOG_EVENT handle(bool isTap)
    {
        if (!ui.isSkip() && !view.isClosedDialog(isTap))
        {
            return DIALOG_EVENT.NONE;
        }
        view.setEnable(false);
        if (ds.displayUser is { } user)
        {
            ui.handlePeopleInc(user);
        }
        close();
        return DIALOG_EVENT.CLOSED_PEOPLE_INC;
    }

    /// <summary>The dice's people: their sum, halved (rounding up) while the birth rate declines.</summary>
    public static int diceIncrease(GameState gs)
    {
        var dice = gs.peopleInc.Sum();
        return gs.decBirthRate ? (dice + 1) / 2 : dice;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
