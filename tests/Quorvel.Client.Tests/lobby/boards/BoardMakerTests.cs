/*
 * Drives the board designer as a player would: opening, drawing at random, tapping and closing.
 * The designer is a singleton, and NewGameMemory.CustomBoard carries the board from one opening to
 * the next. Opened for a new game without a layout, it shows that saved board, and closing writes
 * the current one back. A random drawing is a task that moves on as the app runs frames, so the
 * tests choose the moment at which they interrupt it.
 */
namespace Quorvel.Client.Tests;

public sealed class BoardMakerTests
{
    [AvaloniaFact]
    public async Task Closing_during_a_random_drawing_keeps_the_board_from_before_it_and_stops_the_drawing()
    {
        using var app = new StoreApp();
        var designer = BoardMakerOverlayManager.Instance;
        NewGameMemory.CustomBoard = "16AA3A";
        designer.ShowOverlay(null, BoardMakerOverlayManager.NewGameCaller);
        Assert.Equal("16AA3A", designer.GetCurrentBoardString());

        Task drawing = designer.DrawRandomBoard(BoardDrawing.MinTaps);
        // Three frames are enough to start the drawing but not to end it, and the test needs it to
        // be still running.
        app.App.Frames(3);
        Assert.True(designer.IsDrawing);
        designer.OnDoneButtonPress(); // Done waits for the drawing
        Assert.True(designer.isVisible);
        designer.OnBackButtonPress();
        Assert.False(designer.isVisible);
        // The half-drawn board is dropped, and the one from before the drawing stays saved.
        Assert.Equal("16AA3A", NewGameMemory.CustomBoard);

        // Reopened at once, the random button is there again, and a new drawing keeps its cover while the stopped
        // one winds down.
        designer.ShowOverlay(null, BoardMakerOverlayManager.NewGameCaller);
        Assert.Equal("16AA3A", designer.GetCurrentBoardString());
        Assert.False(designer.View!.ButtonDisabler.IsVisible);
        Task again = designer.DrawRandomBoard(BoardDrawing.MinTaps);
        // The stopped drawing ends while the new one is under way. Its clean-up must not take away
        // the cover, which now belongs to the new drawing.
        await app.Run(drawing);
        Assert.True(designer.View.ButtonDisabler.IsVisible);
        await app.Run(again);
        Assert.False(designer.View.ButtonDisabler.IsVisible);
    }

    [AvaloniaFact]
    public void A_random_board_settles_under_its_cover_and_closing_then_keeps_it()
    {
        using var app = new StoreApp();
        BoardMakerOverlayManager designer = BoardMakerOverlayManager.Instance;
        designer.ShowOverlay("AAA", BoardMakerOverlayManager.NewGameCaller);

        // Drawn once to its end: the frames in which the finished board stands while the cover still shows.
        Utilities.Instance.rng = new Random(5);
        Task drawing = designer.DrawRandomBoard(BoardDrawing.MinTaps);
        var boards = new List<string>();
        // The loop ends only when the drawing completes, so each pass has to run a frame.
        while (!drawing.IsCompleted)
        {
            app.App.Frames(1);
            boards.Add(designer.GetCurrentBoardString());
        }
        string drawn = boards[^1];
        // The index of the first frame from which the board no longer changes. For boards a, b, c,
        // c the last one that differs has index 1, so this gives 2, and two frames remain for
        // settling.
        int whole = boards.FindLastIndex(board => board != drawn) + 1;
        Assert.InRange(boards.Count - whole, 10, 30);
        Assert.False(designer.View!.ButtonDisabler.IsVisible);

        // Drawn again alike, and closed while it settles: the finished board is kept.
        Utilities.Instance.rng = new Random(5);
        Task again = designer.DrawRandomBoard(BoardDrawing.MinTaps);
        // The index counts from 0, so one frame more reaches the finished board. The second extra
        // frame lands safely inside the settling time of at least ten.
        app.App.Frames(whole + 2);
        Assert.True(designer.View.ButtonDisabler.IsVisible);
        designer.OnBackButtonPress();
        Assert.Equal(drawn, NewGameMemory.CustomBoard);
    }

