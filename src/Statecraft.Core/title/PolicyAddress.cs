namespace Statecraft.Core.Title;

/// <summary>Which privacy-policy addresses may be handed to the system's browser.</summary>
public static class PolicyAddress
{
    /// <summary>
    /// An absolute http or https address with a host and no white space, control characters or quotes (nothing a
    /// shell or a handler could read as more than one address); none otherwise.
    /// </summary>
    public static Uri? safe(string? address)
    {
        if (string.IsNullOrEmpty(address) || address.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c is '"' or '\'' or '`' or '\\'))
        {
            return null;
        }
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host.Length > 0 ? uri : null;
    }
}
