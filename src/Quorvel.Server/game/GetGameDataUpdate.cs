namespace Quorvel.Server;

/// <summary>
/// What changed in one game since the client's copy: fields joined by "#" (update time, seconds to the deadline, the
/// moves from <c>movenrstart</c> on, the rating changes, the four players, the four invited players, seconds to the
/// start, the first turn). Nothing at all when the client's copy is current, so that it has nothing to rebuild.
/// </summary>
[ServerAction("getgamedataupdate")]
internal sealed class GetGameDataUpdate : IServerAction
{
    /// <summary>The client asks from this move number when it wants every move and every seat again.</summary>
    private const int Everything = -1;

    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        int from = ctx.Int("movenrstart");
        long known = ctx.Long("lastupdatetslocal");
        if (from < Everything)
            throw ActionRefused.MalformedField("movenrstart");
        StoredGame game = GameAccess.Visible(ctx, gameNr);
        if (known == game.LastUpdateTs)
            return "";
        string[] moves = game.Moves.Length == 0 ? [] : game.Moves.Split(MoveStringParser.MoveSeparator);
        string newMoves = string.Join(MoveStringParser.MoveSeparator, moves.Skip(Math.Max(from, 0)));
        long deadline = game.HasFinished ? ctx.Now : TurnClock.Deadline(ctx.Db, game);
        List<string> fields =
        [
            Wire.Text(game.LastUpdateTs),
            Wire.Text(deadline - ctx.Now),
            newMoves,
            game.RatingChanges,
            .. game.PlayerNrs.Select(nr => Wire.Text(nr)),
            .. game.Invited.Select(nr => Wire.Text(nr)),
            Wire.Text(game.ReportedStart(ctx.Now) - ctx.Now),
            Wire.Text(game.FirstTurnIndex),
        ];
        return string.Join("#", fields);
    }
}
