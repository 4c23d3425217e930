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

/// <summary>The invited player takes the seat kept for them. Accepting twice is accepting once.</summary>
[ServerAction("acceptinvitation")]
internal sealed class AcceptInvitation(ServerSettings settings) : IServerAction
{
    public const string NotInvited = "ERROR: YOU ARE NOT INVITED TO THIS GAME";

    public string Handle(ActionContext ctx)
    {
        StoredGame game = GameAccess.Visible(ctx, ctx.Int("gamenr"));
        if (game.SlotOf(ctx.Player) >= 0)
            return ServerReplyText.Success;
        int slot = game.InvitedSlotOf(ctx.Player);
        if (slot < 0)
            throw new ActionRefused(NotInvited);
        if (
            NewGameLimits.Refusal(ctx.Db, ctx.Player, game.IsClocked, game.DictionaryNr, ctx.Now, settings) is
            { } refusal
        )
            throw new ActionRefused(refusal);
        GameStore.Uninvite(ctx.Db, game.GameNr, ctx.Player);
        game.Invited[slot] = StoredGame.OpenSeat;
        return Seating.TakeSeat(ctx, game, slot, ctx.Player, settings)
            ? ServerReplyText.Success
            : throw new ActionRefused(JoinGame.GameIsFull);
    }
}

/// <summary>The invited player says no; the seat is open again. Declining twice is declining once.</summary>
[ServerAction("declineinvitation")]
internal sealed class DeclineInvitation : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        if (GameStore.Load(ctx.Db, gameNr) is { } game && GameStore.Uninvite(ctx.Db, gameNr, ctx.Player))
            Invitations.Changed(ctx, game);
        return ServerReplyText.Success;
    }
}

/// <summary>A player of the game withdraws an invitation that has not been answered.</summary>
[ServerAction("uninviteplayer")]
internal sealed class UninvitePlayer : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        int invitee = ctx.Int("playernr");
        (StoredGame game, _) = GameAccess.Seated(ctx, gameNr);
        if (GameStore.Uninvite(ctx.Db, gameNr, invitee))
        {
            Invitations.Changed(ctx, game);
            ctx.Push(invitee, new PushMessage("gamelist", ""));
        }
        return ServerReplyText.Success;
    }
}

internal static class Invitations
{
    /// <summary>The seats of the game changed: its players fetch it again.</summary>
    public static void Changed(ActionContext ctx, StoredGame game)
    {
        Referee.Touch(ctx, game);
        GameStore.Update(ctx.Db, game);
        Referee.PushToPlayers(ctx, game, ctx.Player);
    }
}
