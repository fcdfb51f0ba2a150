using System.Globalization;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match.Dialogs;

/// <summary>The colours of the match's dialogs and the figure rows they share: a label on the left, a tabular number on the right.</summary>
public static class MatchLook
{
    public static readonly Color Gold = new(0xC9, 0x93, 0x12);
    public static readonly Color People = new(0x3F, 0xA3, 0x4D);
    public static readonly Color Release = new(0xD9, 0x73, 0x2B);
    public static readonly Color Notice = new(0x2E, 0x6F, 0xD8);
    public static readonly Color Settings = new(0x5B, 0x6B, 0x8C);
    public static readonly Color Warning = new(0xD8, 0x43, 0x3A);
    public static readonly Color Soft = new(0x6B, 0x70, 0x78);
    public static readonly Color Rule = new(0xE4, 0xDC, 0xC8);

    public const int RowHeight = 56;

    /// <summary>One figure row across <paramref name="width"/>: the label, then the value right-aligned; a line under it.</summary>
    public static void Figure(Painter painter, SpriteFontBase label, SpriteFontBase value, Vector2 at, float width, string name, string figure, Color ink)
    {
        painter.Text(label, name, new Vector2(at.X, at.Y + (RowHeight - label.LineHeight) / 2), ButtonStyle.InkDark, Fonts.NeedsEmbolden(name));
        TabularText.drawRight(painter, value, figure, at.X + width, at.Y + (RowHeight - value.LineHeight) / 2, ink);
        painter.Rect(new Rectangle((int)at.X, (int)(at.Y + RowHeight - 2), (int)width, 2), Rule);
    }

    public static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    public static string Money(int n) => MoneyText.Of(n, TextDataList.getInstance().Language);
}
