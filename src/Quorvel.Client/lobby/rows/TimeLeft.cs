namespace Quorvel.Client;

/// <summary>The few numbers of a game that its row keeps to tell the time left, every half minute.</summary>
public sealed record RowClock(
    int GameNr,
    int Players,
    bool HasFinished,
    bool IsFull,
    bool IsClocked,
    bool IsTournamentGame,
    bool MyTurn,
    int LastUpdateTs,
    int DeadlineTs
);

/// <summary>What the time-left label of a row says, in which colour, and whether the row must pass for a lapsed turn.</summary>
public readonly record struct TimeLeftText(string Text, Color Colour, bool StartAutoPass);

/// <summary>The time-left label of a game row: the age of a finished game, the pace of an open one, else the turn's time.</summary>
public static class TimeLeft
{
    /// <summary>A finished game's age shows the "just now" text below this many seconds.</summary>
    private const int JustNowSeconds = 180;

    /// <summary>An open game of less than this many seconds a move shows its seconds, in red.</summary>
    private const int SecondsShownBelow = 180;

    /// <summary>A move of this long or longer has no time limit: an open game then shows no pace.</summary>
    public const int NoTimeLimitFrom = 2592000;

    /// <summary>More than a week left is not worth showing.</summary>
    private const int ShownUpTo = 604800;

    /// <summary>Up to this many seconds left the label counts minutes.</summary>
    private const int MinutesUpTo = 5400;

    /// <summary>A tournament game this far from its deadline has not had its first turn set; its start counts instead.</summary>
    private const int TournamentDeadlineUnsetFrom = 2678401;

    private const int CalmFrom = 21600;
    private const int UrgentBelow = 3600;

    public static readonly Color Quiet = Color.FromRgb(179, 179, 179);
    public static readonly Color Calm = Color.FromRgb(133, 166, 191);
    public static readonly Color Hurry = Color.FromRgb(255, 191, 0);
    public static readonly Color Urgent = Color.FromRgb(255, 77, 77);
    public static readonly Color FastPace = Color.FromRgb(255, 115, 115);

    /// <param name="stored">The game's stored record, read only for open games and unset tournament deadlines.</param>
    public static TimeLeftText Of(RowClock row, int now, string justNow, bool autoPassSent, Func<GameData?> stored)
    {
        if (row.HasFinished)
            return new(Age(now - row.LastUpdateTs, justNow), Quiet, false);
        if (!row.IsFull)
            return stored() is { } game ? Pace(game.time_per_move) : new("", Colors.White, false);
        if (row.IsClocked || row.Players < 2)
            return new("", Quiet, false);
        int left = row.DeadlineTs - now;
        if (row.IsTournamentGame && left >= TournamentDeadlineUnsetFrom && stored() is { } record)
            left = record.game_start_ts + record.time_per_move - now;
        Color colour =
            !row.MyTurn ? Quiet
            : left > CalmFrom ? Calm
            : left > UrgentBelow ? Hurry
            : Urgent;
        if (left > ShownUpTo)
            return new("", colour, false);
        if (left > MinutesUpTo)
            return new(Wire.Text(Rounded(left, 3600)) + "h", colour, false);
        if (left >= 1)
            return new(Wire.Text(Rounded(left, 60)) + "m", colour, false);
        // The turn has lapsed: the row passes for it once, and says so once.
        return autoPassSent ? new("", colour, false) : new("0m", colour, true);
    }

    /// <summary>How long ago a finished game ended, in whole minutes, hours or days.</summary>
    public static string Age(int seconds, string justNow) =>
        seconds < JustNowSeconds ? justNow
        : seconds < 3600 ? Wire.Text(seconds / 60) + "m"
        : seconds < 86400 ? Wire.Text(seconds / 3600) + "h"
        : Wire.Text(seconds / 86400) + "d";

    /// <summary>The time a move of an open game, which a newcomer would get. A game without a limit shows nothing.</summary>
    public static TimeLeftText Pace(int timePerMove) =>
        timePerMove >= NoTimeLimitFrom ? new("", Colors.White, false)
        : timePerMove < SecondsShownBelow ? new(Wire.Text(timePerMove) + "s", FastPace, false)
        : new(Wire.Text(Rounded(timePerMove, 3600)) + "h", Colors.White, false);

    // Halves go to the even number: two and a half hours show 2h.
    private static int Rounded(int seconds, int unit) =>
        (int)Math.Round((double)seconds / unit, MidpointRounding.ToEven);
}
