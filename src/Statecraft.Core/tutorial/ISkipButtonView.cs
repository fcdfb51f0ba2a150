namespace Statecraft.Core.Tutorial;

/// <summary>The button that switches the skip mode; its caption reads SKIP or STOP.</summary>
public interface ISkipButtonView : IButtonView
{
    void setString(string str);
}
