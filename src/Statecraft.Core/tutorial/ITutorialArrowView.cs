namespace Statecraft.Core.Tutorial;

/// <summary>The arrow pointing at the control the player has to use; mirrored, it points from the other side.</summary>
public interface ITutorialArrowView
{
    void point(TI_T target, bool mirrored);

    void hide();
}
