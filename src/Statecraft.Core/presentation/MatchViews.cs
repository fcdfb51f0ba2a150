namespace Statecraft.Core.Presentation;

/// <summary>The views of a watched match.</summary>
public sealed record MatchViews(
    ITurnInfoView turnInfo,
    IUserInfoListView userInfos,
    IBuiltsGroupView builtsG,
    IOtherPlayerMessageView message,
    IBalloonView balloon1,
    IBalloonView balloon2,
    ITurnMessageView turnMsg,
    ITurnEventView turnEvent,
    IWarView war);
