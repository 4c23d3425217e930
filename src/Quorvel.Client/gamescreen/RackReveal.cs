namespace Quorvel.Client;

/// <summary>
/// Who sees the letters left on the racks once the bag of a two-player game is empty: the accounts of the early days,
/// which always had it, but not the developer's own, which plays as a newcomer would.
/// </summary>
public static class RackReveal
{
    /// <summary>Accounts that joined at or before this Unix time (1 January 2024) see the letters.</summary>
    public const int JoinedAtOrBefore = 1704067200;

    public static bool For(int myPlayerNr, int myJoinTs) =>
        myJoinTs > 0 && myJoinTs <= JoinedAtOrBefore && myPlayerNr != StaffAccounts.Developer;
}
