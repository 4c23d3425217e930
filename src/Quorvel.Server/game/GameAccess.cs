namespace Quorvel.Server;

/// <summary>Finds the game a request names, and the asker's seat in it. Who asks comes from the session alone.</summary>
public static class GameAccess
{
    public const string UnknownGame = "ERROR: UNKNOWN GAME";
    public const string NotYourGame = "ERROR: NOT YOUR GAME";

    public static (StoredGame Game, int Slot) Seated(ActionContext ctx, int gameNr)
    {
        StoredGame game = GameStore.Load(ctx.Db, gameNr) ?? throw new ActionRefused(UnknownGame);
        int slot = game.SlotOf(ctx.Player);
        return slot >= 0 ? (game, slot) : throw new ActionRefused(NotYourGame);
    }

    /// <summary>A game that the asker plays in or is invited into.</summary>
    public static StoredGame Visible(ActionContext ctx, int gameNr)
    {
        StoredGame game = GameStore.Load(ctx.Db, gameNr) ?? throw new ActionRefused(UnknownGame);
        return game.IsVisibleTo(ctx.Player) ? game : throw new ActionRefused(NotYourGame);
    }

    /// <summary>A game that anyone may look at before joining: open to random players, with a seat free.</summary>
    public static bool IsJoinable(StoredGame game) =>
        game is { AutomaticInvite: true, HasFinished: false } && game.FreeSeat() >= 0;
}
