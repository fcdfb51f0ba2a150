using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests;

/// <summary>The window under a real window manager on the virtual display: fullscreen switching and the close button.</summary>
[Collection(WindowCollection.Name)]
public class WindowTests
{
    public static TheoryData<string, int, int> Switches => new()
    {
        { "xdotool key F11", 1920, 1080 },
        { "xdotool key alt+Return", 1920, 1080 },
        { "xdotool key F11; sleep 2; xdotool key alt+Return", 1280, 720 },
    };

    [ManagedWindowTheory]
    [MemberData(nameof(Switches))]
    public void F11_and_Alt_Enter_switch_between_the_window_and_borderless_desktop_size(string keys, int width, int height)
    {
        var shot = Path.Combine(Path.GetTempPath(), $"statecraft-window-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = Xvfb.RunDriven(
                ["--windowed", "1280x720", "--lang", "en", "--screenshot", shot, "--frames", "600"],
                Xvfb.Managed(keys + "; sleep 2; xdotool getwindowgeometry \"$WID\""),
                TimeSpan.FromSeconds(60));
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            Assert.Contains($"Geometry: {width}x{height}", output);
            var (w, h, _) = Png.Summary(shot);
            Assert.Equal((width, height), (w, h));
        }
        finally
        {
            File.Delete(shot);
        }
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
