namespace Statecraft.Core.Presentation;

/// <summary>One player's detail: its built facilities, its hand, its upgrade permits and its facility assets.</summary>
public interface IUserDetailDialogView : IDialogView
{
    void setRate(float rate);

    void setLandRate(float rate);

    void setDialogTitle(string title);

    /// <summary>The tab captions; <paramref name="t4"/> is null when there is no fourth tab.</summary>
    void setTab(string t1, string t2, string t3, string? t4);

    void setFacAsset(string label, string num);

    void setLaboData(string label, string num);

    void setLabel(string cost, string worker, string income);

    /// <summary>The shown player's character, whose facility bases the lists use.</summary>
    void initList(CharData data);

    void setBuiltsList(string row1, string row2, List<BuiltData> list);

    /// <summary>The built facilities with what each is worth (the result screen).</summary>
    void setBuiltAssetsList(string row1, string row2, List<BuiltData> list);

    /// <summary>A hand not leaked: the number of cards per card type.</summary>
    void setHandList(string row1, string row2, string[] name, string[] num);

    /// <summary>A hand leaked: the cards themselves.</summary>
    void setHandList(string rowFacs1, string rowPols1, string row2, List<FacCardNumSet> facs, List<PolicyCardNumSet> pols);

    void setEventList(string row1, string row2, List<EventCardNumSet> list);

    void updateList(List<BuiltData> builts, string[] name, string[] num, List<EventCardNumSet> events);

    void updateList(List<BuiltData> builts, List<FacCardNumSet> facs, List<PolicyCardNumSet> pols, List<EventCardNumSet> events);

    /// <summary>Opens the list on that built facility; none opens it on the first tab.</summary>
    void displayList(BuiltData? built);

    bool isClosedDialog(bool isTap);

    bool getEnable();
}
