/*
 * Checks how a player leaves a tournament, on a simulated screen app whose clock moves only as the
 * test advances it. One test runs the popup's overlay as a scene task and samples its buttons at
 * set times. The other scripts the server's replies, withdraws from the games list screen and
 * checks where the player lands.
 */
using Avalonia.VisualTree;
using Quorvel.Model;
using static Quorvel.Client.Tests.TournamentScreenApp;

namespace Quorvel.Client.Tests;

/// <summary>Leaving a started tournament: the warning that gives the player a moment, and where leaving ends.</summary>
public sealed class TournamentLeavingTests
{
    [AvaloniaTheory]
    [InlineData(TournamentResignPopupManager.RESIGN)]
    [InlineData(TournamentResignPopupManager.WITHDRAW)]
    public async Task The_warning_names_the_ban_closes_at_once_and_confirms_only_after_a_moment(int action)
    {
        using var screen = new TournamentScreenApp();
        PlayerDataManager.Instance.myPlayerData.next_tournament_ban_duration = 7;
        var popup = TournamentResignPopupManager.Instance;

        // ShowOverlay runs as a scene task, so it gets further only while Seconds passes: at 0.5
        // seconds the panel shows without its Yes button, and by 3 seconds in all both answers are
        // there.
        screen.App.Scene.Tasks.Start(popup.ShowOverlay(8, action));
        screen.App.Seconds(0.5f);
        Assert.True(popup.thePanel!.IsVisible);
        Assert.Contains("7", popup.thePanel.Message, StringComparison.Ordinal);
        Assert.False(popup.YesButton.IsVisible);
        screen.App.Seconds(2.5f);
        Assert.True(popup.YesButton.IsVisible && popup.NoButton.IsVisible);

        // The overlay is hidden and opened afresh so that its wait starts over; the close button
        // must then work at 0.2 seconds, well before the Yes button is checked above.
        popup.HideOverlay();
        screen.App.Scene.Tasks.Start(popup.ShowOverlay(8, action));
        screen.App.Seconds(0.2f);
        screen.App.Click(popup.thePanel.GetVisualDescendants().OfType<Button>().First(b => b.Name == "CloseButtonTop"));
        Assert.False(popup.isVisible);
    }

    [AvaloniaFact]
    public async Task Leaving_from_the_game_screen_ends_on_the_tournament_list()
    {
        using var screen = new TournamentScreenApp
        {
            Replies = action =>
                action switch
                {
                    "withdrawfromtournament" => "SUCCESS",
                    "getalltournamentdata" => "[]",
                    _ => "ERROR",
                },
        };
        TournamentData running = TournamentFixture.Record([Me, 20], new TournamentFixture.Game(Me, 20, 10, 0, 'R'));
        screen.Store(running);
        // Starts away from the tournament page, so ending there proves that the withdrawal itself
        // changed screens.
        Task games = UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f);
        await screen.Run(games);

        await screen.Run(screen.Page.WithdrawFromTournament(running.tournament_nr, "ongoing"));

        Assert.Equal(UIScreenController.TournamentPageId, UIScreenController.Instance.currentUIScreen?.id);
        Assert.Equal(1, screen.Sent("withdrawfromtournament"));
    }
}
