namespace Statecraft.Core.Rules;

/// <summary>The policy cards.</summary>
public sealed partial class GameController
{
    public void usePolicy(CT_POLICY policy, UserData user, UserData? other, int index, CT_POLICY deletePolicy)
    {
        throw new NotImplementedException();
    }

    public void destroyPolicy(UserData user, CT_POLICY policy, bool used)
    {
        throw new NotImplementedException();
    }

    /// <summary>Whether <paramref name="user"/> may play <paramref name="policy"/> now.</summary>
    public static bool canUsePolicy(GameState gs, UserData user, CT_POLICY policy)
    {
        throw new NotImplementedException();
    }
}
