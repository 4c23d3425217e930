namespace Quorvel.Server;

/// <summary>Records as a player gets them from the server: each with its turn's deadline and the player's invite link.</summary>
internal static class GameRecordsOf
{
    public static GameData One(TransactionContext ctx, ServerSettings settings, StoredGame game, int player) =>
        GameRecord.ForPlayer(
            game,
            player,
            ctx.Now,
            TurnClock.Deadline(ctx.Db, game),
            GameInviteLinks.For(ctx, settings, game, player)
        );

    /// <summary>The games of <paramref name="gameNrs"/> that the player may see, in that order; the others are left out.</summary>
    public static List<GameData> Visible(
        TransactionContext ctx,
        ServerSettings settings,
        IEnumerable<int> gameNrs,
        int player
    )
    {
        var records = new List<GameData>();
        foreach (int gameNr in gameNrs)
            if (GameStore.Load(ctx.Db, gameNr) is { } game && game.IsVisibleTo(player))
                records.Add(One(ctx, settings, game, player));
        return records;
    }
}
