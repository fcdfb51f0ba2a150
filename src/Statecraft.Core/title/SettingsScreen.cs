/*
 * Shows the music and language settings and applies each change while the screen is still open.
 * open hands the rows to the view, and handle reads them back every frame until the player closes
 * it, so there is no separate confirm step.
 */
namespace Statecraft.Core.Title;

/// <summary>
/// The settings: the music, switched on or off the moment the row changes, and the language of the next start.
/// Closing keeps what was chosen.
/// </summary>
public sealed class SettingsScreen(
    ISettingsDialogView view, SettingsData sd, LanguageChoice language, IBgmVolume bgm, TextDataList texts, TitleTexts titleTexts, bool languageOverridden)
    : ISideScreen
{
    /// <summary>
    /// Same order as LanguageChoice.Choices, because the position chosen here is passed to choose
    /// as an index into that array.
    /// </summary>
    private static readonly TitleTexts.Key[] LanguageNames =
        [TitleTexts.Key.LANG_SYSTEM, TitleTexts.Key.LANG_JA, TitleTexts.Key.LANG_EN, TitleTexts.Key.LANG_FR, TitleTexts.Key.LANG_ZH];

    private List<ConfigSet> rows = [];

    public void open()
    {
        rows = sd.getSet();
        view.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.SETTINGS));
        view.setMessage("");
        view.setLabel(texts.getLabelStr(LABEL_KEY.CONFIG_LABEL));
        view.setList(rows);
        var desc = titleTexts.get(languageOverridden ? TitleTexts.Key.LANGUAGE_OVERRIDDEN : TitleTexts.Key.LANGUAGE_DESC);
        view.setLanguages(titleTexts.get(TitleTexts.Key.LANGUAGE), desc, [.. LanguageNames.Select(titleTexts.get)], language.index);
        view.setEnable(true);
    }

    public bool handle()
    {
        if (view.getEvent() == COMMON_DIALOG_EVENT.CANCEL)
        {
            view.setEnable(false);
            return true;
        }
        // The first row is the music row; comparing it with the stored value limits the volume
        // switch to real changes.
        var chosen = rows[0].index;
        if (chosen != sd.getBgm())
        {
            bgm.setMainVolume(chosen == (int)SETTING_BGM.ENABLE);
            sd.setBgm(chosen);
        }
        // Called every frame, but choose returns at once for an unchanged or out-of-range index,
        // so the file is written only on a change.
        language.choose(view.getLanguageIndex());
        return false;
    }
}
