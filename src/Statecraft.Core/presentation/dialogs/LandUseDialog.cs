/*
 * Shows gs.diceNum with a label chosen from it and closes on the tap the view reports; handle
 * returns NONE even then, so its result does not reveal the closing.
 */
namespace Statecraft.Core.Presentation;

/// <summary>The land-use die the host rolled: a one halves the land's worth, anything else doubles it.</summary>
public sealed class LandUseDialog : DialogHandler
{
    private ILandUseDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.LAND_USE;

    public override bool reports => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.landUseDialog!;
        return vg.landUseDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (enabled)
        {
            view.setDialogTitle(title(DIALOG_N_KEY.LAND_USE));
            // A 1 gives LAND_DOWN and a 4, say, LAND_UP; this picks the wording only and changes
            // no land value.
            view.setDice(gs.diceNum, label(gs.diceNum == 1 ? LABEL_KEY.LAND_DOWN : LABEL_KEY.LAND_UP));
        }
        view.setEnable(enabled);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        if (view.isClosedDialog(isTap))
        {
            view.setEnable(false);
            close();
        }
        return DIALOG_EVENT.NONE;
    }
}
