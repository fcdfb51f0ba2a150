namespace Statecraft.Core.Presentation;

/// <summary>The people increase of the turn: the dice, the clinics and hospitals, and the population after it.</summary>
public interface IPeopleIncDialogView : IDialogView
{
    bool isClosedDialog(bool isTap);

    void setDialogTitle(string text);

    void setLabel(string incCount, string population);

    void setDiceNum(string label, string num);

    void setFacNum(string label, string num);

    void setWorker(string label, string num);

    void setNonWorker(string label, string num);

    void setTotalPeople(string label, string num);

    /// <summary>The first <paramref name="diceNum"/> dice with their values.</summary>
    void setDice(int diceNum, int[] num);
}
