using System.ComponentModel;
using System.Diagnostics;

namespace Statecraft.Desktop.Title;

/// <summary>Opens a web address in the system's browser: xdg-open on Linux, open on macOS, the shell's handler on Windows.</summary>
public static class SystemBrowser
{
    /// <summary>
    /// Starts the browser on <paramref name="address"/> (checked by the caller). When it cannot start, or the
    /// opener reports a failure, the reason is logged and <paramref name="failed"/> is called, maybe on a worker thread.
    /// </summary>
    public static void open(Uri address, Action failed)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                using var shell = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
                return;
            }
            var opener = new Process
            {
                StartInfo = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false, ArgumentList = { address.AbsoluteUri } },
                EnableRaisingEvents = true,
            };
            opener.Exited += (_, _) =>
            {
                if (opener.ExitCode != 0)
                {
                    Log.Line("title", $"# the browser opener {opener.StartInfo.FileName} ended with code {opener.ExitCode}");
                    failed();
                }
                opener.Dispose();
            };
            opener.Start();
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Line("title", $"# the browser cannot be started ({e.GetType().Name}: {e.Message})");
            failed();
        }
    }
}
