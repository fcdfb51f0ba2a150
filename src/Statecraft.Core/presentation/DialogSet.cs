namespace Statecraft.Core.Presentation;

/// <summary>A queued dialog and its data.</summary>
public sealed record DialogSet(DIALOG_TYPE type, DcDataStack ds);
