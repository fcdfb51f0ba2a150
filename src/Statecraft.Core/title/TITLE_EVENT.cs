namespace Statecraft.Core.Title;

/// <summary>What a frame of the title asks the scene to do.</summary>
public enum TITLE_EVENT
{
    NONE = -1,
    START = 0,
    TUTORIAL = 1,
}
