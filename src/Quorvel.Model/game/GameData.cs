using System.Text.Json.Serialization;

namespace Quorvel.Model;

/// <summary>
/// One game as the server sends it, plus what the replay of its move string rebuilds. The fields are the keys of the
/// server's object and of the local game file; a key the server leaves out keeps the value given here.
/// </summary>
/// <remarks>Per-slot arrays have four entries whatever the number of players.</remarks>
public sealed partial class GameData
{
    /// <summary>The number of player positions that every per-slot array has room for.</summary>
    public const int Slots = 4;

    /// <summary>The number of players a game can seat.</summary>
    public const int MaxPlayers = 4;

    /// <summary>The tile that stands for any letter.</summary>
    public const char Blank = '0';

    /// <summary>An empty square in the board matrices.</summary>
    public const char EmptySquare = '.';

    public const int StandardBoardSize = 15;
    public const int StandardRackSize = 7;

    // From the server.
    public int game_nr;
    public int tournament_nr;
    public int creation_date_ts;
    public int game_start_ts;
    public int last_update_ts;
    public string game_type = "";
    public int[] player_nrs = [];
    public int player_index;
    public int first_turn_index;
    public string moves = "";
    public int time_until_game_start_at_sync;
    public int turn_time_left_at_sync;
    public string player_start_rack = "";
    public int[] rating_changes = [];
    public int has_finished_flag;
    public int is_friend_game;
    public int[] invited_players = [];
    public string[] racks_at_start = [];
    public int estimated_matchmaking_time;
    public string tiles_in_game = "";
    public int twist;
    public int[] move_timestamps = [];
    public string deeplink = "";
    public string board_layout_string = "";
    public int rematch_gamenr = -1;

    // Implied by the game type and the dictionary.
    public int nplayers;
    public int dictionary_nr;
    public int time_per_move;
    public int board_size = StandardBoardSize;
    public int board_type;
    public bool longword_bonus;
    public int rack_size = StandardRackSize;
    public bool is_team_game;
    public string alphabet = "";
    public int[] letter_values = [];
    public int[] letter_frequencies = [];
    public int n_blank_tiles_per_player = 1;
    public string dl_slots = BonusLayout.StandardDoubleLetter;
    public string tl_slots = BonusLayout.StandardTripleLetter;
    public string dw_slots = BonusLayout.StandardDoubleWord;
    public string tw_slots = BonusLayout.StandardTripleWord;
    public string seasonal_bonus_low_slots = "";
    public string seasonal_bonus_high_slots = "";

    // Holidays around the game's creation.
    public bool is_easter_game;
    public bool is_start_of_spring_game;
    public bool is_start_of_summer_game;
    public bool is_start_of_autumn_game;
    public bool is_sinterklaas_game;
    public bool is_christmas_game;
    public bool is_newyear_game;
    public bool is_valentines_game;
    public bool is_fathers_day_game;
    public bool is_mothers_day_game;
    public bool is_kingsday_game;
    public bool is_animalday_game;
    public bool is_halloween_game;

    // Rebuilt by the replay of the move string.
    public int[] scores = new int[Slots];
    public string[] racks = ["", "", "", ""];

    /// <summary>Tiles neither on the board nor on my rack: the bag and the other players' racks.</summary>
    public string tiles_in_bag = "";
    public int n_tiles_in_bag;
    public int turn_index;
    public int max_turn_number;

    /// <summary>The winning slot; -1 for none or a tie.</summary>
    public int winner_index = -1;
    public int total_game_time;

    /// <summary>The deadline of the turn; for a finished game, the time of its last change.</summary>
    public int current_turn_deadline_ts;
    public bool[] free_swap_used = new bool[Slots];
    public int[] n_blank_tiles_played = new int[Slots];
    public bool[] resign_flags = new bool[Slots];
    public bool[] timeout_flags = new bool[Slots];
    public int[] timeout_count = new int[Slots];
    public int[] ready_check_flag = new int[Slots];
    public int[] empty_rack_bonus = new int[Slots];
    public bool[] has_played_last_turn = new bool[Slots];
    public bool is_last_round;
    public int n_turns_in_last_round;
    public bool pass_will_end_game;
    public int number_of_play_moves;
    public int my_number_of_previous_turns;
    public int my_number_of_bingos;
    public bool last_turn_was_a_resign;
    public bool last_turn_was_a_timeout;
    public bool is_terminated_clocked_game;

    /// <summary>The tile on each square: its letter in upper case, <see cref="Blank"/>, or <see cref="EmptySquare"/>.</summary>
    /// <remarks>Rebuilt by every replay, so the local file does not keep it.</remarks>
    [JsonIgnore]
    public char[,] boardLetterMatrix = EmptyBoard(StandardBoardSize);

    /// <summary>The letter each square shows: a blank shows the letter it stands for.</summary>
    [JsonIgnore]
    public char[,] boardDisplayLetterMatrix = EmptyBoard(StandardBoardSize);

    // Kept on this device only.
    public bool player_has_seen_finish;
    public TileLocations? tile_locations;
    public int[] android_turn_notifiers = [];
    public string[] iOS_turn_notifiers = [];

    internal static char[,] EmptyBoard(int size)
    {
        // A record read from a damaged file may give any size: it still gets a board, if an empty one.
        size = Math.Max(size, 0);
        var board = new char[size, size];
        for (int row = 0; row < size; row++)
        {
            for (int col = 0; col < size; col++)
            {
                board[row, col] = EmptySquare;
            }
        }
        return board;
    }
}
