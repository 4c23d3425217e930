namespace Quorvel.Server;

/// <summary>
/// Makes an account under the chosen name, or a free one like it when that is taken, and logs the device in. A player
/// who is logged in but has no name yet is given the name instead of a second account.
/// </summary>
[ServerAction("createnewaccount", Session = SessionUse.Optional)]
internal sealed class CreateNewAccount(ServerSettings settings, IConfiguration configuration) : IServerAction
{
    private readonly LoginCodes codes = new(settings);

    private readonly AccountSettings limits = AccountSettings.From(configuration);

    public string Handle(ActionContext ctx)
    {
        string wanted = ctx.Text("playername");
        int language = Wire.TryInt(ctx.OptionalText("GUIlan"), out int lan) ? lan : 1;
        if (PlayerNames.Problem(wanted) is { } problem)
            return Accounts.InvalidName(problem);
        if (
            ctx.PlayerOrNull is int existing
            && Accounts.ByNr(ctx.Db, existing) is { } nameless
            && nameless.name.Length == 0
        )
        {
            string newName = Accounts.FreeName(ctx.Db, wanted);
            Accounts.Rename(ctx.Db, existing, newName);
            ctx.Raise(new PlayerRenamed(existing, "", newName));
            return JsonHelper.ToJson(
                new SessionData { session_id = ctx.Text(ActionRunner.SessionField), player_nr = existing }
            );
        }
        string name = Accounts.FreeName(ctx.Db, wanted);
        string placeholderEmail = Hashes.NewToken()[..12] + limits.NoEmailMarker;
        int playerNr = Accounts.Create(
            ctx.Db,
            name,
            codes.Seal(LoginCodes.NewCode()),
            placeholderEmail,
            language,
            ctx.Now
        );
        return SessionStore.NewSessionReply(ctx.Db, playerNr, ctx.Now);
    }
}
