/*
 * Plays puzzles on the real page in a headless window, from laid tiles to registered solve. The
 * nested PuzzleScreen starts an app whose transport is its own Server, puts puzzles straight into
 * the store and opens one; the tests then drag tiles, press buttons and keys, and read page,
 * progress and counters. The app's clock only moves when a test moves it, and frames must run
 * before the screen shows a change. Hence the pattern in most tests: act, wait with Until for an
 * event, then let some seconds pass before asserting.
 */
using System.Net;
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>
/// Judging answers on the puzzle screen with a stand-in server: a failed word check is never a verdict, a word that
/// hints completed keeps the puzzle from being registered, and the registration's reply names first solvers.
/// </summary>
public sealed class PuzzleSolvingTests
{
    // One tile on the centre square; the rack makes both eight-letter words through it.
    private const string Setup = "112S112#ANTLERX";
    /// <summary>
    /// Both words start at row 7, column 0, which is where Lay begins. The seven rack letters fill
    /// columns 0 to 6 and meet the S in column 7, so laying ANTLERX spells ANTLERXS. The order
    /// matters: solved[0] belongs to ANTLERXS and index 1 to RENTALXS.
    /// </summary>
    private const string Solutions = "7+0+H+ANTLERXS,7+0+H+RENTALXS";

    /// <summary>
    /// Both are read afresh at each use, so they follow the game when another puzzle opens.
    /// Progress needs an open puzzle.
    /// </summary>
    private static UIGamePage Page => UIScreenController.Instance.gamePage;
    private static PuzzleProgress Progress => GamePlayManager.Instance.pp!;

    /// <summary>
    /// In the first two rows the check itself failed, so the word is neither recorded nor marked,
    /// even though the puzzle lists it. A word named as invalid is marked unless the puzzle lists
    /// it. An empty list of invalid words accepts the word, even one the puzzle does not list.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("ERROR: the words could not be checked", true, false, false)]
    [InlineData("", true, false, false)]
    [InlineData("INVALIDWORDS:ANTLERXS", false, false, true)]
    [InlineData("INVALIDWORDS:ANTLERXS", true, true, false)] // the puzzle's own word, whatever the list says
    [InlineData("INVALIDWORDS:", false, true, false)]
    public async Task Only_the_servers_verdict_on_the_words_lets_a_found_word_count(
        string reply,
        bool puzzleListsTheWord,
        bool recorded,
        bool marked
    )
    {
        using var screen = new PuzzleScreen(action => action == "checkwords" ? reply : null);
        // Leaving ANTLERXS out of the puzzle's own words makes the server's reply the only thing
        // that can decide; the solution placements stay the same.
        await screen.Open(puzzleListsTheWord ? ["ANTLERXS", "RENTALXS"] : ["RENTALXS"]);

        screen.Lay("ANTLERX");
        screen.Press("play");
        await screen.App.Until(() => screen.Asked("checkwords"), "the word check");
        // Asked only shows that the request went out. These seconds let the reply be handled,
        // without which the rows that expect nothing to happen would pass too early.
        screen.App.Seconds(2);

        Assert.Equal(recorded, Progress.solved[0]);
        // The saved file is read as well as the memory, so a recorded word must have been written
        // to disk by now.
        Assert.Equal(recorded, screen.SavedProgress().Single().solved[0]);
        Assert.Equal(marked, Page.invalidWordsAreMarked);
        // A word not counted leaves the tiles where the player laid them.
        Assert.Equal(recorded ? 0 : 7, Page.MovableTiles.Count(tile => tile.IsOnBoard));
    }

