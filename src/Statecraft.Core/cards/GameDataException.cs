namespace Statecraft.Core.Cards;

/// <summary>A fault in the game's own data files; the game cannot start with it.</summary>
public sealed class GameDataException : Exception
{
    public GameDataException(string file, int line, string cell, string problem)
        : base($"Data error in {file}, line {line}, {cell}: {problem}")
    {
        File = file;
        LineNumber = line;
        Cell = cell;
    }

    public string File { get; }

    public int LineNumber { get; }

    public string Cell { get; }
}
