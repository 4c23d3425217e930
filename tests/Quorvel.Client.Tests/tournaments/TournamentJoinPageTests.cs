/*
 * Runs the join page against scripted replies, first with a list of one tournament and then with a
 * fetch that fails. The failure comes right after a change of language, so a card left over from
 * the first language would show as a wrong offer.
 */
using Avalonia.Headless;
using Quorvel.Model;

namespace Quorvel.Client.Tests;

/// <summary>The tournaments to join follow the game language chosen on the page, or show none.</summary>
public sealed class TournamentJoinPageTests
{
    [AvaloniaFact]
    public async Task Another_language_whose_list_cannot_be_fetched_shows_none_rather_than_the_last_languages()
    {
        var open = new TournamentData
        {
            tournament_nr = 8,
            tournament_name = "OPEN",
            dictionary_nr = 1,
            nr_of_players = 4,
            player_nr_string = "20",
        };
        // The reply function below captures this variable, not its value, so setting it to false
        // later makes the next fetch fail without building a new screen.
        bool online = true;
        using var screen = new TournamentScreenApp
        {
            Replies = action =>
                action == "getlistofjoinabletournaments"
                    ? (online ? JsonHelper.ToJson(new[] { open }) : null)
                    : "ERROR",
        };
        TournamentPage page = screen.Page;
        JoinPageView join = page.V.Carousel;
        await screen.Show(TournamentPage.JOINORCREATE);
        await screen.App.Until(() => page.listItemRectTransformList.Count == 1, "the one tournament to join");
        Assert.True(join.AvailableTournamentItemHolder.IsVisible);

        online = false;
        page.SetDictionaryChoice(2, true);
        // The list is empty only once the search has ended, so the checks wait for its message to
        // go.
        await screen.App.Until(() => !page.V.SearchingForTournamentsMessageOverlay.IsVisible, "the fetch to give up");
        Assert.False(join.AvailableTournamentItemHolder.IsVisible);
        Assert.Empty(page.listItemRectTransformList);
        Assert.Equal(
            QuorvelApp.Current.lm.TournamentEmptyJoinableTournamentListHeader(),
            join.TournamentListHeaderText.Markup
        );
    }
}
