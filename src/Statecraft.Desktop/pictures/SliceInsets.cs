namespace Statecraft.Desktop.Pictures;

/// <summary>The nine-slice insets (left, top, right, bottom, in picture pixels) of the stretchable UI pictures.</summary>
public readonly record struct SliceInsets(int Left, int Top, int Right, int Bottom)
{
    private static readonly Dictionary<string, SliceInsets> Known = new(StringComparer.Ordinal)
    {
        ["ui_panel"] = new(32, 32, 32, 40),
        ["ui_header_band"] = new(28, 28, 28, 32),
        ["ui_button_primary"] = new(28, 28, 28, 36),
        ["ui_button_secondary"] = new(28, 28, 28, 36),
        ["ui_button_disabled"] = new(28, 28, 28, 36),
        ["ui_button_face"] = new(28, 28, 28, 36),
        ["ui_button_rim"] = new(28, 28, 28, 36),
    };

    /// <summary>The insets of <paramref name="picture"/>, or a third of its smaller side all round when it is not listed.</summary>
    public static SliceInsets Of(string picture, int width, int height) =>
        Known.TryGetValue(picture, out var insets) ? insets : All(Math.Min(width, height) / 3);

    public static SliceInsets All(int inset) => new(inset, inset, inset, inset);
}
