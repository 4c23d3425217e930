/*
 * Drives the tournament page through its own methods and through simulated presses, then checks
 * what is left in the store, on the page and in the overlays. A test scripts the server's replies
 * by action name, puts records in the store or serves them as a reply, shows the page in one mode
 * and acts on it. The page and the managers are shared instances reached after the screen object
 * has been built, and the records must be stored before the page that reads them is shown. Much of
 * the page is filled in after it appears, so tests wait on a visible condition before they assert.
 */
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Quorvel.Model;
using static Quorvel.Client.Tests.TournamentScreenApp;

namespace Quorvel.Client.Tests;

/// <summary>How the tournament screen meets failing, odd and repeated replies, and what it keeps of them.</summary>
public sealed class TournamentScreenTests
{
    /// <summary>
    /// Me stands in the invited list and not among the signed-up players, which is what makes the
    /// record an invitation. Two of its four places are taken, so the record itself does not say it
    /// is full; only the server's reply can.
    /// </summary>
    private static TournamentData Invitation(int nr)
    {
        var td = new TournamentData
        {
            tournament_nr = nr,
            tournament_name = "INVITED",
            nr_of_players = 4,
            player_nr_string = "20,21",
            invited_player_nrs_string = Wire.Text(Me),
        };
        return td;
    }

    /// <summary>
    /// By default Me (11) and player 20 hold two of four places, so two are open and the tournament
    /// has not begun. A test about joining passes a signedUp list without 11, because Me must then
    /// still be outside.
    /// </summary>
    private static TournamentData Waiting(int nr, int players = 4, string signedUp = "20,11") =>
        new()
        {
            tournament_nr = nr,
            tournament_name = "WAITING",
            nr_of_players = players,
            player_nr_string = signedUp,
        };

    /// <summary>
    /// Only a plain YES removes the invitation. A dropped connection, an error and a sentence that
    /// merely contains NO must all keep it, since none of them says the tournament is full.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(null, true)]
    [InlineData("ERROR: try again", true)]
    [InlineData("There is room: NO", true)]
    [InlineData("YES", false)]
    public async Task An_invitation_stays_unless_the_server_says_its_tournament_is_full(string? reply, bool kept)
    {
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "istournamentfull" ? reply : "ERROR",
        };
        // Tournament 6, where Me is signed up, keeps the list from becoming empty when invitation
        // 5 goes. With no tournaments at all the page would switch to the join page instead.
        screen.Store(Invitation(5), Waiting(6));
        await screen.Show(TournamentPage.MYTOURNAMENTSLIST);
        // The items are grouped by category, so the 5 counts category entries and not cards; only
        // two tournaments are stored. The rebuilding flag is checked as well, so that a half-built
        // list is not taken for the finished one.
        await screen.App.Until(
            () => !screen.Page.rebuildingList && screen.Page.myTournamentListItems.Count == 5,
            "the list"
        );

