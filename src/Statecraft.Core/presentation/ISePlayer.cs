using Statecraft.Audio;

namespace Statecraft.Core.Presentation;

/// <summary>Plays the sound effects the match display asks for.</summary>
public interface ISePlayer
{
    void play(SE_TYPE type);
}
