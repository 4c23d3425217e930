/*
 * Drives the client's tournament store against scripted server replies and checks which records it
 * keeps, their order, and what the page, the bar's dot and the sync queue show afterwards. A test
 * that needs the app builds a TournamentScreenApp whose Replies function maps an action name to
 * reply text, fills the store through Room and screen.Store, runs a sync or the clean-up, and then
 * reads the store or the controls. The managers are reached through static Instance properties, so
 * the screen has to be created before they are used and is disposed at the end of the test. The
 * carousel test calls the ordering function directly and needs no screen.
 */
using Avalonia.Headless;
using Quorvel.Model;
using static Quorvel.Client.Tests.TournamentScreenApp;

namespace Quorvel.Client.Tests;

/// <summary>What the store keeps of the server's tournaments, and in what order it offers them.</summary>
public sealed class TournamentStoreTests
{
    /// <summary>
    /// Builds a record from the shared fixture, with one game between 20 and 21, and then
    /// overwrites its number and its two player lists. The lists are comma-separated text, so a
    /// test puts the player in by appending Wire.Text(Me) to one of them. The game itself stays
    /// between 20 and 21 whoever is listed.
    /// </summary>
    private static TournamentData Room(int nr, string players, string invited = "")
    {
        var td = TournamentFixture.Record([20, 21], new TournamentFixture.Game(20, 21, 0, 0, 'S'));
        (td.tournament_nr, td.player_nr_string, td.invited_player_nrs_string) = (nr, players, invited);
        return td;
    }

    [AvaloniaFact]
    public async Task A_tournament_the_player_left_stays_out_and_one_of_theirs_is_replaced_in_place_with_its_waiting_games_start()
    {
        // The Replies lambda captures this variable, not its value, so assigning a new record
        // further down changes what the next sync receives. This first record lists only 20 and
        // 21: the player is neither in it nor invited.
        TournamentData reply = Room(6, "20,21");
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "gettournamentdata" ? JsonHelper.ToJson(reply) : "ERROR",
        };
        TournamentDataManager store = TournamentDataManager.Instance;
        var game = new GameData
        {
            game_nr = 900,
            tournament_nr = 6,
            game_start_ts = 5,
        };
        // The waiting game points to tournament 6 by number. Its start of 5 is a marker: it must
        // survive the sync that is ignored and change in the ones that are stored.
        GameDataManager.Instance.activeGames = [game];

        await screen.Run(store.SyncSpecificTournament(6));
        Assert.Empty(store.myTournaments);
        Assert.Equal(5, game.game_start_ts);

