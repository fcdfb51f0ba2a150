using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests;

public class EndToEndTests
{
    [XvfbFact]
    public void The_real_window_reaches_the_title_and_saves_a_screenshot()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"statecraft-title-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = Xvfb.Run(["--screenshot", shot, "--frames", "90", "--windowed", "1280x720", "--lang", "en"], TimeSpan.FromSeconds(60));
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            Assert.True(File.Exists(shot), "no screenshot was written");
            var (width, height, colours) = Png.Summary(shot);
            Assert.Equal((1280, 720), (width, height));
            Assert.True(colours > 200, $"the screenshot looks blank: {colours} distinct colours");
        }
        finally
        {
            File.Delete(shot);
        }
    }
}
