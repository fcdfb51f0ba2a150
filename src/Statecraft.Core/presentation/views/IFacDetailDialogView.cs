namespace Statecraft.Core.Presentation;

/// <summary>One facility card with what building it costs and its build button.</summary>
public interface IFacDetailDialogView : IDialogView
{
    void setRate(float rate);

    void setLandRate(float rate);

    void setDialogTitle(string title);

    void setOkLabel(string label);

    void setLabel(string cost, string worker, string income);

    /// <summary>The card over <paramref name="facBase"/>, the character's base picture for its size.</summary>
    void setData(FacCardData data, string facBase);

    void setOkClickable(bool clickable, string message);

    COMMON_DIALOG_EVENT getEvent();
}
