namespace Quorvel.Server;

/// <summary>The answers that refuse a tournament action. The client shows the first two in its own words.</summary>
internal static class TournamentRefusals
{
    public const string TooManyTournaments = "ERROR: TOO MANY TOURNAMENTS";
    public const string OutOfSeason = "ERROR: TOP2000 TOURNAMENTS CAN BE CREATED ONLY BETWEEN 25 DEC AND 15 JAN";
    public const string Full = "ERROR: This tournament is full";
    public const string Private = "ERROR: This tournament is private";
    public const string RatingWindow = "ERROR: Your rating is outside the range of this tournament";
    public const string Banned = "ERROR: You are banned from joining tournaments for now";
    public const string HostOnly = "ERROR: Only the host of this tournament can do that";

    // The client explains a failed invitation link by the words "no longer exist", "is full" and "rating".
    public const string NotFound = "ERROR: This tournament does no longer exist";
    public const string Blocked =
        "ERROR: You cannot join this tournament because of a block between you and one of its players";
    public const string NotFinished = "ERROR: This tournament has not finished yet";
    public const string NoLinkToken = "ERROR: You need the invitation link of this tournament to join it";

    /// <summary>A player takes part in at most this many unfinished tournaments at once.</summary>
    public const int MostTournamentsAtOnce = 20;
}
