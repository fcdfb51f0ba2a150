namespace Statecraft.Core.Cards;

/// <summary>Languages of the text tables.</summary>
public enum LANGUAGE
{
    NONE = -1,
    JAPANESE = 0,
    ENGLISH = 1,
    FRENCH = 2,
    CHINESE = 3,
    MAX = 4,
}
