namespace Statecraft.Core.Title;

/// <summary>
/// A catalogue screen: it opens on the HARD card set, the switch flips between the sets and fills the list again,
/// and closing hides it.
/// </summary>
public abstract class CatalogueScreen(TextDataList texts) : ISideScreen
{
    /// <summary>The lists show the EASY card set.</summary>
    protected bool isDispEasy { get; private set; }

    public void open()
    {
        isDispEasy = false;
        Labels();
        Refill();
        Show(true);
    }

    public bool handle()
    {
        if (ModeChanged())
        {
            isDispEasy = !isDispEasy;
            Refill();
        }
        if (!Closed())
        {
            return false;
        }
        Show(false);
        return true;
    }

    /// <summary>The title and the fixed texts of the screen.</summary>
    protected abstract void Labels();

    /// <summary>Fills the list from the card set shown.</summary>
    protected abstract void Fill();

    protected abstract void SetMode(string text, string label);

    protected abstract bool ModeChanged();

    protected abstract bool Closed();

    protected abstract void Show(bool shown);

    private void Refill()
    {
        Fill();
        var set = texts.getConfigItemStr(isDispEasy ? CONF_ITEM_KEY.CARD_TYPE_EASY : CONF_ITEM_KEY.CARD_TYPE_HARD);
        SetMode(texts.getConfigNameStr(CONF_T.CARD_TYPE) + ":" + set, texts.getCommBtnStr(COMM_BTN_KEY.MODE_CHANGE));
    }
}
