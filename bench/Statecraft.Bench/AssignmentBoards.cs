namespace Statecraft.Bench;

/// <summary>The boards of an assignment benchmark by their number of facilities, each assigned afresh per call.</summary>
public abstract class AssignmentBoards
{
    private readonly Dictionary<int, (BPlayController Pc, UserData User)> boards = [];

    protected void Add(int n, (BPlayController Pc, UserData User) board) => boards[n] = board;

    protected int Assign(int n) => WorkerBoards.Assign(boards[n].Pc, boards[n].User);
}
