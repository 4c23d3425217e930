/*
 * Compares what each kept overlay says in an app started in Spanish with what it says in an app
 * started in English and switched to Spanish after a first showing. Readings maps a case name to a
 * method that shows one overlay and returns its labels, and Overlays feeds those names to the
 * theory. The overlays are reached through static Instance properties, so the Spanish app is
 * disposed before the English one starts. A new overlay needs a reading method and an entry in
 * Readings.
 */
using Avalonia.Automation;
using Avalonia.LogicalTree;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>
/// Overlays and rows that are made once and kept: shown again after a change of language, every label and
/// screen-reader name they carry reads as it would in an app started in the new language.
/// </summary>
public sealed class KeptOverlayLanguageTests
{
    /// <summary>Shows the overlay for the given time (0 or 1) and reads its labels and names.</summary>
    private delegate Task<string[]> Reading(TestApp app, int showing);

    private const int Me = 10_001;

    /// <summary>
    /// The theory gets the key and looks up the method here, so the key is also what a test report
    /// shows for the case.
    /// </summary>
    private static readonly Dictionary<string, Reading> Readings = new()
    {
        ["clocked game notice"] = ClockedGameNotice,
        ["end of tournament notice"] = EndOfTournamentNotice,
        ["player selector"] = PlayerSelector,
        ["dictionary selector"] = DictionarySelector,
        ["board maker"] = BoardMaker,
        ["puzzle header"] = PuzzleHeader,
        ["song matrix"] = SongMatrix,
        ["login panels"] = LoginPanels,
    };

    public static TheoryData<string> Overlays => [.. Readings.Keys];

    [AvaloniaTheory]
    [MemberData(nameof(Overlays))]
    public async Task A_kept_overlay_shown_again_after_a_switch_to_spanish_speaks_spanish(string overlay)
    {
        Reading read = Readings[overlay];
        string[] spanish;
        using (TestApp fresh = LoggedIn("es"))
            spanish = await read(fresh, 0);

        using TestApp app = LoggedIn("en");
        // This first showing makes the overlay in English, so the later one meets a kept view.
        // Labels are compared by position, so a reading must return them in a fixed order.
        string[] english = await read(app, 0);
        // Each label differs between the two languages, or the check below would prove nothing.
        Assert.All(english.Zip(spanish), pair => Assert.NotEqual(pair.First, pair.Second));
        var shell = UIScreenController.Instance;
        // The switch is made through the account page's own method, so that page is opened first.
        Task account = shell.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => account.IsCompleted, "the account page");
        Task switching = shell.accountPage.SetInterfaceLanguage(LanguageManager.SPA);
        await app.Until(() => switching.IsCompleted, "the language switch");

