namespace Statecraft.Core.Presentation;

/// <summary>The sounds of the result reveal.</summary>
public interface IResultSound
{
    /// <summary>Starts the drum roll and silences the fanfare and applause of the step before.</summary>
    void drumRoll();

    /// <summary>Ends the drum roll with a fanfare.</summary>
    void fanfare();

    /// <summary>Applause for a rank revealed.</summary>
    void claps();

    /// <summary>The first place: the applause music.</summary>
    void ovation();
}
