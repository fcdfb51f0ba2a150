namespace Statecraft.Core.Presentation;

/// <summary>The card purchase: one button per deck, each with its price and the cards left; type is the deck's card type (S_FAC to POLICY).</summary>
public interface IBuyDialogView : IDialogView
{
    BUY_DIALOG_EVENT getEvent();

    void setDialogTitle(string text);

    void setButtonStr(CARD_TYPE type, string text);

    void setTitle(CARD_TYPE type, string text);

    void setPrice(CARD_TYPE type, string text);

    void setDescription(CARD_TYPE type, string text);

    void setImage(CARD_TYPE type, string filePath);

    void setRemain(CARD_TYPE type, string label, string num);

    void setClickable(CARD_TYPE type, bool clickabled);
}
