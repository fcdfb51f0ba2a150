namespace Statecraft.Core.Title;

/// <summary>The choice between hosting and joining a network match.</summary>
public interface INetSelectDialogView : ITitleDialogView
{
    void setString(string host, string client);

    /// <summary>The button pressed this frame: the close button over client, client over host.</summary>
    NS_DIALOG_EVENT getEvent();
}
