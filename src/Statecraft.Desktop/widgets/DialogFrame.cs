/*
 * Draws the panel first and the band over it; each looks up its own skin picture and falls back by
 * itself, so a picture panel can carry a flat band.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Widgets;

/// <summary>The parchment panel of a dialog with its tinted header band, from the skin pictures or drawn flat without them.</summary>
public static class DialogFrame
{
    /// <summary>
    /// The radii count only for a part drawn flat, since a picture is cut by its SliceInsets.
    /// bandColor applies either way, as tint or as fill.
    /// </summary>
    public static void draw(SceneContext context, Painter painter, Rectangle panel, int panelRadius, Rectangle band, int bandRadius, Color bandColor)
    {
        var parchment = context.pictures.get("ui_panel");
        if (parchment != null)
        {
            painter.NineSlice(parchment, panel, SliceInsets.Of("ui_panel", parchment.Width, parchment.Height), Color.White);
        }
        else
        {
            painter.Rounded(panel, panelRadius, NationLook.Cream);
        }
        var header = context.pictures.get("ui_header_band");
        if (header != null)
        {
            painter.NineSlice(header, band, SliceInsets.Of("ui_header_band", header.Width, header.Height), bandColor);
        }
        else
        {
            painter.Rounded(band, bandRadius, bandColor);
        }
    }
}
