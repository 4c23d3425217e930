namespace Quorvel.Model;

public sealed partial class GameData
{
    /// <summary>The dictionary of the theme games, played with song titles and a larger rack.</summary>
    public const int ThemeDictionary = 12;
    public const int ThemeRackSize = 9;

    /// <summary>Below this many seconds per move a game is clocked.</summary>
    public const int ClockedBelowSeconds = 1000;

    /// <summary>Tournaments from this number on play a move a day; the others two.</summary>
    public const int DailyTournamentsFrom = 1000;

    private const int FastSecondsPerMove = 90;
    private const int NormalSecondsPerMove = 172800;
    private const int DailySecondsPerMove = 86400;
    private static readonly int[] LongWordTwists = [2, 3];

    /// <summary>
    /// Fills what the game type and the dictionary imply, the holidays and the seasonal squares. Run after every
    /// download, before the replay.
    /// </summary>
    /// <param name="letters">The dictionary's alphabet, in the order of its values and frequencies.</param>
    /// <param name="localZone">The player's time zone, which decides the holidays of the creation date.</param>
    /// <returns>False when the game type or the board layout cannot be read; the record is then not a game.</returns>
    public bool ExtractGameSettingsFromGameType(
        string letters,
        int[] letterValues,
        int[] letterFrequencies,
        TimeZoneInfo localZone
    )
    {
        if (!GameType.TryParse(game_type, out GameType type))
        {
            return false;
        }
        nplayers = Math.Min(type.Players, MaxPlayers);
        is_team_game = false;
        if (time_per_move < 1)
        {
            time_per_move = type.Speed switch
            {
                GameType.FastSpeed => FastSecondsPerMove,
                GameType.NormalSpeed when tournament_nr < DailyTournamentsFrom => NormalSecondsPerMove,
                GameType.NormalSpeed => DailySecondsPerMove,
                _ => time_per_move,
            };
        }
        dictionary_nr = type.Dictionary;
        alphabet = letters;
        letter_values = letterValues;
        letter_frequencies = letterFrequencies;
        board_size = StandardBoardSize;
        rack_size = dictionary_nr == ThemeDictionary ? ThemeRackSize : StandardRackSize;
        board_type = type.Board;
        longword_bonus = LongWordTwists.Contains(twist) || type.LongWord;
        if (!SetBonusSquares())
        {
            return false;
        }
        n_blank_tiles_per_player = nplayers > 0 ? tiles_in_game.AsSpan().Count(Blank) / nplayers : 0;
        HolidayCalendar.Apply(this, localZone);
        SeasonalSquares.Apply(this);
        return true;
    }

    public bool IsClocked() => time_per_move < ClockedBelowSeconds;

    private bool SetBonusSquares()
    {
        string[]? custom = board_type == GameType.StandardBoard ? null : BonusLayout.SplitLayout(board_layout_string);
        if (custom is null)
        {
            dl_slots = BonusLayout.StandardDoubleLetter;
            tl_slots = BonusLayout.StandardTripleLetter;
            dw_slots = BonusLayout.StandardDoubleWord;
            tw_slots = BonusLayout.StandardTripleWord;
            return true;
        }
        if (!custom.All(list => BonusLayout.IsWellFormed(list, board_size)))
        {
            return false;
        }
        (dl_slots, tl_slots, dw_slots, tw_slots) = (custom[0], custom[1], custom[2], custom[3]);
        return true;
    }
}
