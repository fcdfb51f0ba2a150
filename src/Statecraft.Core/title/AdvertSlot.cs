namespace Statecraft.Core.Title;

/// <summary>
/// The interstitial advert between matches: one is loaded ahead, shown when the title is entered from the result
/// screen if it has loaded, and a new one is requested after each close. A failed load is logged and dropped.
/// The source may answer on another thread.
/// </summary>
public sealed class AdvertSlot(IAdvertSource source, string adUnitId)
{
    private readonly Lock gate = new();
    private HouseAdvert? ready;
    private bool loading;

    /// <summary>The advert on screen, or none.</summary>
    public HouseAdvert? showing { get; private set; }

    /// <summary>Asks for an advert unless one is loading or loaded.</summary>
    public void request()
    {
        lock (gate)
        {
            if (loading || ready != null)
            {
                return;
            }
            loading = true;
        }
        source.load(adUnitId, Loaded, Failed);
    }

    /// <summary>Shows the loaded advert, if there is one; true when it shows.</summary>
    public bool show()
    {
        lock (gate)
        {
            if (showing != null || ready == null)
            {
                return false;
            }
            showing = ready;
            ready = null;
            return true;
        }
    }

    /// <summary>The player closed the advert: the next one is requested.</summary>
    public void close()
    {
        lock (gate)
        {
            showing = null;
        }
        request();
    }

    private void Loaded(HouseAdvert advert)
    {
        lock (gate)
        {
            loading = false;
            ready = advert;
        }
    }

    private void Failed(string reason)
    {
        lock (gate)
        {
            loading = false;
        }
        Log.Line("advert", $"# advert for unit \"{adUnitId}\" not loaded: {reason}");
    }
}
