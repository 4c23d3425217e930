namespace Quorvel.Server;

/// <summary>A player of a game that waits invites another into one of its open seats, such as a challenged friend.</summary>
[ServerAction("inviteplayertogame")]
internal sealed class InvitePlayerToGame : IServerAction
{
    public const string SeatTaken = "ERROR: THAT SEAT IS NOT FREE";
    public const string UnknownPlayer = "ERROR: UNKNOWN PLAYER";
    public const string AlreadyInGame = "ERROR: THE PLAYER IS IN THIS GAME ALREADY";

    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        int invitee = ctx.Int("playernr");
        int slot = ctx.Int("slotnr");
        (StoredGame game, _) = GameAccess.Seated(ctx, gameNr);
        if (slot < 0 || slot >= game.NPlayers || game.HasFinished)
            throw ActionRefused.MalformedField("slotnr");
        if (game.Invited[slot] == invitee)
            return ServerReplyText.Success;
        if (game.PlayerNrs[slot] != StoredGame.OpenSeat || game.Invited[slot] != StoredGame.OpenSeat)
            throw new ActionRefused(SeatTaken);
        if (ctx.Db.Scalar<int>("SELECT COUNT(*) FROM players WHERE player_nr = @invitee", new { invitee }) == 0)
            throw new ActionRefused(UnknownPlayer);
        if (game.IsVisibleTo(invitee))
            throw new ActionRefused(AlreadyInGame);
        GameStore.Invite(ctx.Db, gameNr, slot, invitee);
        game.Invited[slot] = invitee;
        Referee.Touch(ctx, game);
        GameStore.Update(ctx.Db, game);
        Referee.PushToPlayers(ctx, game, ctx.Player);
        ctx.Push(invitee, new PushMessage("specificgame", Wire.Text(gameNr)));
        return ServerReplyText.Success;
    }
}
