namespace Quorvel.Client;

/// <summary>The order of the player's tournament list.</summary>
public static class TournamentListOrder
{
    /// <summary>
    /// By section, then the tournaments where it is the player's turn, then the furthest along; a progress that is
    /// not a number counts as the least. Ties keep the store's order.
    /// </summary>
    public static List<TournamentData> Sort(IEnumerable<TournamentData> tournaments) =>
        [
            .. tournaments
                .OrderBy(td => td.category)
                .ThenByDescending(td => td.it_is_my_turn_in_any_of_the_games)
                .ThenByDescending(td =>
                    float.IsNaN(td.proportion_completed) ? float.NegativeInfinity : td.proportion_completed
                ),
        ];

    /// <summary>The player is invited and has not signed up.</summary>
    public static bool IsInvitation(TournamentData td, int me) =>
        td.invited_player_nrs_list.Contains(me) && !td.player_nr_list.Contains(me);

    /// <summary>Only a host's note of more than two characters is worth a block.</summary>
    public static bool ShowsNote(TournamentData td) => !td.is_full && td.tournament_description.Length > 2;

    /// <summary>
    /// The reply of the room check: an answer without "NO" means the tournament filled up meanwhile. An error text is
    /// no answer, and keeps the invitation.
    /// </summary>
    public static bool IsFullReply(string reply) =>
        !ServerReplyText.IsError(reply.Trim())
        && !reply.Trim().ToUpperInvariant().Contains("NO", StringComparison.Ordinal);

    /// <summary>How much of the tournament's tiles are played, as a whole percentage rounded down.</summary>
    public static int PercentDone(TournamentData td) =>
        td.tile_count_total > 0
            ? (int)Math.Floor(100 * (1 - (float)td.tile_count_list.Sum() / td.tile_count_total))
            : 0;

    /// <summary>
    /// The player's dots on a card: one for each of their counted games, its progress from the local game (1 when not
    /// stored), ordered and coloured as the player's chosen view.
    /// </summary>
    public static List<GameProgressItem> OwnDots(TournamentData td, int me, Func<int, GameData?> loadGame)
    {
        var disqualified = TournamentStandings.GetListOfDisqualifiedPlayers(td);
        var dots = new List<GameProgressItem>();
        for (int i = 0; i < td.NumberOfGames; i++)
        {
            int p1 = td.game_player1_list[i];
            int p2 = td.game_player2_list[i];
            if ((p1 != me && p2 != me) || disqualified.Contains(p1) || disqualified.Contains(p2))
                continue;
            int difference =
                p1 == me
                    ? td.game_score1_list[i] - td.game_score2_list[i]
                    : td.game_score2_list[i] - td.game_score1_list[i];
            dots.Add(
                new GameProgressItem
                {
                    gameProgress = loadGame(td.game_nr_list[i]) is { } game ? game.GetGameProgress() : 1,
                    scoreDifference = difference,
                    gameStatus = Math.Sign(difference),
                }
            );
        }
        return dots;
    }
}
