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
