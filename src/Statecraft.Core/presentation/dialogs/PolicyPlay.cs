/*
 * Maps each policy to the dialog that follows it and to a sound. usePolicy looks up ds.policy in
 * Table, writes any preview amount into ds.messageStr, opens the dialog with the same ds and
 * finally plays the sound. It changes no player or game data itself; both policy dialogs call
 * ui.handlePolicy right after it. ds.policy must be set before the call.
 */
using Statecraft.Audio;

namespace Statecraft.Core.Presentation;

/// <summary>
/// What playing a policy opens next, with its sound, and the preview of what the host will move for the policies
/// that act at once (the amounts follow the host's own formulas).
/// </summary>
public static class PolicyPlay
{
    private enum Step
    {
        Close,
        Patent,
        Transfer,
        Message,
        LandUse,
        CardSelect,
        PlayerSelect,
    }

    /// <summary>
    /// A null sound plays nothing.
    /// </summary>
    private static readonly Dictionary<CT_POLICY, (Step Step, SE_TYPE? Sound)> Table = new()
    {
        [CT_POLICY.ADHESION] = (Step.Close, null),
        [CT_POLICY.PATENT] = (Step.Patent, SE_TYPE.SYSTEM_NEXT),
        [CT_POLICY.NEW_DEAL] = (Step.Transfer, SE_TYPE.SYSTEM_DECIDE),
        [CT_POLICY.R_AND_D] = (Step.Transfer, SE_TYPE.SYSTEM_DECIDE),
        [CT_POLICY.IMMIGRATION] = (Step.Message, SE_TYPE.SYSTEM_DECIDE),
        [CT_POLICY.QUARANTINE] = (Step.Message, SE_TYPE.SYSTEM_DECIDE),
        [CT_POLICY.INOVATION] = (Step.Message, SE_TYPE.SYSTEM_DECIDE),
        [CT_POLICY.LAND_USE] = (Step.LandUse, SE_TYPE.SYSTEM_DECIDE),
        [CT_POLICY.VICTIM_CARD] = (Step.CardSelect, SE_TYPE.SYSTEM_NEXT),
        [CT_POLICY.CURRENCY] = (Step.Message, SE_TYPE.SYSTEM_DECIDE),
        [CT_POLICY.SPY] = (Step.PlayerSelect, SE_TYPE.SYSTEM_NEXT),
        [CT_POLICY.ABDUCTION] = (Step.PlayerSelect, SE_TYPE.SYSTEM_NEXT),
        [CT_POLICY.WAR] = (Step.PlayerSelect, SE_TYPE.SYSTEM_NEXT),
        [CT_POLICY.M_AND_A] = (Step.PlayerSelect, SE_TYPE.SYSTEM_NEXT),
        [CT_POLICY.TT_PLAN] = (Step.PlayerSelect, SE_TYPE.SYSTEM_NEXT),
    };

    /// <summary>Opens what <paramref name="ds"/>'s policy needs next; the owner then sends the policies that need no choice.</summary>
    public static void usePolicy(DialogController dc, GameState gs, DcDataStack ds, UserData user)
    {
        // A policy missing from Table is treated like ADHESION: the dialog closes without a sound.
        var (step, sound) = Table.TryGetValue(ds.policy, out var entry) ? entry : (Step.Close, null);
        var others = gs.users.Where(u => u.id != user.id).ToList();
        // This must run before the switch below hands ds to the next dialog. Divisions are
        // whole-number and done per player before summing: if IMMIGRATION_RATE were 2, players
        // with 3 and 4 non-workers would give 2 + 2 = 4. For CURRENCY each player counts with the
        // smaller of cash and income share, never below zero: a share of 3 against cash of 2
        // counts 2, and negative cash counts 0. Other policies keep the text already in ds.
        ds.messageStr = ds.policy switch
        {
            CT_POLICY.IMMIGRATION => Number(others.Where(o => o.nonWorkers > 0).Sum(o => (o.nonWorkers + 1) / GameData.IMMIGRATION_RATE)),
            CT_POLICY.INOVATION => Number(GameData.INOVATION_USE_RATE * user.npBuilt.Count),
            CT_POLICY.CURRENCY => Number(others.Sum(o => Math.Max(0, Math.Min(o.cash, o.totalIncome / GameData.CURRENCY_RATE)))),
            _ => ds.messageStr,
        };
        switch (step)
        {
            case Step.Patent:
                dc.displayDialog(DIALOG_TYPE.PATENT, ds);
                break;
            case Step.Transfer:
                dc.displayDialogAfterSync(DIALOG_TYPE.TRANSFER, ds);
                break;
            case Step.Message:
                dc.displayDialog(DIALOG_TYPE.MESSAGE, ds);
                break;
            case Step.LandUse:
                dc.displayDialogAfterSync(DIALOG_TYPE.LAND_USE, ds);
                break;
            case Step.CardSelect:
                dc.displayDialog(DIALOG_TYPE.CARD_SELECT, ds);
                break;
            case Step.PlayerSelect:
                dc.displayDialog(DIALOG_TYPE.PLAYER_SELECT, ds);
                break;
            default:
                // NONE with no data stack is how the Close step leaves the current dialog without
                // opening another.
                dc.displayDialog(DIALOG_TYPE.NONE, null);
                break;
        }
        // The sound player is optional, so a missing dc.se only skips the sound.
        if (sound is { } se)
        {
            dc.se?.play(se);
        }
    }

    /// <summary>
    /// The invariant culture keeps the number's format independent of the machine's regional
    /// settings.
    /// </summary>
    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
