namespace Quorvel.Server;

/// <summary>
/// The one who followed a link into a game that is gone or full starts a game of the same kind, with the sender of
/// the link invited into its second seat. The sender must have shared a link for that game.
/// </summary>
[ServerAction("createcounterinvitegame")]
internal sealed class CreateCounterInviteGame(ServerSettings settings) : IServerAction
{
    public const string NoSuchInvitation = "ERROR: NO INVITATION FOR THAT GAME";
    private const int InvitedSeat = 1;

    public string Handle(ActionContext ctx)
    {
        // The new game's host is whoever asks; the field only repeats it.
        if (ctx.Int("playernrinviter") != ctx.Player)
            throw ActionRefused.MalformedField("playernrinviter");
        int invitedNr = ctx.Int("playernrinvited");
        int oldGameNr = ctx.Int("gamenr");
        InviteToken token =
            ctx.Db.QueryFirstOrDefault<InviteToken>(
                """
                SELECT token AS Token, inviter_nr AS InviterNr, game_nr AS GameNr, tournament_nr AS TournamentNr,
                    game_type AS GameType, time_per_move AS TimePerMove, board_layout_string AS BoardLayoutString
                FROM invite_tokens WHERE inviter_nr = @invitedNr AND game_nr = @oldGameNr AND game_nr > 0
                """,
                new { invitedNr, oldGameNr }
            ) ?? throw new ActionRefused(NoSuchInvitation);
        if (invitedNr == ctx.Player || !GameType.TryParse(token.GameType, out GameType type))
            throw new ActionRefused(NoSuchInvitation);
        // A block either way ends what the link began: the blocked one cannot invite the other back.
        if (ChatLists.HasBlocked(ctx.Db, ctx.Player, invitedNr) || ChatLists.HasBlocked(ctx.Db, invitedNr, ctx.Player))
            throw new ActionRefused(NoSuchInvitation);
        string repeatKey = "counterinvite:" + Wire.Text(oldGameNr);
        return ctx.Once(repeatKey, () => Create(ctx, token, type, invitedNr));
    }

    private string Create(ActionContext ctx, InviteToken token, GameType type, int invitedNr)
    {
        bool clocked = token.TimePerMove < GameData.ClockedBelowSeconds;
        NewGameLimits.Check(ctx, clocked, type.Dictionary, settings);
        // A game for two: the one who asks, and the one who sent the link.
        string typeText = token.GameType.Replace("-N" + Wire.Text(type.Players), "-N2", StringComparison.Ordinal);
        GameType.TryParse(typeText, out GameType two);
        StoredGame game = Deal.NewGame(typeText, two, token.TimePerMove, token.BoardLayoutString, ctx.Now);
        game.IsFriendGame = true;
        game.PlayerNrs[0] = ctx.Player;
        GameStore.Create(ctx.Db, game);
        GameStore.Invite(ctx.Db, game.GameNr, InvitedSeat, invitedNr);
        game.Invited[InvitedSeat] = invitedNr;
        if (!clocked)
            TurnClock.StartTurn(ctx, game, game.FirstTurnIndex);
        GameStore.Update(ctx.Db, game);
        ctx.Push(invitedNr, new PushMessage("specificgame", Wire.Text(game.GameNr)));
        return Wire.Text(game.GameNr);
    }
}
