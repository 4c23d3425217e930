namespace Quorvel.Server;

/// <summary>
/// The host of a game that waits, the player of its first seat, invites another into one of its open seats, such as a
/// challenged friend. The other players of the game may not fill its seats for the host.
/// </summary>
[ServerAction("inviteplayertogame")]
internal sealed class InvitePlayerToGame : IServerAction
{
    public const string SeatTaken = "ERROR: THAT SEAT IS NOT FREE";
    public const string UnknownPlayer = "ERROR: UNKNOWN PLAYER";
    public const string AlreadyInGame = "ERROR: THE PLAYER IS IN THIS GAME ALREADY";
    public const string NotTheHost = "ERROR: ONLY THE HOST INVITES";
    private const int HostSeat = 0;

    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        int invitee = ctx.Int("playernr");
        int slot = ctx.Int("slotnr");
        (StoredGame game, int mySlot) = GameAccess.Seated(ctx, gameNr);
        if (mySlot != HostSeat)
            throw new ActionRefused(NotTheHost);
        if (slot < 0 || slot >= game.NPlayers || game.HasFinished)
            throw ActionRefused.MalformedField("slotnr");
        if (game.Invited[slot] == invitee)
            return ServerReplyText.Success;
        if (game.PlayerNrs[slot] != StoredGame.OpenSeat || game.Invited[slot] != StoredGame.OpenSeat)
            throw new ActionRefused(SeatTaken);
        if (!Players.Exists(ctx.Db, invitee))
            throw new ActionRefused(UnknownPlayer);
        if (game.IsVisibleTo(invitee))
            throw new ActionRefused(AlreadyInGame);
        GameStore.Invite(ctx.Db, gameNr, slot, invitee);
        game.Invited[slot] = invitee;
        Referee.Touch(ctx, game);
        GameStore.Update(ctx.Db, game);
        Referee.PushToPlayers(ctx, game, ctx.Player);
        ctx.Push(invitee, new PushMessage("specificgame", Wire.Text(gameNr)));
        // The invitee may be away from the window: the invitation is one to click, and it opens the game.
        ctx.Push(
            invitee,
            new PushMessage(
                TurnNotifications.GotoGame,
                Wire.Text(gameNr),
                PushTexts.GameInvitation(PushLanguage.Of(ctx.Db, invitee), Players.NameOf(ctx.Db, ctx.Player))
            )
        );
        return ServerReplyText.Success;
    }
}
