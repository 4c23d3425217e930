namespace Quorvel.Model;

/// <summary>
/// On a random board of a holiday game, some bonus squares give fixed points instead of multiplying: a low square
/// <see cref="LowPoints"/> and a high one <see cref="HighPoints"/> for each tile laid on it.
/// </summary>
public static class SeasonalSquares
{
    public const int LowPoints = 20;
    public const int HighPoints = 50;

    /// <summary>Every sixth double-letter square, from the third on, becomes a low square.</summary>
    private const int LowEvery = 6;
    private const int LowFirst = 2;

    /// <summary>A board needs this many double-letter and triple-word squares to give some away.</summary>
    private const int MinimumSquares = 3;

    // Spreads the pick of the high square over the board in a way that every device repeats.
    private const int HighSquareStride = 31;
    private const int BoardSquares = 225;

    /// <summary>Moves the seasonal squares out of the double-letter and triple-word lists of the game.</summary>
    public static void Apply(GameData game)
    {
        game.seasonal_bonus_low_slots = "";
        game.seasonal_bonus_high_slots = "";
        if (
            BonusLayout.CountEntries(game.dl_slots) < MinimumSquares
            || BonusLayout.CountEntries(game.tw_slots) < MinimumSquares
            || game.board_type != GameType.RandomBoard
            || !OpensSeasonalSquares(game)
        )
        {
            return;
        }
        string[] doubleLetters = game.dl_slots.Split(',');
        game.seasonal_bonus_low_slots = string.Join(',', doubleLetters.Where((_, at) => at % LowEvery == LowFirst));
        game.dl_slots = string.Join(',', doubleLetters.Where((_, at) => at % LowEvery != LowFirst));

        string[] tripleWords = game.tw_slots.Split(',');
        int high = 0;
        for (int at = 1; at < tripleWords.Length; at++)
        {
            if (Spread(tripleWords[at]) < Spread(tripleWords[high]))
            {
                high = at;
            }
        }
        game.seasonal_bonus_high_slots = tripleWords[high];
        game.tw_slots = string.Join(',', tripleWords.Where((_, at) => at != high));
    }

    // New Year and the start of autumn dress the game but leave its board alone.
    private static bool OpensSeasonalSquares(GameData game) =>
        game.is_start_of_spring_game
        || game.is_start_of_summer_game
        || game.is_easter_game
        || game.is_sinterklaas_game
        || game.is_christmas_game
        || game.is_valentines_game
        || game.is_kingsday_game
        || game.is_animalday_game
        || game.is_halloween_game
        || game.is_mothers_day_game
        || game.is_fathers_day_game;

    private static long Spread(string square) =>
        Wire.TryInt(square.Trim(), out int number) ? (long)number * HighSquareStride % BoardSquares : long.MaxValue;
}
