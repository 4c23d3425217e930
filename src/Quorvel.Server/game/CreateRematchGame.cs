namespace Quorvel.Server;

/// <summary>
/// A new game like a finished one, with the same players: the asker is seated and the others are invited. Whoever
/// asks after the first lands in the same game, so two players who both ask for a rematch meet in one. The reply is
/// the rematch's number.
/// </summary>
[ServerAction("createrematchgame")]
internal sealed class CreateRematchGame(ServerSettings settings, IConfiguration configuration) : IServerAction
{
    private readonly ChatAccounts accounts = ChatSettings.From(configuration).Accounts;

    public string Handle(ActionContext ctx)
    {
        (StoredGame old, _) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        if (!old.HasFinished)
            throw new ActionRefused("ERROR: THE GAME IS NOT OVER");
        if (Rematches.Of(ctx.Db, old.GameNr) is { } rematch && Join(ctx, rematch))
            return Wire.Text(rematch.GameNr);
        // The administrator keeps any number of games here too, as the game screen lets it ask.
        var exempt =
            ctx.Player == accounts.AdminPlayerNr
                ? NewGameLimits.Exemptions.OngoingGames
                : NewGameLimits.Exemptions.None;
        NewGameLimits.Check(ctx, old.IsClocked, old.DictionaryNr, settings, exempt);
        StoredGame game = Deal.NewGame(old.GameType, old.Type, old.TimePerMove, old.BoardLayoutString, ctx.Now);
        game.IsFriendGame = old.IsFriendGame;
        game.PlayerNrs[0] = ctx.Player;
        GameStore.Create(ctx.Db, game);
        int slot = 1;
        foreach (
            int other in old.PlayerNrs.Take(old.NPlayers).Where(nr => nr != ctx.Player && nr != StoredGame.OpenSeat)
        )
        {
            GameStore.Invite(ctx.Db, game.GameNr, slot, other);
            game.Invited[slot++] = other;
            ctx.Push(other, new PushMessage("specificgame", Wire.Text(game.GameNr)));
        }
        if (!game.IsClocked)
            TurnClock.StartTurn(ctx, game, game.FirstTurnIndex);
        Rematches.Record(ctx.Db, old.GameNr, game.GameNr);
        return Wire.Text(game.GameNr);
    }

    // The rematch that another player made already: an invitation into it is taken up, and the seat of a player
    // who asks again is theirs already.
    private bool Join(ActionContext ctx, StoredGame rematch)
    {
        if (rematch.SlotOf(ctx.Player) >= 0)
            return true;
        int slot = rematch.InvitedSlotOf(ctx.Player);
        if (slot < 0 || rematch.HasFinished)
            return false;
        GameStore.Uninvite(ctx.Db, rematch.GameNr, ctx.Player);
        rematch.Invited[slot] = StoredGame.OpenSeat;
        return Seating.TakeSeat(ctx, rematch, slot, ctx.Player, settings);
    }
}
