/*
 * Drives the real client window and a test server side by side: taps and keys stand for the player
 * at the window, while ScriptedPlayer requests stand for the others. Window logs a player in and
 * hands back a running app; Tap and Find work its controls. Because answers and pushes arrive in
 * their own time, each stage waits, with app.Until for the window or UntilServer for the server's
 * record, before the next one acts. The stages share one tournament and cannot be reordered. Other
 * journeys borrow Tap, Find, Window and NewTournament.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Microsoft.Extensions.DependencyInjection;
using Quorvel.Model;
using Quorvel.Server;
using Quorvel.TestKit;

namespace Quorvel.Client.Tests;

/// <summary>
/// A host's tournament through the window, from the wizard to the end notice, against the real server; the other
/// players are scripted over HTTP, and what they do reaches the window by the server's own pushes.
/// </summary>
public sealed class TournamentJourneyTests
{
    /// <summary>
    /// Read through the singleton at each use and never kept, so it is the page of the app that the
    /// running test has opened.
    /// </summary>
    private static TournamentPage Page => UIScreenController.Instance.tournamentPage;

    private static TournamentPageView V => Page.V;

    /// <summary>Brings a control into view, then clicks it with the pointer.</summary>
    internal static void Tap(TestApp app, Control control)
    {
        control.BringIntoView();
        // Scrolling moves the control, and the click needs its settled place, so a few frames pass
        // in between.
        app.Frames(3);
        app.Click(control);
    }

    /// <summary>
    /// Takes the first match in the visual tree that can really be seen, since hidden pages may
    /// hold a control of the same name. It throws when there is none, so wait for the page before
    /// calling it.
    /// </summary>
    internal static T Find<T>(TestApp app, string name)
        where T : Control =>
        app
            .Window.GetVisualDescendants()
            .OfType<T>()
            .First(control => control.Name == name && control.IsEffectivelyVisible);

    /// <summary>
    /// Goes through the start of the client by hand: the player's own record, the tournament
    /// manager, the other players' data, and then the list of games. The caller owns the app and
    /// has to dispose of it. It returns only when the push stream is open, for from then on what
    /// the scripted players do can reach the window.
    /// </summary>
    internal static async Task<TestApp> Window(TestServer server, int playerNr, string session)
    {
        TestApp app = GameServers.LoggedIn(server, playerNr, session);
        await app.Run(PlayerDataManager.Instance.RefreshMyPlayerData(0, true));
        TournamentDataManager.Instance.StartTournamentDataManager();
        await app.Run(PlayerDataManager.Instance.GetAllMissingPlayerData(true, true, true, true, true, true));
        UIScreenController.Instance.loginRoutinesFinished = true;
        await app.Run(UIScreenController.Instance.StoreFCMToken());
        await app.Run(UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        await app.Until(() => UIScreenController.Instance.PushStreamOpen, "the push stream");
        return app;
    }

    /// <summary>Ticks the window until the server's record of the tournament holds.</summary>
    private static async Task UntilServer(
        TestApp app,
        TestServer server,
        string session,
        int nr,
        Func<TournamentData, bool> holds,
        string what
    )
    {
        // Real time is measured here, not the app's clock, so moving that clock forward does not
        // use up the patience.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // The record is fetched anew for each round and handed over unprocessed, so the condition
        // may read its plain fields and strings but not the lists that ProcessData fills. The
        // frames in between keep the window running, so that its own requests can go out.
        while (!holds(await ScriptedTournament.FetchAsync(server, session, nr)))
        {
            if (watch.Elapsed > TestApp.NetworkPatience)
                throw new TimeoutException("Still waiting for " + what);
            app.Frames();
        }
    }

    /// <summary>
    /// Ann alone has a window; Bea and Cas act through their sessions. Each stage needs what the
    /// one before left behind: the invitation fills a place, the third player starts the games, and
    /// the finished games allow the rematch.
    /// </summary>
    [AvaloniaFact]
    public async Task A_host_makes_a_private_tournament_of_three_invites_opens_it_sees_it_through_and_starts_a_rematch()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var (annNr, annSession) = server.SeedPlayer("Ann");
        var (beaNr, beaSession) = server.SeedPlayer("Bea");
        var (casNr, casSession) = server.SeedPlayer("Cas");
        ScriptedPlayer bea = server.Player(beaSession);
        ScriptedPlayer cas = server.Player(casSession);
        // Bea is already one of Ann's contacts.
        Assert.Equal(ServerReplyText.Success, await server.Player(annSession).Get("addfriend", ("playernr", beaNr)));
        using TestApp app = await Window(server, annNr, annSession);

        // No tournaments yet: the tournament button opens the page to join one, and from there the wizard.
        app.Click(BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Tournament)!.Button);
        await app.Until(
            () =>
                V.JoinOrCreateTournamentOverlay.IsEffectivelyVisible
                && !V.SearchingForTournamentsMessageOverlay.IsVisible,
            "the join page"
        );
        Tap(app, V.Carousel.NewTournamentButton);
        WizardView w = V.NewTournamentOverlay;
        Assert.True(w.IsEffectivelyVisible);
        // Set by a call while the wizard stands at its first step, the dictionary. The test words
        // are installed on the server for the scripted games, so the tournament has to be played
        // in their language.
        Page.SetDictionaryChoice(ScriptedGame.Dictionary, false);

        // A custom board: the designer opens between the board and the long-word steps.
        Tap(app, w.NextButton);
        Tap(app, w.CustomBoardButton);
        Tap(app, w.NextButton);
        await app.Until(() => BoardMakerOverlayManager.Instance.isVisible, "the board designer");
        Tap(app, Find<Button>(app, "NextButtonHolder"));
        await app.Until(() => !BoardMakerOverlayManager.Instance.isVisible, "the designer to close");
        Assert.Equal(WizardRules.LongwordStep, Page.newTournamentConfigurationStep);
        // One tap for each step, ending on the players' step and not beyond it, because the slider
        // there has to be set before going on.
        for (int step = WizardRules.LongwordStep; step < WizardRules.PlayersStep; step++)
            Tap(app, w.NextButton);

        // Three players, one game at a time, by the keyboard on the sliders.
        w.nParticipantsSlider.Focus();
        // Counts from the slider's starting value: if the wizard begins with another number of
        // players, the number of presses has to change too.
        for (int i = 0; i < 3; i++)
            app.Window.KeyPress(Key.Left, RawInputModifiers.None, PhysicalKey.ArrowLeft, null);
        app.Frames(2);
        Assert.Equal(3, w.nParticipantsSlider.Value);
        Tap(app, w.NextButton);
        w.nSimultaneousGamesSlider.Focus();
        // Home jumps to the slider's lowest value, so this one does not depend on where it
        // started.
        app.Window.KeyPress(Key.Home, RawInputModifiers.None, PhysicalKey.Home, null);
        app.Frames(2);
        Assert.Equal(1, w.nSimultaneousGamesSlider.Value);
        Tap(app, w.NextButton);
        Tap(app, w.PrivateChoiceHolder);
        Tap(app, w.NextButton);
        Assert.Equal(WizardRules.SummaryStep, Page.newTournamentConfigurationStep);
        Tap(app, w.CreateButton);
        await app.Until(
            () => V.PrestartPage.IsEffectivelyVisible && V.PrestartContent.Children.Count > 0,
            "the waiting room"
        );
        // The number exists only once the tournament has been made, so it is read after the
        // waiting room is up. Everything the test later asks the server about goes by it.
        int nr = Page.currentTournamentInView;
        TournamentData made = await ScriptedTournament.FetchAsync(server, annSession, nr);
        Assert.True(made.is_private);
        // Read from the server and not the window, so it shows that the choices of all the
        // wizard's steps have travelled with the request.
        Assert.Equal(
            (3, 1, TournamentData.CustomBoard),
            (made.nr_of_players, made.nr_of_simultaneous_games, made.board_type)
        );
        // The record is kept, so the next start lists it before any sync.
        Assert.Contains(nr, LocalFileRecords(app));

        // A private tournament with its host alone reminds her to invite players; few play in English yet.
        await app.Until(() => V.ScrollablePopupMessageOverlay.IsVisible, "the reminder to invite players");
        await app.Until(() => GenericPopupManager.Instance.IsOpen, "the note on few players");
        // Both messages have to go before the room's own buttons are used, since a tap is a click
        // at a place and lands on what lies on top there.
        Tap(app, GenericPopupManager.Instance.View!.CloseButtonBottom);
        Tap(app, V.ScrollablePopupOk);

        // Ann invites Bea in the app, and Bea joins.
        Tap(app, Find<Button>(app, "InviteInAppButton"));
        await app.Until(() => PlayerSelectorManager.Instance.isVisible, "the player selector");
        PlayerSelectorView selector = PlayerSelectorManager.Instance.View;
        app.Frames(3);
        // Bea is the one contact Ann has added, so the first row is taken to be hers; the wait on
        // the server's record below proves it.
        Tap(app, selector.Rows.GetVisualDescendants().OfType<Button>().First());
        Tap(app, selector.DoneButton);
        // Compares the raw string with Bea's number alone, so the wait would time out if anyone
        // else had been invited as well.
        await UntilServer(
            app,
            server,
            annSession,
            nr,
            td => td.invited_player_nrs_string == Wire.Text(beaNr),
            "Bea's invitation"
        );
        Assert.Equal(ServerReplyText.Success, await bea.Get("accepttournamentinvitation", ("tournamentnr", nr)));
        // The window is not told to refresh: the change has to come from the server. An invited
        // player may have a row already, which is why the row's state is checked and not just its
        // presence.
        await app.Until(
            () =>
                V
                    .PrestartContent.GetVisualDescendants()
                    .OfType<PlayerRowView>()
                    .Any(row => row.playerNr == beaNr && row.state == PlayerRowState.Enrolled),
            "Bea in the waiting room"
        );

        // Made public, Cas finds it among those to join and fills it.
        Tap(app, Find<Button>(app, "TournamentTypeToggleButton"));
        // Cas reads the list from the server, so the change has to have arrived there first;
        // asking straight after the tap could come too early.
        await UntilServer(app, server, annSession, nr, td => !td.is_private, "the public tournament");
        string joinable = await cas.Post(
            "getlistofjoinabletournaments",
            ("dictionarynr", ScriptedGame.Dictionary),
            ("rating", 1000)
        );
        Assert.Contains(JsonHelper.FromJson<List<TournamentData>>(joinable), td => td.tournament_nr == nr);
        // With Ann and Bea in, Cas takes the last of three places, and that is what starts the
        // games.
        Assert.Equal(ServerReplyText.Success, await cas.Get("jointournament", ("tournamentnr", nr)));
        await app.Until(
            () => V.OngoingPage.IsEffectivelyVisible && V.Standings.LeaderboardRows.Count == 3,
            "the standings"
        );

        // A move of the running game moves its players' saldo.
        TournamentData started = await ScriptedTournament.FetchAsync(server, annSession, nr);
        // Turns the comma-separated strings of the record into lists. The start times, game
        // numbers and players used below are read from those lists, so this has to come first.
        started.ProcessData(annNr, 0, _ => null);
        // Keyed by player number, since it is not known beforehand whose turn it will be in the
        // game that is picked.
        Dictionary<int, string> sessions = new()
        {
            [annNr] = annSession,
            [beaNr] = beaSession,
            [casNr] = casSession,
        };
        // Players take one game at a time, so of the three games some may still be waiting. The
        // first whose start time has passed on the server's clock can be played.
        int running = Enumerable
            .Range(0, started.NumberOfGames)
            .First(i => started.game_start_ts_list[i] <= server.Clock.GetUtcNow().ToUnixTimeSeconds());
        await PlayScoredMove(server, sessions, started, running);
        // Before the first move all the totals are zero, so any other value proves that the move
        // has reached the window.
        await app.Until(() => V.Standings.LeaderboardRows.Any(row => row.row.totalscore != 0), "the standings to move");

        // Cas leaves: her games leave the standings, and she is barred from new tournaments.
        Assert.Equal(
            ServerReplyText.Success,
            await cas.Get("withdrawfromtournament", ("tournamentnr", nr), ("source", "ongoing"))
        );
        // Bea opens a second tournament because the bar has to show on one Cas was never in; four
        // places leave room, so a full tournament cannot be the reason for the refusal.
        int other = JsonHelper
            .FromJson<TournamentData>(await bea.Post("createtournament", NewTournament("OPEN DOOR")))
            .tournament_nr;
        Assert.Equal(
            "ERROR: You are banned from joining tournaments for now",
            await cas.Get("jointournament", ("tournamentnr", other))
        );
        // Cas keeps her row on the leaderboard; it is marked as disqualified and not taken away.
        await app.Until(
            () => V.Standings.LeaderboardRows.Any(row => row.row.player_nr == casNr && row.row.is_disqualified),
            "Cas dropped out"
        );

        // Ann and Bea play their game out; the end is announced once.
        await ScriptedTournament.PlayOutAsync(server, sessions, nr);
        await app.Until(() => EndOfTournamentOverlayManager.Instance.thePanel is { IsVisible: true }, "the end notice");
        Tap(app, EndOfTournamentOverlayManager.Instance.GotoTournamentButton);
        await app.Until(() => V.Standings.RematchButton is { IsEffectivelyVisible: true }, "the finished standings");
        // The results say the tournament is over, in place of the host's line.
        Assert.Contains(
            V.Standings.Rows.GetVisualDescendants().OfType<TextBlock>(),
            text => text.Name == "OverMark" && text.IsEffectivelyVisible
        );
        Assert.DoesNotContain(
            V.Standings.Rows.GetVisualDescendants().OfType<RichTextBlock>(),
            line => line.Name == "HostLine"
        );
        // Fetches the finished tournament again by both ways of syncing, either of which could
        // bring the notice back. The two seconds after them give a late one time to appear.
        await app.Run(TournamentDataManager.Instance.SyncAllOngoingTournaments(false, ""));
        await app.Run(TournamentDataManager.Instance.SyncSpecificTournament(nr));
        app.Seconds(2);
        Assert.False(EndOfTournamentOverlayManager.Instance.thePanel!.IsVisible);
        // Counts how often the number occurs: it must be noted as seen exactly once, whatever
        // other tournaments the list holds.
        Assert.Single(PlayerDataManager.Instance.myGameSettings.tournamentEndsSeen!, nr);
        // Ann starts the same tournament again: its waiting room opens, with Bea and Cas invited.
        // The finished games brought milestones; they are acknowledged first, once the queue has let out the last.
        await app.Until(() => MilestoneNotificationManager.Instance.milestoneQueue.Count == 0, "the milestones");
        // A popup lingers a moment after its close is pressed, and a late one may still arrive: press each close
        // until none is left over the standings.
        await app.Until(
            () =>
            {
                List<Button> closes =
                [
                    .. UIScreenController
                        .Instance.shell.Popups.Children.Where(c => c.IsVisible)
                        .SelectMany(popup => popup.GetVisualDescendants().OfType<Button>())
                        .Where(b => b.Name == "CloseButtonTop" && b.IsEffectivelyVisible),
                ];
                foreach (Button close in closes)
                    Tap(app, close);
                return closes.Count == 0 && !MilestoneNotificationManager.Instance.IsOpen;
            },
            "every popup closed"
        );
        Tap(app, V.Standings.RematchButton!);
        Assert.True(V.CreateRematchTournamentPopupOverlay.IsVisible);
        Tap(app, V.RematchGo);
        // The changed number is what tells the new waiting room from the tournament just played.
        await app.Until(
            () => Page.currentTournamentInView != nr && V.PrestartPage.IsEffectivelyVisible,
            "the rematch's waiting room"
        );
        TournamentData again = await ScriptedTournament.FetchAsync(server, annSession, Page.currentTournamentInView);
        again.ProcessData(annNr, 0, _ => null);
        // Only Ann is enrolled. The others are merely invited, Cas too, although she left the
        // first tournament early.
        Assert.Equal([annNr], again.player_nr_list);
        // Sorted, so the order of the invitations does not matter; the expected pair is in rising
        // order because Bea has a lower number than Cas.
        Assert.Equal([beaNr, casNr], again.invited_player_nrs_list.Order());
        Assert.False(V.CreateRematchTournamentPopupOverlay.IsVisible);
    }

    /// <summary>
    /// Here the player at the window is a guest: Bea hosts both tournaments by request, and Ann
    /// meets the ban as the client itself knows it, where the other journey tests the server's
    /// refusal.
    /// </summary>
    [AvaloniaFact]
    public async Task A_player_leaves_a_running_tournament_warned_of_the_ban_and_then_meets_it_at_the_next_one()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var (annNr, annSession) = server.SeedPlayer("Ann");
        var (_, beaSession) = server.SeedPlayer("Bea");
        var (_, casSession) = server.SeedPlayer("Cas");
        ScriptedPlayer bea = server.Player(beaSession);
        // Bea holds a place as its maker, so Ann and Cas joining below fill all three and the
        // games begin before Ann's window exists.
        int trio = JsonHelper
            .FromJson<TournamentData>(await bea.Post("createtournament", NewTournament("TRIO", 3)))
            .tournament_nr;
        foreach (string session in new[] { annSession, casSession })
            Assert.Equal(
                ServerReplyText.Success,
                await server.Player(session).Get("jointournament", ("tournamentnr", trio))
            );
        // Made with the usual four places and joined by nobody, so it is still open when Ann goes
        // looking for another tournament.
        int open = JsonHelper
            .FromJson<TournamentData>(await bea.Post("createtournament", NewTournament("OPEN DOOR")))
            .tournament_nr;
        using TestApp app = await Window(server, annNr, annSession);
        // Brings the running tournament into her list. With one of her own, the tournament button
        // leads to that list and not to the page for joining.
        await app.Run(TournamentDataManager.Instance.SyncAllOngoingTournaments(true, ""));

        // From her list to the running tournament, and its leave button.
        app.Click(BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Tournament)!.Button);
        await app.Until(
            () => V.MyTournamentsContent.Children.Any(card => card.Name == "Tournament" + Wire.Text(trio)),
            "her list"
        );
        Tap(app, Find<TournamentCardView>(app, "Tournament" + Wire.Text(trio)));
        await app.Until(() => V.Standings.WithdrawButton is { IsEffectivelyVisible: true }, "the standings");
        Tap(app, V.Standings.WithdrawButton!);
        TournamentResignPopupManager warning = TournamentResignPopupManager.Instance;
        await app.Until(() => warning.YesButton is { IsEffectivelyVisible: true }, "the warning's answers");
        // The days are the server's own setting, sent with her record.
        Assert.Contains("next 7 days", warning.thePanel!.Message, StringComparison.Ordinal);
        Tap(app, warning.YesButton);
        // The page must also have stopped being busy: until then the request to leave may still be
        // on its way, and the record fetched next could be the old one.
        await app.Until(
            () => !warning.isVisible && Page.uiMode == TournamentPage.MYTOURNAMENTSLIST && !Page.membershipBusy,
            "her list again"
        );
        TournamentData left = await ScriptedTournament.FetchAsync(server, beaSession, trio);
        // Fills the lists that the standings work from, as seen by Ann; without it the
        // disqualified players could not be read.
        left.ProcessData(annNr, 0, _ => null);
        Assert.Equal([annNr], TournamentStandings.GetListOfDisqualifiedPlayers(left));

        // Her record, fetched again as every start does, carries the ban: joining is stopped before it is asked.
        await app.Run(PlayerDataManager.Instance.RefreshMyPlayerData(0, true));
        // Chosen before the join page opens, so that its search covers the language of Bea's open
        // tournament.
        Page.SetDictionaryChoice(ScriptedGame.Dictionary, false);
        Tap(app, V.JoinTournamentButton);
        // The end of the search is not enough, as it may also end with no cards; there has to be
        // one before it can be looked up by name.
        await app.Until(
            () =>
                V.JoinOrCreateTournamentOverlay.IsEffectivelyVisible
                && !V.SearchingForTournamentsMessageOverlay.IsVisible
                && Page.listItemRectTransformList.Count > 0,
            "the tournaments to join"
        );
        Control card = Find<Control>(app, "Joinable" + Wire.Text(open));
        // Its card pictures the board it is played on: the standard one.
        Assert.Equal(
            BoardLayoutString.ToGrid(BoardLayoutString.Standard, true),
            card.GetVisualDescendants().OfType<BoardGridControl>().Single().Grid
        );
        Tap(app, card.GetVisualDescendants().OfType<Button>().First(button => button.Name == "Button"));
        await app.Until(
            () => V.PrestartContent.Children.Count > 0 && Page.viewingJoinableTournament,
            "its waiting room"
        );
        // Few play in English yet, the room says first.
        await app.Until(() => GenericPopupManager.Instance.IsOpen, "the note on few players");
        Tap(app, GenericPopupManager.Instance.View!.CloseButtonBottom);
        // The ban notice uses the same popup. If this note were still open, the wait for the
        // notice would be met at once and the wrong text would be read.
        await app.Until(() => !GenericPopupManager.Instance.IsOpen, "the note to close");
        Tap(app, Find<Button>(app, "JoinButton"));
        await app.Until(() => GenericPopupManager.Instance.IsOpen, "the ban notice");
        Assert.Contains("recently dropping out", GenericPopupManager.Instance.View!.Dialog.Message);
        // No join message comes up either, and the server's record below still has no place for
        // Ann.
        Assert.False(V.PopupMessageOverlay.IsVisible);
        TournamentData still = await ScriptedTournament.FetchAsync(server, beaSession, open);
        still.ProcessData(annNr, 0, _ => null);
        Assert.DoesNotContain(annNr, still.player_nr_list);
    }

    /// <summary>
    /// The form fields of a createtournament request, shared by the journeys that need a tournament
    /// without the wizard. The rating limits are wide, the time per move of 86400 seconds is one
    /// day, and three simultaneous games let a tournament of three players run all its games at
    /// once. With the default of four players it stays open until three others have joined.
    /// </summary>
    internal static (string Key, object? Value)[] NewTournament(string name, int players = 4) =>
        [
            ("dictionarynr", ScriptedGame.Dictionary),
            ("nplayers", players),
            ("isprivate", 1),
            ("boardtype", 1),
            ("minrating", 0),
            ("maxrating", 50000),
            ("ngamesperopponent", 1),
            ("tournamentnamemb", name),
            ("tournamentdescription", ""),
            ("tournamentcreator", "Bea"),
            ("nrofsimultaneousgames", 3),
            ("timepermove", 86400),
            ("longwordbonus", "false"),
            ("boardlayoutstring", ""),
        ];

    /// <summary>
    /// Shows what a fresh start would list. Loading puts its result into the manager's own list, so
    /// the current one is set aside first and put back afterwards, and the window goes on with the
    /// records it had.
    /// </summary>
    private static List<int> LocalFileRecords(TestApp app)
    {
        TournamentDataManager store = TournamentDataManager.Instance;
        var kept = store.myTournaments;
        store.LoadActiveTournaments();
        // Copied to plain numbers before the list is swapped back, because a lazy query would
        // otherwise still be reading from the manager's list.
        var read = store.myTournaments.Select(td => td.tournament_nr).ToList();
        store.myTournaments = kept;
        return read;
    }

    /// <summary>
    /// Plays one move in game i of the tournament, for whoever has the turn. The record has to be
    /// processed already, since i is an index into its parallel lists, and sessions must hold both
    /// players of that game.
    /// </summary>
    private static async Task PlayScoredMove(
        TestServer server,
        Dictionary<int, string> sessions,
        TournamentData td,
        int i
    )
    {
        int gameNr = td.game_nr_list[i];
        var seats = new[] { td.game_player1_list[i], td.game_player2_list[i] }
            .Select(p => new ScriptedGame.Seat(p, server.Player(sessions[p])))
            .ToArray();
        var game = ScriptedGame.Of(server, gameNr, seats);
        int turn = await game.TurnAsync();
        // Fetched as the player on turn, so that the move is sought with the rack and board that
        // player sees.
        GameData seen = await game.FetchAsync(turn);
        ScriptedMove move = ScriptedGame.FindPlay(seen, turn)!;
        // A refused move fails here, at its cause, and not later as a wait for standings that
        // never change.
        Assert.True((await game.PlayAsync(turn, seen, move)).IsAccepted);
    }
}
