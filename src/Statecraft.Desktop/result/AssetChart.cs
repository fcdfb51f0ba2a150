using Microsoft.Xna.Framework;
using Statecraft.Desktop.Dialogs;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Result;

/// <summary>
/// Each nation's total assets turn by turn as a line in its colour: money on the left, turns along the foot,
/// the nations' names and last figures on the right. A compact chart (a card of the record screen) has smaller
/// type, a narrower money scale and no legend.
/// </summary>
public sealed class AssetChart(SceneContext context, bool compact = false)
{
    private readonly int axisRoom = compact ? 0 : 150;
    private readonly int footRoom = compact ? 30 : 40;
    private readonly int legendRoom = compact ? 0 : 300;
    private readonly int gridLines = compact ? 3 : 4;
    private readonly float labelSize = compact ? 18 : 22;
    private readonly float lineWidth = compact ? 3 : 4;
    private readonly int turnLabels = compact ? 5 : 10;

    private static readonly Color Grid = new(0xD8, 0xD1, 0xC2);
    private static readonly Color Quiet = new(0x6B, 0x68, 0x60);

    /// <summary>A soft ink edge under every line, so that the pale nation shows on the cream.</summary>
    private static readonly Color LineEdge = new(0x2B, 0x2D, 0x31, 110);

    /// <summary>A chart needs two turns at least.</summary>
    public static bool CanDraw(AssetHistory? history) => history is { assets.Count: >= 2 };

    public void draw(Painter painter, Rectangle area, AssetHistory history)
    {
        if (CanDraw(history))
        {
            draw(painter, area, history.nations, history.assets);
            Legend(painter, new Rectangle(area.Right - legendRoom + 32, area.Y + 16, legendRoom - 32, area.Height - 16 - footRoom), history);
        }
    }

    /// <summary>The lines of <paramref name="nations"/> through <paramref name="rows"/> (a figure per nation each turn, two turns at least).</summary>
    public void draw(Painter painter, Rectangle area, IReadOnlyList<CHAR_TYPE> nations, IReadOnlyList<int[]> rows)
    {
        double low = Math.Min(0, rows.Min(r => r.Min()));
        var high = Math.Max(low + 1, rows.Max(r => r.Max()));
        var step = NiceStep((high - low) / gridLines);
        low = Math.Floor(low / step) * step;
        high = Math.Ceiling(high / step) * step;
        var small = context.fonts.Body(labelSize);
        // A compact chart's money scale is as wide as its widest figure.
        var axis = Math.Max(axisRoom, 16 + (int)Math.Max(small.MeasureString(ViewText.Money((float)low)).X, small.MeasureString(ViewText.Money((float)high)).X));
        var plot = new Rectangle(area.X + axis, area.Y + 16, area.Width - axis - legendRoom - (compact ? 12 : 0), area.Height - 16 - footRoom);
        Vector2 At(int turn, double value) => new(
            plot.X + plot.Width * turn / (float)(rows.Count - 1),
            (float)(plot.Bottom - plot.Height * (value - low) / (high - low)));

        for (var v = low; v <= high + 0.5; v += step)
        {
            var y = At(0, v).Y;
            painter.Rect(new Rectangle(plot.X, (int)y, plot.Width, v == 0 ? 2 : 1), v == 0 ? Quiet : Grid);
            var label = ViewText.Money((float)v);
            var width = small.MeasureString(label).X;
            painter.Text(small, label, new Vector2(plot.X - 12 - width, y - small.LineHeight / 2f), Quiet);
        }
        var every = Math.Max(1, (int)Math.Ceiling(rows.Count / (double)turnLabels));
        for (var t = 0; t < rows.Count; t += every)
        {
            painter.TextCentred(small, ViewText.Number(t + 1), new Vector2(At(t, low).X, plot.Bottom + footRoom / 2f + 4), Quiet);
        }
        foreach (var (width, edge) in new[] { (lineWidth + 2, true), (lineWidth, false) })
        {
            for (var n = 0; n < nations.Count; n++)
            {
                var colour = edge ? LineEdge : NationLook.Colour(nations[n]);
                for (var t = 1; t < rows.Count; t++)
                {
                    painter.Line(At(t - 1, rows[t - 1][n]), At(t, rows[t][n]), width, colour);
                }
            }
        }
    }

    /// <summary>The nations by their last figure, highest first.</summary>
    private void Legend(Painter painter, Rectangle area, AssetHistory history)
    {
        var last = history.assets[^1];
        var order = Enumerable.Range(0, history.nations.Count).OrderByDescending(n => last[n]).ToList();
        var name = context.fonts.Body(26);
        var money = context.fonts.Heading(26);
        for (var i = 0; i < order.Count; i++)
        {
            var n = order[i];
            var nation = history.nations[n];
            var y = area.Y + i * 76;
            painter.Rect(new Rectangle(area.X, y + 14, 28, 6), NationLook.Colour(nation));
            painter.Text(name, CharList.getInstance().getCharData(nation)?.name ?? "", new Vector2(area.X + 40, y), NationLook.Ink);
            painter.Text(money, ViewText.Money(last[n]), new Vector2(area.X + 40, y + 32), NationLook.Ink);
        }
    }

    /// <summary>1, 2 or 5 times a power of ten, at least <paramref name="rough"/>.</summary>
    private static double NiceStep(double rough)
    {
        var power = Math.Pow(10, Math.Floor(Math.Log10(Math.Max(rough, 1))));
        return new[] { 1, 2, 5, 10 }.Select(m => m * power).First(s => s >= rough);
    }
}
