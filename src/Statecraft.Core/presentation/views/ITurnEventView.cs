namespace Statecraft.Core.Presentation;

/// <summary>The event card of the turn, shown to players who only watch it.</summary>
public interface ITurnEventView
{
    /// <summary>Shows the card of <paramref name="eventType"/> with the turn's people dice; NONE hides it.</summary>
    void setEvent(CT_EVENT eventType, IReadOnlyList<int> dice);

    /// <summary>A line of what the shown event did, and to whom.</summary>
    void addOutcome(string text);
}