    [AvaloniaFact]
    public async Task A_word_finished_by_hints_is_solved_with_help_and_never_registered()
    {
        // Any action other than the word check would get a good registration reply, so a missing
        // registration is the client's own decision and not a refusal.
        using var screen = new PuzzleScreen(action => action == "checkwords" ? "OK" : "1#Ann");
        await screen.Open();
        // The first word is found without help, so only the second one depends on hints; one word
        // completed by hints is enough to hold back the registration.
        screen.Lay("ANTLERX");
        screen.Press("play");
        await screen.App.Until(() => Progress.solved[0], "the first word");
        screen.App.Seconds(2);
        // The same word again is refused for what it is.
        screen.Lay("ANTLERX");
        screen.Press("play");
        await screen.App.Until(() => Page.puzzleMessageVisible, "the refusal");
        Assert.Equal(Page.lm.GamePuzzleSolutionAlreadySubmittedMessage(), Page.puzzleMessageText);
        Page.ClosePuzzleMessage();
        screen.Press("reset");

        // Each hint shows one more letter of the other word, until all of it shows.
        while (!Progress.FullySolved())
        {
            screen.Press("hint");
            screen.App.Seconds(2);
            // Greyed through the hint's pause, and lit the moment it ends.
            Assert.False(screen.Button("hint").IsEnabled);
            screen.App.Clock.Advance(TimeSpan.FromSeconds(PuzzleProgress.HintCooldownSeconds));
            // The screen reads the Unix time afresh once a second.
            screen.App.Seconds(1.1f);
            // After the last hint the pause is over too, but the puzzle is solved, so the button
            // stays grey. Comparing with FullySolved covers both outcomes.
            Assert.Equal(!Progress.FullySolved(), screen.Button("hint").IsEnabled);
        }

        // Index 1 is the second placement in Solutions, the word that was never laid.
        Assert.True(Progress.all_letters_revealed_through_hints![1]);
        Assert.True(Page.puzzleSolvedVisible);
        Assert.Equal(Page.lm.GamePuzzleSolvedWithHelpOverlayHeader(), Page.puzzleSolvedHeader);
        Assert.False(screen.Asked("registerpuzzleassolved"));
        // Greyed, not gone: the bar keeps its shape.
        Assert.False(screen.Button("play").IsEnabled);
        Assert.False(screen.Button("hint").IsEnabled);
    }

    /// <summary>
    /// The number before the # decides: 1 gives the message for the first solver, 9 the one for the
    /// first ten, and 10 none. A negative number or an error leaves both counters at 0.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("1#Ann", "first", 1)]
    [InlineData("9#Bo", "first ten", 1)]
    [InlineData("10#Bo", "", 1)]
    [InlineData("-1#", "", 0)]
    [InlineData("ERROR: no such puzzle", "", 0)]
    public async Task Both_words_found_alone_register_the_solve_and_the_reply_names_first_solvers(
        string reply,
        string message,
        int counted
    )
    {
        using var screen = new PuzzleScreen(action => action == "checkwords" ? "OK" : reply);
        await screen.Open();
        foreach (string rack in new[] { "ANTLERX", "RENTALX" })
        {
            screen.Lay(rack);
            screen.Press("play");
            // The second rack can only be laid once the first word has been dealt with and the
            // page takes input again; dragging earlier would find the tiles or the page not ready.
            await screen.App.Until(() => !Page.refreshLocked && Page.interactionsAllowed, "the word");
            screen.App.Seconds(2);
        }
        // Waited for in every row, since the request goes out whatever the server will answer.
        await screen.App.Until(() => screen.Asked("registerpuzzleassolved"), "the registration");
        screen.App.Seconds(2);

        Assert.Equal(counted, PuzzleCounters.Mine.n_puzzles_solved);
        Assert.Equal(counted, PuzzleCounters.Mine.n_puzzles_solved_without_hints);
        string expected = message switch
        {
            "first" => Page.lm.GameFirstPuzzleSolverPopupMessage(),
            "first ten" => Page.lm.GameFirst10PuzzleSolverPopupMessage(),
            _ => "",
        };
        Assert.Equal(expected, Page.puzzleMessageVisible ? Page.puzzleMessageText : "");
        // The header praises an unaided solve even when the registration failed: it depends on how
        // the words were found, not on the reply.
        Assert.Equal(Page.lm.GamePuzzleSolvedOverlayHeader(), Page.puzzleSolvedHeader);
    }

