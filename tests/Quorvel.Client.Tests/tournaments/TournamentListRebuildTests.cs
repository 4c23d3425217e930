using Avalonia.Headless;
using Quorvel.Model;
using static Quorvel.Client.Tests.TournamentScreenApp;

namespace Quorvel.Client.Tests;

/// <summary>The player's list is built anew whole, one build at a time, and never left behind the store.</summary>
public sealed class TournamentListRebuildTests
{
    [AvaloniaFact]
    public async Task A_tournament_that_arrives_while_the_list_waits_on_an_invitations_check_still_gets_its_card()
    {
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "istournamentfull" ? "NO" : "ERROR",
        };
        var invitation = new TournamentData
        {
            tournament_nr = 5,
            tournament_name = "INVITED",
            nr_of_players = 4,
            player_nr_string = "20,21",
            invited_player_nrs_string = Wire.Text(Me),
        };
        screen.Store(invitation);
        TournamentPage page = screen.Page;
        page.BeforeShowing();
        // The build waits on the invitation's room check...
        page.SetupPage(TournamentPage.MYTOURNAMENTSLIST, -1, false, false);
        Assert.True(page.rebuildingList);
        // ...when a sync brings another tournament and asks for the list again.
        var waiting = new TournamentData
        {
            tournament_nr = 6,
            tournament_name = "WAITING",
            nr_of_players = 4,
            player_nr_string = "20," + Wire.Text(Me),
        };
        TournamentDataManager.Process(waiting);
        TournamentDataManager.Instance.myTournaments.Add(waiting);
        TournamentPage.RebuildMyTournamentList();

        await screen.App.Until(
            () => !page.rebuildingList && page.V.MyTournamentsContent.Children.Any(c => c.Name == "Tournament6"),
            "the card of the tournament that came meanwhile"
        );
        Assert.Contains(page.V.MyTournamentsContent.Children, c => c.Name == "Tournament5");
        // One build more, not one for every request: each invitation is checked once a build.
        Assert.Equal(2, screen.Sent("istournamentfull"));
    }
}
