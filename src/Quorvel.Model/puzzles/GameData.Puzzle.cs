namespace Quorvel.Model;

public sealed partial class GameData
{
    /// <summary>The game type of the record that shows a puzzle.</summary>
    public const string PuzzleGameType = "PUZZLE";

    /// <summary>The game number that stands for the open puzzle in requests about its moves.</summary>
    public const int PuzzleGameNr = 1;

    /// <summary>A puzzle's day is long enough that no clock ever shows.</summary>
    private const int PuzzleSecondsPerMove = 86_400;

    public GameData() { }

    /// <summary>A board of that size with every square empty.</summary>
    public static char[,] EmptyBoardOf(int size) => EmptyBoard(size);

    /// <summary>
    /// The record the game screen shows a puzzle with: the standard board holding the puzzle's tiles, the puzzle's rack
    /// as mine, and no moves to replay. A setup that does not read gives an empty board and rack.
    /// </summary>
    public GameData(PuzzleData puzzle, int myPlayerNr)
    {
        PuzzleSetup? setup = PuzzleSetup.Parse(puzzle.puzzle_setup);
        TileTable tiles = TileTables.For(puzzle.dictionary_nr);
        game_type = PuzzleGameType;
        dictionary_nr = puzzle.dictionary_nr;
        alphabet = tiles.Letters;
        letter_values = [.. tiles.Values];
        letter_frequencies = [.. tiles.Frequencies];
        board_size = StandardBoardSize;
        rack_size = StandardRackSize;
        board_type = 1;
        nplayers = 2;
        time_per_move = PuzzleSecondsPerMove;
        game_nr = PuzzleGameNr;
        player_nrs = [myPlayerNr, -1, -1, -1];
        racks = [setup?.Rack ?? "", "", "", ""];
        tile_locations = new TileLocations(racks[0]);
        boardLetterMatrix = setup?.Board ?? EmptyBoard(StandardBoardSize);
        boardDisplayLetterMatrix = (char[,])boardLetterMatrix.Clone();
        tournament_nr = -1;
        creation_date_ts = game_start_ts = last_update_ts = first_turn_index = -1;
        time_until_game_start_at_sync = turn_time_left_at_sync = estimated_matchmaking_time = -1;
        current_turn_deadline_ts = turn_index = max_turn_number = winner_index = total_game_time = -1;
        n_turns_in_last_round = my_number_of_bingos = my_number_of_previous_turns = number_of_play_moves = -1;
        rematch_gamenr = -1;
        // The per-seat arrays keep a slot for each seat, so that nothing reading the record runs off their end.
        rating_changes = [];
        invited_players = [];
        racks_at_start = [];
        iOS_turn_notifiers = [];
        android_turn_notifiers = [];
    }
}
