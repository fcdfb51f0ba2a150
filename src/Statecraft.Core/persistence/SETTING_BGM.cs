namespace Statecraft.Core.Persistence;

/// <summary>The background-music setting.</summary>
public enum SETTING_BGM
{
    ENABLE = 0,
    DISABLE = 1,
}
