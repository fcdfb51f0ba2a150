namespace Statecraft.Core.Cards;

/// <summary>Choice labels of a setting.</summary>
public enum SETTING_ITEM_KEY
{
    ENABLE = 0,
    DISABLE = 1,
}
