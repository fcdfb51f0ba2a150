using Microsoft.Xna.Framework;

namespace Statecraft.Desktop.Widgets;

/// <summary>Whether a list row can be chosen now.</summary>
public enum RowState
{
    Usable,

    /// <summary>Greyed, with the reason in the row's small line.</summary>
    Unusable,

    /// <summary>Chosen: a check at the row's end.</summary>
    Selected,
}

/// <summary>
/// One entry of a card or facility list: the picture in a disc of the card type's colour, the name, the figures
/// that matter in this list (drawn right-aligned in tabular figures, one column each) and the state with its small line.
/// </summary>
public sealed record CardRow(string? picture, Color disc, string name, IReadOnlyList<string> figures, RowState state, string note = "");
