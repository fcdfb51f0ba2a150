namespace Statecraft.Core.Presentation;

/// <summary>What the war dialog's handler offers the match display besides opening and closing.</summary>
public interface IWarDialogHandler
{
    /// <summary>The entries of both sides changed.</summary>
    void updateWarEntry();

    /// <summary>The war was won by one side; <paramref name="reward"/> says what the winner takes.</summary>
    void setWarResult(WarData wd, bool winsAttack, string reward);

    /// <summary>The war ended in a draw.</summary>
    void setWarResult(WarData wd);
}
