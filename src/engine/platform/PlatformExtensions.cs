using System.Diagnostics.CodeAnalysis;

namespace Marbello.Engine;

/// <summary>Safe forms of the platform's services.</summary>
public static class PlatformExtensions
{
    /// <summary>Opens an absolute http or https address in the browser. Anything else is refused with false.</summary>
    public static bool OpenWebPage(this IPlatform platform, string? address)
    {
        if (!IsWebAddress(address, out var uri))
            return false;
        platform.Open(uri);
        return true;
    }

    public static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
