namespace Quorvel.Model;

/// <summary>
/// The judgement of the tiles laid this turn: whether they can be played, the words they form and what they score.
/// The score means something only for a move that can be played.
/// </summary>
public sealed class MoveEvaluation
{
    public bool Submittable { get; init; }

    /// <summary>Why the move cannot be played; <see cref="MoveError.None"/> when it can.</summary>
    public MoveError Error { get; init; }

    /// <summary>The words that the local lists rejected, in upper case.</summary>
    public IReadOnlyList<string> InvalidWords { get; init; } = [];

    /// <summary>The word along the line of the laid tiles.</summary>
    public MoveWord MainWord { get; init; } = MoveWord.Empty;

    /// <summary>The words across the main word, in the order of its squares.</summary>
    public IReadOnlyList<MoveWord> CrossWords { get; init; } = [];

    public int OldTiles { get; init; }
    public int NewTiles { get; init; }

    /// <summary>The points of the move, its bonus and seasonal squares included.</summary>
    public int Score { get; init; }

    /// <summary>The long-word or bingo bonus within <see cref="Score"/>.</summary>
    public int Bonus { get; init; }

    /// <summary>The highest word multiplier of any word of the move.</summary>
    public int MaxWordMultiplier { get; init; } = 1;

    /// <summary>For each square, what it adds to all words of the move; empty for a move that cannot be played.</summary>
    public int[,] TileScores { get; init; } = new int[0, 0];

    /// <summary>
    /// The move as it is sent to the server: the main word and then each cross word, each as its direction, row,
    /// column and word joined by "-", joined by "--".
    /// </summary>
    public string BuildSubmittedWordsString(bool returnMainWordOnly)
    {
        if (returnMainWordOnly)
        {
            return MainWord.ToSubmittedText();
        }
        return string.Join("--", Words().Select(word => word.ToSubmittedText()));
    }

    /// <summary>The words shown on the board, joined by ",": part of the move's proof, and what touches songs.</summary>
    public string GetPlayedWordsString() => string.Join(',', Words().Select(word => word.display_word));

    public IEnumerable<MoveWord> Words() => CrossWords.Prepend(MainWord);

    internal static MoveEvaluation Failed(
        MoveError error,
        int oldTiles,
        int newTiles,
        IReadOnlyList<string>? invalidWords = null,
        MoveWord? main = null,
        IReadOnlyList<MoveWord>? cross = null
    ) =>
        new()
        {
            Error = error,
            OldTiles = oldTiles,
            NewTiles = newTiles,
            InvalidWords = invalidWords ?? [],
            MainWord = main ?? MoveWord.Empty,
            CrossWords = cross ?? [],
        };
}
