namespace Quorvel.Client;

/// <summary>
/// The one note a game may bring when it is opened: few players in its dictionary, no time limit, twelve hours a
/// move, or the official tournament list. The first that applies is the one shown.
/// </summary>
public enum OpeningNoteKind
{
    None,
    LowPlayerVolume,
    NoTimeLimit,
    TwelveHours,
    OfficialList,
}

public static class OpeningNote
{
    /// <summary>Three days between two reminders that a dictionary has few players.</summary>
    public const int LowVolumeSpacingSeconds = 259_200;

    /// <summary>Just over a day between two notes on the official list.</summary>
    public const int OfficialListSpacingSeconds = 89_999;

    /// <summary>A game with more than a week a move has no time limit.</summary>
    public const int NoTimeLimitFrom = 604_801;

    public const int TwelveHoursPerMove = 43_200;

    /// <summary>Dictionaries with enough players that nobody needs the warning: the two big lists and the theme list.</summary>
    private static readonly int[] BusyDictionaries = [0, 3, GameData.ThemeDictionary];

    /// <summary>The note for this opening; <paramref name="hasStarted"/> and the rest describe me in the game.</summary>
    public static OpeningNoteKind For(
        GameData game,
        GameSettings settings,
        int now,
        bool hasStarted,
        bool imHost,
        bool imSignedUp
    )
    {
        if (
            !hasStarted
            && now - settings.lastLowVolumeMessageTS > LowVolumeSpacingSeconds
            && !BusyDictionaries.Contains(game.dictionary_nr)
            && imHost
        )
            return OpeningNoteKind.LowPlayerVolume;
        if (game.time_per_move >= NoTimeLimitFrom && !imSignedUp)
            return OpeningNoteKind.NoTimeLimit;
        if (game.time_per_move == TwelveHoursPerMove && !imSignedUp)
            return OpeningNoteKind.TwelveHours;
        if (
            game.dictionary_nr == DictionaryCatalogue.DutchOfficial
            && now - settings.last_SWL_notification_TS > OfficialListSpacingSeconds
            && game.moves.Length == 0
        )
            return OpeningNoteKind.OfficialList;
        return OpeningNoteKind.None;
    }
}
