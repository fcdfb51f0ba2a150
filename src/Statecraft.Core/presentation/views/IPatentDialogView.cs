namespace Statecraft.Core.Presentation;

/// <summary>The choice of the facility kind whose patent the other players pay for.</summary>
public interface IPatentDialogView : IDialogView
{
    void setDialogTitle(string title);

    void setLabel(string facName, string income, string breakdown, string p1, string p2, string p3);

    void setList(List<PatentData> list);

    /// <summary>The entry tapped this frame, or -1.</summary>
    int getClickedIndex();

    bool isClosedDialog(bool isTap);
}
