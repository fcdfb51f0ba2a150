using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen;

/// <summary>One PNG to write: its file name without extension, its size, its outline width and how to draw it.</summary>
public sealed record Picture(string Name, int Width, int Height, float Stroke, Action<Art> Draw);
