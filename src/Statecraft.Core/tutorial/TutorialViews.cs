namespace Statecraft.Core.Tutorial;

/// <summary>The box that shows the script's explanation lines.</summary>
public interface ITutorialMessageView
{
    void setEnable(bool enabled);

    void addText(string str);

    void clearText();
}

/// <summary>The arrow pointing at the control the player has to use; mirrored, it points from the other side.</summary>
public interface ITutorialArrowView
{
    void point(TI_T target, bool mirrored);

    void hide();
}

/// <summary>The button that switches the skip mode; its caption reads SKIP or STOP.</summary>
public interface ISkipButtonView : IButtonView
{
    void setString(string str);
}

/// <summary>The views of the tutorial screen: the match views and the tutorial's own.</summary>
public sealed record TutorialViews(ViewGroup match, ITutorialMessageView message, ITutorialArrowView arrow, ISkipButtonView skip);
