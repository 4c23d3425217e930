using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging.Abstractions;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>A newcomer's puzzles, through the window with the pointer, against the real server and its own puzzles.</summary>
public sealed class PuzzleJourneyTests
{
    private static UIGamePage Page => UIScreenController.Instance.gamePage;
    private static PuzzleProgress Progress => GamePlayManager.Instance.pp!;

    [AvaloniaFact]
    public async Task A_newcomer_solves_todays_bingos_as_first_solver_and_finishes_the_long_word_by_hints()
    {
        using var home = new TempFolder();
        PuzzleWordsFixture.WriteTo(new WordsFolder(home.Path), DictionaryCatalogue.English);
        await using TestServer server = await TestServer.StartAsync(new TestServerOptions { Home = home.Path });
        // The server's start makes today's puzzles by itself, in the background.
        await MakingDone(server);
        var today = DateOnly.FromDateTime(server.Clock.GetUtcNow().UtcDateTime);
        int bingoNr = PuzzleCalendar.PuzzleNr(today, PuzzleType.Bingo);
        int longNr = PuzzleCalendar.PuzzleNr(today, PuzzleType.FifteenLetterWord);
        using var device = new TempFolder();

        int annNr;
        using (TestApp client = GameServers.Started(server, device.Path))
        {
            await NewAccount(client, "Ann");
            annNr = PlayerDataManager.Instance.myPlayerData.player_nr;
            await ChooseEnglishPuzzles(client);
            // The last board open was a tournament's game: its strip of standings is no part of a puzzle.
            Page.tournamentInfoOverlay = true;
            await OpenFromList(client, bingoNr);
            Assert.False(Page.tournamentInfoOverlay);
            await CloseIntroductions(client, Page.lm.GameBingoPuzzleHeader());

            // Six of the seven tiles are no bingo: nothing is asked, nothing recorded.
            PuzzleSolution first = PuzzleSolution.Parse(Progress.solution_moves[0])!;
            LaySixInLine(client, first);
            Press(client, "play");
            Assert.True(Page.puzzleMessageVisible);
            Assert.Equal(Page.lm.GamePuzzleTooFewTilesOnBoardForBingoMessage(), Page.puzzleMessageText);
            CloseMessage(client);

            // A hint: one more letter of each word, and the button greys for its pause.
            client.Clock.Advance(TimeSpan.FromSeconds(PuzzleProgress.HintCooldownSeconds + 1));
            client.Seconds(1.1f);
            Press(client, "hint");
            await client.Until(() => Progress.nr_of_hints_used == 1, "the hint");
            client.Seconds(1);
            Assert.All(Progress.revealed_letters, letters => Assert.Single(letters));
            Assert.True(Button(client, "hint").IsEnabled is false);

            // The first word, laid whole and checked by the server.
            Press(client, "reset");
            Lay(client, first);
            Press(client, "play");
            await client.Until(() => Progress.solved[0], "the first word to be found");
            client.Seconds(3);
        }

        // A restart finds the word and the hint where they were.
        using (TestApp client = GameServers.Started(server, device.Path))
        {
            await client.Until(() => UIScreenController.Instance.loginRoutinesFinished, "the login by session");
            await OpenFromList(client, bingoNr);
            // The introductions come once a run.
            await CloseIntroductions(client, Page.lm.GameBingoPuzzleHeader());
            Assert.True(Progress.solved[0]);
            Assert.Equal(1, Progress.nr_of_hints_used);
            Assert.False(Progress.FullySolved());

            for (int i = 1; i < Progress.solution_words.Count; i++)
            {
                int word = i;
                Lay(client, PuzzleSolution.Parse(Progress.solution_moves[word])!);
                Press(client, "play");
                await client.Until(() => Progress.solved[word], "word " + Wire.Text(word));
                client.Seconds(3);
            }
            await client.Until(() => Page.puzzleMessageVisible, "the first solver's message");
            Assert.Equal(Page.lm.GameFirstPuzzleSolverPopupMessage(), Page.puzzleMessageText);
            Assert.Equal(Page.lm.GamePuzzleSolvedOverlayHeader(), Page.puzzleSolvedHeader);
            Assert.Equal("Ann", GamePlayManager.Instance.pd!.fs_player_name);
            Assert.Equal(
                1,
                server.Scalar<long>(
                    "SELECT COUNT(*) FROM puzzle_solves WHERE player_nr = @annNr AND puzzle_nr = @bingoNr",
                    new { annNr, bingoNr }
                )
            );
            CloseMessage(client);

            // The fifteen-letter word, every letter by hints: solved with help, and never registered.
            // Esc puts the solved card away, and a second leaves for the list.
            Escape(client);
            Assert.False(Page.puzzleSolvedVisible);
            await BackToTheList(client);
            await OpenFromList(client, longNr);
            await CloseIntroductions(client, Page.lm.Game15LetterPuzzleHeader());
            while (!Progress.FullySolved())
            {
                client.Clock.Advance(TimeSpan.FromSeconds(PuzzleProgress.HintCooldownSeconds + 1));
                client.Seconds(1.1f);
                int hints = Progress.nr_of_hints_used;
                Press(client, "hint");
                await client.Until(() => Progress.nr_of_hints_used > hints, "a hint");
                client.Seconds(1);
            }
            client.Seconds(1);
            Assert.True(Page.puzzleSolvedVisible);
            Assert.Equal(Page.lm.GamePuzzleSolvedWithHelpOverlayHeader(), Page.puzzleSolvedHeader);
            Assert.False(Button(client, "play").IsEnabled);
            Assert.Equal(
                0,
                server.Scalar<long>("SELECT COUNT(*) FROM puzzle_solves WHERE puzzle_nr = @longNr", new { longNr })
            );

            // Back in the list, both of today's puzzles show solved.
            await BackToTheList(client);
            await client.Until(
                () => Rows(client).Count(row => row is { SolvedLook: true, is_random_puzzle: false }) == 2,
                "both rows solved"
            );
        }
    }