    [AvaloniaFact]
    public async Task A_registration_that_answers_after_another_puzzle_opened_counts_for_the_puzzle_it_registered()
    {
        using var screen = new PuzzleScreen(action => action == "checkwords" ? "OK" : "1#Ann");
        var reply = new TaskCompletionSource();
        // Must be set before the solve. The server notes the action before it waits, so Asked
        // already turns true while the reply is still held back.
        screen.Hold("registerpuzzleassolved", reply.Task);
        await screen.Open(neighbours: [901]);
        // Kept now, because OpenPuzzle replaces GamePlayManager's current puzzle and the late
        // reply has to be checked against this one.
        PuzzleData solvedOne = GamePlayManager.Instance.pd!;
        foreach (string rack in new[] { "ANTLERX", "RENTALX" })
        {
            screen.Lay(rack);
            screen.Press("play");
            await screen.App.Until(() => Page.interactionsAllowed && !Page.successAnimatorActive, "the word");
            screen.App.Seconds(2);
        }
        await screen.App.Until(() => screen.Asked("registerpuzzleassolved"), "the registration");

        // While the reply is on its way the player goes on with the next puzzle and lays a tile.
        PuzzleData next = PuzzleDataManager.Instance.GetPuzzleObject(DictionaryCatalogue.English, 901)!;
        Task opening = GamePlayManager.Instance.OpenPuzzle(next);
        await screen.App.Until(() => opening.IsCompleted, "the next puzzle");
        screen.App.Frames(20);
        // This tile is the witness: if the late reply reset or refreshed the board of the new
        // puzzle, it would no longer lie there at the end.
        screen.Lay("A");
        reply.SetResult();
        await screen.App.Until(() => PuzzleCounters.Mine.n_puzzles_solved == 1, "the registration's reply");
        screen.App.Seconds(2);

        // The reply 1#Ann belongs to the puzzle that was registered, so the open one keeps its
        // zero count and empty name.
        Assert.Equal((1, "Ann"), (solvedOne.times_solved, solvedOne.fs_player_name));
        Assert.Equal((0, ""), (next.times_solved, next.fs_player_name));
        Assert.Equal(1, PuzzleCounters.Mine.n_puzzles_solved_without_hints);
        // A reply of 1 would normally bring up the message for a first solver, but its puzzle is
        // no longer on the screen.
        Assert.False(Page.puzzleMessageVisible);
        Assert.Equal(1, Page.MovableTiles.Count(tile => tile.IsOnBoard));
    }

    [AvaloniaFact]
    public async Task A_player_who_confirms_hints_is_asked_first_and_no_keeps_the_letters_hidden()
    {
        using var screen = new PuzzleScreen(action => action == "checkwords" ? "OK" : null);
        PlayerDataManager.Instance.myGameSettings.confirm_hints = true;
        await screen.Open();
        // Moves past the hint pause counted from the opening, so the button can be pressed.
        screen.App.Clock.Advance(TimeSpan.FromSeconds(PuzzleProgress.HintCooldownSeconds));

        screen.Press("hint");
        Assert.Equal(Page.lm.GameConfirmHint(), Page.confirmationQuestion);
        // Declining has to leave the hint count at 0, and the same button must be able to ask
        // again afterwards.
        Page.OnNegativeConfirmation();
        screen.App.Seconds(2);
        Assert.Equal(0, Progress.nr_of_hints_used);

        screen.Press("hint");
        // The list learns of the hint once it is taken, however long the question stood.
        screen.App.Seconds(2);
        // Cleared while the question stands, so that a true value at the end can only come from
        // the confirmed hint and not from opening the puzzle.
        UIScreenController.Instance.myGamesPage.needToRefresh = false;
        Task confirmed = Page.OnPositiveConfirmation();
        await screen.App.Until(() => confirmed.IsCompleted, "the confirmed hint");
        Assert.Equal(1, Progress.nr_of_hints_used);
        screen.App.Seconds(1.1f);
        Assert.True(UIScreenController.Instance.myGamesPage.needToRefresh);
    }

