using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Statecraft.Core.Title;

/// <summary>The address a host shows so that the other devices can type it.</summary>
public static class HostAddress
{
    /// <summary>
    /// The last address that is neither link-local ("169.254…") nor an IPv6 one (any ":"), or none.
    /// </summary>
    public static string? choose(IEnumerable<string> addresses) =>
        addresses.LastOrDefault(a => !a.StartsWith("169.254", StringComparison.Ordinal) && !a.Contains(':'));

    /// <summary>
    /// This device's address: among the addresses of the working network interfaces (other than loopback), or,
    /// when there are none, the addresses of the host name. None when nothing can be found.
    /// </summary>
    public static string? ofThisDevice()
    {
        try
        {
            return choose(InterfaceAddresses()) ?? choose(Dns.GetHostAddresses(Dns.GetHostName()).Select(a => a.ToString()));
        }
        catch (Exception e) when (e is SocketException or NetworkInformationException or ArgumentException)
        {
            Log.Line("title", $"# own address unknown ({e.GetType().Name})");
            return null;
        }
    }

    private static IEnumerable<string> InterfaceAddresses() =>
        System.Net.NetworkInformation.NetworkInterface.GetAllNetworkInterfaces()
            .Where(n => n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback)
            .SelectMany(n => n.GetIPProperties().UnicastAddresses)
            .Select(u => u.Address)
            .Where(a => !IPAddress.IsLoopback(a))
            .Select(a => a.ToString())
            .ToList();
}
