using Microsoft.Xna.Framework;

namespace Statecraft.Desktop.Match;

/// <summary>
/// The laboratories' panel beside the bases (area-local) and its grid: two columns and three rows, each
/// cell a picture with its row of worker figures under it, all inside the panel's outline.
/// </summary>
public static class LabGrid
{
    public const int Columns = 2;
    public const int Rows = 3;
    public const int Capacity = Columns * Rows;

    /// <summary>The picture's side.</summary>
    public const int Size = 96;

    /// <summary>The gap under a picture and the height of its worker figures (see the board's worker row).</summary>
    public const int WorkerRow = 2 + 24;

    /// <summary>The widest worker row: five figures of 16 px and a "+N".</summary>
    public const int WorkerWidth = 5 * 16 + 30;

    public const int Outline = 4;

    public static readonly Rectangle Panel = new(1070, 64, 310, 399);

    private const int CellWidth = WorkerWidth;
    private const int CellHeight = Size + WorkerRow;
    private const int RowGap = 4;
    private const int ColumnGap = 24;

    /// <summary>How many of <paramref name="count"/> laboratories have a place; the rest are counted as "+N".</summary>
    public static int Shown(int count) => Math.Clamp(count, 0, Capacity);

    /// <summary>The place of laboratory <paramref name="index"/>: its picture and worker row together.</summary>
    public static Rectangle Cell(int index)
    {
        var left = Panel.X + (Panel.Width - Columns * CellWidth - (Columns - 1) * ColumnGap) / 2;
        var top = Panel.Y + (Panel.Height - Rows * CellHeight - (Rows - 1) * RowGap) / 2;
        return new Rectangle(left + index % Columns * (CellWidth + ColumnGap), top + index / Columns * (CellHeight + RowGap), CellWidth, CellHeight);
    }

    /// <summary>The picture of laboratory <paramref name="index"/>, centred at the top of its cell.</summary>
    public static Rectangle Picture(int index)
    {
        var cell = Cell(index);
        return new Rectangle(cell.Center.X - Size / 2, cell.Y, Size, Size);
    }
}