        Assert.Equal(spanish, await read(app, 1));
    }

    /// <summary>
    /// Starts an app in the given language and marks Ann's number as logged in by setting the
    /// session state directly, without a server. The language goes in through prepare because it
    /// has to be known when the app starts.
    /// </summary>
    private static TestApp LoggedIn(string systemLanguage)
    {
        TestApp app = new TestApp(prepare: platform => platform.SystemLanguage = systemLanguage).Start();
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = Me };
        SessionDataManager.Instance.loggedIn = true;
        UIScreenController.Instance.loginRoutinesFinished = true;
        return app;
    }

    /// <summary>
    /// A missing name becomes an empty string. It would be the same in both languages and so fail
    /// the check that each label differs, which means a forgotten name can't pass unseen.
    /// </summary>
    private static string Spoken(Control control) => AutomationProperties.GetName(control) ?? "";

    /// <summary>
    /// Returns the visible text and the spoken name, in that order. The text may be a TextBlock or
    /// a plain string; other content gives an empty string.
    /// </summary>
    private static string[] Labelled(Button button) =>
        [button.Content is TextBlock text ? text.Text ?? "" : button.Content as string ?? "", Spoken(button)];

    private static Button Named(Control panel, string name) =>
        panel.GetLogicalDescendants().OfType<Button>().Single(button => button.Name == name);

    private static async Task<string[]> ClockedGameNotice(TestApp app, int showing)
    {
        var notice = ClockedGameStartOverlayManager.Instance;
        Task shown = notice.ShowOverlay(42);
        await app.Until(() => shown.IsCompleted, "the clocked game notice");
        string[] read = Labelled(Named(notice.View!, "GotoGameButton"));
        // Closed again so that the second showing starts from a hidden notice, as the first did.
        notice.Close();
        return read;
    }

    private static async Task<string[]> EndOfTournamentNotice(TestApp app, int showing)
    {
        var notice = EndOfTournamentOverlayManager.Instance;
        TournamentData ended = TournamentFixture.RoundRobin(2);
        // A tournament is announced once: the second showing is of another one.
        ended.tournament_nr += showing;
        Task shown = notice.ShowOverlay(ended);
        await app.Until(() => shown.IsCompleted, "the end of tournament notice");
        string[] read = Labelled(notice.GotoTournamentButton);
        notice.thePanel!.IsVisible = false;
        return read;
    }

    /// <summary>
    /// Reads the labels straight after ShowOverlay, without waiting for frames, so they must be set
    /// within that call. The method has no await and wraps its result in a finished task to fit the
    /// Reading delegate.
    /// </summary>
    private static Task<string[]> PlayerSelector(TestApp app, int showing)
    {
        var selector = PlayerSelectorManager.Instance;
        selector.ShowOverlay([], [], 0, 0, 5000, "", 2, null);
        PlayerSelectorView view = selector.View;
        string[] read =
        [
            view.DoneButton.Content as string ?? "",
            view.SearchInput.PlaceholderText ?? "",
            Spoken(view.BackButton),
        ];
        selector.HideOverlay();
        return Task.FromResult(read);
    }

    private static Task<string[]> DictionarySelector(TestApp app, int showing)
    {
        var selector = DictionarySelectorManager.Instance;
        selector.ShowOverlay((_, _) => { }, DictionaryCatalogue.English);
        string[] read = [Spoken(selector.View!.BackButton)];
        selector.HideOverlay();
        return Task.FromResult(read);
    }

    private static Task<string[]> BoardMaker(TestApp app, int showing)
    {
        var maker = BoardMakerOverlayManager.Instance;
        maker.ShowOverlay(null, "language test");
        // A frame is run first, so the name is read from a view that has been through the window's
        // layout.
        app.Frames();
        string[] read = [Spoken(maker.View!.BackButton)];
        maker.HideOverlay(false);
        return Task.FromResult(read);
    }

    /// <summary>The games list keeps the header's view for the header of its next build.</summary>
    private static async Task<string[]> PuzzleHeader(TestApp app, int showing)
    {
        int now = app.Scene.Clock.UnixNow;
        var puzzles = PuzzleDataManager.Instance;
        puzzles.PuzzleDictionary = DictionaryCatalogue.English;
        // One puzzle is enough to bring up the header. Its deadline lies 3600 seconds after the
        // app's own clock, so it is still open whatever time that clock shows.
        puzzles.currentPuzzleList =
        [
            new PuzzleData
            {
                dictionary_nr = DictionaryCatalogue.English,
                puzzle_nr = 41,
                puzzle_type = PuzzleType.Bingo,
                puzzle_setup = "112A112#RSTLNEA",
                puzzle_solutions_string = "7+1+H+ANTLERS",
                deadline_ts_local = now + 3600,
            },
        ];
        puzzles.randomPuzzleList = [];
        var shell = UIScreenController.Instance;
        Task list = shell.Show(UIScreenController.ActiveGamesListScreenId, 0.05f);
        await app.Until(() => list.IsCompleted, "the games list");
        shell.myGamesPage.populateGameListLock = false;
        // A build is asked for on each showing, because it is the next build that takes up the
        // kept header view and has to renew its spoken name.
        Task built = shell.myGamesPage.PopulateList();
        await app.Until(() => built.IsCompleted, "the games list's rows");
        app.Frames(3);
        // Single requires exactly one header in the window, so one left behind by an earlier build
        // would fail here.
        PuzzleHeaderView header = app.Window.GetVisualDescendants().OfType<PuzzleHeaderView>().Single();
        Button dictionary = header.GetVisualDescendants().OfType<Button>().Single(b => b.Classes.Contains("bare"));
        return [Spoken(dictionary)];
    }

    private static async Task<string[]> SongMatrix(TestApp app, int showing)
    {
        DictionaryDataManager.Instance.myTop2000Data = new Top2000Data
        {
            songs =
            [
                new Top2000Song
                {
                    position = 1,
                    artistName = "Artist",
                    songName = "Song",
                },
            ],
        };
        // The played list refers to the song above by its position, 1, so the matrix opens with
        // one played song.
        PlayerDataManager.Instance.playedTop2000Songs = [1];
        var popup = Top2000InfoPopupManager.Instance;
        Task shown = popup.ShowMatrixOverlay(Me, false);
        await app.Until(() => shown.IsCompleted, "the song matrix");
        string[] read = [Spoken(popup.View!.PlayButton)];
        popup.HideOverlay();
        return read;
    }

    /// <summary>The login screen's panels are made once and kept for the next login, as after a logout.</summary>
    private static async Task<string[]> LoginPanels(TestApp app, int showing)
    {
        // The second showing comes from the account page after the switch, so it meets the panels
        // made in English and reads the picture button's name from them.
        Task shown = UIScreenController.Instance.Show(UIScreenController.NewLoginScreenId, 0.05f);
        await app.Until(() => shown.IsCompleted, "the login screen");
        return [Spoken(UIScreenController.Instance.loginPage.V.ProfilePictureButton)];
    }
}
