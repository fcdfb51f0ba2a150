namespace Statecraft.Core.Cards;

/// <summary>Wraps one <see cref="LangText"/>.</summary>
public sealed class TextData(LangText text)
{
    public readonly LangText text = text;
}
