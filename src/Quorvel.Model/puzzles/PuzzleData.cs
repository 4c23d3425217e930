namespace Quorvel.Model;

/// <summary>
/// One puzzle as the server sends it. The fields are the keys of the server's puzzle objects; three are filled in by
/// the player's device after the download. A puzzle is known by its dictionary and its number together.
/// </summary>
public sealed class PuzzleData
{
    /// <summary>How long a daily puzzle stays open: its publication day.</summary>
    public const int VisibilitySeconds = 86_400;

    public int dictionary_nr;
    public int puzzle_nr;

    /// <summary>The publication day as the number yyyyMMdd.</summary>
    public int publish_date;
    public int puzzle_type;

    /// <summary>The board and the rack; see <see cref="PuzzleSetup"/>.</summary>
    public string puzzle_setup = "";

    /// <summary>The solutions; see <see cref="PuzzleSolution"/>.</summary>
    public string puzzle_solutions_string = "";
    public int fs_player_nr;
    public string fs_player_name = "";
    public int fs_ts;
    public int times_solved;
    public int publish_ts_at_server;
    public int time_since_publication_at_sync;

    // Filled in on the player's device.
    public int deadline_ts_local;
    public bool is_random_puzzle;

    /// <summary>The words that count as valid in this puzzle, whatever the word lists say.</summary>
    public string[]? all_words_in_puzzle;

    /// <summary>Filled in on the player's device: the download, later the last refresh of the solve figures.</summary>
    public int last_sync_ts;

    /// <summary>The server's mark that this player had solved the puzzle before it was sent.</summary>
    public bool solved;
    public bool is_theme_puzzle;
    public string theme_str = "";

    /// <summary>
    /// Seconds until the daily puzzle closes: above a day before it opens, negative after. A random puzzle never
    /// closes, so it always has a whole day.
    /// </summary>
    public int TimeLeft(int now) => is_random_puzzle ? VisibilitySeconds : deadline_ts_local - now;

    /// <summary>A random puzzle always; a daily one during its publication day only.</summary>
    public bool Accessible(int now) => is_random_puzzle || TimeLeft(now) is > 0 and < VisibilitySeconds;

    public bool IsFifteenLetterWord => PuzzleType.IsFifteenLetterWord(puzzle_type);
}
