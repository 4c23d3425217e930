namespace Quorvel.Server;

/// <summary>
/// The host's two ways of filling a game's free seats: random players, which lists the game among the games to join,
/// and the panel of personal invitations, which the host's devices open again where it was left.
/// </summary>
public static class InvitationChoices
{
    /// <summary>The host's game, still waiting for players; only the host fills its seats.</summary>
    public static StoredGame HostedGame(ActionContext ctx)
    {
        (StoredGame game, int slot) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        // The field names the asker; the session says who that is, and the two must agree.
        if (ctx.OptionalText("playernr") is { } named && (!Wire.TryInt(named, out int nr) || nr != ctx.Player))
            throw new ActionRefused(GameAccess.NotYourGame);
        if (slot != 0 || game.TournamentNr > 0 || game.HasFinished)
            throw new ActionRefused(GameAccess.NotYourGame);
        return game;
    }

    public static bool ManualPanelOpen(Db db, int gameNr) =>
        db.Scalar<long?>("SELECT manual_invite FROM game_invitation_choices WHERE game_nr = @gameNr", new { gameNr })
        == 1;

    public static void Store(Db db, int gameNr, bool automatic, bool manual)
    {
        db.Execute("UPDATE games SET automatic_invite = @automatic WHERE game_nr = @gameNr", new { gameNr, automatic });
        db.Execute(
            """
            INSERT INTO game_invitation_choices (game_nr, manual_invite) VALUES (@gameNr, @manual)
            ON CONFLICT (game_nr) DO UPDATE SET manual_invite = excluded.manual_invite
            """,
            new { gameNr, manual }
        );
    }
}

/// <summary>Stores the host's two choices; the game's link is the server's own, so the link field is not read.</summary>
[ServerAction("updategameinvitationinfo")]
internal sealed class UpdateGameInvitationInfo : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        StoredGame game = InvitationChoices.HostedGame(ctx);
        InvitationChoices.Store(
            ctx.Db,
            game.GameNr,
            ctx.Text("automaticinvitationswitch") == "1",
            ctx.Text("manualinvitationswitch") == "1"
        );
        return ServerReplyText.Success;
    }
}

/// <summary>The host's two choices as "game;automatic;manual", each "1" or "0".</summary>
[ServerAction("getgameinvitationinfo")]
internal sealed class GetGameInvitationInfo : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        StoredGame game = InvitationChoices.HostedGame(ctx);
        static string Flag(bool on) => on ? "1" : "0";
        return string.Join(
            ";",
            Wire.Text(game.GameNr),
            Flag(game.AutomaticInvite),
            Flag(InvitationChoices.ManualPanelOpen(ctx.Db, game.GameNr))
        );
    }
}
