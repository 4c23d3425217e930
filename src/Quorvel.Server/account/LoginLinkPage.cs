using System.Net;

namespace Quorvel.Server;

/// <summary>
/// The page behind a login link, for whoever opens it in a browser. A link that still works sends its code to the
/// device that asked for the mail, whose login screen then goes on by itself; the page says so.
/// </summary>
internal static class LoginLinkPage
{
    public static void Map(WebApplication app, PushRelay relay) =>
        app.MapGet(
            LoginLinks.Path,
            (
                string link,
                Database database,
                ServerSettings settings,
                IConfiguration configuration,
                TimeProvider clock
            ) => Serve(link, database, new LoginCodes(settings), AccountSettings.From(configuration), clock, relay)
        );

    private static IResult Serve(
        string link,
        Database database,
        LoginCodes codes,
        AccountSettings limits,
        TimeProvider clock,
        PushRelay relay
    )
    {
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        (string TokenHash, string Code)? found = database.InTransaction(db =>
        {
            if (LoginLinks.Find(db, link, now, limits.LoginLinkSeconds) is not { } target)
                return null;
            AccountRow? row = Accounts.ByNr(db, target.PlayerNr);
            string? code = row is null
                ? null
                : codes.Open(row.pending_code_sealed) ?? codes.Open(row.login_code_sealed);
            return code is null ? ((string, string)?)null : (target.TokenHash, code);
        });
        if (found is not { } sent)
            return Page("This link no longer works", "Ask the game for a new login code, and use the newest mail.");
        relay.SendToDevice(sent.TokenHash, new PushMessage(LoginLinks.PushType, sent.Code));
        return Page("Logging you in", "Go back to Quorvel on the device that asked for the code: it logs you in.");
    }

    private static IResult Page(string header, string text) =>
        BrowserPage.Serve(
            header,
            "<h1>" + WebUtility.HtmlEncode(header) + "</h1>\n<p>" + WebUtility.HtmlEncode(text) + "</p>"
        );
}
