using System.Net;

namespace Quorvel.Server;

/// <summary>
/// The page behind an invite link, for whoever opens it in a browser: it says how to follow the link in the game.
/// The token is only echoed, escaped, into the command to run; the page looks nothing up.
/// </summary>
public static class InvitePage
{
    public const string Path = "/invite/{token}";

    public static IResult Serve(string token, HttpRequest request)
    {
        string link = WebUtility.HtmlEncode(
            request.Scheme + "://" + request.Host.Value + "/invite/" + Uri.EscapeDataString(token)
        );
        return BrowserPage.Serve(
            "an invitation",
            $"""
            <h1>You are invited to a game of Quorvel</h1>
            <p>Follow this invitation in the game: from the game's folder, run</p>
            <code>./run {link}</code>
            <p class="quiet">If the game is open already, the invitation goes to its window; otherwise it starts, and
            the invitation waits until you have logged in.</p>
            """,
            """

            code { background: #262933; border-radius: 8px; padding: 0.6em 0.8em; display: block; word-break: break-all; }
            p.quiet { color: #9AA0B0; }
            """
        );
    }
}
