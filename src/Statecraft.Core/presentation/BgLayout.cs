namespace Statecraft.Core.Presentation;

/// <summary>Local positions (origin at the screen centre, y up) of the four background tiles and of the facility board.</summary>
public sealed record BgLayout(IReadOnlyList<(float X, float Y)> Tiles, (float X, float Y) Board);
