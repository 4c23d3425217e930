namespace Quorvel.Client;

/// <summary>
/// The view of a full tournament, top to bottom: settings, host or the over mark, the rematch button, the host's note,
/// the winner, the standings, the player's games, the other games, help and the leave button. The page fills it.
/// </summary>
public sealed class StandingsView : UserControl
{
    public readonly StackPanel Rows = new() { Spacing = 24 };
    public Button? RematchButton;
    public Button? ViewButton;
    public Button? ExplainerButton;
    public Button? ShowAllPlayersButton;
    public Button? ShowAllGamesButton;
    public Button? WithdrawButton;
    public readonly List<LeaderboardRowView> LeaderboardRows = [];
    public readonly List<TournamentGameRowView> OwnGameRows = [];
    public readonly List<TournamentGameRowView> OtherGameRows = [];

    public StandingsView() => Content = Rows;

    public void Clear()
    {
        Rows.Children.Clear();
        LeaderboardRows.Clear();
        OwnGameRows.Clear();
        OtherGameRows.Clear();
        (RematchButton, ViewButton, ExplainerButton, ShowAllPlayersButton, ShowAllGamesButton, WithdrawButton) = (
            null,
            null,
            null,
            null,
            null,
            null
        );
    }
}