    [AvaloniaFact]
    public async Task A_solve_raises_the_counters_that_came_with_the_login()
    {
        // With 40 solvers before the reply, the solve counts but brings no message for early
        // solvers.
        using var screen = new PuzzleScreen(action => action == "checkwords" ? "OK" : "40#Bo");
        await screen.Open();
        // Put in place after opening and before the solve, with different figures for the two
        // counters, so the test sees each rise by one: 9 to 10 and 4 to 5.
        PlayerDataManager.Instance.myMilestoneData = new MilestoneData
        {
            player_nr = PlayerDataManager.Instance.MyPlayerNr,
            n_puzzles_solved = 9,
            n_puzzles_solved_without_hints = 4,
        };
        foreach (string rack in new[] { "ANTLERX", "RENTALX" })
        {
            screen.Lay(rack);
            screen.Press("play");
            await screen.App.Until(() => !Page.refreshLocked && Page.interactionsAllowed, "the word");
            screen.App.Seconds(2);
        }
        await screen.App.Until(() => screen.Asked("registerpuzzleassolved"), "the registration");
        screen.App.Seconds(2);

        MilestoneData mine = PlayerDataManager.Instance.myMilestoneData;
        Assert.Equal((10, 5), (mine.n_puzzles_solved, mine.n_puzzles_solved_without_hints));
        // PuzzleCounters must show the raised login figure, not a count of its own that began at
        // zero.
        Assert.Equal(10, PuzzleCounters.Mine.n_puzzles_solved);
    }

    [AvaloniaFact]
    public async Task A_found_word_lies_on_the_board_again_as_laid_and_the_solve_figures_refresh_every_ten_minutes()
    {
        // The script reads this variable at each request, so assigning it later changes the next
        // reply without a new server.
        string figures = "ERROR";
        using var screen = new PuzzleScreen(action =>
            action switch
            {
                "checkwords" => "OK",
                "getpuzzlesolutionstats" => figures,
                _ => null,
            }
        );
        await screen.Open();
        screen.Lay("ANTLERX");
        screen.Press("play");
        await screen.App.Until(() => Progress.solved[0], "the word");
        screen.App.Seconds(2);
        // A recorded word gives its tiles back, so the board holds none of the player's tiles
        // before the word is called up again.
        Assert.Equal(0, Page.MovableTiles.Count(tile => tile.IsOnBoard));

        screen.Click(Page.PuzzleSolutionName(0));
        // Columns 0 to 6 must read as the rack was laid; column 7 is the puzzle's own S and is not
        // compared.
        Assert.Equal("ANTLERX", string.Concat(Enumerable.Range(0, 7).Select(col => Page.TileAt(7, col)!.theLetter)));
        Assert.True(Page.MovableTiles.All(tile => tile.IsOnBoard));
        // The stored tile positions must follow the board, not just the picture on the page.
        Assert.True(Progress.tile_locations!.isOnBoard.All(onBoard => onBoard));

        // An error reply leaves the figures; ten minutes on, the next reply counts.
        screen.App.Clock.Advance(TimeSpan.FromSeconds(UIGamePage.PuzzleStatsRefreshSeconds + 1));
        // Asked stays true once the action has been seen, so it can only mark the first refresh;
        // the second is recognised by the new count.
        await screen.App.Until(() => screen.Asked("getpuzzlesolutionstats"), "the solve figures");
        screen.App.Seconds(1);
        Assert.Equal(0, GamePlayManager.Instance.pd!.times_solved);
        figures = "12#Sanne";
        // A failed reply does not bring an early retry in this test: a further full interval is
        // let pass, plus one second to be over the limit.
        screen.App.Clock.Advance(TimeSpan.FromSeconds(UIGamePage.PuzzleStatsRefreshSeconds + 1));
        await screen.App.Until(() => GamePlayManager.Instance.pd!.times_solved == 12, "the new figures");
        Assert.Equal("Sanne", GamePlayManager.Instance.pd!.fs_player_name);
        Assert.Equal(Page.lm.GamePuzzleInfoBarTimesSolved(12), Page.puzzleInfoBar[2].Bottom);
    }

