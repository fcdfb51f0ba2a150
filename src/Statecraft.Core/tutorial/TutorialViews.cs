namespace Statecraft.Core.Tutorial;

/// <summary>The views of the tutorial screen: the match views and the tutorial's own.</summary>
public sealed record TutorialViews(ViewGroup match, ITutorialMessageView message, ITutorialArrowView arrow, ISkipButtonView skip);
