namespace Quorvel.Server;

/// <summary>
/// Puts out of its tournament the player who resigned a game or lost it by a second time-out; resigning also bans.
/// Runs just after the game is stored, when its replay names who gave up.
/// </summary>
[Deadline(Kind)]
internal sealed class TournamentDropout(ServerSettings settings) : IDeadlineHandler
{
    public const string Kind = "tournament-dropout";

    private const char Separator = '/';

    public static string Key(int gameNr, GameEndReason reason) => Wire.Text(gameNr) + Separator + reason;

    public void Fire(TransactionContext ctx, string key)
    {
        string[] parts = key.Split(Separator);
        if (
            parts.Length != 2
            || !Wire.TryInt(parts[0], out int gameNr)
            || GameStore.Load(ctx.Db, gameNr) is not { } game
            || game.TournamentNr <= 0
        )
            return;
        bool ban = parts[1] == nameof(GameEndReason.Resigned);
        GameData data = GameRecord.Replay(game, 0, Referee.Zone);
        bool anyOut = false;
        for (int slot = 0; slot < game.NPlayers; slot++)
            if (data.resign_flags[slot] && game.PlayerNrs[slot] != StoredGame.OpenSeat)
            {
                anyOut = true;
                // The games that a disqualification gave up end as resigns too: the player is out once.
                if (WithdrawFromTournament.IsOut(ctx.Db, game.TournamentNr, game.PlayerNrs[slot]))
                    continue;
                string quitter = TournamentChat.Name(ctx.Db, game.PlayerNrs[slot]);
                string opponent = TournamentChat.Name(ctx.Db, game.PlayerNrs[game.NPlayers - 1 - slot]);
                TournamentChat.Write(
                    ctx,
                    game.TournamentNr,
                    ban ? TournamentChat.Resigned(quitter, opponent) : TournamentChat.TimedOutTwice(quitter)
                );
                WithdrawFromTournament.Disqualify(ctx, game.TournamentNr, game.PlayerNrs[slot], settings, ban);
            }
        // The game's end waited for this, so that the one who gave up is no longer ranked and plays no more; a
        // disqualification has seen to both already.
        if (anyOut)
            return;
        TournamentResults.StartWaitingGames(ctx, game.TournamentNr);
        TournamentResults.FinishWhenDone(ctx, game.TournamentNr);
        TournamentPushes.Changed(ctx, game.TournamentNr);
    }
}