    /// <summary>Esc until the games list shows: popups that came meanwhile go first.</summary>
    private static async Task BackToTheList(TestApp client)
    {
        for (int press = 0; press < 4 && !ListShows(); press++)
        {
            Escape(client);
            client.Seconds(0.5f);
        }
        await client.Until(ListShows, "the games list");
    }

    private static bool ListShows() =>
        UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId;

    private static void Escape(TestApp client)
    {
        // Two presses of the back key count as one when they come too close together.
        client.Clock.Advance(TimeSpan.FromSeconds(1));
        client.Window.KeyPress(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
        client.Window.KeyRelease(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
        client.Frames(3);
    }

    private static Task MakingDone(TestServer server) =>
        PuzzleDays
            .Of(
                server.Services.GetRequiredService<Database>(),
                server.Services.GetRequiredService<WordLists>(),
                server.Clock,
                NullLogger.Instance
            )
            .Idle;

    private static async Task NewAccount(TestApp client, string name)
    {
        UILoginPageView v = UIScreenController.Instance.loginPage.V;
        await client.Until(() => v.LandingPage.IsVisible, "the landing page");
        client.Click(v.CreateAccountButton);
        client.Click(v.DisplayNameInput);
        client.Window.KeyTextInput(name);
        client.Frames();
        client.Click(v.NameNextButton);
        await client.Until(() => v.ProfilePicturePanel.IsVisible, "the picture step");
        client.Seconds(1);
        client.Click(v.PictureNextButton);
        await client.Until(() => v.SetLoginCodePanel.IsVisible, "the code step");
        client.Click(v.SetCodeSkipButton);
        await client.Until(() => UIScreenController.Instance.loginRoutinesFinished, "the first login");
        // A newcomer is asked about notifications, and welcomed.
        await client.Until(() => RequestNotificationPermissionManager.Instance.isVisible, "the notification question");
        client.Click(RequestNotificationPermissionManager.Instance.YesButton!);
        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        await client.Until(() => list.ListView.Welcome.IsVisible, "the welcome");
        client.Click(list.ListView.WelcomeOk);
    }

    /// <summary>Unfolds the puzzles and picks English in the picker behind the header's flag.</summary>
    private static async Task ChooseEnglishPuzzles(TestApp client)
    {
        await ClickWhenThere(client, () => Header(client), "the puzzle section");
        await ClickWhenThere(client, () => Named(client, Page.lm.NewPuzzleLanguageSelectorHeader()), "the flag");
        await client.Until(() => UIScreenController.Instance.myGamesPage.ListView.PuzzlePickerOpen, "the picker");
        string english = Page.lm.GetDictionaryName(DictionaryCatalogue.English);
        await ClickWhenThere(client, () => Named(client, english), "English in the picker");
        await client.Until(
            () =>
                PuzzleDataManager.Instance.currentPuzzleList.Count > 0
                && !UIScreenController.Instance.myGamesPage.hide_puzzles,
            "the English puzzles"
        );
    }

    /// <summary>Unfolds the puzzles when they are folded, and opens the row of that puzzle.</summary>
    private static async Task OpenFromList(TestApp client, int puzzleNr)
    {
        await client.Until(
            () => Header(client) is not null && PuzzleDataManager.Instance.currentPuzzleList.Count > 0,
            "the puzzle section"
        );
        // A player without games is welcomed at every start.
        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        if (list.ListView.Welcome.IsVisible)
            client.Click(list.ListView.WelcomeOk);
        if (list.hide_puzzles)
            await ClickWhenThere(client, () => Header(client), "the header");
        await client.Until(
            () => RowView(client, puzzleNr) is { IsEffectivelyVisible: true, Bounds.Width: > 0 },
            "the row of puzzle " + Wire.Text(puzzleNr)
        );
        await ClickWhenThere(client, () => RowView(client, puzzleNr), "the row");
        await client.Until(
            () => Page.uiMode == UIGamePage.PUZZLE && GamePlayManager.Instance.pd?.puzzle_nr == puzzleNr,
            "the puzzle to open"
        );
        client.Seconds(0.5f);
        // The rack's tiles are drawn, also when the puzzle is the first thing the game screen shows.
        int drawn = client
            .Window.GetVisualDescendants()
            .OfType<TileView>()
            .Count(view => view.IsEffectivelyVisible && !view.Tile.IsOnBoard);
        Assert.Equal(Page.tiles.Count(tile => tile.tileLocationArrayIndex >= 0 && !tile.IsOnBoard), drawn);
        Assert.True(drawn > 0);
    }

    /// <summary>
    /// Clicks a view of the list once it is laid out, in the same frame as it is found: a rebuild may hand the
    /// list's items to other views between frames.
    /// </summary>
    private static async Task ClickWhenThere(TestApp client, Func<Control?> find, string what)
    {
        Point? at = null;
        await client.Until(
            () =>
                (
                    at = find() is { IsEffectivelyVisible: true, Bounds.Width: > 0 } view
                        ? view.TranslatePoint(new Point(view.Bounds.Width / 2, view.Bounds.Height / 2), client.Window)
                        : null
                )
                    is not null,
            what
        );
        client.Window.MouseDown(at!.Value, MouseButton.Left);
        client.Window.MouseUp(at.Value, MouseButton.Left);
        client.Frames(2);
    }

    private static Button? Named(TestApp client, string name) =>
        Views<Button>(client)
            .FirstOrDefault(button => Avalonia.Automation.AutomationProperties.GetName(button) == name);

    private static PuzzleHeaderView? Header(TestApp client) =>
        Views<PuzzleHeaderView>(client).FirstOrDefault(view => view.IsEffectivelyVisible && view.Bounds.Width > 0);

    private static PuzzleRowView? RowView(TestApp client, int puzzleNr) =>
        Views<PuzzleRowView>(client)
            .FirstOrDefault(view =>
                view.DataContext is PuzzleListItemManager { is_random_puzzle: false } row && row.puzzle_nr == puzzleNr
            );

    private static IEnumerable<PuzzleListItemManager> Rows(TestApp client) =>
        Views<PuzzleRowView>(client).Select(view => view.DataContext).OfType<PuzzleListItemManager>();

    private static IEnumerable<T> Views<T>(TestApp client) => client.Window.GetVisualDescendants().OfType<T>();

    /// <summary>The introduction and, after it, the explanation of hints.</summary>
    private static async Task CloseIntroductions(TestApp client, string header)
    {
        await client.Until(() => Page.puzzleMessageVisible, "the introduction");
        Assert.Equal(header, Page.puzzleMessageHeader);
        CloseMessage(client);
        await client.Until(() => Page.puzzleMessageVisible, "the explanation of hints");
        Assert.Equal(Page.lm.GameHintInfoHeader(), Page.puzzleMessageHeader);
        CloseMessage(client);
    }

    private static void CloseMessage(TestApp client)
    {
        client.Click(Views<Button>(client).First(button => button.Name == "PuzzleMessageClose"));
        Assert.False(Page.puzzleMessageVisible);
    }

    private static Button Button(TestApp client, string id) =>
        Views<Button>(client).First(button => button.Name == "PlayButton_" + id);

    private static void Press(TestApp client, string id)
    {
        // Play only judges the move in the first seconds after the screen is set up.
        client.Clock.Advance(TimeSpan.FromSeconds(2));
        client.Seconds(1.1f);
        Button button = Button(client, id);
        Assert.True(button.IsEffectivelyEnabled, id + " cannot be pressed");
        client.Click(button);
        client.Seconds(0.5f);
    }

    /// <summary>Six of a bingo's tiles in a line that touches the board: the solution without its first or last tile.</summary>
    private static void LaySixInLine(TestApp client, PuzzleSolution solution)
    {
        Lay(client, solution, skip: 0);
        GamePlayManager.Instance.EvaluateCurrentMove(false);
        if (GamePlayManager.Instance.submittableMove)
            return;
        Press(client, "reset");
        Lay(client, solution, skip: PuzzleSetup.BoardSize);
        GamePlayManager.Instance.EvaluateCurrentMove(false);
        Assert.True(GamePlayManager.Instance.submittableMove);
    }

    /// <summary>Drags rack tiles onto the free squares of a solution, leaving out the one at that count.</summary>
    private static void Lay(TestApp client, PuzzleSolution solution, int skip = -1)
    {
        int free = 0;
        int last =
            Enumerable
                .Range(0, solution.Word.Length)
                .Count(k => !Page.boardSlots[Square(solution, k).row, Square(solution, k).col].occupied) - 1;
        for (int k = 0; k < solution.Word.Length; k++)
        {
            (int row, int col) = Square(solution, k);
            if (Page.boardSlots[row, col].occupied)
                continue;
            int nr = free++;
            if (nr == skip || skip >= PuzzleSetup.BoardSize && nr == last)
                continue;
            TileManager tile = Page
                .MovableTiles.Where(t => t.IsOnRack && t.theLetter == solution.Word[k])
                .OrderBy(t => t.indexOfParentRackSlot)
                .First();
            Drag(client, Page.CentreOf(tile), Page.layout.SquareCentre(row, col));
        }
    }

    private static (int row, int col) Square(PuzzleSolution solution, int k) =>
        solution.AlongRow ? (solution.Row, solution.Col + k) : (solution.Row + k, solution.Col);

    private static void Drag(TestApp client, Point from, Point to)
    {
        Point start = Page.boardSurface!.TranslatePoint(from, client.Window)!.Value;
        Point end = Page.boardSurface!.TranslatePoint(to, client.Window)!.Value;
        client.Window.MouseDown(start, MouseButton.Left);
        client.Frames();
        const int Steps = 6;
        for (int step = 1; step <= Steps; step++)
        {
            client.Window.MouseMove(start + (end - start) * step / Steps);
            client.Frames();
        }
        client.Window.MouseUp(end, MouseButton.Left);
        client.Frames(40);
    }
}
