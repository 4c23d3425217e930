namespace Quorvel.Client;

/// <summary>The tournament page: my tournaments, joinable ones, the wizard and standings.</summary>
public sealed partial class TournamentPage() : UIScreen(UIScreenController.TournamentPageId)
{
    protected override Control CreateView() => new TournamentPageView();

    /// <summary>Hides the view of an ongoing or finished tournament.</summary>
    public void HideOngoingOrFinishedOverlay()
    {
        // TODO(tournaments)
    }

    public static void RebuildMyTournamentList()
    {
        // TODO(tournaments)
    }
}
