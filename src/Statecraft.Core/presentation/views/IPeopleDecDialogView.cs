namespace Statecraft.Core.Presentation;

/// <summary>The people decrease at the end of a turn: two steppers sending unemployed people to the neighbours, with welfare, cost and balance.</summary>
public interface IPeopleDecDialogView : IDialogView
{
    PEOPLE_DEC_DIALOG_EVENT getEvent();

    /// <summary>The number on stepper 0 (previous player) or 1 (next player).</summary>
    int getStepperNumber(int index);

    void setStepperLabel(string player, string count);

    void setStepperNumber(int index, int number);

    void setStepperMax(int index, int max);

    void setPlayerName(int index, UserData user);

    void setDialogTitle(string title);

    void setLabel(string population, string decPeople, string welfare);

    void setButtonLabel(string all1, string all2, string reset, string auto);

    void setNonWorker(string label, int num);

    void setWelfareRate(int num);

    void setTotalCost(string label, int num);

    void setCash(string label, int num);

    /// <summary>The cash left after the welfare; shown as a warning when negative.</summary>
    void setBalance(string label, int num);

    void setClickableOk(bool clickable);

    /// <summary>The steppers ignore the player.</summary>
    void block(bool enabled);
}
