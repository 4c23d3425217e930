namespace Quorvel.Server;

/// <summary>A puzzle with its solve figures, and whether the asking player has solved it.</summary>
internal sealed record PuzzleRow
{
    public int DictionaryNr { get; init; }
    public int PuzzleNr { get; init; }
    public int PublishDate { get; init; }
    public int PuzzleType { get; init; }
    public string Setup { get; init; } = "";
    public string Solutions { get; init; } = "";
    public string AllWords { get; init; } = "";
    public long PublishTs { get; init; }
    public string Theme { get; init; } = "";
    public int TimesSolved { get; init; }
    public int? FirstSolverNr { get; init; }
    public string FirstSolverName { get; init; } = "";
    public long FirstSolvedTs { get; init; }
    public bool Solved { get; init; }

    /// <summary>The puzzle as it travels. A theme is shown only in the list of puzzles from the past.</summary>
    public PuzzleData ToPuzzleData(long now, bool asPastPuzzle) =>
        new()
        {
            dictionary_nr = DictionaryNr,
            puzzle_nr = PuzzleNr,
            publish_date = PublishDate,
            puzzle_type = PuzzleType,
            puzzle_setup = Setup,
            puzzle_solutions_string = Solutions,
            fs_player_nr = FirstSolverNr ?? 0,
            fs_player_name = FirstSolverName,
            fs_ts = (int)FirstSolvedTs,
            times_solved = TimesSolved,
            publish_ts_at_server = (int)PublishTs,
            time_since_publication_at_sync = (int)(now - PublishTs),
            all_words_in_puzzle = AllWords.Length == 0 ? [] : AllWords.Split(','),
            solved = Solved,
            is_theme_puzzle = asPastPuzzle && Theme.Length > 0,
            theme_str = asPastPuzzle ? Theme : "",
        };
}
