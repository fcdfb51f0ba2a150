using Statecraft.Desktop.Audio;
using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Scenes;

/// <summary>What every scene draws and sounds with (the painter, the fonts, the pictures, the music and the effects) and the device it runs on.</summary>
public sealed record SceneContext(Painter painter, Fonts fonts, PictureStore pictures, BgmController bgm, SeController se, LocalDevice device);