    [AvaloniaFact]
    public async Task The_arrow_keys_step_through_todays_puzzles_by_number()
    {
        using var screen = new PuzzleScreen(_ => null);
        // Open sorts the list highest first, so it reads 902, 901, 900 with 900 open. The right
        // arrow goes to higher numbers, against the order of the list.
        await screen.Open(neighbours: [901, 902]);

        screen.Key(Avalonia.Input.Key.Right);
        Assert.Equal(901, GamePlayManager.Instance.pd!.puzzle_nr);
        screen.Key(Avalonia.Input.Key.Right);
        Assert.Equal(902, GamePlayManager.Instance.pd!.puzzle_nr);
        // Past the highest, the lowest.
        screen.Key(Avalonia.Input.Key.Right);
        Assert.Equal(900, GamePlayManager.Instance.pd!.puzzle_nr);
        screen.Key(Avalonia.Input.Key.Left);
        Assert.Equal(902, GamePlayManager.Instance.pd!.puzzle_nr);

        // A download while the puzzle is open leaves the list in the server's order, lowest first: the steps and
        // the wraps go by number all the same.
        PuzzleDataManager.Instance.currentPuzzleList.Reverse();
        // Now the list reads 900, 901, 902. Stepping by position would turn the arrows round or
        // wrap at the wrong end; from 902 the right arrow must still give 900.
        screen.Key(Avalonia.Input.Key.Right);
        Assert.Equal(900, GamePlayManager.Instance.pd!.puzzle_nr);
        screen.Key(Avalonia.Input.Key.Left);
        Assert.Equal(902, GamePlayManager.Instance.pd!.puzzle_nr);
    }

    [AvaloniaFact]
    public async Task The_next_puzzle_opens_without_the_meaning_of_a_word_of_the_last()
    {
        using var screen = new PuzzleScreen(action => action == "checkwords" ? "OK" : null);
        await screen.Open(neighbours: [901]);
        screen.Lay("ANTLERX");
        screen.Press("play");
        await screen.App.Until(() => Progress.solved[0] && !Page.refreshLocked, "the word");
        screen.App.Seconds(2);
        // Opens the word's meaning over the page; the assertion that it shows is needed, or its
        // absence later would prove nothing.
        Page.OnPuzzleSolutionLetterClick(0);
        screen.App.Frames(5);
        Assert.True(Page.wordInfoOverlay?.IsVisible);

        // The next puzzle is opened the way the page would choose it, and opening it is the only
        // step that can close the overlay here.
        Task opening = GamePlayManager.Instance.OpenPuzzle(Page.GetNextPuzzle()!);
        await screen.App.Until(() => opening.IsCompleted, "the next puzzle");

        Assert.Equal(901, GamePlayManager.Instance.pd!.puzzle_nr);
        Assert.False(Page.wordInfoOverlay!.IsVisible);
    }

    [AvaloniaFact]
    public async Task Nothing_of_the_last_game_shows_over_a_puzzle()
    {
        using var screen = new PuzzleScreen(_ => null);
        // What a game left standing on the screen: its notices, its buttons, its indicators.
        Page.gameNoLongerExistsVisible = Page.joinableGamePreviewVisible = true;
        Page.opponentInvitationVisible = Page.invitationButtonsVisible = true;
        Page.nextBoardButtonVisible = Page.songMatrixButtonVisible = Page.leaveGameButtonVisible = true;
        Page.firstGameInfoVisible = Page.seasonalInfoVisible = true;
        Page.noTimeLimitVisible = Page.longWordIconVisible = true;

        await screen.Open();

        // Searches the window itself and not the page's flags, since a view could stay up although
        // its flag was cleared. Effective visibility also counts hidden parents. Names or types
        // are collected so that a failure says what was left.
        string[] left =
        [
            .. screen
                .App.Window.GetVisualDescendants()
                .OfType<Control>()
                .Where(view =>
                    view.IsEffectivelyVisible
                    && (
                        view
                            is NextBoardView
                                or InvitePanelView
                                or GameGoneView
                                or InformationBoxView
                                or SongMatrixButtonView
                        || view.Name
                            is "LWIcon"
                                or "NoTimeLimitIndicator"
                                or "LeaveGameButton"
                                or "TimePerMoveIndicator"
                                or "ChatButton"
                    )
                )
                .Select(view => view.Name ?? view.GetType().Name),
        ];
        Assert.Empty(left);
    }

