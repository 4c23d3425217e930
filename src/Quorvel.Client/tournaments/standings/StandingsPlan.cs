namespace Quorvel.Client;

/// <summary>How much of the standings and of the other players' games the view shows.</summary>
public static class StandingsPlan
{
    /// <summary>Standings of fewer rows than this show whole.</summary>
    public const int ShortBoard = 8;
    public const int TopRows = 4;
    public const int OtherGamesAtFirst = 10;
    public const int OtherGameRows = 50;

    /// <summary>No dashed line: every row drawn is a row of the top.</summary>
    public const int NoDashedLine = 1000;

    /// <param name="Drawn">The top rows drawn.</param>
    /// <param name="OwnIndex">The player's row in the standings, drawn after the top; -1 when it is among them or absent.</param>
    /// <param name="Dashed">The player's row does not follow the top directly.</param>
    /// <param name="IndexBeforeDashedLine">Rows past this index are the player's own, after the top.</param>
    public readonly record struct Leaderboard(
        int Drawn,
        int OwnIndex,
        bool Dashed,
        bool ShowAllButton,
        int IndexBeforeDashedLine
    );

    public static Leaderboard ForLeaderboard(List<LeaderboardInfoItem> rows, int me, bool showAll, int nrOfPlayers)
    {
        bool whole = rows.Count < ShortBoard || showAll;
        int drawn = whole ? rows.Count : TopRows;
        int own = rows.FindIndex(row => row.player_nr == me);
        int extra = own >= drawn ? own : -1;
        int shown = drawn + (extra >= 0 ? 1 : 0);
        return new Leaderboard(drawn, extra, extra > drawn, shown < nrOfPlayers, whole ? NoDashedLine : TopRows - 1);
    }

    /// <param name="Shown">Rows of other games drawn.</param>
    /// <param name="ShowMore">The more-games button offers this many (0: no button); <paramref name="All"/> when it shows them all.</param>
    /// <param name="NotShown">Games left out for good, named in a note below.</param>
    public readonly record struct OtherGames(int Shown, int ShowMore, bool All, int NotShown);

    public static OtherGames ForOtherGames(int count, bool showAll)
    {
        int shown = Math.Min(showAll || count < OtherGamesAtFirst ? count : OtherGamesAtFirst, OtherGameRows);
        int more = 0;
        bool all = false;
        if (shown < OtherGameRows && shown < count)
            (more, all) = count > OtherGameRows ? (OtherGameRows - shown, false) : (count, true);
        int notShown = shown == OtherGameRows && count > OtherGameRows ? count - OtherGameRows : 0;
        return new OtherGames(shown, more, all, notShown);
    }

    /// <summary>The saldo as a row shows it: a plus for a lead, and 0 for a player who dropped out.</summary>
    public static string Saldo(int totalscore) =>
        totalscore > 0 ? "+" + Wire.Text(totalscore)
        : totalscore >= -99_999 ? Wire.Text(totalscore)
        : "0";

    /// <summary>The rating window: open-ended above the top of the scale.</summary>
    public static string RatingWindow(TournamentData td) =>
        td.HasNoUpperRating
            ? Wire.Text(td.min_rating) + "+"
            : Wire.Text(td.min_rating) + "-" + Wire.Text(td.max_rating);
}
