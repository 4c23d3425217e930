namespace Quorvel.Server;

/// <summary>Mails a login code. The mail leaves beside the request, so a slow mail server never holds a reply up.</summary>
public sealed class CodeMail(MailSink mail)
{
    /// <param name="link">A login link for the device that asked, or null.</param>
    public void Send(string to, string playerName, string code, string? link = null)
    {
        string body =
            $"Hello {playerName},\n\nYour Quorvel login code is: {code}\n\n"
            + "Enter it in the app to log in. Your earlier code keeps working until you use this one.\n"
            + (link is null ? "" : $"\nOr open this link to log in on the device that asked for the code:\n{link}\n");
        mail.SendBeside(to, "Your Quorvel login code", body, "login code");
    }
}

/// <summary>
/// Mails a login code. Without a session it mails the account's stored address only, and names that address only to
/// whoever typed it. A new account's holder mails its own code to an address of its choice, and may keep it.
/// </summary>
[ServerAction("getlogincode", Session = SessionUse.Optional)]
internal sealed class GetLoginCode(
    ServerSettings settings,
    MailSink sink,
    IConfiguration configuration,
    Microsoft.AspNetCore.Hosting.Server.IServer server
) : IServerAction
{
    private readonly LoginCodes codes = new(settings);
    private readonly CodeMail mail = new(sink);

    public const string NoEmail = "ERROR: NO EMAIL";
    public const string NotFound = "ERROR: NOT FOUND";

    /// <summary>What a request by name hears: short, so the client shows no address.</summary>
    public const string SentToStoredAddress = "OK";

    private readonly AccountSettings limits = AccountSettings.From(configuration);

    public string Handle(ActionContext ctx)
    {
        string email = ctx.OptionalText("emailaddress") ?? "";
        string name = ctx.OptionalText("playername") ?? "";
        return ctx.OptionalText("newaccount") == "1" ? ForNewAccount(ctx, email) : ForLogin(ctx, email, name);
    }

    private string ForNewAccount(ActionContext ctx, string email)
    {
        if (ctx.PlayerOrNull is not int player)
            throw ActionRefused.InvalidSession();
        if (!EmailAddress.IsValid(email))
            return "ERROR: INVALID EMAIL";
        AccountRow row = Accounts.ByNr(ctx.Db, player) ?? throw ActionRefused.InvalidSession();
        if (ctx.OptionalText("saveemail") == "1")
            Accounts.Set(ctx.Db, player, "email", email);
        mail.Send(email, row.name, codes.Open(row.login_code_sealed) ?? "");
        return email;
    }

    private string ForLogin(ActionContext ctx, string email, string name)
    {
        AccountRow? row = name.Length > 0 ? Accounts.ByName(ctx.Db, name) : Accounts.ByEmail(ctx.Db, email);
        if (row is null)
            return NotFound;
        if (row.email.Length == 0 || row.email.EndsWith(limits.NoEmailMarker, StringComparison.OrdinalIgnoreCase))
            return NoEmail;
        // A new code waits beside the old one, so a stranger who asks for mails locks nobody out.
        string code = codes.Open(row.pending_code_sealed) ?? LoginCodes.NewCode();
        Accounts.Set(ctx.Db, row.player_nr, "pending_code_sealed", codes.Seal(code));
        mail.Send(row.email, row.name, code, LinkFor(ctx, row.player_nr));
        return name.Length > 0 ? SentToStoredAddress : row.email;
    }

    /// <summary>
    /// The login link for the device that asked, when it named a push token of this server that is nobody's or this
    /// player's own; else null, and the mail holds the code alone.
    /// </summary>
    private string? LinkFor(ActionContext ctx, int playerNr)
    {
        if (ctx.OptionalText("pushtoken") is not { Length: > 0 } token)
            return null;
        string tokenHash = Hashes.Of(token);
        bool mayListen =
            ctx.Db.Scalar<long>(
                """
                SELECT COUNT(*) FROM push_tokens
                WHERE token_hash = @tokenHash AND (player_nr IS NULL OR player_nr = @playerNr)
                """,
                new { tokenHash, playerNr }
            ) > 0;
        if (!mayListen)
            return null;
        string host = limits.LoginLinkHost.Length > 0 ? limits.LoginLinkHost : OwnAddress();
        return host.TrimEnd('/') + "/loginlink/" + LoginLinks.Create(ctx.Db, tokenHash, playerNr, ctx.Now);
    }

    private string OwnAddress() =>
        server
            .Features.Get<Microsoft.AspNetCore.Hosting.Server.Features.IServerAddressesFeature>()
            ?.Addresses.FirstOrDefault()
        ?? "";
}
