/*
 * Holds one policy kind: setParam converts the row's kind, then looks up both texts by it and
 * stores them, so the text accessors return plain fields that are empty before the first fill.
 */
namespace Statecraft.Core.Cards;

/// <summary>A policy kind: its texts and picture.</summary>
public sealed class PolicyCardData : ICardData
{
    private readonly TextDataList texts;

    private CT_POLICY type = CT_POLICY.NONE;
    private string title = "";
    private string desc = "";
    private string image = "";

    public PolicyCardData(TextDataList texts)
    {
        this.texts = texts;
    }

    public CARD_TYPE getCardType() => CARD_TYPE.POLICY;

    public int getType() => (int)type;

    public CT_POLICY getPolicyType() => type;

    public string getTitle() => title;

    public string getDescription() => desc;

    public string getImageFile() => image;

    public void setParam(CardData data, bool isEasy)
    {
        type = CardCells.Kind<CT_POLICY>(data);
        title = texts.getPolicyNameStr(type);
        desc = texts.getPolicyDescStr(type);
        // A file name of "x" gives "policy_x".
        image = "policy_" + data.fileName;
    }
}
