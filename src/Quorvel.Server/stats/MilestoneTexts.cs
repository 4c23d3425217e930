/*
 * Turns a milestone's field name and threshold into the sentence a player reads.
 * MilestoneReached.Text calls Of, so the push and any chat line built from that text use the same
 * wording. Of looks among the counters first, then among the one-time achievements, then builds
 * the text for the word-length milestones, and hands back the bare name when nothing matches. The
 * keys therefore have to match the names that MilestoneNews puts into its events.
 */
namespace Quorvel.Server;

/// <summary>
/// The words of a reached milestone as the server writes them, into the push that shows its popup and into the
/// chat line; "XXX" stands for the threshold.
/// </summary>
public static class MilestoneTexts
{
    /// <summary>
    /// One replaces the label at threshold 1, where the plural would read wrongly; null means the
    /// label serves for every threshold. A counter added to MilestoneNews without an entry here is
    /// shown to players by its field name.
    /// </summary>
    private static readonly Dictionary<string, (string Label, string? One)> Counted = new(StringComparer.Ordinal)
    {
        ["n_games_won"] = ("Win XXX games", "Win a game"),
        ["max_streak_length"] = ("Win XXX games in a row", null),
        ["max_streak_length_high"] = ("Win XXX games in a row at 1800+ rating", null),
        ["n_bingos"] = ("Play XXX bingos", "Play a bingo"),
        ["max_number_of_bingos"] = ("Play XXX bingos in a single game", null),
        ["max_game_score"] = ("Score XXX points in a single game", null),
        ["max_move_score"] = ("Score XXX points in a single move", null),
        ["max_single_letter_move_score"] = ("Score XXX points by playing a single letter", null),
        ["max_rating"] = ("Reach a two-player rating of XXX", null),
        ["n_first_timers_played"] = ("Play XXX word debuts", "Play a word debut"),
        ["n_ultra_rare_words_played"] = ("Play XXX ultra-rare words", "Play an ultra-rare word"),
        ["n_rare_words_played"] = ("Play XXX rare words", "Play a rare word"),
    };

    /// <summary>
    /// The play_10letter_word family is absent because Of builds those texts from the name.
    /// </summary>
    private static readonly Dictionary<string, string> Achievements = new(StringComparer.Ordinal)
    {
        ["be_added_as_a_friend"] = "Become someone's contact",
        ["finish_with_bingo"] = "Finish a game with a bingo",
        ["finish_with_tie"] = "End a game in a tie",
        ["set_profile_picture"] = "Set a profile picture",
        ["win_by_one_point"] = "Win a game with a one-point difference",
        ["win_without_using_blank_tile"] = "Win a game without using your blank tile",
        ["finish_a_clocked_game"] = "Finish a clocked game",
        ["win_two_player_game"] = "Win a two-player game",
        ["win_three_player_game"] = "Win a three-player game",
        ["win_four_player_game"] = "Win a four-player game",
        ["win_in_spring"] = "Win a game in spring",
        ["win_in_summer"] = "Win a game in summer",
        ["win_in_autumn"] = "Win a game in autumn",
        ["win_in_winter"] = "Win a game in winter",
        ["double_dw"] = "Reach two double word squares in one move",
        ["triple_dw"] = "Reach three double word squares in one move",
        ["double_tw"] = "Reach two triple word squares in one move",
        ["play_quorvel"] = "Play the word 'Quorvel'",
        ["two_consecutive_bingos"] = "Play two bingos in a row in one game",
        ["finish_a_tournament"] = "Finish a tournament",
        ["win_a_tournament"] = "Win a tournament",
        ["win_a_large_tournament"] = "Win a tournament with 10+ players",
    };

    /// <summary>
    /// For n_bingos, threshold 1 gives "Play a bingo", while 50 fills the label to give "Play 50
    /// bingos".
    /// </summary>
    public static string Of(string milestone, int threshold)
    {
        if (Counted.TryGetValue(milestone, out var counted))
            return threshold == 1 && counted.One is { } one
                ? one
                : counted.Label.Replace("XXX", Wire.Text(threshold), StringComparison.Ordinal);
        // The threshold, 0 for these, plays no part from here on. This lookup precedes the pattern
        // below, which cuts the prefix and suffix off play_10letter_word, leaving "10" for "Play a
        // 10-letter word".
        if (Achievements.TryGetValue(milestone, out string? text))
            return text;
        // play_10letter_word to play_15letter_word
        return
            milestone.StartsWith("play_", StringComparison.Ordinal)
            && milestone.EndsWith("letter_word", StringComparison.Ordinal)
            ? $"Play a {milestone["play_".Length..^"letter_word".Length]}-letter word"
            : milestone;
    }
}
