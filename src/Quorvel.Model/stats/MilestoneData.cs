namespace Quorvel.Model;

/// <summary>
/// One player's milestone counters and one-time achievements. Its fields are the JSON keys; a record without data is
/// a player who has reached nothing.
/// </summary>
public sealed class MilestoneData
{
    public int player_nr;
    public int n_games_finished;
    public int n_games_won;
    public int n_bingos;
    public int current_streak_length;
    public int max_streak_length;

    /// <summary>The run of wins counted only while the player's rating stands at <see cref="HighRating"/> or more.</summary>
    public int current_streak_length_high;
    public int max_streak_length_high;
    public int max_game_score;
    public int max_move_score;
    public int max_single_letter_move_score;
    public int max_rating;
    public int max_number_of_bingos;
    public int max_word_length;
    public bool finish_with_bingo;
    public bool finish_with_tie;
    public bool win_by_one_point;
    public bool set_profile_picture;
    public bool add_a_friend;
    public bool be_added_as_a_friend;
    public bool win_without_using_blank_tile;
    public bool finish_a_clocked_game;
    public bool win_two_player_game;
    public bool win_three_player_game;
    public bool win_four_player_game;
    public bool win_in_spring;
    public bool win_in_summer;
    public bool win_in_autumn;
    public bool win_in_winter;
    public bool double_dw;
    public bool triple_dw;
    public bool double_tw;
    public bool play_quorvel;
    public bool two_consecutive_bingos;
    public bool finish_a_tournament;
    public bool win_a_tournament;
    public bool win_a_large_tournament;
    public int n_puzzles_solved;
    public int n_puzzles_solved_first;
    public int n_puzzles_solved_without_hints;
    public int n_top2000_songs_played;
    public int n_rare_words_played;
    public int n_ultra_rare_words_played;
    public int n_first_timers_played;
    public bool play_10letter_word;
    public bool play_11letter_word;
    public bool play_12letter_word;
    public bool play_13letter_word;
    public bool play_14letter_word;
    public bool play_15letter_word;

    /// <summary>The rating from which a run of wins also counts as a run at a high rating.</summary>
    public const int HighRating = 1800;
}
