/*
 * Edits the settings rows held by dc.settings. The view receives those rows in enable and writes
 * the player's pick into a row's index, so handle detects a change by reading the row and not
 * through an event.
 */
namespace Statecraft.Core.Presentation;

/// <summary>The settings of the run: the background music, switched the moment the choice changes.</summary>
public sealed class SettingsDialog : DialogHandler
{
    private IConfigDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.SETTINGS;

    public override bool passesTap => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.settingsDialog!;
        return vg.settingsDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (enabled)
        {
            view.setDialogTitle(title(DIALOG_N_KEY.SETTINGS));
            view.setLabel(label(LABEL_KEY.CONFIG_LABEL));
            view.setList(dc.settings.getSet());
        }
        view.setEnable(enabled);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        if (view.getEvent() == COMMON_DIALOG_EVENT.CANCEL)
        {
            view.setEnable(false);
            close();
            return DIALOG_EVENT.CANCEL;
        }
        // Row 0 is the music setting.
        var bgm = dc.settings.set[0].index;
        // Comparing with sBgm limits the volume call and setBgm to calls where the pick differs
        // from the current setting.
        if (bgm != dc.settings.sBgm)
        {
            dc.bgm?.setMainVolume(bgm == (int)SETTING_BGM.ENABLE);
            dc.settings.setBgm(bgm);
        }
        return DIALOG_EVENT.NONE;
    }
}
