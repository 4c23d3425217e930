using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.LogicalTree;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>After a game played out, the winner's profile through the window: the pointer, Esc, the real server.</summary>
public sealed class ProfileJourneyTests
{
    [AvaloniaFact]
    public async Task After_a_game_the_profile_statistics_and_milestones_count_it_and_a_player_is_added_blocked_and_unblocked()
    {
        (TestServer server, ScriptedGame game) = await StatisticsStoreTests.FinishedGameAsync();
        await using TestServer owned = server;
        int me = game.Seats[0].PlayerNr;
        int other = game.Seats[1].PlayerNr;
        GameData end = await game.FetchAsync();
        int mySlot = Array.IndexOf(end.player_nrs, me);
        bool iWon = end.winner_index == mySlot;
        bool drawn = end.winner_index == -1;
        using TestApp client = GameServers.LoggedIn(server, me, game.Seats[0].Player.SessionId!);
        LanguageManager lm = client.App.lm;
        await client.Run(DictionaryDataManager.Instance.SyncDictionaryData(""));
        var page = StatisticsOverlay.Instance;

        // My own page from the bottom bar: one game finished, counted by hand.
        BottomButtonManager.Instance.Show();
        client.Frames(2);
        client.Click(BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Statistics)!.Button);
        await client.Until(() => page.pageVisible && page.validDictionaryNrs.Count > 0, "my own page");
        StatisticsPageView view = page.View!;
        Assert.Equal(me, page.shownPlayerNr);
        Assert.False(view.ActionButtons.IsVisible);
        Assert.Equal(lm.StatsKeyStatsNrOfGamesTop(1), KeyFigure(view, 1));

        // The opponent's page, as the game screen's players area opens it.
        page.ShowOverlayWrapper(other, null, StatisticsOverlay.HEADTOHEAD, "", false);
        await client.Until(() => page.shownPlayerNr == other && view.HeadToHeadArea.IsVisible, "the head-to-head");
        // The tiles fall as they fall, so the game may end level: a tie beats neither player and counts on neither
        // side, though the two have still met.
        (int wins, int losses) =
            drawn ? (0, 0)
            : iWon ? (1, 0)
            : (0, 1);
        Assert.Equal($"{wins} - {losses}", view.HeadToHeadScore);
        Assert.True(view.FirstGameText.IsVisible);
        Assert.Equal(
            server.Scalar<string>("SELECT name FROM players WHERE player_nr = @other", new { other }),
            view.PlayerNameText.Text
        );

        // Its statistics, in the game's dictionary chosen from the list: the opponent's wins are my losses.
        client.Click(view.ShowStatisticsButton);
        await client.Until(
            () => page.uiMode == StatisticsOverlay.STATISTICS && view.StatsDictionaryBar.IsVisible,
            "the statistics"
        );
        client.Click(view.DictionaryButton);
        Assert.True(view.DictionaryOverlay.IsVisible);
        DictionaryChoiceRow english = view
            .SelectorContents.Children.OfType<DictionaryChoiceRow>()
            .Single(row => row.IsSelectable);
        client.Click(english);
        Assert.False(view.DictionaryOverlay.IsVisible);
        Assert.Equal(ScriptedGame.Dictionary, page.statsDictionaryNr);
        string[] rows = RowTexts(view);
        Assert.Contains($"1|{lm.StatsGeneralNumberOfGames()}", rows);
        Assert.Contains($"{(drawn ? 0 : losses)}|{lm.StatsGeneralGamesWon()}", rows);
        Assert.Contains($"{(drawn ? 1 : 0)}|{lm.StatsGeneralGamesDrawn()}", rows);
        Assert.Single(page.subheaderSpecificStats);

        // Esc goes back to the profile; the milestones show a first win of two where there was one.
        PressEsc(client);
        await client.Until(
            () => page.uiMode == StatisticsOverlay.HEADTOHEAD && view.HeadToHeadArea.IsVisible,
            "the profile again"
        );
        client.Click(view.ShowMilestonesButton);
        await client.Until(
            () => page.uiMode == StatisticsOverlay.MILESTONES && view.Rows.Children.Count > 0,
            "the milestones"
        );
        Assert.Equal(
            !iWon && !drawn,
            RowTexts(view).Contains($"{lm.MilestoneCompletedLabel()}|{lm.MilestoneWinTwoPlayerGame()}")
        );
        PressEsc(client);
        await client.Until(
            () => page.uiMode == StatisticsOverlay.HEADTOHEAD && view.ActionButtons.IsVisible,
            "the profile"
        );

        // Add as a contact, block with a reason, and unblock: the server keeps each.
        client.Click(view.AddFriendButton);
        await client.Until(() => page.isAFriend, "the contact");
        Assert.Equal(
            1,
            server.Scalar<long>(
                "SELECT COUNT(*) FROM contacts WHERE player_nr = @me AND contact_nr = @other",
                new { me, other }
            )
        );
        Assert.False(view.AddFriendButton.IsVisible);
        // A first contact is a milestone the client announces itself; its popup is closed like any other.
        await client.Until(
            () => MilestoneNotificationManager.Instance.View is { IsVisible: true, CloseButton.IsVisible: true },
            "the first contact's milestone"
        );
        MilestonePopupView popup = MilestoneNotificationManager.Instance.View!;
        Assert.Contains(
            popup.GetLogicalDescendants().OfType<TextBlock>(),
            t => t.Text == StatisticsOverlay.FirstContactMilestone
        );
        client.Click(popup.CloseButton);
        await client.Until(() => !popup.IsVisible, "the popup to close");
        client.Click(view.BlockButton);
        client.Click(WindowButton(client, lm.BlockPlayerOverlayTooSlowText()));
        await client.Until(() => page.isBlocked, "the block");
        Assert.Equal(lm.UnblockButtonLabel(), view.BlockButton.Content);
        // Presses closer together than the block's own gap count as one.
        client.Seconds(1);
        client.Click(view.BlockButton);
        await client.Until(() => !page.isBlocked, "the unblock");
        Assert.Equal(lm.BlockButtonLabel(), view.BlockButton.Content);
        Assert.DoesNotContain(other, PlayerDataManager.Instance.myPlayerData.block_list);
        Assert.True(page.playerBlockedOrUnblocked);

        PressEsc(client);
        await client.Until(() => !page.pageVisible, "the page to close");
    }

    private static string KeyFigure(StatisticsPageView view, int at) =>
        view.KeyStats.Children[at].GetLogicalDescendants().OfType<TextBlock>().First().Text ?? "";

    private static string[] RowTexts(StatisticsPageView view) =>
        [
            .. view
                .Rows.Children.OfType<Border>()
                .Where(row => row.IsVisible)
                .Select(row => string.Join("|", row.GetLogicalDescendants().OfType<TextBlock>().Select(t => t.Text))),
        ];

    private static Button WindowButton(TestApp client, string label) =>
        client
            .Window.GetVisualDescendants()
            .OfType<Button>()
            .First(button =>
                button.IsEffectivelyVisible
                && (
                    Equals(button.Content, label)
                    || button.GetLogicalDescendants().OfType<TextBlock>().Any(t => t.Text == label)
                )
            );

    /// <summary>Esc, as the player presses it; presses closer together than the back key's lock are one.</summary>
    private static void PressEsc(TestApp client)
    {
        client.Clock.Advance(TimeSpan.FromSeconds(1));
        client.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        client.Frames(2);
    }
}
