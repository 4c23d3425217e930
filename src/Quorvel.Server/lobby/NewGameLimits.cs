namespace Quorvel.Server;

/// <summary>What a player may start or join: limits on games under way, and the theme dictionary's season.</summary>
public static class NewGameLimits
{
    public const string TooManyGames = "ERROR: TOO MANY GAMES";
    public const string TooManyClockedGames = "ERROR: ONLY ONE CLOCKED GAME AT A TIME";
    public const string OutOfSeason = "ERROR: TOP-2000 GAMES CAN BE STARTED ONLY BETWEEN 25 DEC AND 15 JAN";

    /// <summary>Limits that an account passes freely.</summary>
    [Flags]
    public enum Exemptions
    {
        None = 0,
        OngoingGames = 1,
        ClockedGames = 2,
    }

    /// <summary>
    /// What the wizard lets through, so that the server does not refuse what the client offered: the administrator
    /// keeps any number of games, and when challenging a friend both it and the clocked-challenge account may start
    /// a clocked game beside another.
    /// </summary>
    public static Exemptions ForNewGame(ChatAccounts accounts, int playerNr, bool challenge) =>
        (playerNr == accounts.AdminPlayerNr ? Exemptions.OngoingGames : Exemptions.None)
        | (
            challenge && (playerNr == accounts.AdminPlayerNr || playerNr == accounts.ClockedChallengeExemptPlayerNr)
                ? Exemptions.ClockedGames
                : Exemptions.None
        );

    /// <summary>Refuses the asker a game they may not start or join now; nothing has changed by then.</summary>
    /// <param name="exempt">The limits this request passes; every other action keeps them all.</param>
    public static void Check(
        ActionContext ctx,
        bool clocked,
        int dictionaryNr,
        ServerSettings settings,
        Exemptions exempt = Exemptions.None
    )
    {
        if (Refusal(ctx.Db, ctx.Player, clocked, dictionaryNr, ctx.Now, settings, exempt) is { } refusal)
            throw new ActionRefused(refusal);
    }

    private static string? Refusal(
        Db db,
        int playerNr,
        bool clocked,
        int dictionaryNr,
        long now,
        ServerSettings settings,
        Exemptions exempt
    )
    {
        if (IsOutOfSeason(dictionaryNr, now, settings))
            return OutOfSeason;
        IReadOnlyList<int> ongoing = GameStore.OngoingTimesPerMove(db, playerNr);
        if (ongoing.Count >= settings.MaxOngoingGames && !exempt.HasFlag(Exemptions.OngoingGames))
            return TooManyGames;
        if (!clocked || exempt.HasFlag(Exemptions.ClockedGames))
            return null;
        int clockedNow = ongoing.Count(tpm => tpm < GameData.ClockedBelowSeconds);
        return clockedNow >= settings.MaxClockedGames ? TooManyClockedGames : null;
    }

    /// <summary>Whether the dictionary is the theme dictionary and its season is not on: no game or tournament starts.</summary>
    public static bool IsOutOfSeason(int dictionaryNr, long now, ServerSettings settings) =>
        dictionaryNr == DictionaryCatalogue.ThemeSongs && !InThemeSeason(now, settings, Referee.Zone);

    /// <summary>The season runs from one day to another, over the turn of the year when the end comes first.</summary>
    /// <param name="zone">Whose calendar tells the day: the players', as for the holidays of their games.</param>
    public static bool InThemeSeason(long now, ServerSettings settings, TimeZoneInfo zone)
    {
        DateTime day = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(now), zone).DateTime;
        int today = day.Month * 100 + day.Day;
        int from = MonthDay(settings.ThemeSeasonFrom);
        int to = MonthDay(settings.ThemeSeasonTo);
        return from <= to ? today >= from && today <= to : today >= from || today <= to;
    }

    private static int MonthDay(string text)
    {
        string[] parts = text.Split('-');
        return parts.Length == 2 && Wire.TryInt(parts[0], out int month) && Wire.TryInt(parts[1], out int day)
            ? month * 100 + day
            : throw new InvalidOperationException($"The theme season's day \"{text}\" is not month-day.");
    }
}
