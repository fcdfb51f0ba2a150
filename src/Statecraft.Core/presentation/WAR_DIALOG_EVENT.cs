namespace Statecraft.Core.Presentation;

/// <summary>The war dialog's buttons and its time-out.</summary>
public enum WAR_DIALOG_EVENT
{
    NONE = -1,
    CLOSE = 0,
    TIMEOUT = 1,
    ADD_ATTACK = 2,
    ADD_DEFENSE = 3,
}
