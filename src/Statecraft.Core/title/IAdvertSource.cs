namespace Statecraft.Core.Title;

/// <summary>Where adverts come from: loads one for an advert unit and answers once, maybe on another thread.</summary>
public interface IAdvertSource
{
    void load(string adUnitId, Action<HouseAdvert> loaded, Action<string> failed);
}
