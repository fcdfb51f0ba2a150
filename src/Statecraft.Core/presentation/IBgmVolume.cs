namespace Statecraft.Core.Presentation;

/// <summary>Switches the background music on and off at once.</summary>
public interface IBgmVolume
{
    void setMainVolume(bool on);
}
