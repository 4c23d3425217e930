namespace Quorvel.Model;

/// <summary>
/// What the rules need to know of a game to judge a move: its board with the bonus squares, its letter values and
/// its bonuses. Built once when a game is opened; the same for the player laying tiles and the server refereeing.
/// </summary>
public sealed class MoveRules
{
    private readonly int[] letterMultipliers;
    private readonly int[] wordMultipliers;
    private readonly int[] seasonalPoints;

    public MoveRules(GameData game)
    {
        BoardSize = game.board_size;
        RackSize = game.rack_size;
        DictionaryNr = game.dictionary_nr;
        LongWordBonus = game.longword_bonus;
        Alphabet = game.alphabet;
        LetterValues = game.letter_values;
        int squares = BoardSize * BoardSize;
        letterMultipliers = Multipliers(squares, (game.dl_slots, 2), (game.tl_slots, 3));
        wordMultipliers = Multipliers(squares, (game.dw_slots, 2), (game.tw_slots, 3));
        seasonalPoints = new int[squares];
        foreach (int square in BonusLayout.Squares(game.seasonal_bonus_low_slots, BoardSize))
        {
            seasonalPoints[square] += SeasonalSquares.LowPoints;
        }
        foreach (int square in BonusLayout.Squares(game.seasonal_bonus_high_slots, BoardSize))
        {
            seasonalPoints[square] += SeasonalSquares.HighPoints;
        }
        HasSeasonalSquares = game.seasonal_bonus_low_slots.Length > 0 || game.seasonal_bonus_high_slots.Length > 0;
    }

    public int BoardSize { get; }
    public int RackSize { get; }
    public int DictionaryNr { get; }
    public bool LongWordBonus { get; }
    public string Alphabet { get; }
    public IReadOnlyList<int> LetterValues { get; }
    public bool HasSeasonalSquares { get; }

    /// <summary>The square that the first move must cover.</summary>
    public int Centre => (BoardSize - 1) / 2;

    public bool IsOnBoard(int row, int col) => row >= 0 && col >= 0 && row < BoardSize && col < BoardSize;

    public int LetterMultiplier(int row, int col) => letterMultipliers[row * BoardSize + col];

    public int WordMultiplier(int row, int col) => wordMultipliers[row * BoardSize + col];

    /// <summary>The fixed points of a seasonal square for a tile laid on it; 0 elsewhere.</summary>
    public int SeasonalPoints(int row, int col) => seasonalPoints[row * BoardSize + col];

    /// <summary>The value of a letter in this game; a blank, or a letter the alphabet lacks, is worth nothing.</summary>
    public int GetLetterValue(char letter)
    {
        if (letter == GameData.Blank)
        {
            return 0;
        }
        int at = Alphabet.IndexOf(char.ToUpperInvariant(letter), StringComparison.Ordinal);
        return at >= 0 && at < LetterValues.Count ? LetterValues[at] : 0;
    }

    // The triple list is laid over the double one, so a square in both counts triple.
    private int[] Multipliers(int squares, (string List, int Factor) doubled, (string List, int Factor) tripled)
    {
        int[] multipliers = new int[squares];
        Array.Fill(multipliers, 1);
        foreach ((string list, int factor) in new[] { doubled, tripled })
        {
            foreach (int square in BonusLayout.Squares(list, BoardSize))
            {
                multipliers[square] = factor;
            }
        }
        return multipliers;
    }
}
