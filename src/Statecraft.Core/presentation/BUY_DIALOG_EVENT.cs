/*
 * Numbers the buy dialog's results so each HELP value is its BUY counterpart plus 4.
 */
namespace Statecraft.Core.Presentation;

/// <summary>The buy dialog's buttons.</summary>
public enum BUY_DIALOG_EVENT
{
    NONE = -1,
    BUY_S_FAC = 0,
    BUY_L_FAC = 1,
    BUY_NP_FAC = 2,
    BUY_POLICY = 3,
    HELP_S_FAC = 4,
    HELP_L_FAC = 5,
    HELP_NP_FAC = 6,
    HELP_POLICY = 7,
    CLOSE = 8,
}
