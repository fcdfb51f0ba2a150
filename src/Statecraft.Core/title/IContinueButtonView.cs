namespace Statecraft.Core.Title;

/// <summary>The title button that plays a kept match on; it is there only while one is kept.</summary>
public interface IContinueButtonView : ITitleButtonView
{
    void setShown(bool shown);
}
