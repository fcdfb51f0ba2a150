namespace Statecraft.Core.Title;

/// <summary>The title's buttons and dialogs.</summary>
public sealed record TitleViews(
    ITitleButtonView singleButton,
    ITitleButtonView multiButton,
    ITitleButtonView tutoButton,
    INetSelectDialogView netSelect,
    IConnectDialogView connect,
    IConfigDialogView config,
    IResWaitDialogView resWait,
    ICharSelectDialogView charSelect,
    IPlayWaitDialogView playWait,
    INoticeView notice,
    IContinueButtonView? continueButton = null);
