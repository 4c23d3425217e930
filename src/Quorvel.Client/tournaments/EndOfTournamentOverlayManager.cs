namespace Quorvel.Client;

/// <summary>The notice at the end of a tournament.</summary>
public sealed partial class EndOfTournamentOverlayManager : SingletonComponent<EndOfTournamentOverlayManager>
{
    /// <summary>The tournaments waiting to be announced, in the order they ended.</summary>
    public readonly List<int> announcementQueue = [];

    public void ShowOverlay(TournamentData td)
    {
        if (!announcementQueue.Contains(td.tournament_nr))
            announcementQueue.Add(td.tournament_nr);
        // TODO(tournaments): the notice itself, once per tournament, comes with the screens.
    }
}