        // An invitation leaves three traces: the record in the store, the card in the list and the
        // dot on the bottom bar. They must stay or go together, or the dot would point at a card
        // that is not there.
        Assert.Equal(kept, TournamentDataManager.Instance.GetTournamentData(5) is not null);
        Assert.Equal(kept, screen.Page.HasInvitationCards());
        Assert.Equal(
            kept,
            BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Tournament)!.InvitationNotifier.IsVisible
        );
    }

    [AvaloniaFact]
    public async Task Declining_the_last_invitation_puts_the_bars_dot_out_even_with_no_tournament_left()
    {
        // The NO keeps the invitation on the page long enough to be declined. The empty array
        // makes a full sync agree that no tournament is left, so the declined one is not brought
        // back.
        using var screen = new TournamentScreenApp
        {
            Replies = action =>
                action switch
                {
                    "istournamentfull" => "NO",
                    "declinetournamentinvitation" => "SUCCESS",
                    "getalltournamentdata" => "[]",
                    _ => "ERROR",
                },
        };
        // This invitation is the only record, so declining it empties the store. The dot must go
        // out on that path too, where there is no list left to rebuild.
        screen.Store(Invitation(5));
        await screen.Show(TournamentPage.MYTOURNAMENTSLIST);
        await screen.App.Until(() => screen.Page.HasInvitationCards(), "the invitation's card");

        // Run lets the window go on working while the task is pending and then awaits it, so an
        // exception inside the page's task fails the test.
        await screen.Run(screen.Page.DeclineTournamentInvitation(5));

        Assert.Empty(TournamentDataManager.Instance.myTournaments);
        Assert.False(screen.Page.HasInvitationCards());
        Assert.False(
            BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Tournament)!.InvitationNotifier.IsVisible
        );
    }

    /// <summary>
    /// The two ways a join can fail: null drops the connection, the other is the server's refusal.
    /// Both come after the page has already announced a full tournament.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(null)]
    [InlineData("ERROR: This tournament is full")]
    public async Task A_second_join_while_the_first_is_under_way_sends_nothing_and_the_now_full_notice_goes_with_a_failed_join(
        string? reply
    )
    {
        using var screen = new TournamentScreenApp { Replies = _ => reply };
        // One place left: joining promises a start at once.
        screen.Store(Waiting(6, players: 3, signedUp: "20,21"));
        await screen.Show(TournamentPage.TOURNAMENTVIEW, 6);

        // Neither call is awaited here. Replies come a step later than the request, so the second
        // call meets the first one still in flight.
        Task first = screen.Page.JoinTournament(6);
        Task second = screen.Page.JoinTournament(6);
        // No reply has been handled yet, so this popup is the notice shown in advance for filling
        // the last place: two of three are signed up and Me would be the third.
        Assert.True(screen.Page.V.PopupMessageOverlay.IsVisible);
        await screen.Run(Task.WhenAll(first, second));

        // With no reply the early notice simply has to close. With a refusal the same popup stays
        // open but must carry the server's text, without its ERROR prefix, and only one join
        // request may have gone out.
        if (reply is null)
            Assert.False(screen.Page.V.PopupMessageOverlay.IsVisible);
        else
        {
            Assert.Equal(1, screen.Sent("jointournament"));
            Assert.Equal("This tournament is full", screen.Page.V.PopupMessageOverlay.Message);
        }
        // The flag has to be down after either kind of failure, not only after a successful join.
        Assert.False(screen.Page.membershipBusy);
    }

    /// <summary>
    /// The first reply is not JSON at all. The second parses as JSON and even has a tournament
    /// number, but its player list holds a letter where a number belongs, so it fails only when the
    /// record is processed.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("{\"tournament_nr\": 9, \"player_nr_string\": \"x\"}")]
    public async Task A_creation_reply_that_is_no_record_is_shown_as_an_error_and_nothing_is_stored(string reply)
    {
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "createtournament" ? reply : "ERROR",
        };
        await screen.Show(TournamentPage.NEWTOURNAMENTCREATION);

        await screen.Run(screen.Page.CreateTournament());

        // The error is shown over the wizard, which stays in its mode, so the user's choices are
        // still on screen. The empty store shows that the broken record was not kept before the
        // failure was noticed.
        Assert.True(screen.Page.V.PopupMessageOverlay.IsVisible);
        Assert.Empty(TournamentDataManager.Instance.myTournaments);
        Assert.Equal(TournamentPage.NEWTOURNAMENTCREATION, screen.Page.uiMode);
    }

    [AvaloniaFact]
    public async Task The_wizards_form_sends_a_public_tournament_as_one_and_a_private_one_open_to_every_rating()
    {
        using var screen = new TournamentScreenApp();
        await screen.Show(TournamentPage.NEWTOURNAMENTCREATION);
        TournamentPage page = screen.Page;
        WizardView w = page.V.NewTournamentOverlay;
        // The rating of 1400 is filed under the dictionary the page has chosen, and it is set
        // before the rating step is drawn. The limits expected below lie 300 to either side: 1400
        // - 300 = 1100 and 1400 + 300 = 1700.
        PlayerDataManager.Instance.myPlayerData.gen_rating_string =
            "[" + Wire.Text(page.dictionaryChoice) + "],1400,1400";
        page.newTournamentConfigurationStep = WizardRules.RatingStepNr;
        page.SetNewTournamentOverlayVisuals();
        // The form is built anew on each call, so a field reflects the wizard as it stands at that
        // moment. Single also fails the test if a key is missing or sent twice.
        string Field(string key) => page.NewTournamentForm().Fields.Single(field => field.Key == key).Value;

        // The field isprivate reads 1 for the public tournament, which keeps its rating limits.
        // The time per move is sent in seconds: 172800 is 48 hours.
        Assert.Equal(
            ("1", "1100", "1700", "172800"),
            (Field("isprivate"), Field("minrating"), Field("maxrating"), Field("timepermove"))
        );
        page.ToggleTournamentType(0);
        // Twelve hours are 12 * 3600 = 43200 seconds. The private tournament reads 0 in isprivate
        // and spans 0 to 50000, whatever the player's own rating is.
        w.nHoursSlider.Value = 12;
        Assert.Equal(
            ("0", "0", "50000", "43200"),
            (Field("isprivate"), Field("minrating"), Field("maxrating"), Field("timepermove"))
        );
    }

    [AvaloniaFact]
    public async Task Raising_the_players_lowers_the_games_per_opponent_and_the_games_at_once_follow()
    {
        using var screen = new TournamentScreenApp();
        await screen.Show(TournamentPage.NEWTOURNAMENTCREATION);
        WizardView w = screen.Page.V.NewTournamentOverlay;

        // The figures in this test all fit a ceiling of 40 games for one player, counted as
        // opponents times games per opponent. Two players means one opponent, hence the maximum of
        // 40 on the repeats slider.
        w.nParticipantsSlider.Value = 2;
        w.nRepeatsSlider.Value = 3;
        // Drawing the step of games at once takes the games per opponent into account.
        screen.Page.UpdateNrOfSimultaneousGamesSlider();
        // One opponent and three games each make three games in all, so three at once is allowed.
        w.nSimultaneousGamesSlider.Value = 3;
        Assert.Equal((2, 40), (w.nRepeatsSlider.Minimum, w.nRepeatsSlider.Maximum));
        Assert.Equal(3, w.nSimultaneousGamesSlider.Value);
        // With two games per opponent only 1 * 2 = 2 games exist, so the earlier choice of three
        // at once has to come down to 2 when that step is drawn again.
        w.nRepeatsSlider.Value = 2;
        screen.Page.UpdateNrOfSimultaneousGamesSlider();
        Assert.Equal(2, w.nSimultaneousGamesSlider.Value);

        // Six players are five opponents, and 5 * 8 = 40 just reaches the ceiling, so the 8
        // survives. Games at once stop at 10 although 40 games are to be played.
        w.nRepeatsSlider.Value = 8;
        w.nParticipantsSlider.Value = 6;
        Assert.Equal(8, w.nRepeatsSlider.Value);
        screen.Page.UpdateNrOfSimultaneousGamesSlider();
        Assert.Equal(10, w.nSimultaneousGamesSlider.Maximum);
        // Eleven players are ten opponents, and 10 * 8 would be 80, so the repeats fall to 4,
        // which gives 40 again.
        w.nParticipantsSlider.Value = 11;
        Assert.Equal(4, w.nRepeatsSlider.Value);
        // Going back to three players leaves the 4 alone: raising the number of players lowers the
        // repeats, but lowering it does not restore the earlier 8.
        w.nParticipantsSlider.Value = 3;
        Assert.Equal(4, w.nRepeatsSlider.Value);
    }

    [AvaloniaFact]
    public async Task Players_show_with_their_own_pictures_in_the_standings_the_games_and_the_waiting_room()
    {
        using var screen = new TournamentScreenApp();
        PlayerDataManager.Instance.otherPlayerData =
        [
            new PublicPlayerData
            {
                player_nr = 20,
                player_name = "Bram",
                profile_picture_id = "pic-bram",
            },
        ];
        var bram = new Avalonia.Media.Imaging.Bitmap(new MemoryStream(Pictures.Png(96, 96)));
        // The picture is put in the container under the same id that Bram's player data names,
        // which is how an avatar can be matched to him.
        ProfilePictureDataManager.Instance.profilePictureContainer.Add(
            new() { profilePictureId = "pic-bram", Small = bram }
        );
        screen.Store(TournamentFixture.Record([Me, 20], new TournamentFixture.Game(Me, 20, 30, 20, 'R')), Waiting(6));
        // Counts the avatars that hold this very bitmap object, so a placeholder or another
        // player's picture does not count.
        int Faces(Control page) => page.GetVisualDescendants().OfType<Avatar>().Count(a => a.Picture == bram);

        await screen.Show(TournamentPage.TOURNAMENTVIEW, 7);
        // Bram's row of the standings and his side of the game.
        Assert.Equal(2, Faces(screen.Page.V.OngoingPage));

        await screen.Show(TournamentPage.TOURNAMENTVIEW, 6);
        await screen.App.Until(() => Faces(screen.Page.V.PrestartContent) == 1, "Bram's row in the waiting room");
    }

    /// <summary>
    /// The expected order is signed-up players, then one row for the open places, then decliners,
    /// then invitees. Decliners keep the order of their string, while the invitees 30,31 appear as
    /// 31, 30. In the last case nobody is invited and the decliners alone follow.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("", "Player20 Player11 SpotsToFill Player31 Player30")]
    [InlineData("40", "Player20 Player11 SpotsToFill Player40 Player31 Player30")]
    [InlineData("40,41", "Player20 Player11 SpotsToFill Player40 Player41")]
    public async Task The_open_places_follow_the_signed_up_players_before_decliners_and_invitees(
        string declined,
        string order
    )
    {
        using var screen = new TournamentScreenApp();
        // Two of five places are taken. The three open ones share the single SpotsToFill row.
        TournamentData td = Waiting(6, players: 5);
        (td.invited_player_nrs_string, td.uninvitable_player_nrs_string) = (
            declined == "40,41" ? "" : "30,31",
            declined
        );
        screen.Store(td);

        StackPanel list = await WaitingRoomPanel(screen, 6, "PlayerList");
        Assert.Equal(order, string.Join(" ", list.Children.Select(row => row.Name)));
    }

    [AvaloniaFact]
    public async Task A_sync_of_a_tournament_builds_the_page_again_only_while_it_shows_that_tournament()
    {
        // The server's copy differs from the stored one only in its name, so the new name in the
        // header is proof that the page was built again from the synced record.
        TournamentData fresh = Waiting(6);
        fresh.tournament_name = "RENAMED";
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "gettournamentdata" ? JsonHelper.ToJson(fresh) : "ERROR",
        };
        screen.Store(Waiting(6), Waiting(7));
        await screen.Show(TournamentPage.NEWTOURNAMENTCREATION);
        // The wizard is moved to a particular step so that an unwanted rebuild could be noticed by
        // the loss of that step, even if the mode stayed the same.
        screen.Page.newTournamentConfigurationStep = WizardRules.NameStep;
        screen.Page.SetNewTournamentOverlayVisuals();

        await screen.Run(TournamentDataManager.Instance.SyncSpecificTournament(6));
        Assert.Equal(
            (TournamentPage.NEWTOURNAMENTCREATION, WizardRules.NameStep),
            (screen.Page.uiMode, screen.Page.newTournamentConfigurationStep)
        );

        // A tournament is in view this time, but not the one being synced. The page must stay on 7
        // rather than jump to 6.
        screen.Page.SetupPage(TournamentPage.TOURNAMENTVIEW, 7, false, false);
        await screen.Run(TournamentDataManager.Instance.SyncSpecificTournament(6));
        Assert.Equal(7, screen.Page.currentTournamentInView);

        // Only now do the synced and the shown tournament agree. The header is waited for, since
        // the rebuilt room may appear after the sync task has ended.
        screen.Page.SetupPage(TournamentPage.TOURNAMENTVIEW, 6, false, false);
        await screen.Run(TournamentDataManager.Instance.SyncSpecificTournament(6));
        await screen.App.Until(
            () => QuorvelStatusBar.Instance.GetHeaderText() == "RENAMED",
            "the rebuilt waiting room"
        );
    }

    [AvaloniaFact]
    public async Task A_waiting_room_left_open_follows_the_full_sync_that_brings_a_new_member()
    {
        // Player 12 is the new member, which takes the open places from 4 - 2 = 2 to 4 - 3 = 1.
        // The record also gets an update time, which the stored copy does not set.
        TournamentData joined = Waiting(6, signedUp: "20,11,12");
        joined.last_update_ts = 5;
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "getalltournamentdata" ? JsonHelper.ToJson(new[] { joined }) : "ERROR",
        };
        screen.Store(Waiting(6));
        string Spots() =>
            screen
                .Page.V.PrestartContent.GetVisualDescendants()
                .OfType<TextBlock>()
                .Single(t => t.Name == "SpotsToFill")
                .Text
            ?? "";
        await WaitingRoomPanel(screen, 6, "PlayerList");
        // The text is remembered before the sync because the test must see the open room change by
        // itself; the page is not shown again in between.
        string before = Spots();

        await screen.Run(TournamentDataManager.Instance.SyncAllOngoingTournaments(false, ""));
        await screen.App.Until(() => Spots() != before, "the room with its new member");
        Assert.Equal(screen.Page.lm.TournamentPrestartSpotsToFillText(1), Spots());
    }

    [AvaloniaFact]
    public async Task Two_tournaments_that_end_together_are_shown_one_after_the_other_once_and_never_again()
    {
        using var screen = new TournamentScreenApp();
        TournamentData Over(int nr)
        {
            // Both records have the same players and score. Number and name are set apart, so the
            // notice's text tells which one is showing and the number tells which has been
            // recorded as seen.
            TournamentData td = TournamentFixture.Record([Me, 20], new TournamentFixture.Game(Me, 20, 300, 200));
            (td.tournament_nr, td.tournament_name, td.has_finished) = (nr, "CUP " + Wire.Text(nr), true);
            return td;
        }
        EndOfTournamentOverlayManager notice = EndOfTournamentOverlayManager.Instance;
        List<int> seen() => PlayerDataManager.Instance.myGameSettings.tournamentEndsSeen!;
        void Close() =>
            screen.App.Click(
                notice
                    .thePanel!.GetVisualDescendants()
                    .OfType<Button>()
                    .First(b => b.Name == "CloseButtonTop" && b.IsEffectivelyVisible)
            );

        // Both notices are asked for before either is closed, which is the case where one could
        // overwrite the other.
        Task both = Task.WhenAll(notice.ShowOverlay(Over(1)), notice.ShowOverlay(Over(2)));
        await screen.App.Until(() => notice.thePanel is { IsVisible: true, Opacity: 1 }, "the first notice");
        Assert.Contains("CUP 1", notice.thePanel!.Message);
        // The second waits its turn rather than writing over the first.
        screen.App.Seconds(2);
        Assert.Contains("CUP 1", notice.thePanel.Message);
        // A tournament is recorded as seen when its notice is shown, not when it is requested: 2
        // is still waiting and must not be in the list yet.
        Assert.Equal([1], seen());

        Close();
        // The joint task ends while the second notice is still open, so ShowOverlay completes once
        // its notice is up and does not wait for it to be closed.
        await screen.Run(both);
        Assert.True(notice.thePanel.IsVisible);
        Assert.Contains("CUP 2", notice.thePanel.Message);
        Assert.Equal([1, 2], seen());

        Close();
        // Tournament 1 is already in the seen list, so this call finishes without opening anything
        // and without adding a second entry.
        await screen.Run(notice.ShowOverlay(Over(1)));
        Assert.False(notice.thePanel.IsVisible);
        Assert.Equal([1, 2], seen());
    }

    /// <summary>
    /// A successful reply is only the new tournament's number. An error and a word that is no
    /// number both count as failure.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("55", true)]
    [InlineData("ERROR: no", false)]
    [InlineData("soon", false)]
    public async Task A_rematch_reply_names_the_new_tournament_or_leaves_the_popup_for_another_try(
        string reply,
        bool made
    )
    {
        // The creation reply brings no record, so the page has to fetch tournament 55 by a second
        // action, and this is what it gets. Me is its only player, so it opens as a waiting room.
        TournamentData rematch = Waiting(55, signedUp: Wire.Text(Me));
        using var screen = new TournamentScreenApp
        {
            Replies = action =>
                action switch
                {
                    "createrematchtournament" => reply,
                    "gettournamentdata" => JsonHelper.ToJson(rematch),
                    _ => "ERROR",
                },
        };
        TournamentData over = TournamentFixture.Record([Me, 20], new TournamentFixture.Game(Me, 20, 300, 200));
        over.has_finished = true;
        screen.Store(over);
        await screen.Show(TournamentPage.TOURNAMENTVIEW, over.tournament_nr);
        screen.Page.ShowCreateRematchTournamentPopup();

        // Two calls at once stand for a double press; one request is allowed, or two rematches
        // would be made. After a failure the popup stays open, and after a success the waiting
        // room of 55 replaces it.
        await screen.Run(Task.WhenAll(screen.Page.CreateRematchTournament(), screen.Page.CreateRematchTournament()));

        Assert.Equal(1, screen.Sent("createrematchtournament"));
        Assert.Equal(made, screen.Page.currentTournamentInView == 55);
        Assert.Equal(!made, screen.Page.V.CreateRematchTournamentPopupOverlay.IsVisible);
        Assert.Equal(made, screen.Page.V.PrestartPage.IsVisible);
    }

    [AvaloniaFact]
    public async Task A_finished_tournaments_card_dragged_past_a_third_of_the_width_shrinks_away_and_leaves_the_list()
    {
        using var screen = new TournamentScreenApp { Replies = _ => "SUCCESS" };
        TournamentData over = TournamentFixture.Record([Me, 20], new TournamentFixture.Game(Me, 20, 300, 200));
        over.has_finished = true;
        TournamentData running = TournamentFixture.Record([Me, 20], new TournamentFixture.Game(Me, 20, 0, 0, 'R'));
        // Records from the fixture share one number, so the running tournament gets its own;
        // otherwise the store could not tell the two apart.
        running.tournament_nr = 8;
        screen.Store(over, running);
        // The finished category is opened before the page is shown, so that its card is in view
        // and can be dragged.
        screen.Page.myTournamentListCategoryVisible[TournamentCategory.FINISHED] = true;
        await screen.Show(TournamentPage.MYTOURNAMENTSLIST);
        await screen.App.Until(() => screen.Page.myTournamentListItems.Count == 5, "the list");
        TournamentCardView card = screen.Page.myTournamentListItems[TournamentCategory.FINISHED].Single();
        // Only the finished tournament's card can be swiped away; the running one gets no swipe
        // handler.
        Assert.Null(screen.Page.myTournamentListItems[TournamentCategory.ONGOING].Single().swipe);
        Assert.NotNull(card.swipe);

        Avalonia.Point from = Press.CentreOf(screen.App, card);
        // A fifth of the width is short of the third that is needed, so the card must still be
        // there a second later. The next drag covers 0.4 of the width, which is past it, and
        // starts from the card's centre measured afresh.
        Press.Drag(screen.App, from, screen.App.Window.Bounds.Width * 0.2, 0);
        screen.App.Seconds(1);
        Assert.NotNull(TournamentDataManager.Instance.GetTournamentData(over.tournament_nr));
        Press.Drag(screen.App, Press.CentreOf(screen.App, card), screen.App.Window.Bounds.Width * 0.4, 0);
        // The record goes after the card has shrunk, so the test waits out the whole animation and
        // half a second more.
        screen.App.Seconds(TournamentListItemSwipeManager.RemovalSeconds + 0.5f);

        Assert.Null(TournamentDataManager.Instance.GetTournamentData(over.tournament_nr));
        Assert.Equal(1, screen.Sent("removeactivetournamentnr"));
    }

    [AvaloniaFact]
    public async Task With_no_tournaments_the_back_key_leaves_the_join_page_for_the_games_list_even_over_the_dictionaries()
    {
        using var screen = new TournamentScreenApp();
        // Nothing was stored, so asking for the list lands on the join page, and the bottom bar is
        // hidden there.
        await screen.Show(TournamentPage.MYTOURNAMENTSLIST);
        Assert.Equal(TournamentPage.JOINORCREATE, screen.Page.uiMode);
        Assert.False(BottomButtonManager.Instance.isVisible);
        // The open dictionary panel must not swallow the back key: one press has to lead to the
        // games list.
        screen.Page.ToggleDictionarySelectionPanel(true);

        screen.Page.OnBackButtonPress();
        await screen.App.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId,
            "the games list"
        );
    }

    [AvaloniaFact]
    public async Task The_clean_up_at_login_drops_what_the_server_no_longer_lists_but_nothing_when_it_cannot_say()
    {
        // The scripted reply reads this variable at each request, so changing it later changes
        // what the server says. It starts as null, a dropped connection.
        string? reply = null;
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "getactivetournamentnrlist" ? reply : "SUCCESS",
        };
        screen.Store(Waiting(5), Waiting(6));

        // Without an answer the clean-up cannot know what is gone, so both tournaments must stay.
        await screen.Run(TournamentDataManager.Instance.RemoveOldTournaments());
        Assert.Equal(2, TournamentDataManager.Instance.myTournaments.Count);

        // The list comes with a comma at each end, and the empty pieces must not disturb it: 6 is
        // found and kept, while 5 is missing and dropped.
        reply = ",6,";
        await screen.Run(TournamentDataManager.Instance.RemoveOldTournaments());
        Assert.Equal([6], TournamentDataManager.Instance.myTournaments.Select(td => td.tournament_nr));
    }

    [AvaloniaFact]
    public async Task The_results_opened_from_the_game_screen_carry_the_tournaments_name_in_the_bar()
    {
        using var screen = new TournamentScreenApp();
        TournamentData td = TournamentFixture.Record([Me, 20], new TournamentFixture.Game(Me, 20, 300, 200));
        (td.tournament_nr, td.has_finished, td.tournament_name) = (3, true, "LAST ROUND");
        screen.Store(td);
        // The last game's end brings the notice while its board is on screen.
        Task game = UIScreenController.Instance.Show(UIScreenController.GameScreenId, 0.05f);
        await screen.App.Until(() => game.IsCompleted, "the game screen");
        EndOfTournamentOverlayManager notice = EndOfTournamentOverlayManager.Instance;
        await screen.Run(notice.ShowOverlay(td));

        // The page is entered from the game screen here and not from the tournament list, so the
        // header has to be set on this way in as well.
        notice.OpenTournament();
        await screen.App.Until(
            () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.TournamentPageId,
            "the results"
        );
        screen.App.Frames(2);
        Assert.Equal("LAST ROUND", QuorvelStatusBar.Instance.GetHeaderText());
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_standings_name_their_host_while_the_tournament_runs_and_say_it_is_over_after_its_end(
        bool over
    )
    {
        using var screen = new TournamentScreenApp();
        PlayerDataManager.Instance.otherPlayerData = [new PublicPlayerData { player_nr = 20, player_name = "Bram" }];
        // Player 20 comes first in the list and is expected as the host, so the line should name
        // Bram and not Me.
        TournamentData td = TournamentFixture.Record([20, Me], new TournamentFixture.Game(20, Me, 300, 200));
        td.has_finished = over;
        screen.Store(td);

        await screen.Show(TournamentPage.TOURNAMENTVIEW, td.tournament_nr);

        var texts = screen.Page.V.Standings.Rows.GetVisualDescendants().ToList();
        RichTextBlock? host = texts.OfType<RichTextBlock>().SingleOrDefault(text => text.Name == "HostLine");
        // After the end the host line may be missing or merely hidden; both count as not shown.
        // While the tournament runs it must exist and be visible.
        Assert.Equal(!over, host is { IsEffectivelyVisible: true });
        if (host is not null)
            Assert.StartsWith("Hosted by Bram", RichText.Plain(host.Markup ?? ""), StringComparison.Ordinal);
        Assert.Equal(over, texts.OfType<TextBlock>().Any(text => text.Name == "OverMark" && text.IsEffectivelyVisible));
    }

    [AvaloniaFact]
    public async Task A_joinable_card_pictures_its_board_and_a_tap_on_the_picture_shows_that_board_full_size()
    {
        // The fixed seed gives the same board on each run. The expected grid is worked out from
        // the same string that the reply carries.
        string designed = BoardLayoutString.MakeRandom(new Random(8));
        TournamentData Open(int nr, int boardType, string layout)
        {
            TournamentData td = Waiting(nr, players: 4, signedUp: "20");
            (td.board_type, td.board_layout_string) = (boardType, layout);
            return td;
        }
        string list = JsonHelper.ToJson(
            new List<TournamentData> { Open(8, TournamentData.CustomBoard, designed), Open(9, 1, "") }
        );
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "getlistofjoinabletournaments" ? list : "[]",
        };
        await screen.Show(TournamentPage.JOINORCREATE);
        // Besides the two cards the test waits for the navigation lock to be released, because it
        // scrolls the carousel further down.
        await screen.App.Until(
            () => screen.Page.listItemRectTransformList.Count == 2 && !screen.Page.arrowNavigationLocked,
            "the two cards"
        );
        BoardGridControl Picture(int nr) =>
            screen
                .Page.V.JoinOrCreateTournamentOverlay.Content_.Children.Single(card => card.Name == "Joinable" + nr)
                .GetVisualDescendants()
                .OfType<BoardGridControl>()
                .Single();

        Assert.Equal("CustomIcon", Picture(8).Name);
        Assert.Equal(BoardLayoutString.ToGrid(designed, true), Picture(8).Grid);
        // A standard tournament that came without its layout still shows the standard board, not a bare one.
        Assert.Equal("StandardIcon", Picture(9).Name);
        Assert.Equal(BoardLayoutString.ToGrid(BoardLayoutString.Standard, true), Picture(9).Grid);

        // The order of the cards is not assumed. The test takes whichever comes first and expects
        // the other one after scrolling.
        int first = screen.Page.V.JoinOrCreateTournamentOverlay.Content_.Children[0].Name == "Joinable8" ? 8 : 9;
        screen.App.Click(Picture(first).FindAncestorOfType<Button>()!);
        BoardPreviewerOverlayManager preview = BoardPreviewerOverlayManager.Instance;
        Assert.True(preview.isVisible);
        Assert.Equal(Picture(first).Grid, preview.View!.Board.Grid);
        // The preview follows the carousel to the next card's board.
        await screen.Run(screen.Page.ScrollToNextListItem());
        Assert.Equal(Picture(first == 8 ? 9 : 8).Grid, preview.View!.Board.Grid);
    }

    [AvaloniaFact]
    public async Task A_tournament_of_two_offers_help_and_leaving_and_its_game_still_to_start_says_so_when_tapped()
    {
        using var screen = new TournamentScreenApp();
        int now = screen.App.Scene.Clock.UnixNow;
        // The raw record is used because the start time has to be written into its strings before
        // ProcessData reads them. The start is set an hour ahead of the app's own clock, so the
        // game is scheduled and not yet running.
        TournamentData td = TournamentFixture.Raw([Me, 20], new TournamentFixture.Game(Me, 20, 0, 0, 'S'));
        (td.game_start_ts_string, td.game_finish_ts_string) = (Wire.Text(now + 3600), "0");
        td.ProcessData(Me, now, _ => null);
        screen.Store(td);
        GameDataManager.Instance.SaveGameDataObject(new GameData { game_nr = 900, game_start_ts = now + 3600 });

        await screen.Show(TournamentPage.TOURNAMENTVIEW, td.tournament_nr);
        var shown = screen.Page.V.Standings.Rows.GetVisualDescendants().OfType<Button>().ToList();
        Assert.Contains(shown, button => button.Name == "InformationButton" && button.IsEffectivelyVisible);
        Assert.True(screen.Page.V.Standings.WithdrawButton is { IsEffectivelyVisible: true });
        Assert.DoesNotContain(shown, button => button.Name == "ShowAllGamesButton");

        Button soon = screen.Page.V.Standings.OwnGameRows.Single().StartingSoonButton!;
        // The tap on a game that has not begun gives only the note; the check on the current
        // screen makes sure that no board is opened.
        screen.App.Click(soon);
        await screen.App.Until(() => screen.Page.V.PopupMessageOverlay.IsVisible, "the note on a scheduled game");
        Assert.Equal(AppServices.lm.TournamentScheduledGameInfo(), screen.Page.V.PopupMessageOverlay.Message);
        Assert.Equal(UIScreenController.TournamentPageId, UIScreenController.Instance.currentUIScreen?.id);
    }

    /// <summary>
    /// The row is made of several buttons side by side, and each of these three must lead to the
    /// same game.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("LeftPlayer")]
    [InlineData("BetweenButton")]
    [InlineData("RightPlayer")]
    public async Task A_tap_anywhere_on_a_running_game_of_mine_opens_it(string part)
    {
        using var screen = new TournamentScreenApp();
        int now = screen.App.Scene.Clock.UnixNow;
        TournamentData td = TournamentFixture.Raw([Me, 20], new TournamentFixture.Game(Me, 20, 30, 20, 'R'));
        td.ProcessData(Me, now, _ => null);
        screen.Store(td);
        GameDataManager.Instance.SaveGameDataObject(new GameData { game_nr = 900, game_start_ts = now - 60 });
        // The value is cleared first, so that finding the tournament's number there afterwards can
        // only come from the tap. It stands as the sign that the game was opened from this
        // tournament.
        UIScreenController.Instance.gamePage.tournamentNrForBackButton = -1;

        await screen.Show(TournamentPage.TOURNAMENTVIEW, td.tournament_nr);
        TournamentGameRowView row = screen.Page.V.Standings.OwnGameRows.Single();
        screen.App.Click(row.GetVisualDescendants().OfType<Button>().Single(button => button.Name == part));
        Assert.Equal(td.tournament_nr, UIScreenController.Instance.gamePage.tournamentNrForBackButton);
    }

    [AvaloniaFact]
    public async Task A_swipe_that_starts_on_a_cards_button_moves_the_carousel_and_opens_nothing()
    {
        TournamentData Open(int nr) => Waiting(nr, players: 4, signedUp: "20");
        string list = JsonHelper.ToJson(new List<TournamentData> { Open(8), Open(9) });
        using var screen = new TournamentScreenApp
        {
            Replies = action => action == "getlistofjoinabletournaments" ? list : "[]",
        };
        await screen.Show(TournamentPage.JOINORCREATE);
        await screen.App.Until(() => screen.Page.listItemRectTransformList.Count == 2, "the two cards");
        screen.App.Frames(5);
        Button details = screen
            .Page.listItemRectTransformList[0]
            .GetVisualDescendants()
            .OfType<Button>()
            .First(button => button.Name == "Button");

        // The drag begins on the centre of a button and goes left by 0.15 of the width, which is
        // enough to bring up the next card. The release must not count as a press of that button.
        Press.Drag(screen.App, Press.CentreOf(screen.App, details), -screen.App.Window.Bounds.Width * 0.15, 0);
        await screen.App.Until(() => screen.Page.currentJoinableTournamentListIndex == 1, "the next card");
        screen.App.Seconds(1);

        // Had the button fired, the page would have left the join mode or covered its overlay.
        Assert.Equal(TournamentPage.JOINORCREATE, screen.Page.uiMode);
        Assert.True(screen.Page.V.JoinOrCreateTournamentOverlay.IsEffectivelyVisible);
    }

    [AvaloniaFact]
    public async Task The_waiting_room_shows_a_designed_board_as_its_picture_under_the_designed_boards_name()
    {
        using var screen = new TournamentScreenApp();
        string designed = BoardLayoutString.MakeRandom(new Random(6));
        TournamentData td = Waiting(6);
        (td.board_type, td.board_layout_string) = (TournamentData.CustomBoard, designed);
        screen.Store(td);

        StackPanel board = await WaitingRoomPanel(screen, 6, "Board");

        // Single also checks that the panel holds exactly one picture and, below, one label.
        Assert.Equal(BoardLayoutString.ToGrid(designed, true), board.Children.OfType<BoardGridControl>().Single().Grid);
        Assert.Equal(
            AppServices.lm.TournamentListItemAdjustedBoardLabel(),
            board.Children.OfType<RichTextBlock>().Single().Markup
        );
    }

    [AvaloniaFact]
    public async Task A_tap_on_a_rows_dots_explains_them_and_a_tap_beside_them_opens_that_players_profile()
    {
        using var screen = new TournamentScreenApp();
        PlayerDataManager.Instance.otherPlayerData = [new PublicPlayerData { player_nr = 20, player_name = "Bram" }];
        screen.Store(TournamentFixture.Record([Me, 20], new TournamentFixture.Game(Me, 20, 30, 20, 'R')));
        await screen.Show(TournamentPage.TOURNAMENTVIEW, 7);
        // The first row may belong to either player, so the checks use the row's own player number
        // instead of a fixed one.
        LeaderboardRowView row = screen.Page.V.Standings.LeaderboardRows[0];

        screen.App.Click(row.DotsButton!);
        Assert.True(screen.Page.V.GameProgressExplainerOverlay.IsVisible);
        // The dots lie inside a row that itself opens a profile, so the tap must stop at the dots
        // and not reach the row as well.
        Assert.NotEqual(row.row.player_nr, StatisticsOverlay.Instance.shownPlayerNr);

        // The explainer is hidden by hand so that it does not lie over the row and catch the next
        // tap.
        screen.Page.V.GameProgressExplainerOverlay.IsVisible = false;
        Press.Click(screen.App, row.GetVisualDescendants().OfType<Avatar>().First());
        await screen.App.Until(
            () => StatisticsOverlay.Instance.shownPlayerNr == row.row.player_nr,
            "the profile of the row's player"
        );
    }

    /// <summary>Opens the waiting room of a tournament and finds one of its named panels.</summary>
    private static async Task<StackPanel> WaitingRoomPanel(TournamentScreenApp screen, int nr, string name)
    {
        await screen.Show(TournamentPage.TOURNAMENTVIEW, nr);
        // The room's content can arrive after the page is shown, so searching at once might find
        // nothing and make Single throw.
        await screen.App.Until(() => screen.Page.V.PrestartContent.Children.Count > 0, "the waiting room");
        return screen
            .Page.V.PrestartContent.GetVisualDescendants()
            .OfType<StackPanel>()
            .Single(panel => panel.Name == name);
    }
}
