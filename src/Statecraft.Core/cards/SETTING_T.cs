namespace Statecraft.Core.Cards;

/// <summary>Settings of the settings dialog.</summary>
public enum SETTING_T
{
    NONE = -1,
    BGM = 0,
    MAX = 1,
}
