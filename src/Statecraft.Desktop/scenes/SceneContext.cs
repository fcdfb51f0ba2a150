using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Scenes;

/// <summary>What every scene draws with: the painter, the fonts and the pictures.</summary>
public sealed record SceneContext(Painter painter, Fonts fonts, PictureStore pictures);
