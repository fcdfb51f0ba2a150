namespace Statecraft.Core.Presentation;

/// <summary>The confetti over the result screen.</summary>
public interface IConfettiView
{
    void play();

    void pause();
}
