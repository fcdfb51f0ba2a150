namespace Statecraft.Audio;

/// <summary>The background music pieces.</summary>
public enum BGM_TYPE
{
    MAIN = 0,
    CLAPS = 1,
}
