namespace Quorvel.Server;

/// <summary>
/// Checks a login code and answers a new session. The current code and a mailed new one both count; using the new one
/// makes it the code. Wrong codes in a row lock the account's code for a while.
/// </summary>
[ServerAction("verifylc", Session = SessionUse.None)]
internal sealed class VerifyLoginCode(ServerSettings settings, IConfiguration configuration) : IServerAction
{
    private readonly Proofs proofs = new(settings);
    private readonly LoginCodes codes = new(settings);

    public const string WrongCode = "ERROR: INVALID CODE";
    public const string Locked = "ERROR: INVALID CODE - TRY AGAIN LATER";
    public const string NoAccount = "ERROR: COULD NOT FIND THE ACCOUNT";

    private readonly AccountSettings limits = AccountSettings.From(configuration);

    public string Handle(ActionContext ctx)
    {
        string[] proof = proofs.Fields(ctx);
        if (proof.Length < 3)
            throw ActionRefused.MalformedField("pcode");
        (string email, string name, string code) = (proof[0], proof[1], proof[2]);
        AccountRow? row = name.Length > 0 ? Accounts.ByName(ctx.Db, name) : Accounts.ByEmail(ctx.Db, email);
        if (row is null)
            return NoAccount;
        if (row.code_locked_until_ts > ctx.Now)
            return Locked;
        string? current = codes.Open(row.login_code_sealed);
        string? pending = codes.Open(row.pending_code_sealed);
        bool rightNow = LoginCodes.Same(current, code);
        bool rightPending = LoginCodes.Same(pending, code);
        if (!rightNow && !rightPending)
            return Refuse(ctx, row);
        if (rightPending)
        {
            Accounts.Set(ctx.Db, row.player_nr, "login_code_sealed", row.pending_code_sealed);
            Accounts.Set(ctx.Db, row.player_nr, "pending_code_sealed", null);
        }
        Accounts.Set(ctx.Db, row.player_nr, "failed_code_attempts", 0);
        return SessionStore.NewSessionReply(ctx.Db, row.player_nr, ctx.Now);
    }

    private string Refuse(ActionContext ctx, AccountRow row)
    {
        int failures = row.failed_code_attempts + 1;
        bool lockNow = failures >= limits.WrongCodesBeforeLock;
        Accounts.Set(ctx.Db, row.player_nr, "failed_code_attempts", lockNow ? 0 : failures);
        if (lockNow)
            Accounts.Set(ctx.Db, row.player_nr, "code_locked_until_ts", ctx.Now + limits.CodeLockSeconds);
        return lockNow ? Locked : WrongCode;
    }
}

/// <summary>The player sets a code of their own choice; it replaces the current one and any mailed one.</summary>
[ServerAction("changelogincode")]
internal sealed class ChangeLoginCode(ServerSettings settings) : IServerAction
{
    private readonly LoginCodes codes = new(settings);

    public string Handle(ActionContext ctx)
    {
        string code = ctx.Text("code");
        if (!LoginCodes.IsWellFormed(code))
            return "ERROR: INVALID CODE FORMAT";
        Accounts.Set(ctx.Db, ctx.Player, "login_code_sealed", codes.Seal(code));
        Accounts.Set(ctx.Db, ctx.Player, "pending_code_sealed", null);
        return ServerReplyText.Success;
    }
}
