namespace Statecraft.Desktop.Tests.Support;

/// <summary>A test that needs a virtual display; skipped, with the reason, where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (Xvfb.RunPath() == null)
        {
            Skip = "xvfb-run is not on PATH (install the xvfb package to run the real window)";
        }
    }
}

/// <summary>A test that needs a virtual display with a window manager on it; skipped, with the reason, where either is missing.</summary>
public sealed class ManagedWindowFactAttribute : FactAttribute
{
    public ManagedWindowFactAttribute()
    {
        Skip = ManagedWindowTheoryAttribute.Missing();
    }
}

/// <summary>The cases of a test that needs a virtual display with a window manager on it.</summary>
public sealed class ManagedWindowTheoryAttribute : TheoryAttribute
{
    public ManagedWindowTheoryAttribute()
    {
        Skip = Missing();
    }

    internal static string? Missing() => Xvfb.RunPath() == null || Xvfb.WindowManager() == null
        ? "xvfb-run or openbox is not on PATH (install the xvfb and openbox packages to test the window for real)"
        : null;
}

/// <summary>A test that needs a virtual display and sox to measure the sound; skipped, with the reason, where either is missing.</summary>
public sealed class SoundFactAttribute : FactAttribute
{
    public SoundFactAttribute()
    {
        if (Xvfb.RunPath() == null || Xvfb.OnPath("sox") == null)
        {
            Skip = "xvfb-run or sox is not on PATH (install the xvfb and sox packages to hear the game)";
        }
    }
}
