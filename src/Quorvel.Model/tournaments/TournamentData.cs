namespace Quorvel.Model;

/// <summary>One round-robin tournament as the server describes it. Its fields are the JSON keys; the lists travel as comma-separated text.</summary>
public sealed partial class TournamentData
{
    /// <summary>Above this upper rating a tournament has no upper limit.</summary>
    public const int NoUpperRatingAbove = 4000;

    public const int StandardBoard = 1;
    public const int CustomBoard = 2;

    public int tournament_nr = -1;
    public string tournament_name = "";
    public string tournament_description = "";
    public string tournament_creator = "";
    public int creation_ts;
    public int start_ts;
    public int finish_ts;
    public int last_update_ts;
    public bool is_private;
    public bool is_full;
    public bool has_finished;
    public int dictionary_nr;
    public int nr_of_players;
    public int min_rating;
    public int max_rating;
    public int nr_of_simultaneous_games;
    public int board_type = StandardBoard;
    public int time_per_move;
    public bool longword_bonus;
    public int n_games_per_opponent = 1;
    public string deeplink = "";
    public string board_layout_string = "";
    public int tile_count_total;
    public bool has_crep_receivers;

    /// <summary>The signed-up players; the first is the host.</summary>
    public string player_nr_string = "";
    public string invited_player_nrs_string = "";

    /// <summary>Players who declined and may not be invited again.</summary>
    public string uninvitable_player_nrs_string = "";
    public string game_nr_string = "";
    public string game_player1_string = "";
    public string game_player2_string = "";

    /// <summary>Current scores; <see cref="DroppedOutScore"/> marks a player who left the tournament.</summary>
    public string game_score1_string = "";
    public string game_score2_string = "";
    public string game_start_ts_string = "";
    public string game_finish_ts_string = "";
    public string tile_count_string = "";

    public List<int> player_nr_list = [];
    public List<int> invited_player_nrs_list = [];
    public List<int> uninvitable_player_nrs_list = [];
    public List<int> game_nr_list = [];
    public List<int> game_player1_list = [];
    public List<int> game_player2_list = [];
    public List<int> game_score1_list = [];
    public List<int> game_score2_list = [];
    public List<int> game_start_ts_list = [];
    public List<int> game_finish_ts_list = [];
    public List<int> tile_count_list = [];

    public float proportion_completed;
    public bool it_is_my_turn_in_any_of_the_games;
    public bool i_finished_all_games;
    public int category;

    /// <summary>The score that marks a player who dropped out, in every game of theirs.</summary>
    public const int DroppedOutScore = -2;

    public int NumberOfGames => game_nr_list.Count;

    public bool HasNoUpperRating => max_rating > NoUpperRatingAbove;

    /// <summary>The game type of every game of the tournament, as the statistics file it.</summary>
    public string GameType() =>
        "D" + Wire.Text(dictionary_nr) + "-N2-GS1-BS" + Wire.Text(board_type) + (longword_bonus ? "-LW" : "");
}
