using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests;

/// <summary>The window under a real window manager on the virtual display: fullscreen switching and the close button.</summary>
[Collection(WindowCollection.Name)]
public class WindowTests
{
    /// <summary>Keys pressed one after the other (each waited on), and the window's size after them.</summary>
    public static TheoryData<string[], int, int> Switches => new()
    {
        { ["F11"], 1920, 1080 },
        { ["alt+Return"], 1920, 1080 },
        { ["F11", "alt+Return"], 1280, 720 },
    };

    [ManagedWindowTheory]
    [MemberData(nameof(Switches))]
    public void F11_and_Alt_Enter_switch_between_the_window_and_borderless_desktop_size(string[] keys, int width, int height)
    {
        using var player = Player.Launch(["--lang", "en"], managed: true);
        var size = 1280;
        player.WaitScene("TitleScene");
        foreach (var key in keys)
        {
            // The title lays its buttons out for the window's size: Solo Play is a quarter of the width wide.
            size = size == 1280 ? 1920 : 1280;
            player.Key(key);
            player.FindWhere($"the title laid out {size} wide", w => w.Caption == "Solo Play" && w.Width == size / 4);
        }
        player.Check(player.Geometry().Contains($"Geometry: {width}x{height}"), $"the window is not {width}x{height}: {player.Geometry()}");
        var shot = Path.Combine(player.Folder, "shot.png");
        player.Screenshot(shot);
        var (w, h, _) = Png.Summary(shot);
        Assert.Equal((width, height), (w, h));
    }

    [ManagedWindowFact]
    public void The_close_button_asks_first_and_Enter_then_leaves()
    {
        using var player = Player.Launch(["--lang", "en"], managed: true);
        player.WaitScene("TitleScene");
        player.Key("alt+F4");
        player.Find("Yes");
        Assert.False(player.HasExited, "the window closed without asking");
        player.Key("Return");
        Assert.Equal(0, player.WaitForExit(TimeSpan.FromSeconds(30)));
    }
}
