namespace Statecraft.Core.Title;

/// <summary>
/// The side screens of the title (card list, event list, record, settings, credits), one open at a time and
/// only while the set-up is at its top. Each screen's button sounds when tapped, even when its screen cannot open.
/// </summary>
public sealed class TitleSideScreens
{
    private readonly (ITitleButtonView Button, ISideScreen Screen)[] screens;

    /// <param name="screens">The buttons and screens in <see cref="OTHER_STAT"/> order.</param>
    public TitleSideScreens(params (ITitleButtonView Button, ISideScreen Screen)[] screens)
    {
        this.screens = screens;
    }

    public OTHER_STAT oStat { get; private set; } = OTHER_STAT.NONE;

    /// <summary>Once per frame, before the set-up: opens a screen whose button was tapped, then runs the open one.</summary>
    public void handleOthers(bool atTop)
    {
        for (var i = 0; i < screens.Length; i++)
        {
            if (!screens[i].Button.isClick())
            {
                continue;
            }
            screens[i].Button.playSe();
            if (atTop && oStat == OTHER_STAT.NONE)
            {
                oStat = (OTHER_STAT)i;
                screens[i].Screen.open();
            }
        }
        if (oStat != OTHER_STAT.NONE && screens[(int)oStat].Screen.handle())
        {
            oStat = OTHER_STAT.NONE;
        }
    }
}
