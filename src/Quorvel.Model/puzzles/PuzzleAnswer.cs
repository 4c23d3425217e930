namespace Quorvel.Model;

/// <summary>What a laid answer is to a puzzle, before and after its words are checked.</summary>
public enum PuzzleAnswerKind
{
    /// <summary>A solution not found before: it is recorded.</summary>
    NewSolution,

    /// <summary>A valid move that is no solution: the puzzle stays silent.</summary>
    NotASolution,

    AlreadySubmitted,

    /// <summary>Hints showed this word already; finding it now earns nothing.</summary>
    AlreadyRevealed,

    /// <summary>A bingo puzzle with fewer than seven tiles laid.</summary>
    TooFewTilesForBingo,

    /// <summary>A fifteen-letter puzzle whose main word is shorter.</summary>
    NoFifteenLetterWord,
}

/// <summary>The rules of solving, the same on every device: what an answer is and what finding a word records.</summary>
public static class PuzzleAnswer
{
    /// <summary>The test that comes before any word is checked, from the tiles laid and the main word.</summary>
    /// <returns>Null when the answer has the shape its puzzle asks for.</returns>
    public static PuzzleAnswerKind? Shape(int puzzleType, int tilesLaid, int mainWordLength, int rackSize = 7)
    {
        if (PuzzleType.IsFifteenLetterWord(puzzleType))
            return mainWordLength < PuzzleType.FifteenLetters ? PuzzleAnswerKind.NoFifteenLetterWord : null;
        return tilesLaid < rackSize ? PuzzleAnswerKind.TooFewTilesForBingo : null;
    }

    /// <summary>Matches the main word against the solutions by its letters, not by where it lies; the first decides.</summary>
    public static (PuzzleAnswerKind Kind, int Index) Match(PuzzleProgress progress, string mainWord)
    {
        string word = mainWord.ToUpperInvariant();
        int index = progress.solution_words.FindIndex(solution => solution == word);
        if (index < 0)
            return (PuzzleAnswerKind.NotASolution, -1);
        if (!progress.solved[index])
            return (PuzzleAnswerKind.NewSolution, index);
        bool byHints = progress.all_letters_revealed_through_hints?[index] ?? false;
        return (byHints ? PuzzleAnswerKind.AlreadyRevealed : PuzzleAnswerKind.AlreadySubmitted, index);
    }

    /// <summary>Records a found word as the player laid it; hints pass it by from now on. The caller saves.</summary>
    public static void RecordFound(PuzzleProgress progress, int index, MoveWord main)
    {
        progress.solved[index] = true;
        progress.solution_moves[index] = new PuzzleSolution(main.row, main.col, main.dir, main.display_word).ToString();
        progress.revealed_letters[index].Clear();
        progress.letters_yet_to_reveal[index].Clear();
    }

    /// <summary>Only a puzzle whose every word the player found alone is registered at the server.</summary>
    public static bool EarnsRegistration(PuzzleProgress progress) =>
        progress.FullySolved() && !progress.AnyRevealedThroughHints();

    /// <summary>The text of the registration's proof: the player, the puzzle and the hints taken, joined by "#".</summary>
    public static string RegistrationProofText(int myPlayerNr, PuzzleProgress progress) =>
        Wire.Join(new[] { myPlayerNr, progress.dictionary_nr, progress.puzzle_nr, progress.nr_of_hints_used }, "#");

    /// <summary>The marker before the words that the dictionary rejects, in the reply to a word check.</summary>
    public const string InvalidWordsMarker = "INVALIDWORDS:";

    /// <summary>Reads the reply to a word check.</summary>
    /// <returns>The rejected words in upper case, none when all are valid, or null when the check failed: no reply, an
    /// empty one or an error text, which say nothing of the words.</returns>
    public static List<string>? RejectedWords(string? reply)
    {
        if (string.IsNullOrWhiteSpace(reply) || ServerReplyText.IsError(reply.Trim()))
            return null;
        if (!reply.Contains(InvalidWordsMarker, StringComparison.Ordinal))
            return [];
        return
        [
            .. reply
                .Replace(InvalidWordsMarker, "", StringComparison.Ordinal)
                .Split(',')
                .Select(word => word.Trim().ToUpperInvariant())
                .Where(word => word.Length > 0),
        ];
    }

    /// <summary>Reads "times solved#first solver" from a solve's registration or the solve figures.</summary>
    /// <returns>False for an error text, a reply without both fields, or a count that does not read.</returns>
    public static bool TryReadSolveFigures(string? reply, out int timesSolved, out string firstSolver)
    {
        (timesSolved, firstSolver) = (0, "");
        if (string.IsNullOrEmpty(reply) || ServerReplyText.IsError(reply))
            return false;
        string[] fields = reply.Split('#');
        if (fields.Length < 2 || !Wire.TryInt(fields[0], out timesSolved))
            return false;
        firstSolver = fields[1];
        return true;
    }
}
