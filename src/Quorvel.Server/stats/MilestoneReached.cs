namespace Quorvel.Server;

/// <summary>
/// A player reached a milestone. Chat writes its line from this into the room of the game or tournament that brought
/// it; the player's devices hear of it by a push.
/// </summary>
/// <param name="Milestone">The counter or achievement, named as its field of <see cref="MilestoneData"/>.</param>
/// <param name="Threshold">The threshold reached; 0 for a one-time achievement.</param>
/// <param name="GameNr">The game whose move or end brought it; 0 for none.</param>
/// <param name="TournamentNr">The tournament whose end brought it; 0 for none.</param>
public sealed record MilestoneReached(
    int PlayerNr,
    string Milestone,
    int Threshold,
    int GameNr = 0,
    int TournamentNr = 0
) : IFeatureEvent
{
    /// <summary>The milestone in words, as its popup and chat line show it.</summary>
    public string Text => MilestoneTexts.Of(Milestone, Threshold);
}

/// <summary>Finds what a change of a milestone record reached, and tells of it.</summary>
public static class MilestoneNews
{
    /// <summary>The push whose text the player's device shows as a milestone popup.</summary>
    public const string PushType = "achievement";

    private static readonly (string Name, Func<MilestoneData, int> Count, IReadOnlyList<int> Thresholds)[] Counted =
    [
        ("n_games_won", m => m.n_games_won, MilestoneTables.Wins),
        ("max_streak_length", m => m.max_streak_length, MilestoneTables.StreakLength),
        ("max_streak_length_high", m => m.max_streak_length_high, MilestoneTables.StreakLengthHigh),
        ("n_bingos", m => m.n_bingos, MilestoneTables.Bingos),
        ("max_number_of_bingos", m => m.max_number_of_bingos, MilestoneTables.BingosInOneGame),
        ("max_game_score", m => m.max_game_score, MilestoneTables.GameScore),
        ("max_move_score", m => m.max_move_score, MilestoneTables.MoveScore),
        ("max_single_letter_move_score", m => m.max_single_letter_move_score, MilestoneTables.SingleLetterMoveScore),
        ("max_rating", m => m.max_rating, MilestoneTables.Rating),
        ("n_first_timers_played", m => m.n_first_timers_played, MilestoneTables.WordDebuts),
        ("n_ultra_rare_words_played", m => m.n_ultra_rare_words_played, MilestoneTables.UltraRareWords),
        ("n_rare_words_played", m => m.n_rare_words_played, MilestoneTables.RareWords),
    ];

    // Songs, puzzles and a contact taken are announced by the client itself, so they are left out here. Being taken
    // as one is told here: the client of the one taken did nothing to know of it.
    private static readonly (string Name, Func<MilestoneData, bool> Reached)[] Achievements =
    [
        ("be_added_as_a_friend", m => m.be_added_as_a_friend),
        ("finish_with_bingo", m => m.finish_with_bingo),
        ("finish_with_tie", m => m.finish_with_tie),
        ("set_profile_picture", m => m.set_profile_picture),
        ("win_by_one_point", m => m.win_by_one_point),
        ("win_without_using_blank_tile", m => m.win_without_using_blank_tile),
        ("finish_a_clocked_game", m => m.finish_a_clocked_game),
        ("win_two_player_game", m => m.win_two_player_game),
        ("win_three_player_game", m => m.win_three_player_game),
        ("win_four_player_game", m => m.win_four_player_game),
        ("win_in_spring", m => m.win_in_spring),
        ("win_in_summer", m => m.win_in_summer),
        ("win_in_autumn", m => m.win_in_autumn),
        ("win_in_winter", m => m.win_in_winter),
        ("double_dw", m => m.double_dw),
        ("triple_dw", m => m.triple_dw),
        ("double_tw", m => m.double_tw),
        ("play_quorvel", m => m.play_quorvel),
        ("two_consecutive_bingos", m => m.two_consecutive_bingos),
        ("play_10letter_word", m => m.play_10letter_word),
        ("play_11letter_word", m => m.play_11letter_word),
        ("play_12letter_word", m => m.play_12letter_word),
        ("play_13letter_word", m => m.play_13letter_word),
        ("play_14letter_word", m => m.play_14letter_word),
        ("play_15letter_word", m => m.play_15letter_word),
        ("finish_a_tournament", m => m.finish_a_tournament),
        ("win_a_tournament", m => m.win_a_tournament),
        ("win_a_large_tournament", m => m.win_a_large_tournament),
    ];

    public static IEnumerable<MilestoneReached> Reached(MilestoneData before, MilestoneData after) =>
        Counted
            .SelectMany(counter =>
                MilestoneTables
                    .Crossed(counter.Thresholds, counter.Count(before), counter.Count(after))
                    .Select(threshold => new MilestoneReached(after.player_nr, counter.Name, threshold))
            )
            .Concat(
                Achievements
                    .Where(achievement => achievement.Reached(after) && !achievement.Reached(before))
                    .Select(achievement => new MilestoneReached(after.player_nr, achievement.Name, 0))
            );

    /// <summary>
    /// Saves the record, and raises and pushes to the player's devices every milestone it newly reached, told as
    /// brought by the game or the tournament given.
    /// </summary>
    public static void Save(
        TransactionContext ctx,
        MilestoneData before,
        MilestoneData after,
        int gameNr = 0,
        int tournamentNr = 0
    )
    {
        StatisticsStore.Save(ctx.Db, after);
        foreach (MilestoneReached reached in Reached(before, after))
        {
            ctx.Raise(reached with { GameNr = gameNr, TournamentNr = tournamentNr });
            ctx.Push(reached.PlayerNr, new PushMessage(PushType, reached.Text));
        }
    }
}
