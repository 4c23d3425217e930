namespace Quorvel.Server;

/// <summary>
/// Tells whether a typed text is a known name or address, and logs a trusted device in at once. A device is trusted
/// only by a code it registered while logged in; "none" never is.
/// </summary>
[ServerAction("identifyplayer", Session = SessionUse.None)]
internal sealed class IdentifyPlayer : IServerAction
{
    public const string KnownName = "NAME";
    public const string KnownEmail = "EMAIL";
    public const string Unknown = "UNKNOWN";

    public string Handle(ActionContext ctx)
    {
        string text = ctx.Text("nameoremail");
        string deviceCode = ctx.OptionalText("devid") ?? "";
        AccountRow? byName = Accounts.ByName(ctx.Db, text);
        AccountRow? account = byName ?? Accounts.ByEmail(ctx.Db, text);
        if (account is null)
            return Unknown;
        if (DeviceCodes.Trusted(ctx.Db, account.player_nr, deviceCode))
            return SessionStore.NewSessionReply(ctx.Db, account.player_nr, ctx.Now);
        return byName is not null ? KnownName : KnownEmail;
    }
}
