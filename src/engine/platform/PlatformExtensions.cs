namespace Marbello.Engine;

/// <summary>Safe forms of the platform's services.</summary>
public static class PlatformExtensions
{
    /// <summary>Opens an absolute http or https address in the browser. Anything else is refused with false.</summary>
    public static bool OpenWebPage(this IPlatform platform, string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        platform.Open(uri);
        return true;
    }
}