    [AvaloniaFact]
    public void The_designer_opens_on_the_standard_board_when_the_saved_one_is_not_well_formed()
    {
        using var app = new StoreApp();
        NewGameMemory.CustomBoard = "1,2A3A4";
        BoardMakerOverlayManager.Instance.ShowOverlay(null, BoardMakerOverlayManager.NewGameCaller);
        Assert.Equal(
            BoardLayoutString.Standard.Replace("127,123", "123,127"),
            BoardMakerOverlayManager.Instance.GetCurrentBoardString()
        );
        // A layout handed over by the caller gets no such fallback: the same text gives an empty
        // board here.
        BoardMakerOverlayManager.Instance.ShowOverlay("1,2A3A4", BoardMakerOverlayManager.TournamentCaller);
        Assert.Equal("AAA", BoardMakerOverlayManager.Instance.GetCurrentBoardString());
        Assert.True(BoardMakerOverlayManager.Instance.View!.TournamentButtons.IsVisible);
    }

    [AvaloniaFact]
    public void The_advertisement_banner_makes_way_for_the_designer_and_comes_back_after_it()
    {
        using var ads = new PromptApp(placeholders: true);
        PlayerDataManager.Instance.myPlayerData.benabled = true;
        ads.LogIn(30, consentAskedBefore: true);
        ads.Wait(31);
        AdManager.Instance.ShowBanner(false, "games list");
        // Without a visible banner at this point, its absence below would prove nothing.
        Assert.True(AdManager.Instance.bannerVisible);

        BoardMakerOverlayManager.Instance.ShowOverlay(null, BoardMakerOverlayManager.NewGameCaller);
        Assert.False(AdManager.Instance.bannerVisible);
        BoardMakerOverlayManager.Instance.OnDoneButtonPress();
        Assert.True(AdManager.Instance.bannerVisible);
    }

    [AvaloniaFact]
    public void Its_back_arrow_closes_it_and_keeps_the_board()
    {
        using var app = new StoreApp();
        NewGameMemory.CustomBoard = "16AA3A";
        BoardMakerOverlayManager designer = BoardMakerOverlayManager.Instance;
        designer.ShowOverlay(null, BoardMakerOverlayManager.NewGameCaller);
        app.App.Frames(2);
        Press.Click(app.App, designer.View!.ClearBoardButtonHolder);
        Assert.Equal(["32", "24", "20", "12"], designer.View.CounterValues.Select(counter => counter.Text));
        Press.Click(app.App, designer.View.BackButton);
        Assert.False(designer.isVisible);
        // No drawing was running, so the back arrow saves the cleared board instead of bringing
        // back the old one.
        Assert.Equal("AAA", NewGameMemory.CustomBoard);
    }

    [AvaloniaFact]
    public void Symmetric_placement_switched_off_stays_off_at_the_next_opening()
    {
        using var app = new StoreApp();
        BoardMakerOverlayManager designer = BoardMakerOverlayManager.Instance;
        designer.ShowOverlay("AAA", BoardMakerOverlayManager.NewGameCaller);
        app.App.Frames(2);
        Press.Click(app.App, designer.View!.SymmetrySwitch.theButton);
        app.App.Frames(40); // a switch tells its owner at most twice a second
        Assert.False(designer.symmetrySwitchStatus);
        designer.OnDoneButtonPress();

        designer.ShowOverlay("AAA", BoardMakerOverlayManager.NewGameCaller);
        Assert.False(designer.View.SymmetrySwitch.theSwitchStatus);
        Assert.Equal(0.33, designer.View.SymmetrySwitch.theLabel.Opacity);
        // Row 2, column 3 is square 33. Only that one is laid and the counter drops from 32 to 31;
        // with symmetry on, its three mirror images would come too.
        designer.OnSlotChange(2, 3, BoardRules.DoubleLetter);
        Assert.Equal("33AAA", designer.GetCurrentBoardString());
        Assert.Equal("31", designer.View.CounterValues[0].Text);
    }
}
