namespace Statecraft.Core.Presentation;

/// <summary>
/// A match record played again and shown as a watched match: the recorded commands of its human players come
/// from the record, the rules and the CPU players run again, and the rules are held while the turn banner shows.
/// </summary>
public sealed class ReplayedMatch : IWatchedMatch
{
    private readonly MatchReplayer replayer;

    /// <exception cref="ReplayFormatException">The record cannot be played with these card tables.</exception>
    public ReplayedMatch(MatchReplay replay, MatchViews views, TextDataList texts, CardList cards, CharList chars)
    {
        replayer = new MatchReplayer(replay, texts, cards, chars);
        Feed = new LocalMatchFeed(() => replayer.State, views, new MessageFormatter(texts, cards), timed: replay.config.aTime != ALLOTTED_TIME.INFINITE);
    }

    public LocalMatchFeed Feed { get; }

    public GameState State => replayer.State;

    public void start() => replayer.start(Feed);

    public bool update()
    {
        Feed.Update();
        if (!Feed.WaitsTurnAnime && !State.isFinished)
        {
            replayer.step();
        }
        return Feed.IsOver || (replayer.ended && !State.isFinished);
    }
}
