/*
 * Checks the laboratory panel's layout by geometry alone, without drawing: each cell shown holds
 * its picture and workers, stays inside the panel's outline and overlaps no other cell.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;

namespace Statecraft.Desktop.Tests.Match;

public class LabGridTests
{
    /// <summary>
    /// The last row covers the cap: seven laboratories still show six cells.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    [InlineData(7, 6)]
    public void Every_laboratory_shown_has_its_picture_and_workers_inside_the_panel_and_apart_from_the_others(int count, int shown)
    {
        Assert.Equal(shown, LabGrid.Shown(count));
        var inner = LabGrid.Panel;
        // Rectangle is a struct, so shrinking this copy by the outline on each side leaves
        // LabGrid.Panel unchanged.
        inner.Inflate(-LabGrid.Outline, -LabGrid.Outline);
        var cells = Enumerable.Range(0, LabGrid.Shown(count)).Select(LabGrid.Cell).ToList();
        foreach (var (cell, i) in cells.Select((c, i) => (c, i)))
        {
            var picture = LabGrid.Picture(i);
            var workers = new Rectangle(picture.Center.X - LabGrid.WorkerWidth / 2, picture.Bottom, LabGrid.WorkerWidth, LabGrid.WorkerRow);
            Assert.True(cell.Contains(picture) && cell.Contains(workers), $"laboratory {i}: picture {picture} or workers {workers} outside its cell {cell}");
            Assert.True(inner.Contains(cell), $"laboratory {i} at {cell} leaves the panel {inner}");
            // Comparing only with earlier cells tests each pair once; cells that merely share an
            // edge do not count as intersecting.
            Assert.All(cells.Take(i), other => Assert.False(other.Intersects(cell), $"laboratory {i} at {cell} covers {other}"));
        }
    }
}
