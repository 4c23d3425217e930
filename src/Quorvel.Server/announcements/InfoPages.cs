using System.Net;

namespace Quorvel.Server;

/// <summary>The plain pages that the app links to: the terms of service and the server's status.</summary>
public static class InfoPages
{
    public const string TermsPath = "/terms";
    public const string StatusPath = "/status";

    public static void Map(WebApplication app)
    {
        app.MapGet(TermsPath, (ServerSettings settings) => Html(Terms(settings)));
        app.MapGet(StatusPath, (ServerSettings settings) => Html(Status(settings)));
    }

    public static string Terms(ServerSettings settings) => Page("Quorvel: terms of service", settings.TermsText);

    /// <summary>That the server answers, and the announcement that it gives, if any.</summary>
    public static string Status(ServerSettings settings)
    {
        string body = settings.StatusText;
        if (settings.AnnouncementMessage.Trim().Length > 0)
            body += "\n\n" + settings.AnnouncementHeader + "\n" + settings.AnnouncementMessage;
        return Page("Quorvel: server status", body);
    }

    /// <summary>The operator's texts are escaped: a page shows them, it never runs them.</summary>
    private static string Page(string title, string text)
    {
        string paragraphs = string.Concat(
            text.Replace("\r\n", "\n", StringComparison.Ordinal)
                .Split("\n\n")
                .Where(part => part.Trim().Length > 0)
                .Select(part =>
                    "<p>" + WebUtility.HtmlEncode(part.Trim()).Replace("\n", "<br>", StringComparison.Ordinal) + "</p>"
                )
        );
        return "<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>"
            + WebUtility.HtmlEncode(title)
            + "</title></head><body><h1>"
            + WebUtility.HtmlEncode(title)
            + "</h1>"
            + paragraphs
            + "</body></html>";
    }

    private static IResult Html(string page) => Results.Content(page, "text/html; charset=utf-8");
}
