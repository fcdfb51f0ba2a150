namespace Statecraft.Bench;

/// <summary>A policy balloon that shows nothing and is never tapped.</summary>
public sealed class NoBalloon : IBalloonView
{
    public void setEnable(bool enabled, string text)
    {
    }

    public bool getEnable() => false;

    public bool isClick() => false;
}
