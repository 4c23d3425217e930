namespace Quorvel.Model;

/// <summary>One player's statistics for one kind of game. Its fields are the JSON keys.</summary>
public sealed class PlayerStatistics
{
    /// <summary>A play of this many tiles is a bingo; <see cref="nr_play_moves"/> has one entry per count of tiles.</summary>
    public const int RackTiles = 7;

    public int player_nr = -1;
    public string game_type = "";
    public int player_rating = -1;
    public int player_rating_max = 1000;
    public int nr_games;
    public int nr_wins;
    public int nr_losses;
    public int nr_draws;
    public int nr_resigns;
    public int current_win_streak;
    public int longest_win_streak;

    /// <summary>Entry i counts the plays that laid i+1 tiles; the last entry counts the bingos.</summary>
    public int[] nr_play_moves = new int[RackTiles];
    public int nr_tiles_swapped;
    public int nr_swap_moves;
    public int nr_pass_moves;
    public int total_score;
    public int total_turn_time;
    public int max_gscore;
    public int max_gscore_game_nr;
    public int max_nr_bingos;
    public int max_nr_bingos_game_nr;
    public int max_mscore;
    public int max_mscore_game_nr;
    public int max_mscore_move_nr;
    public int max_bingo_points;
    public string max_bingo_word = "";
    public int max_bingo_game_nr;
    public int max_bingo_move_nr;
    public int number_of_first_timers;

    /// <summary>"-" until a word is played.</summary>
    public string longest_word = "-";
    public int nr_timeouts;

    /// <summary>Set by the client: when the record arrived.</summary>
    public int last_sync_ts;
    public int total_score_finished_games;
    public int number_of_tournaments_played;
    public int number_of_tournaments_won;
    public int number_of_tournament_points;
}
