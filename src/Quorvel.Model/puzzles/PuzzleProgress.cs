namespace Quorvel.Model;

/// <summary>
/// The player's progress on one puzzle, kept on the device: words found, hints taken and the letters still to come,
/// and where the rack tiles lie. Every list with one entry per solution follows the puzzle's solution order.
/// </summary>
public sealed class PuzzleProgress
{
    /// <summary>The pause between two hints, so that hints are taken one at a time.</summary>
    public const int HintCooldownSeconds = 3;

    /// <summary>The time until the next hint when there will be none.</summary>
    public const int NoMoreHints = 1_000_000;

    public int dictionary_nr;
    public int puzzle_nr;
    public int puzzle_type;
    public int nr_of_hints_used;

    // Kept in their place in the file; nothing sets them.
    public bool liked;
    public bool disliked;
    public bool already_solved_when_downloaded;
    public List<string> solution_words = [];

    /// <summary>Each solution as "row+col+dir+WORD"; a found word as the player laid it.</summary>
    public List<string> solution_moves = [];

    /// <summary>Found by the player, completed by hints, or marked solved by the server.</summary>
    public List<bool> solved = [];

    /// <summary>Null in files written before hints could complete a word.</summary>
    public List<bool>? all_letters_revealed_through_hints;
    public TileLocations? tile_locations;
    public List<List<int>> revealed_letters = [];
    public List<List<int>> letters_yet_to_reveal = [];
    public int next_hint_ready_ts;

    /// <summary>The puzzle's row was swiped out of the games list.</summary>
    public bool hide_this_puzzle;

    /// <summary>A new progress for a downloaded puzzle, initialised; null when the puzzle's texts do not read.</summary>
    public static PuzzleProgress? For(PuzzleData puzzle, int now)
    {
        if (PuzzleSetup.Parse(puzzle.puzzle_setup) is not { } setup)
            return null;
        if (PuzzleSolution.ParseAll(puzzle.puzzle_solutions_string) is not { } solutions)
            return null;
        var progress = new PuzzleProgress
        {
            dictionary_nr = puzzle.dictionary_nr,
            puzzle_nr = puzzle.puzzle_nr,
            puzzle_type = puzzle.puzzle_type,
            already_solved_when_downloaded = puzzle.solved,
            solution_moves = [.. PuzzleSolution.Split(puzzle.puzzle_solutions_string)],
            solution_words = [.. solutions.Select(solution => solution.Word)],
            tile_locations = new TileLocations(setup.Rack),
        };
        progress.InitializeObject(now);
        return progress;
    }

    /// <summary>Builds the hint queues and the flags of a new progress.</summary>
    public void InitializeObject(int now)
    {
        int count = solution_words.Count;
        revealed_letters = [.. Enumerable.Range(0, count).Select(_ => new List<int>())];
        letters_yet_to_reveal =
        [
            .. solution_words.Select((word, index) => HintOrder.Of(word.Length, index, puzzle_nr)),
        ];
        next_hint_ready_ts = now + HintCooldownSeconds;
        all_letters_revealed_through_hints = [.. Enumerable.Repeat(false, count)];
        solved = [.. Enumerable.Repeat(already_solved_when_downloaded, count)];
        hide_this_puzzle = false;
    }

    /// <summary>
    /// One hint: the next letter of every solution that still has one. A solution whose last letter it shows counts as
    /// solved, by hints. The caller saves the progress.
    /// </summary>
    /// <returns>For each solution the position shown, or -1 where nothing was left.</returns>
    public List<int> ConsumeNextHint(int now)
    {
        var shown = new List<int>(solution_words.Count);
        for (int i = 0; i < letters_yet_to_reveal.Count; i++)
        {
            List<int> queue = letters_yet_to_reveal[i];
            if (queue.Count == 0)
            {
                shown.Add(-1);
                continue;
            }
            int position = queue[0];
            queue.RemoveAt(0);
            revealed_letters[i].Add(position);
            shown.Add(position);
            if (queue.Count == 0)
            {
                solved[i] = true;
                RevealedThroughHints[i] = true;
            }
        }
        nr_of_hints_used++;
        SetNextHintReadyTS(now);
        return shown;
    }

    public void SetNextHintReadyTS(int now) => next_hint_ready_ts = now + HintCooldownSeconds;

    public bool AllHintsConsumed() => letters_yet_to_reveal.All(queue => queue.Count == 0);

    public int GetTimeUntilNextHintReady(int now) =>
        AllHintsConsumed() || FullySolved() ? NoMoreHints : Math.Max(next_hint_ready_ts - now, 0);

    public bool FullySolved() => !solved.Contains(false);

    /// <summary>Whether any word was completed by hints: such a puzzle counts as solved with help.</summary>
    public bool AnyRevealedThroughHints() => RevealedThroughHints.Contains(true);

    /// <summary>
    /// Completes a progress from a file written before hints could complete a word.
    /// </summary>
    /// <returns>True when it had to be completed.</returns>
    public bool CompleteOlderFile()
    {
        if (all_letters_revealed_through_hints?.Count == solution_words.Count)
            return false;
        all_letters_revealed_through_hints = [.. Enumerable.Repeat(false, solution_words.Count)];
        return true;
    }

    private List<bool> RevealedThroughHints => all_letters_revealed_through_hints ??= [.. solved.Select(_ => false)];
}
