/*
 * Builds one large picture out of many card pictures, grouped by the part of their name before the
 * first underscore, so a name without one throws. Sizes are fixed up front from the group counts,
 * while the cards are rendered only when the sheet itself is drawn.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen;

/// <summary>All card pictures in one grid, one row block per card type, for a quick look.</summary>
public static class ContactSheet
{
    private const int Cell = 170;
    private const int Thumb = 160;
    private const int Columns = 10;

    public static Picture Build(IEnumerable<Picture> cards)
    {
        var groups = cards.GroupBy(c => c.Name[..c.Name.IndexOf('_')]).Select(g => g.ToList()).ToList();
        // Rounds up to whole rows: 23 cards in 10 columns give 32 / 10 = 3.
        var rows = groups.Sum(g => (g.Count + Columns - 1) / Columns);
        var width = Columns * Cell + 10;
        var height = rows * Cell + groups.Count * 10 + 10;
        return new Picture("contact_sheet", width, height, 1f, art =>
        {
            art.Canvas.Clear(Palette.Hex("#EDE7DA"));
            var y = 10;
            foreach (var group in groups)
            {
                for (var i = 0; i < group.Count; i++)
                {
                    using var thumb = PngWriter.Render(group[i]);
                    var x = 10 + i % Columns * Cell;
                    var top = y + i / Columns * Cell;
                    using var image = SKImage.FromBitmap(thumb);
                    art.Canvas.DrawImage(image, new SKRect(x, top, x + Thumb, top + Thumb), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                }
                // Must advance by the same rows and gap that went into height, or the last group
                // runs off the sheet.
                y += (group.Count + Columns - 1) / Columns * Cell + 10;
            }
        });
    }
}
