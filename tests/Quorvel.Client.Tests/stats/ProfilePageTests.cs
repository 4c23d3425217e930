/*
 * Runs the shared statistics overlay against a test server that holds one finished game. The first
 * test takes a single page instance through its three modes, head-to-head, statistics and
 * milestones, and checks each against the score worked out from the server's own game data. It
 * then walks back out step by step, so its order of calls matters: each assertion depends on the
 * mode the previous call left. The second test overlaps two openings and checks that every part of
 * the page belongs to the later one.
 */
using Avalonia.LogicalTree;

namespace Quorvel.Client.Tests;

public sealed class ProfilePageTests
{
    /// <summary>
    /// The expected figures come from the game as fetched and not from constants, so the test holds
    /// whichever player won. With a win for me the profile reads 1 - 0, and the opponent's
    /// statistics then count 0 games won.
    /// </summary>
    [AvaloniaFact]
    public async Task A_won_game_shows_in_the_head_to_head_the_statistics_and_the_milestones_of_the_page()
    {
        (TestServer server, ScriptedGame game) = await StatisticsStoreTests.FinishedGameAsync();
        // The server arrives inside a tuple, so this second variable is what disposes it. It is
        // declared before the client, and since disposal runs in reverse order the client goes
        // first, while its server is still up.
        await using TestServer owned = server;
        int me = game.Seats[0].PlayerNr;
        int opponent = game.Seats[1].PlayerNr;
        GameData end = await game.FetchAsync();
        // The winner is given as an index into player_nrs, so my place is looked up there and not
        // assumed to equal my seat number.
        int mySlot = Array.IndexOf(end.player_nrs, me);
        // A tie is a win for neither player.
        (int wins, int losses) =
            end.winner_index == -1 ? (0, 0)
            : end.winner_index == mySlot ? (1, 0)
            : (0, 1);
        using TestApp client = GameServers.LoggedIn(server, me, game.Seats[0].Player.SessionId!);
        var page = StatisticsOverlay.Instance;
        // As after a login, my own record is here: the word milestones shown follow my dictionaries.
        await client.Run(PlayerDataManager.Instance.RefreshMyPlayerData(0, true));

        await client.Run(page.ShowOverlay(opponent, null, StatisticsOverlay.HEADTOHEAD, "", false));
        StatisticsPageView view = page.View!;
        Assert.True(view.HeadToHeadArea.IsVisible);
        Assert.Equal($"{wins} - {losses}", view.HeadToHeadScore);
        // The one ahead is green and the one behind orange; a level record is grey on both.
        Assert.Equal(wins == losses, view.NrWinsBack.Background == view.NrLossBack.Background);
        // One finished game between the two gives one head-to-head entry.
        Assert.Single(page.hthDataList);

        await client.Run(page.ShowOverlay(opponent, null, StatisticsOverlay.STATISTICS, "", false));
        // Only the dictionary of the finished game has records, so it is the only one on offer.
        Assert.Equal([ScriptedGame.Dictionary], page.validDictionaryNrs);
        page.SetDictionaryChoice(ScriptedGame.Dictionary);
        // Each row is flattened to its texts joined by a bar, value first and label second, so
        // that a figure is checked together with the label it stands beside.
        string[] rows =
        [
            .. view
                .Rows.Children.OfType<Border>()
                .Select(row => string.Join("|", row.GetLogicalDescendants().OfType<TextBlock>().Select(t => t.Text))),
        ];
        Assert.Contains($"1|{client.App.lm.StatsGeneralNumberOfGames()}", rows);
        // The page shows the opponent: their wins are my losses.
        Assert.Contains($"{losses}|{client.App.lm.StatsGeneralGamesWon()}", rows);

        await client.Run(page.ShowOverlay(opponent, null, StatisticsOverlay.MILESTONES, "", false));
        Assert.NotEmpty(page.rareWords.Debuts);
        Assert.Contains(
            view.Rows.Children.OfType<SectionHeader>(),
            header => header.Title == client.App.lm.MilestoneGroupNamesWordDebuts()
        );
        // A reached debut row lists the words behind it, the newest first and numbered down to 1.
        client.Click(
            view.Rows.GetLogicalDescendants().OfType<Button>().First(button => button.Name == "MilestoneInfoButton")
        );
        await client.Until(() => view.MilestoneInfoShown, "the word debuts");
        // Debuts holds raw entries with the newest at index 0. The word is upper-cased here
        // because the list shows it in capitals, and that first word carries the highest number,
        // which equals the count.
        string newest = RareWords.Entry(page.rareWords.Debuts[0])!.Value.Word.ToUpperInvariant();
        Assert.Contains(">" + newest + "</color>", view.MilestoneInfoText);
        Assert.Contains("#" + Wire.Text(page.rareWords.Debuts.Count) + "</color>", view.MilestoneInfoText);
        // The first back press closes only the word list. The mode must still be milestones
        // afterwards, or the next press would start from the wrong level.
        page.OnBackButtonPress();
        Assert.False(view.MilestoneInfoShown);
        Assert.Equal(StatisticsOverlay.MILESTONES, page.uiMode);
        // Back goes from a view to the profile of the same player, and only then closes the page.
        page.OnBackButtonPress();
        await client.Until(
            () => page.uiMode == StatisticsOverlay.HEADTOHEAD && view.HeadToHeadArea.IsVisible,
            "the profile"
        );
        Assert.Equal(opponent, page.shownPlayerNr);
        page.OnBackButtonPress();
        Assert.False(page.pageVisible);
    }

    /// <summary>
    /// Guards the rule that a reply counts only if its player is still the one shown. The stranger
    /// has no games with me, so any trace of the first opponent's finished game would be visible.
    /// </summary>
    [AvaloniaFact]
    public async Task A_late_reply_for_the_player_shown_before_does_not_land_on_the_one_shown_now()
    {
        (TestServer server, ScriptedGame game) = await StatisticsStoreTests.FinishedGameAsync();
        await using TestServer owned = server;
        (int stranger, _) = server.SeedPlayer("Stranger");
        int me = game.Seats[0].PlayerNr;
        using TestApp client = GameServers.LoggedIn(server, me, game.Seats[0].Player.SessionId!);
        var page = StatisticsOverlay.Instance;

        // Neither opening is awaited before both have started, so their requests are under way
        // together. Waiting for both afterwards makes sure the replies of the first have also been
        // handled before anything is checked.
        Task first = page.ShowOverlay(game.Seats[1].PlayerNr, null, StatisticsOverlay.HEADTOHEAD, "", false);
        Task second = page.ShowOverlay(stranger, null, StatisticsOverlay.HEADTOHEAD, "", false);
        await client.Run(Task.WhenAll(first, second));

        Assert.Equal(stranger, page.shownPlayerNr);
        Assert.Equal("0 - 0", page.View!.HeadToHeadScore);
        // Two checks in one: the name on the page matches the loaded player data, and both score
        // backgrounds are equal, as a level 0 - 0 record requires.
        Assert.Equal(
            (page.playerDataOpponent!.player_name, page.View.NrWinsBack.Background),
            (page.View.OpponentName.Text, page.View.NrLossBack.Background)
        );
        // The pair is sorted before comparing because the head-to-head data lists its players in
        // ascending order of number.
        Assert.Equal(new[] { stranger, me }.Order(), page.hthData!.player_nrs);
    }
}
