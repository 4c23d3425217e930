namespace Quorvel.Server;

/// <summary>What every change of a game's invitations does.</summary>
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
