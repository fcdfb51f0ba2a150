using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>
/// The 320x320 pictures of one card type: one drawing per kind of the enumeration, each on a
/// soft round backdrop. A kind without a drawing stops the run, so no picture goes missing.
/// </summary>
public abstract class CardPainter<TKind> : IPainter where TKind : struct, Enum
{
    public const int Size = 320;
    public const float CardStroke = 6f;

    protected abstract string Prefix { get; }

    protected abstract SKColor Tint { get; }

    protected abstract IReadOnlyDictionary<TKind, Action<Art>> Kinds { get; }

    public IEnumerable<Picture> Pictures()
    {
        foreach (var kind in Enum.GetValues<TKind>())
        {
            var name = kind.ToString();
            if (name is "NONE" or "MAX") continue;
            if (!Kinds.TryGetValue(kind, out var draw))
                throw new InvalidOperationException($"{typeof(TKind).Name}.{name} has no drawing");
            yield return new Picture(Prefix + name.ToLowerInvariant(), Size, Size, CardStroke, art =>
            {
                Backdrop(art);
                art.Shadowed(() => draw(art));
            });
        }
    }

    protected virtual void Backdrop(Art art)
    {
        using var disc = Shapes.Oval(160, 160, 150, 150);
        art.FillRadial(disc, new SKPoint(140, 120), 190, Palette.Mix(Tint, Palette.White, 0.9f), Palette.Mix(Tint, Palette.White, 0.72f), outline: false);
    }
}