        // Being listed as a player and being merely invited must both be enough to keep the
        // record, so the same steps run once for each.
        foreach (var (players, invited) in new[] { ("20,21," + Wire.Text(Me), ""), ("20,21", Wire.Text(Me)) })
        {
            reply = Room(6, players, invited);
            await screen.Run(store.SyncSpecificTournament(6));
            Assert.Equal([6], store.myTournaments.Select(td => td.tournament_nr));
            // A later sync replaces the record where it stands.
            TournamentData before = store.myTournaments[0];
            // Puts the old record between 5 and 7. Had the sync removed it and appended the new
            // one, the order would read 5, 7, 6.
            screen.Store(Room(5, players, invited), before, Room(7, players, invited));
            await screen.Run(store.SyncSpecificTournament(6));
            Assert.Equal([5, 6, 7], store.myTournaments.Select(td => td.tournament_nr));
            // The numbers alone would also match if nothing had been stored; a different object at
            // index 1 shows that the record was really replaced.
            Assert.NotSame(before, store.myTournaments[1]);
            // Takes the neighbours out again, because the next pass expects tournament 6 to stand
            // alone after its first sync.
            store.myTournaments.RemoveAll(td => td.tournament_nr != 6);
            Assert.Equal(TournamentFixture.Now + 60, game.game_start_ts);
            // Back to the marker, so that the second pass has to move the start itself and cannot
            // pass on the first one's result.
            game.game_start_ts = 5;
        }
    }

    [AvaloniaFact]
    public async Task An_invitation_that_a_sync_brings_appears_on_the_list_the_player_is_looking_at()
    {
        TournamentData invitation = Room(8, "20,21", Wire.Text(Me));
        invitation.tournament_name = "NEWS";
        using TournamentScreenApp screen = SyncBringing(invitation);
        await screen.Show(TournamentPage.MYTOURNAMENTSLIST);
        TournamentPage page = screen.Page;
        // Waits for the card of tournament 6, which SyncBringing stored. Only then is the list
        // built, so the invitation has to reach a list that is already open.
        await screen.App.Until(() => page.myTournamentListItems.Sum(cards => cards.Count) == 1, "the list");

        await screen.Run(TournamentDataManager.Instance.SyncSpecificTournament(8));
        await screen.App.Until(() => page.HasInvitationCards(), "the invitation's card");
        Assert.Equal(TournamentPage.MYTOURNAMENTSLIST, page.uiMode);
    }

    [AvaloniaFact]
    public async Task An_invitation_that_a_sync_brings_while_the_player_is_elsewhere_lights_the_bars_dot()
    {
        TournamentData invitation = Room(8, "20,21", Wire.Text(Me));
        using TournamentScreenApp screen = SyncBringing(invitation);
        await screen.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        Badge dot = BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Tournament)!.InvitationNotifier;
        Assert.False(dot.IsVisible);

        await screen.Run(TournamentDataManager.Instance.SyncSpecificTournament(8));
        await screen.App.Until(() => dot.IsVisible, "the invitation dot");
        // One question goes out for the new invitation. This count is the baseline for the second
        // sync below, which must leave it at 1.
        Assert.Equal(1, screen.Sent("istournamentfull"));
        // Another sync of the same tournament finds the card there and asks nothing more.
        await screen.Run(TournamentDataManager.Instance.SyncSpecificTournament(8));
        // Lets some frames pass, so that a request started in the background would have gone out
        // before the count is read.
        screen.App.Frames(5);
        Assert.True(dot.IsVisible);
        Assert.Equal(1, screen.Sent("istournamentfull"));
    }

    [AvaloniaFact]
    public async Task An_invitation_that_comes_while_the_player_picks_opponents_lights_the_bars_dot_all_the_same()
    {
        TournamentData invitation = Room(8, "20,21", Wire.Text(Me));
        using TournamentScreenApp screen = SyncBringing(invitation);
        await screen.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        Badge dot = BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Tournament)!.InvitationNotifier;
        // The player selector is open, as over the new-game wizard: the page under it is left as it is, not the dot.
        PlayerSelectorManager.Instance.isVisible = true;

        await screen.Run(TournamentDataManager.Instance.SyncSpecificTournament(8));
        await screen.App.Until(() => dot.IsVisible, "the invitation dot");
    }

    [AvaloniaFact]
    public async Task An_invitation_that_a_full_sync_brings_while_the_player_is_elsewhere_lights_the_bars_dot()
    {
        TournamentData invitation = Room(8, "20,21", Wire.Text(Me));
        using TournamentScreenApp screen = SyncBringing(invitation);
        // Replaces the answers of SyncBringing, which returns ERROR for a full sync. The full sync
        // reads a JSON array, hence the brackets round the single record.
        screen.Replies = action =>
            action switch
            {
                "getalltournamentdata" => "[" + JsonHelper.ToJson(invitation) + "]",
                "istournamentfull" => "NO",
                _ => "ERROR",
            };
        await screen.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        Badge dot = BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Tournament)!.InvitationNotifier;
        Assert.False(dot.IsVisible);

        await screen.Run(TournamentDataManager.Instance.SyncAllOngoingTournaments(true, ""));
        await screen.App.Until(() => dot.IsVisible, "the invitation dot");
    }

    /// <summary>
    /// Follows one header's dot through a message arriving and being read. The control is fetched
    /// once, before the chat room exists, and both later checks look at that same object, so the
    /// update has to reach the header already on the page.
    /// </summary>
    [AvaloniaFact]
    public async Task A_sections_chat_dot_follows_the_unread_count_and_the_read_without_a_rebuild_of_the_list()
    {
        using TournamentScreenApp screen = SyncBringing(Room(8, "20,21", Wire.Text(Me)));
        await screen.Show(TournamentPage.MYTOURNAMENTSLIST);
        TournamentPage page = screen.Page;
        await screen.App.Until(() => page.myTournamentListItems.Sum(cards => cards.Count) == 1, "the list");
        // The headers are indexed by category, so the section is taken from the stored record
        // instead of being assumed.
        int section = TournamentDataManager.Instance.myTournaments[0].category;
        Border dot = page.myTournamentListHeaders[section].CategoryChatNotifier;
        Assert.False(dot.IsVisible);
        ChatDataManager chat = ChatDataManager.Instance;
        // The id TC6 ties the room to tournament 6, the one in the store. Its single message comes
        // from player 20, so it is unread for the player.
        var room = new ChatRoom("TC6") { chatMessages = [new ChatMessage { msg_nr = 1, player_nr = 20 }] };
        chat.chatRooms = [room];

        chat.notifiers.ScheduleChatNotifierUpdates(screen.App.Scene.Clock.time);
        Assert.True(dot.IsVisible);
        ChatRoomRules.MarkAllMessagesAsRead(room);
        // Marking as read changes the room only; the dot goes out when the notifiers are updated
        // again.
        chat.notifiers.ScheduleChatNotifierUpdates(screen.App.Scene.Clock.time);
        Assert.False(dot.IsVisible);
    }

    [AvaloniaFact]
    public async Task A_sync_takes_its_tournaments_off_the_queue_and_a_logged_out_player_syncs_nothing()
    {
        using var screen = new TournamentScreenApp { Replies = _ => "[]" };
        TournamentDataManager store = TournamentDataManager.Instance;
        List<int> queue = UIScreenController.Instance.specificTournamentSyncQueue;
        // Tournament 6 is queued twice on purpose: one sync of it must take out both entries and
        // leave 7, while the full sync then empties the rest.
        queue.AddRange([6, 7, 6]);

        await screen.Run(store.SyncSpecificTournament(6));
        Assert.Equal([7], queue);
        await screen.Run(store.SyncAllOngoingTournaments(false, ""));
        Assert.Empty(queue);

        SessionDataManager.Instance.loggedIn = false;
        // Counts the requests sent so far. Both syncs run after the logout, and an unchanged count
        // shows that they stopped before reaching the server.
        int sent = screen.Line.Actions.Count;
        await screen.Run(store.SyncSpecificTournament(6));
        await screen.Run(store.SyncAllOngoingTournaments(true, ""));
        Assert.Equal(sent, screen.Line.Actions.Count);
    }

    [AvaloniaFact]
    public async Task The_start_up_replys_tournaments_leave_a_sync_that_a_push_queued_meanwhile_to_run()
    {
        using var screen = new TournamentScreenApp { Replies = _ => "[]" };
        List<int> queue = UIScreenController.Instance.specificTournamentSyncQueue;
        // An invitation is pushed while the rest of the login runs, after the start-up reply was made.
        queue.Add(8);

        // Here the reply is handed in as the second argument instead of being fetched. It may be
        // older than the queued push, so clearing the queue, as a fetched full sync does, would
        // lose tournament 8.
        await screen.Run(TournamentDataManager.Instance.SyncAllOngoingTournaments(false, "[]"));
        Assert.Equal([8], queue);
    }

    /// <summary>
    /// Changes the store's list in the middle of the clean-up. The store starts with 5, 6 and 7, of
    /// which 6 and 7 are due; during the first removal request the list becomes a single new record
    /// numbered 7. A clean-up that held on to old positions or old objects would miss that record.
    /// </summary>
    [AvaloniaFact]
    public async Task The_clean_up_at_login_goes_by_number_when_the_list_changes_under_it()
    {
        TournamentData? replaced = null;
        using var screen = new TournamentScreenApp();
        TournamentDataManager store = TournamentDataManager.Instance;
        TournamentData Finished(int nr)
        {
            TournamentData td = Room(nr, "20,21," + Wire.Text(Me));
            // Uses the scene's clock, as the age is judged against it. The finish lies one second
            // beyond the keeping time, just enough for the record to be due.
            int now = (int)screen.App.Scene.Clock.UnixNow;
            (td.has_finished, td.finish_ts) = (true, now - TournamentDataManager.KeepFinishedSeconds - 1);
            return td;
        }
        // Assigned after construction because the handler uses the store and Finished, which reads
        // the screen's clock. The null check makes the swap happen once, so later removals find
        // the list as the clean-up left it.
        screen.Replies = action =>
        {
            // While the first removal is on its way, another sync drops one record and brings another anew.
            if (action == "removeactivetournamentnr" && replaced is null)
                store.myTournaments = [replaced = Finished(7)];
            return action == "getactivetournamentnrlist" ? "5,6,7" : "SUCCESS";
        };
        screen.Store(Room(5, "20," + Wire.Text(Me)), Finished(6), Finished(7));

        await screen.Run(store.RemoveOldTournaments());
        // Shows that a removal request was sent and the swap took place; without it the check
        // below would say nothing about a changing list.
        Assert.NotNull(replaced);
        Assert.Empty(store.myTournaments);
    }

    [AvaloniaFact]
    public async Task The_clean_up_at_login_spares_an_invitation_that_a_sync_brought_while_its_list_was_on_the_way()
    {
        using var screen = new TournamentScreenApp();
        TournamentDataManager store = TournamentDataManager.Instance;
        screen.Replies = action =>
        {
            // The server's list is made before the invitation; the push's sync stores it before the list arrives.
            if (action == "getactivetournamentnrlist")
            {
                // Adding the record inside the reply handler places it exactly between the request
                // and its answer.
                store.myTournaments.Add(Room(8, "20,21", Wire.Text(Me)));
                return "5";
            }
            return "SUCCESS";
        };
        screen.Store(Room(5, "20," + Wire.Text(Me)), Room(6, "20," + Wire.Text(Me)));

        await screen.Run(store.RemoveOldTournaments());
        // Tournament 6 was in the store when the request left and is missing from the answer, so
        // it goes. Tournament 8 is missing too, but arrived after the request, so its absence
        // proves nothing.
        Assert.Equal([5, 8], store.myTournaments.Select(td => td.tournament_nr));
    }

    /// <summary>
    /// The store holds 5 and 15 at the start. Stray blanks and commas in a list are tolerated. The
    /// reply 5,1 drops 15, because numbers are compared whole and 1 is not taken for the start of
    /// 15. One bad entry, as in 5,1x, makes the whole reply unusable, and then nothing is dropped.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("15", new[] { 15 })]
    [InlineData(" ,5,15, ", new[] { 5, 15 })]
    [InlineData("", new int[0])]
    [InlineData("EMPTY", new int[0])]
    // Anything but a list of numbers says nothing of which tournaments are the player's.
    [InlineData("MAINTENANCE", new[] { 5, 15 })]
    [InlineData("ERROR: try again", new[] { 5, 15 })]
    [InlineData("<html><body>Bad gateway</body></html>", new[] { 5, 15 })]
    [InlineData("5,1", new[] { 5 })]
    [InlineData("5,1x", new[] { 5, 15 })]
    public async Task The_clean_up_at_login_drops_what_the_servers_list_leaves_out_and_only_for_a_list(
        string reply,
        int[] kept
    )
    {
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "getactivetournamentnrlist" ? reply : "SUCCESS",
        };
        TournamentDataManager store = TournamentDataManager.Instance;
        screen.Store(Room(5, "20," + Wire.Text(Me)), Room(15, "20," + Wire.Text(Me)));

        await screen.Run(store.RemoveOldTournaments());
        Assert.Equal(kept, store.myTournaments.Select(td => td.tournament_nr));
    }

    /// <summary>
    /// The flag decides only whether player data is requested as well: one request when true, none
    /// when false. The tournament is stored in both cases. The frames before the count give a
    /// background request time to leave.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public async Task A_full_sync_for_the_player_fetches_the_players_it_brings(bool syncPlayerData, int fetches)
    {
        string reply = "[" + JsonHelper.ToJson(Room(6, "20,21," + Wire.Text(Me))) + "]";
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "getalltournamentdata" ? reply : "ERROR",
        };
        await screen.Run(TournamentDataManager.Instance.SyncAllOngoingTournaments(syncPlayerData, ""));
        screen.App.Frames(5);
        Assert.Equal([6], TournamentDataManager.Instance.myTournaments.Select(td => td.tournament_nr));
        Assert.Equal(fetches, screen.Sent("getpublicplayerdatamulti"));
    }

    /// <summary>
    /// Reported offers are hidden once the player has given more than 10 reports: at 10 all four
    /// remain, at 11 only 1 and 3. Offers 1 and 2 are open, 3 and 4 joined, so a number of 3 or
    /// more means joined in the checks below.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 1, 2, 3, 4 })]
    [InlineData(11, new[] { 1, 3 })]
    public void The_carousel_shuffles_what_is_open_puts_joined_ones_last_and_hides_reported_cheats(
        int reportsGiven,
        int[] kept
    )
    {
        TournamentData Offer(int nr, bool joined, bool reported)
        {
            TournamentData td = Room(nr, joined ? "20," + Wire.Text(Me) : "20");
            td.has_crep_receivers = reported;
            td.ProcessData(Me, TournamentFixture.Now, _ => null);
            return td;
        }
        // The joined offers come as 4 and then 3, so that keeping the server's order differs from
        // sorting by number.
        List<TournamentData> listed =
        [
            Offer(4, joined: true, reported: true),
            Offer(1, joined: false, reported: false),
            Offer(3, joined: true, reported: false),
            Offer(2, joined: false, reported: true),
        ];
        var orders = new HashSet<string>();
        // Fixed seeds make the run repeatable, and twenty of them are enough to meet both orders
        // of the two open offers.
        for (int seed = 0; seed < 20; seed++)
        {
            var order = TournamentDataManager
                .JoinableOrder(listed, Me, reportsGiven, new Random(seed))
                .Select(td => td.tournament_nr)
                .ToList();
            // Sorting both sides checks only which offers remain; their order is checked
            // separately below.
            Assert.Equal(kept.Order(), order.Order());
            // The joined ones close the list in the server's order.
            Assert.Equal(kept.Where(nr => nr >= 3).Reverse(), order.Where(nr => nr >= 3));
            Assert.True(order.SkipWhile(nr => nr < 3).All(nr => nr >= 3));
            orders.Add(string.Join(",", order));
        }
        // With 10 reports the results are 1,2,4,3 and 2,1,4,3. With 11 only 1,3 is left, so there
        // is nothing to shuffle.
        Assert.Equal(reportsGiven > 10 ? 1 : 2, orders.Count);
    }

    /// <summary>A player in one tournament, whose next sync of a tournament brings <paramref name="invitation"/>.</summary>
    private static TournamentScreenApp SyncBringing(TournamentData invitation)
    {
        var screen = new TournamentScreenApp
        {
            Replies = action =>
                action switch
                {
                    "gettournamentdata" => JsonHelper.ToJson(invitation),
                    "istournamentfull" => "NO",
                    _ => "ERROR",
                },
        };
        // The stored tournament 6 gives the list one card before the sync, which lets a test wait
        // for the list and tell the invitation apart.
        screen.Store(Room(6, "20,21," + Wire.Text(Me)));
        return screen;
    }
}