    [AvaloniaFact]
    public async Task A_puzzle_of_a_later_day_hides_its_letters_and_takes_no_input()
    {
        using var screen = new PuzzleScreen(_ => null);
        await screen.Open(dayAhead: 1);

        // The deadline lies one hour plus one full visibility span ahead, so the puzzle begins in
        // 3600 seconds, which is the time the message must name.
        Assert.Equal(Page.lm.GamePuzzleAvailableInFutureMessage(3600), Page.puzzleNotYetReadyText);
        // Tiles that cannot be moved are the puzzle's own ones on the board.
        Assert.All(
            Page.tiles.Where(tile => !tile.isMovable),
            tile =>
            {
                Assert.Equal(UIGamePage.HiddenLetter, tile.theDisplayLetter);
                // A value would give the letter away.
                Assert.Equal("", tile.ValueText);
            }
        );
        Assert.False(Page.interactionsAllowed);
        Assert.DoesNotContain("\n", Page.PuzzleMenuBarLine(), StringComparison.Ordinal);
        Assert.All(Page.playButtons, button => Assert.True(button.disabled, button.id));
        // The page's button data was checked above; this checks that the controls in the window
        // follow it.
        Assert.All(new[] { "play", "hint", "shuffle" }, id => Assert.False(screen.Button(id).IsEffectivelyEnabled, id));
    }

