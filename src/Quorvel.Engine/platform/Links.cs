namespace Quorvel.Engine;

/// <summary>Which links the app may hand to another program.</summary>
public static class Links
{
    private static readonly string[] OpenableSchemes = ["http", "https", "mailto", "sms"];

    /// <summary>Only web, mail and message links are ever opened: never a file, a script or a custom scheme.</summary>
    public static bool MayOpen(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
        && OpenableSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase);

    /// <summary>Only web pages: for links that another player wrote.</summary>
    public static bool IsWebLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
