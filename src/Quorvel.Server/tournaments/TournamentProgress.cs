namespace Quorvel.Server;

/// <summary>
/// Brings a running tournament game's scores and tiles left up to date from its replay, just after a move is stored:
/// the standings and the progress dots read them.
/// </summary>
[Deadline(Kind)]
internal sealed class TournamentProgress : IDeadlineHandler
{
    public const string Kind = "tournament-progress";

    public void Fire(TransactionContext ctx, string key)
    {
        if (
            !Wire.TryInt(key, out int gameNr)
            || GameStore.Load(ctx.Db, gameNr) is not { HasFinished: false } game
            || game.TournamentNr <= 0
        )
            return;
        GameData data = GameRecord.Replay(game, 0, Referee.Zone);
        // Tiles on a rack are still to be played; only those on the board are done.
        int onBoard = data.boardLetterMatrix.Cast<char>().Count(square => square != GameData.EmptySquare);
        int tilesLeft = game.TilesInGame.Length - onBoard;
        int changed = ctx.Db.Execute(
            """
            UPDATE tournament_games SET
                score1 = CASE WHEN score1 < 0 THEN score1 ELSE @first END,
                score2 = CASE WHEN score2 < 0 THEN score2 ELSE @second END,
                tiles_left = @tilesLeft
            WHERE game_nr = @gameNr AND finish_ts = 0
            """,
            new
            {
                gameNr,
                first = data.scores[0],
                second = data.scores[1],
                tilesLeft,
            }
        );
        if (changed > 0)
            TournamentPushes.Changed(ctx, game.TournamentNr);
    }
}