    [AvaloniaTheory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public async Task Only_a_player_with_at_most_one_solved_puzzle_is_introduced_to_it(int solved, bool introduced)
    {
        using var screen = new PuzzleScreen(_ => null);
        // Set before Open, because the count decides while the puzzle opens whether the
        // introduction appears. The limit lies between 1 and 2.
        PuzzleCounters.Mine.n_puzzles_solved = solved;

        await screen.Open(introductionsDue: true);
        screen.App.Seconds(2);

        Assert.Equal(
            introduced ? Page.lm.GameBingoPuzzleHeader() : "",
            Page.puzzleMessageVisible ? Page.puzzleMessageHeader : ""
        );
    }

    [AvaloniaFact]
    public async Task The_support_account_sees_every_solution_placement_in_place_of_the_rows()
    {
        using var screen = new PuzzleScreen(_ => null);
        // Replaces the player that PuzzleScreen logged in, and has to come before Open, which
        // builds either the rows or the support text.
        SessionDataManager.Instance.sessionData.player_nr = StaffAccounts.GeneralSupport;

        await screen.Open();

        Assert.Empty(Page.puzzleSolutionRows);
        // The count comes first, then each placement followed by a semicolon and a space, the last
        // one included.
        Assert.Equal("Number of solutions = 2\n7+0+H+ANTLERXS; 7+0+H+RENTALXS; ", Page.puzzleSupportText);
        Assert.Contains(
            screen.App.Window.GetVisualDescendants().OfType<TextBlock>(),
            text => text.IsEffectivelyVisible && text.Text == Page.puzzleSupportText
        );
    }

    /// <summary>The puzzle screen on a puzzle of today, with a server that answers each puzzle action as told.</summary>
    private sealed class PuzzleScreen : IDisposable
    {
        private readonly Server server;

        /// <summary>
        /// The server is made first because the app takes it as its transport. Session and
        /// dictionary are filled in after the start, so no login takes place.
        /// </summary>
        public PuzzleScreen(Func<string, string?> answer)
        {
            server = new Server(answer);
            App = new TestApp(transport: server);
            App.Start(frames: 10);
            SessionDataManager.Instance.sessionData.player_nr = PuzzleReplies.Player;
            SessionDataManager.Instance.sessionData.session_id = "a-session";
            PuzzleDataManager.Instance.PuzzleDictionary = DictionaryCatalogue.English;
        }

        public TestApp App { get; }

        /// <summary>
        /// Looks at every action since the start; the record is never cleared, so a true answer
        /// stays true.
        /// </summary>
        public bool Asked(string action) => server.Actions.Contains(action);

        /// <summary>The server answers that action only once the task ends.</summary>
        public void Hold(string action, Task until) => server.Held[action] = until;

        /// <summary>
        /// Opens puzzle 900 without a download by writing the store's lists directly. Neighbours
        /// are further puzzles of today; without them the list holds only 900.
        /// </summary>
        public async Task Open(
            string[]? puzzleWords = null,
            int dayAhead = 0,
            int[]? neighbours = null,
            bool introductionsDue = false
        )
        {
            int now = App.Scene.Clock.UnixNow;
            PuzzleData puzzle = Puzzle(900, now, puzzleWords, dayAhead);
            PuzzleDataManager store = PuzzleDataManager.Instance;
            store.currentPuzzleList =
            [
                .. (neighbours ?? [])
                    .Select(nr => Puzzle(nr, now, null, 0))
                    .Append(puzzle)
                    .OrderByDescending(p => p.puzzle_nr),
            ];
            // Each listed puzzle gets its progress here, since nothing is loaded that would create
            // it; stepping to a neighbour needs one as well.
            store.puzzleProgressList = [.. store.currentPuzzleList.Select(p => PuzzleProgress.For(p, now)!)];
            // A time of now says the introductions were just shown, so they do not cover the page
            // in other tests; 0 makes them due.
            Page.last15LetterPuzzleInfoPopupTS = Page.lastBingoPuzzleInfoPopupTS = introductionsDue ? 0 : now;
            Task opening = GamePlayManager.Instance.OpenPuzzle(puzzle);
            await App.Until(() => opening.IsCompleted, "the puzzle to open");
            // Until also ends when the task has failed; this await brings its exception into the
            // test.
            await opening;
            App.Frames(20);
        }

        /// <summary>
        /// One hour is left of today's puzzle. Each day ahead adds one visibility span, so with 1
        /// the puzzle has not begun and does so in an hour.
        /// </summary>
        private static PuzzleData Puzzle(int puzzleNr, int now, string[]? puzzleWords, int dayAhead) =>
            new()
            {
                dictionary_nr = DictionaryCatalogue.English,
                puzzle_nr = puzzleNr,
                puzzle_type = PuzzleType.Bingo,
                puzzle_setup = Setup,
                puzzle_solutions_string = Solutions,
                all_words_in_puzzle = puzzleWords ?? ["ANTLERXS", "RENTALXS"],
                deadline_ts_local = now + 3600 + dayAhead * PuzzleData.VisibilitySeconds,
                last_sync_ts = now,
            };

        /// <summary>A key pressed and let go on the board, which holds the keyboard.</summary>
        public void Key(Avalonia.Input.Key key)
        {
            // Key events go to the focused control, and earlier clicks may have moved the focus
            // elsewhere.
            Page.boardSurface!.Focus();
            App.Window.KeyPress(key, RawInputModifiers.None, PhysicalKey.None, null);
            App.Window.KeyRelease(key, RawInputModifiers.None, PhysicalKey.None, null);
            App.Frames(30);
        }

        public List<PuzzleProgress> SavedProgress() => PuzzleReplies.ProgressFile();

        public Button Button(string id) =>
            App.Window.GetVisualDescendants().OfType<Button>().First(button => button.Name == "PlayButton_" + id);

        public void Press(string id)
        {
            // Play only judges the move in the first seconds after the set-up.
            App.Clock.Advance(TimeSpan.FromSeconds(2));
            // Moving the clock is not enough: the page must run for over a second to notice the
            // new time and update its buttons.
            App.Seconds(1.1f);
            Button button = Button(id);
            // A click on a disabled button would do nothing, and the test would fail later for an
            // unclear reason; here it stops with the button's name.
            Assert.True(button.IsEffectivelyEnabled, id + " cannot be pressed");
            // Mouse input takes window coordinates, so the button's centre is translated from its
            // own.
            Point at = button
                .TranslatePoint(new Point(button.Bounds.Width / 2, button.Bounds.Height / 2), App.Window)!
                .Value;
            App.Window.MouseDown(at, MouseButton.Left);
            App.Window.MouseUp(at, MouseButton.Left);
            App.Frames(10);
        }

        /// <summary>Clicks the button of the solution rows with that accessible name.</summary>
        public void Click(string name)
        {
            App.Frames(5);
            // The name alone is not enough; the button must also contain an icon, which singles
            // out the one meant here.
            Button button = App
                .Window.GetVisualDescendants()
                .OfType<Button>()
                .First(b =>
                    Avalonia.Automation.AutomationProperties.GetName(b) == name
                    && b.Content is Material.Icons.Avalonia.MaterialIcon
                );
            Point at = button
                .TranslatePoint(new Point(button.Bounds.Width / 2, button.Bounds.Height / 2), App.Window)!
                .Value;
            App.Window.MouseDown(at, MouseButton.Left);
            App.Window.MouseUp(at, MouseButton.Left);
            App.Frames(40);
        }

        /// <summary>Lays the rack's tiles of these letters across row 7 from its first square, in this order.</summary>
        public void Lay(string letters)
        {
            for (int k = 0; k < letters.Length; k++)
            {
                // Only tiles still on the rack are considered, so a letter that occurs twice gives
                // its second tile on the second use. The lowest slot goes first, and a letter
                // missing from the rack throws.
                TileManager tile = Page
                    .MovableTiles.Where(t => t.IsOnRack && t.theLetter == letters[k])
                    .OrderBy(t => t.indexOfParentRackSlot)
                    .First();
                Drag(Page.CentreOf(tile), Page.layout.SquareCentre(7, k));
            }
        }

        /// <summary>
        /// Goes through the real pointer path: press, six moves of a sixth each, release. Every
        /// move gets a frame, so the page sees a drag and not a jump; the sixth ends exactly on the
        /// target.
        /// </summary>
        private void Drag(Point from, Point to)
        {
            Point start = Page.boardSurface!.TranslatePoint(from, App.Window)!.Value;
            Point end = Page.boardSurface!.TranslatePoint(to, App.Window)!.Value;
            App.Window.MouseDown(start, MouseButton.Left);
            App.Frames();
            for (int step = 1; step <= 6; step++)
            {
                App.Window.MouseMove(start + (end - start) * step / 6);
                App.Frames();
            }
            App.Window.MouseUp(end, MouseButton.Left);
            // Lets the dropped tile settle before the next one is picked up.
            App.Frames(40);
        }

        public void Dispose() => App.Dispose();

        private sealed class Server(Func<string, string?> answer) : HttpMessageHandler
        {
            public List<string> Actions { get; } = [];
            public Dictionary<string, Task> Held { get; } = [];

            protected override async Task<HttpResponseMessage> SendAsync(
                HttpRequestMessage request,
                CancellationToken cancellationToken
            )
            {
                // The action may be in the query or in the form body, so both are joined and
                // searched as one list of fields.
                string form = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
                string fields = (request.RequestUri?.Query ?? "").TrimStart('?') + "&" + form;
                string action =
                    fields.Split('&').FirstOrDefault(f => f.StartsWith("action=", StringComparison.Ordinal))?[7..]
                    ?? "";
                // Noted before any wait, so a test can see that a request is under way while its
                // reply is held.
                Actions.Add(action);
                if (Held.TryGetValue(action, out Task? until))
                    await until.WaitAsync(cancellationToken);
                // The script is asked only after the wait, so it answers as things stand when the
                // reply leaves. Null becomes "ERROR", while an empty string stays an empty body;
                // the status is OK in both cases.
                return new HttpResponseMessage(HttpStatusCode.OK)
                {
                    Content = new StringContent(answer(action) ?? "ERROR"),
                };
            }
        }
    }
}
