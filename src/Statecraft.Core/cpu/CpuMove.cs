namespace Statecraft.Core.Cpu;

/// <summary>
/// One move of a CPU player's free phase: building the hand card at <see cref="Index"/> of <see cref="Type"/>,
/// buying a card of <see cref="Type"/>, playing <see cref="Policy"/> on the player <see cref="Target"/> (an id,
/// -1 for the usual target), or ending the turn.
/// </summary>
public readonly record struct CpuMove(CpuMove.KIND Kind, CARD_TYPE Type = CARD_TYPE.MAX, int Index = -1, CT_POLICY Policy = CT_POLICY.NONE, int Target = -1)
{
    public enum KIND
    {
        BUILD,
        BUY,
        POLICY,
        END,
    }

    public static readonly CpuMove End = new(KIND.END);
}
