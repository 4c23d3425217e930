namespace Quorvel.Server;

/// <summary>Records as a player gets them from the server: each with its turn's deadline and the player's invite link.</summary>
internal static class GameRecordsOf
{
    public static GameData One(TransactionContext ctx, ServerSettings settings, StoredGame game, int player) =>
        One(ctx, settings, game, player, TurnClock.Deadline(ctx.Db, game));

    private static GameData One(
        TransactionContext ctx,
        ServerSettings settings,
        StoredGame game,
        int player,
        long turnDeadline
    ) => GameRecord.ForPlayer(game, player, ctx.Now, turnDeadline, GameInviteLinks.For(ctx, settings, game, player));

    /// <summary>The games of <paramref name="gameNrs"/> that the player may see, in that order; the others are left out.</summary>
    public static List<GameData> Visible(
        TransactionContext ctx,
        ServerSettings settings,
        IEnumerable<int> gameNrs,
        int player
    )
    {
        int[] wanted = [.. gameNrs];
        Dictionary<int, StoredGame> games = GameStore.LoadMany(ctx.Db, wanted);
        List<StoredGame> visible =
        [
            .. wanted
                .Select(nr => games.GetValueOrDefault(nr))
                .OfType<StoredGame>()
                .Where(game => game.IsVisibleTo(player)),
        ];
        Dictionary<int, long> deadlines = TurnClock.Deadlines(ctx.Db, visible);
        return [.. visible.Select(game => One(ctx, settings, game, player, deadlines[game.GameNr]))];
    }
}
