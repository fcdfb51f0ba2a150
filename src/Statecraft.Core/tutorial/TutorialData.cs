namespace Statecraft.Core.Tutorial;

/// <summary>One block of the tutorial script: its lines in order.</summary>
public sealed class TutorialData
{
    public readonly List<Tuple> events = [];

    /// <summary>One script line: a command and its text in the four languages.</summary>
    public sealed class Tuple(TUTO_T type, LangText msg)
    {
        public readonly TUTO_T type = type;
        public readonly LangText msg = msg;
    }
}
