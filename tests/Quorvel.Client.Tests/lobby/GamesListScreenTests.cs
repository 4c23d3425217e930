/*
 * Runs the screen of active games in a headless window and checks both what the player sees and
 * what is sent to the server. The tests seed a ListScreen with games, bring it up, change the
 * store or press something, and then wait through Shop.Run, Rebuilt or App.Until before they
 * assert. Page, Store and the managers are reached through statics, so a test works on the state
 * its own ListScreen has set up. Entries hold the row models, folded ones too, while RowOf and the
 * visual tree give the views; requests are counted by action name in Shop.Script.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

public sealed class GamesListScreenTests
{
    /// <summary>
    /// Sorted by number, so a comparison tells which games are listed but not in what order. It
    /// reads the entries, so rows hidden in a folded section count too.
    /// </summary>
    private static int[] ListedGames() =>
        [.. ListScreen.Page.entries.OfType<GameRowModel>().Select(row => row.GameNr).Order()];

    [AvaloniaFact]
    public async Task A_rebuild_asked_for_during_another_runs_once_more_from_a_fresh_snapshot()
    {
        using ListScreen list = await new ListScreen(StoreApp.Game(1)).Shown();

        // Not awaited, so this rebuild is still under way when the store changes and the second
        // one is asked for.
        Task first = ListScreen.Page.PopulateList();
        ListScreen.Store.activeGames.Insert(0, StoreApp.Game(2));
        Task second = ListScreen.Page.PopulateList();
        // The second call does no rebuild of its own that a caller could wait for: its task is
        // already done, and the extra pass belongs to the first task. Running only that one must
        // therefore bring in game 2.
        Assert.True(second.IsCompleted);
        await list.Shop.Run(first);

        Assert.Equal([1, 2], ListedGames());
    }

    [AvaloniaFact]
    public async Task A_rebuild_keeps_the_rows_of_unchanged_games_and_redraws_a_changed_one()
    {
        using ListScreen list = new(StoreApp.Game(1, "m0-3-0-30"), StoreApp.Game(2, "m0-3-0-30"));
        // 86400 seconds puts each deadline a day past the shop's clock, so neither turn lapses
        // during the test.
        foreach (GameData game in ListScreen.Store.activeGames)
            game.current_turn_deadline_ts = list.Shop.Now + 86400;
        await list.Shown();
        GameRowModel Row(int nr) => ListScreen.Page.entries.OfType<GameRowModel>().Single(row => row.GameNr == nr);
        GameRowModel one = Row(1);
        GameRowModel two = Row(2);
        // A mark set by hand. The rebuild must keep this very object and yet clear the flag, which
        // shows that a kept row is still brought up to date.
        one.AutoPassSent = true;

        // Only game 2 gets another move, so only its row may be replaced by a new object.
        ListScreen.Store.GetGame(2)!.moves = "m0-3-0-30,m1-3-1-30";
        await list.Rebuilt();

        Assert.Same(one, Row(1));
        Assert.False(one.AutoPassSent);
        Assert.NotSame(two, Row(2));
        Assert.Contains("Bram", RichText.Plain(Row(2).CentreMarkup));
    }

    [AvaloniaFact]
    public async Task A_game_leaving_a_section_takes_its_row_away_and_the_rows_the_rebuild_kept_keep_their_views()
    {
        using ListScreen list = await new ListScreen([
            .. Enumerable.Range(1, 6).Select(nr => StoreApp.Game(nr)),
        ]).Shown();
        // Keyed by row model, so that after the rebuild ContainsKey picks out the models that were
        // kept, and the value tells which view drew each.
        Dictionary<GameRowModel, GameRowView> before = ListScreen
            .Page.entries.OfType<GameRowModel>()
            .ToDictionary(row => row, row => list.RowOf(row.GameNr));

        // Hands the turn to the other seat, which takes game 4 out of the player's own section and
        // into the opponent's.
        ListScreen.Store.GetGame(4)!.turn_index = 1;
        await list.Rebuilt();

        // Game 4 is still among the entries but with a new model, so it drops out here and 1, 2,
        // 3, 5 and 6 remain.
        List<GameRowModel> kept = [.. ListScreen.Page.entries.OfType<GameRowModel>().Where(before.ContainsKey)];
        Assert.Equal([1, 2, 3, 5, 6], kept.Select(row => row.GameNr).Order());
        // The opponent's section is folded, so the moved row exists without being shown.
        Assert.False(ListScreen.Page.entries.OfType<GameRowModel>().Single(row => row.GameNr == 4).IsShown);
        foreach (GameRowModel row in kept)
            Assert.Same(before[row], list.RowOf(row.GameNr));
    }

    [AvaloniaFact]
    public async Task Reversing_a_section_whose_rows_the_rebuild_kept_shows_them_on_screen_in_the_new_order()
    {
        GameData[] games = [.. Enumerable.Range(1, 5).Select(nr => StoreApp.Game(nr))];
        // Deadlines from 1000 to 5000, no two alike, so the sort has just one right order and one
        // right reverse.
        foreach (GameData game in games)
            game.current_turn_deadline_ts = 1000 * game.game_nr;
        using ListScreen list = await new ListScreen(games).Shown();
        // Takes the order from the height at which each visible view stands in the window. Reading
        // the entries would not notice views left in their old places.
        int[] OnScreen() =>
            [
                .. list
                    .App.Window.GetVisualDescendants()
                    .OfType<GameRowView>()
                    .Where(view => view.IsEffectivelyVisible)
                    .OrderBy(view => view.TranslatePoint(default, list.App.Window)!.Value.Y)
                    .Select(view => ((GameRowModel)view.DataContext!).GameNr),
            ];
        int[] before = OnScreen();

        await list.Shop.Run(ListScreen.Page.ToggleSortOrder(GameListCategory.MyTurn));
        // The views only stand in their new places after a layout, so a few frames must pass
        // before positions are read.
        list.App.Frames(3);

        // Needed for the next check to mean anything: an empty list equals its own reverse.
        Assert.Equal(5, before.Length);
        Assert.Equal(before.Reverse(), OnScreen());
    }

    [AvaloniaFact]
    public async Task A_store_change_rebuilds_the_list_a_moment_later_and_a_press_on_a_header_unfolds_it()
    {
        GameData theirs = StoreApp.Game(3);
        // Seat 1 is the opponent's, so this game goes to the section that starts folded.
        theirs.turn_index = 1;
        using ListScreen list = await new ListScreen(StoreApp.Game(1)).Shown();

        ListScreen.Store.activeGames.Add(theirs);
        // Sets the flag instead of calling PopulateList, so the page has to notice it by itself.
        // That happens some frames later, hence the wait.
        ListScreen.Page.needToRefresh = true;
        await list.App.Until(() => ListedGames().Contains(3), "the rebuild");
        list.App.Frames(3);
        Assert.False(ListScreen.Page.entries.OfType<GameRowModel>().Single(row => row.GameNr == 3).IsShown);

        // Found by its category number and not by its title, which depends on the language.
        SectionHeaderView header = list
            .App.Window.GetVisualDescendants()
            .OfType<SectionHeaderView>()
            .Single(view => view.DataContext is SectionHeaderEntry { CategoryNumber: (int)GameListCategory.TheirTurn });
        // A press and a release at the same spot go through the window's own input, so hit testing
        // and the header's handling are covered as well.
        list.App.Window.MouseDown(list.CentreOf(header), MouseButton.Left);
        list.App.Window.MouseUp(list.CentreOf(header), MouseButton.Left);
        list.App.Frames(3);

        Assert.False(ListScreen.Page.switches.hide_opponent_turn_games);
        Assert.True(list.RowOf(3).IsEffectivelyVisible);
    }

    [AvaloniaFact]
    public async Task The_remove_icons_move_new_finishes_to_the_seen_ones_and_a_confirmed_removal_takes_them_all()
    {
        GameData seen = ListScreen.Finished(4);
        seen.player_has_seen_finish = true;
        using ListScreen list = await new ListScreen(ListScreen.Finished(3), seen, StoreApp.Game(5)).Shown();
        UIActiveGamesList page = ListScreen.Page;
        // Looks the row up afresh on each call, because a rebuild may put another model in its
        // place.
        GameListCategory SectionOf(int nr) => page.entries.OfType<GameRowModel>().Single(r => r.GameNr == nr).Category;
        Assert.Equal(GameListCategory.FinishedUnseen, SectionOf(3));

        // On unseen finishes the icon only marks them as seen: game 3 changes section and no game
        // leaves the list.
        page.OnRemoveIconPress((int)GameListCategory.FinishedUnseen);
        await list.App.Until(() => SectionOf(3) == GameListCategory.Finished, "the rebuild");
        // Read back through LoadGameDataObject, so the mark must have reached the stored record
        // too.
        Assert.True(ListScreen.Store.LoadGameDataObject(3)!.player_has_seen_finish);

        // On the seen finishes the same icon asks first; the games go only after the OK button's
        // click.
        page.OnRemoveIconPress((int)GameListCategory.Finished);
        Assert.True(page.ListView.ConfirmRemoval.IsVisible);
        page.ListView.ConfirmOk.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
        await list.App.Until(() => ListedGames().SequenceEqual([5]), "the finished games to go");

        Assert.False(page.ListView.ConfirmRemoval.IsVisible);
        // One request for each game, 3 and 4, and none from the earlier marking as seen.
        Assert.Equal(2, list.Shop.Script.Count("removeactivegamenr"));
    }

    [AvaloniaFact]
    public async Task A_game_with_unread_chat_shows_its_count_on_the_row_and_a_dot_on_its_sections_header()
    {
        using ListScreen list = new(StoreApp.Game(1), StoreApp.Game(2));
        // Filled before the screen is shown, so the first build already finds the unread messages.
        ChatDataManager.Instance.chatRooms =
        [
            new ChatRoom
            {
                // The room is identified by its players, not by a game. Both games have the same
                // two players, so each row shows the same count of 2.
                identifier = ChatIds.PlayerNrsToChatId([StoreApp.Me, StoreApp.Opponent, 0, 0], [0, 0, 0, 0]),
                n_unread = 2,
            },
        ];
        await list.Shown();
        UIActiveGamesList page = ListScreen.Page;

        Assert.All(page.entries.OfType<GameRowModel>(), row => Assert.Equal(2, row.Unread));
        Assert.True(
            page.entries.OfType<SectionHeaderEntry>()
                .Single(h => h.CategoryNumber == (int)GameListCategory.MyTurn)
                .ChatDot
        );
        Assert.True(list.RowOf(1).ChatNotifierImage.IsVisible);

        // The room still has 2 unread messages; turning chat off must hide the image through this
        // refresh alone, without a rebuild.
        PlayerDataManager.Instance.myPlayerData.chat_enabled = false;
        page.RefreshChatNotifiers();
        Assert.False(list.RowOf(1).ChatNotifierImage.IsVisible);
    }

    [AvaloniaFact]
    public async Task A_finished_game_dragged_past_a_third_of_the_width_is_removed_here_and_at_the_server()
    {
        using ListScreen list = await new ListScreen(ListScreen.Finished(4), StoreApp.Game(5)).Shown();
        // Stores the finished game's record first, so that the null at the end proves that the
        // removal deleted it.
        ListScreen.Store.SaveGameDataObject(ListScreen.Store.activeGames[0]);
        double width = list.App.Window.Bounds.Width;

        // Not far enough: the row slides back, and nothing is sent.
        list.Drag(list.CentreOf(list.RowOf(4)), width * 0.2);
        // Lets the slide back play out, so that a request sent at its end would be counted too.
        list.App.Seconds(0.3f);
        Assert.Equal(0, list.Shop.Script.Count("removeactivegamenr"));

        // The running game's row does not move at all.
        GameRowView running = list.RowOf(5);
        // Half the width would be enough for a finished game, so it is the game's state that stops
        // this one.
        list.Drag(list.CentreOf(running), width * 0.5);
        Assert.Equal(0, list.Shop.Script.Count("removeactivegamenr"));

        // A negative distance drags to the left: the length of the drag decides, and either
        // direction will do.
        list.Drag(list.CentreOf(list.RowOf(4)), -width * 0.5);
        await list.App.Until(() => !ListedGames().Contains(4), "the row to go");
        // Waited for separately, since the row may be gone from the list before the store lets go
        // of the game.
        await list.App.Until(() => ListScreen.Store.activeGames.All(g => g.game_nr != 4), "the store to drop it");

        Assert.Equal("4", list.Shop.Script.Last("removeactivegamenr")["gamenr"]);
        Assert.Null(ListScreen.Store.LoadGameDataObject(4));
        Assert.Equal([5], ListedGames());
    }

    [AvaloniaFact]
    public async Task A_row_that_fails_to_go_is_reported_to_the_server_and_its_game_still_leaves_the_list()
    {
        using ListScreen list = await new ListScreen(ListScreen.Finished(4), StoreApp.Game(5)).Shown();
        // Gives the report an answer, so that sending it succeeds and the test sees only the one
        // planned failure.
        list.Shop.Script.Answer("reporterror", "OK");
        // The collection the list control is bound to. A handler on it runs in the middle of the
        // removal, just where a breaking row view would throw.
        var shown = (System.Collections.Specialized.INotifyCollectionChanged)ListScreen.Page.ListView.Rows.ItemsSource!;
        bool failed = false;
        shown.CollectionChanged += (_, _) =>
        {
            // Only the first change throws. Later ones pass, so the list can still be put right
            // after the error.
            if (failed)
                return;
            failed = true;
            throw new InvalidOperationException("a row view broke");
        };

        await list.Shop.Run(ListScreen.Page.RemoveGameFromListAnimated(4));
        await list.App.Until(() => list.Shop.Script.Count("reporterror") > 0, "the report");

        // The failed animation must not leave the game behind.
        Assert.Equal([5], ListedGames());
        Dictionary<string, string> report = list.Shop.Script.Last("reporterror");
        // The report opens with the method's name and the exception's message, then a blank line;
        // what follows it is left unchecked.
        Assert.StartsWith("Error in RemoveGameFromListAnimated: a row view broke\n\n", report["msg"]);
        Assert.Equal(Wire.Text(StoreApp.Me), report["playernr"]);
    }

    [AvaloniaFact]
    public async Task Delete_on_a_focused_finished_row_removes_it()
    {
        using ListScreen list = await new ListScreen(ListScreen.Finished(4)).Shown();

        // The focus is on a button inside the row, so the key must also work when a child of the
        // row receives it.
        list.RowOf(4).GotoGameButton.Focus();
        list.App.Window.KeyPress(Key.Delete, RawInputModifiers.None, PhysicalKey.Delete, null);
        await list.App.Until(() => ListedGames().Length == 0, "the row to shrink away");

        Assert.Equal(1, list.Shop.Script.Count("removeactivegamenr"));
    }

    [AvaloniaFact]
    public async Task A_row_shows_its_opponents_picture_and_a_late_download_never_lands_on_a_recycled_row()
    {
        // A second opponent, so that the two rows need different pictures and a mix-up shows.
        const int stranger = 33;
        using var list = new ListScreen(StoreApp.Game(1), StoreApp.Game(2, players: [StoreApp.Me, stranger, 0, 0]));
        PlayerDataManager.Instance.otherPlayerData =
        [
            new PublicPlayerData
            {
                player_nr = StoreApp.Opponent,
                player_name = "Bram",
                profile_picture_id = "pic-bram",
            },
            new PublicPlayerData
            {
                player_nr = stranger,
                player_name = "Cas",
                profile_picture_id = "pic-cas",
            },
        ];
        ProfilePictureDataManager pictures = ProfilePictureDataManager.Instance;
        var bram = new Avalonia.Media.Imaging.Bitmap(new MemoryStream(Pictures.Png(96, 96)));
        // Bram's picture is at hand before the list is shown, so his row needs no download.
        pictures.profilePictureContainer.Add(new() { profilePictureId = "pic-bram", Small = bram });
        // Another download holds the line, so Cas's picture waits in the queue.
        pictures.downloadingProfilePicture = true;
        await list.Shown();

        Avatar Face(GameRowView view) => view.GetVisualDescendants().OfType<Avatar>().Single();
        Assert.Same(bram, Face(list.RowOf(1)).Picture);
        GameRowView casRow = list.RowOf(2);
        // No picture yet for Cas: his row waits, and the queue holds exactly one request, made up
        // of the control to fill and the picture's id.
        Assert.Null(Face(casRow).Picture);
        (Control? standIn, string id) = Assert.Single(pictures.profilePictureDownloadQueue);
        Assert.Equal("pic-cas", id);

        // The view scrolls on to Bram's game before Cas's picture has come.
        casRow.DataContext = ListScreen.Page.entries.OfType<GameRowModel>().Single(row => row.GameNr == 1);
        // Delivers the late picture to the control that was queued for it, as the end of a
        // download would.
        ProfilePictureDataManager.Fill(
            standIn,
            new Avalonia.Media.Imaging.Bitmap(new MemoryStream(Pictures.Png(96, 96)))
        );

        // The late picture must not replace Bram's, which belongs to the game the view shows now.
        Assert.Same(bram, Face(casRow).Picture);
    }

    [AvaloniaFact]
    public async Task Open_answers_and_the_players_place_survive_a_rebuild()
    {
        // Thirty rows make the list long enough to scroll down to 900.
        GameData[] many = [.. Enumerable.Range(1, 30).Select(nr => StoreApp.Game(nr))];
        using ListScreen list = await new ListScreen(many).Shown();
        UIActiveGamesList page = ListScreen.Page;
        // The section and then the category are opened first, as a question inside a folded one
        // would not be shown.
        page.ToggleSection(ListSections.HelpSection);
        page.ToggleFAQCategoryVisibility(1);
        HelpQuestionEntry question = page.FAQItems.OfType<HelpQuestionEntry>().First(q => q.Category == 1);
        page.ToggleFAQAnswer(question);
        page.ListView.Scroll.Offset = new Vector(0, 900);
        list.App.Frames(3);

        await list.Rebuilt();

        // The last argument compares to one decimal, which leaves room for rounding in the layout.
        Assert.Equal(900, page.ListView.Scroll.Offset.Y, 1);
        Assert.True(question.IsOpen);
        // The same object must still be in the list, because it is the entry itself that holds
        // whether its answer is open.
        Assert.Contains(question, page.entries);
        Assert.True(question.IsShown);
    }

    [AvaloniaFact]
    public async Task The_sort_arrows_reverse_my_turn_only_and_are_kept_with_the_settings()
    {
        GameData early = StoreApp.Game(1);
        early.current_turn_deadline_ts = 5000;
        GameData late = StoreApp.Game(2);
        late.current_turn_deadline_ts = 9000;
        using ListScreen list = await new ListScreen(early, late).Shown();
        UIActiveGamesList page = ListScreen.Page;
        int[] MyTurn() =>
            [
                .. page
                    .entries.OfType<GameRowModel>()
                    .Where(r => r.Category == GameListCategory.MyTurn)
                    .Select(r => r.GameNr),
            ];
        // Sort order 1 puts the earliest deadline first, so 5000 comes before 9000. The toggle
        // sets it to 0 and the latest comes first, which gives 2, 1.
        Assert.Equal([1, 2], MyTurn());

        await list.Shop.Run(page.ToggleSortOrder(GameListCategory.MyTurn));

        Assert.Equal([2, 1], MyTurn());
        Assert.Equal(0, page.preferences.SortOrderOwnTurn);
        // The opponent's section has a setting of its own, which the toggle must leave at 1.
        Assert.Equal(1, page.preferences.SortOrderOtherTurn);
    }

    [AvaloniaFact]
    public async Task A_new_player_is_greeted_once_a_run_and_a_press_on_the_note_closes_it()
    {
        using ListScreen list = new();
        // Opened through the screen controller with no games in the store, which is the case the
        // greeting is for.
        await list.Shop.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        UIActiveGamesListView view = ListScreen.Page.ListView;
        Assert.True(view.Welcome.IsVisible);

        view.WelcomeOk.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
        // Stands for a second visit in the same run: the note was closed, so preparing the screen
        // again may not bring it back.
        ListScreen.Page.BeforeShowing();

        Assert.False(view.Welcome.IsVisible);
    }

    [AvaloniaFact]
    public async Task A_lapsed_turn_is_passed_once_from_its_row_and_the_labels_refresh_every_half_minute()
    {
        using ListScreen list = new(StoreApp.Game(7));
        // 20 seconds are left, which reads as 0m, and nothing is passed yet. The first step of 31
        // seconds takes the game 11 seconds past its deadline, the second 42.
        ListScreen.Store.activeGames[0].current_turn_deadline_ts = list.Shop.Now + 20;
        list.Shop.Script.Answer("autopass", "OK");
        await list.Shown();
        GameRowModel row = ListScreen.Page.entries.OfType<GameRowModel>().Single();
        Assert.Equal(("0m", false), (row.TimeLeft.Text, row.AutoPassSent));

        HalfAMinute(list);
        Assert.Equal("0m", row.TimeLeft.Text);
        await list.App.Until(() => list.Shop.Script.Count("autopass") == 1, "the pass");

        // The label is now empty, and the row must remember that its pass was sent: the count
        // stays at 1.
        HalfAMinute(list);
        Assert.Equal("", row.TimeLeft.Text);
        Assert.Equal(1, list.Shop.Script.Count("autopass"));
    }

    [AvaloniaFact]
    public async Task After_a_change_of_language_every_item_of_the_list_speaks_the_new_one()
    {
        using ListScreen list = await new ListScreen(StoreApp.Game(1)).Shown();
        LanguageManager lm = list.App.App.lm;
        // Fetched before the language changes, because these methods answer in the language set at
        // the time of the call.
        string[] English = [lm.FollowQuorvelOnSocialMediaText(), lm.GameListNoJoinableGamesMessage()];
        // Assert.Subset takes the larger set first, so this asks that both texts are on screen.
        Assert.Subset(ShownTexts(list), English.ToHashSet());

        lm.GUILan = LanguageManager.DUT;
        await list.Rebuilt();

        HashSet<string> shown = ShownTexts(list);
        Assert.Subset(
            shown,
            new HashSet<string> { lm.FollowQuorvelOnSocialMediaText(), lm.GameListNoJoinableGamesMessage() }
        );
        // Catches an item that was kept through the rebuild with its old text.
        Assert.Empty(shown.Intersect(English));
    }

    /// <summary>
    /// Only texts the player can see count, and a set is enough because repeats do not matter here.
    /// </summary>
    private static HashSet<string> ShownTexts(ListScreen list) =>
        [
            .. list
                .App.Window.GetVisualDescendants()
                .OfType<TextBlock>()
                .Where(text => text.IsEffectivelyVisible && text.Text is { Length: > 0 })
                .Select(text => text.Text!),
        ];

    /// <summary>
    /// Moves the clock and then runs the app for the same 31 seconds, one more than the half minute
    /// between two refreshes of the labels. The deadline is judged by the clock, while the refresh
    /// needs the app to run.
    /// </summary>
    private static void HalfAMinute(ListScreen list)
    {
        list.App.Clock.Advance(TimeSpan.FromSeconds(31));
        list.App.Seconds(31);
    }

    [AvaloniaFact]
    public async Task The_removal_question_dims_the_whole_window_and_goes_when_another_screen_comes()
    {
        using ListScreen list = await new ListScreen(ListScreen.Finished(3), StoreApp.Game(5)).Shown();
        UIActiveGamesList page = ListScreen.Page;
        page.OnRemoveIconPress((int)GameListCategory.Finished);
        list.App.Frames(2);
        KitDialog question = page.ListView.ConfirmRemoval;
        // Both corners are converted to window coordinates, because the dialog's own bounds are
        // relative to its parent. The checks allow a difference of one unit.
        Point topLeft = question.TranslatePoint(default, list.App.Window)!.Value;
        Point bottomRight = question
            .TranslatePoint(new Point(question.Bounds.Width, question.Bounds.Height), list.App.Window)!
            .Value;
        // The bars above and below the list are dimmed with it.
        Assert.True(topLeft is { X: <= 1, Y: <= 1 }, "from " + topLeft);
        Assert.True(
            bottomRight.X >= list.App.Window.ClientSize.Width - 1
                && bottomRight.Y >= list.App.Window.ClientSize.Height - 1,
            "to " + bottomRight
        );

        // Leaves the screen with the question unanswered; it must not be left standing over the
        // next screen.
        await list.Shop.Run(UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f));
        Assert.False(question.IsVisible);
    }
}
