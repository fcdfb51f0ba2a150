/*
 * Shows the player in ds.other through a UserDetailContent, which enable fills for the local
 * viewer and refresh updates. With no player set, enable still shows or hides the view but fills
 * nothing.
 */
namespace Statecraft.Core.Presentation;

/// <summary>One player's detail as the local player may see it, refreshed on every display sync.</summary>
public sealed class UserDetailDialog : DialogHandler
{
    private IUserDetailDialogView view = null!;
    private UserDetailContent? content;

    public override DIALOG_TYPE type => DIALOG_TYPE.USER_DETAIL;

    public override bool bind(ViewGroup vg)
    {
        view = vg.userDetailDialog!;
        return vg.userDetailDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (enabled && Shown() is { } other)
        {
            Content().showForViewer(view, gs, player, other, ds.builtData);
        }
        view.setEnable(enabled);
    }

    public override void refresh()
    {
        if (Shown() is { } other)
        {
            Content().refresh(view, gs, other);
        }
    }

    public override DIALOG_EVENT handle(bool isTap) => closeWhen(view.isClosedDialog(isTap), view);

    /// <summary>
    /// Looks the player up again by id to get the current data, and falls back to the stored one
    /// when the game has no such player.
    /// </summary>
    private UserData? Shown() => ds.other == null ? null : gs.getUser(ds.other.id) ?? ds.other;

    /// <summary>
    /// Created on first use and then reused, so enable and refresh work on the same content object.
    /// </summary>
    private UserDetailContent Content() => content ??= new UserDetailContent(texts, cards, new CharList(texts));
}
