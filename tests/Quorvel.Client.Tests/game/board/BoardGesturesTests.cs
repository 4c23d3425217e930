/*
 * Drives the game screen in a headless window and checks what presses, drags, clicks, wheel turns
 * and keys do to the zoom, the tiles, the bubbles and the choice of game. Each test makes its own
 * BoardFixture, opens a game on it, acts, and reads the outcome from the page, its zoom manager or
 * GamePlayManager. Pointer positions come from Square and RackSlot in window coordinates, while
 * calls made straight on the page take surface coordinates from Layout. The zoom option is static,
 * so the test that changes it also puts it back.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

public sealed class BoardGesturesTests
{
    /// <summary>
    /// The word runs along row 7 from column 6, so C, A and T lie on columns 6, 7 and 8 and the A
    /// covers the centre square.
    /// </summary>
    private const string Cat = "m0-1-0-H-7-6-CAT-16-XYZ-5";

    // The opponent's HIJA down through the A of CAT, after my CAT.
    private const string TheirAnswer = Cat + ",m1-1-1-V-4-7-HIJa-20-OPQ-5";

    [AvaloniaFact]
    public async Task The_wheel_zooms_a_drag_pans_only_when_zoomed_and_a_double_click_toggles()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        BoardZoomManager zoom = board.Page.boardZoomManager;
        Point corner = board.Square(1, 1);
        // Well to the left of the first rack tile's centre, yet at scale 1 the search still yields
        // that tile.
        Point nearC = board.Layout.RackSlotCentre(0) - new Vector(1.2 * board.Layout.Pitch, 0);
        Assert.Equal(board.RackTile(0).tileIndex, board.Page.FindClosestMovableTile(nearC.X, nearC.Y));

        // The same kind of drag as the one further down, but at scale 1, where it must leave the
        // offset at zero.
        board.Drag(corner, corner + new Vector(-80, -60));
        Assert.Equal(default, zoom.offset);

        // Two notches up take the scale from 1 to 1.4, which is 0.2 a notch.
        board.App.Window.MouseWheel(board.Square(7, 7), new Vector(0, 2));
        Assert.Equal(1.4, zoom.currentScale, 3);
        // Zoomed, only a press near a square's own tile takes it: the rack is now far from the board's corner.
        Point besideC = board.Layout.RackSlotCentre(0) - new Vector(1.2 * board.Layout.Pitch, 0);
        Assert.Equal(-1, board.Page.FindClosestMovableTile(besideC.X, besideC.Y));
        // The corner is a window point taken before the zoom, so it now shows another part of the
        // board; no tile is near it, and the drag pans.
        board.Drag(corner, corner + new Vector(60, 40));
        Assert.NotEqual(default, zoom.offset);

        // Five notches down are more than the two that went up: the scale has to stop at 1 instead
        // of going below it, and the pan is undone with it.
        board.App.Window.MouseWheel(board.Square(7, 7), new Vector(0, -5));
        Assert.Equal(1, zoom.currentScale);
        Assert.Equal(default, zoom.offset);

        // Three frames apart, the first two clicks count as a double click and take the scale from
        // 1 to its maximum. Had the third one paired with the second, the scale would be back at
        // 1.
        for (int click = 0; click < 3; click++)
        {
            board.App.Window.MouseDown(corner, MouseButton.Left);
            board.App.Window.MouseUp(corner, MouseButton.Left);
            board.App.Frames(3);
        }
        board.Settle();
        // The third click of the three starts no second toggle.
        Assert.Equal(zoom.maxScale, zoom.currentScale);
    }

    [AvaloniaFact]
    public async Task A_double_click_beside_a_laid_word_zooms_and_one_on_a_laid_tile_does_not()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        BoardZoomManager zoom = board.Page.boardZoomManager;
        // Slots 0, 1 and 2 hold C, A and T, which land on columns 6, 7 and 8 of row 7.
        board.LayAcross(7, 6, 0, 1, 2);

        // Built from raw presses because board.Click settles for forty frames after each release;
        // here only three frames lie between the clicks.
        void DoubleClick(Point at)
        {
            for (int click = 0; click < 2; click++)
            {
                board.App.Window.MouseDown(at, MouseButton.Left);
                board.App.Window.MouseUp(at, MouseButton.Left);
                board.App.Frames(3);
            }
            board.Settle();
        }

        // Two squares below the word: near enough that a drag from here would take its tile.
        DoubleClick(board.Square(9, 7));
        Assert.Equal(zoom.maxScale, zoom.currentScale);
        // The count proves that the presses beside the word picked up none of its three tiles.
        Assert.Equal(3, board.Page.MovableTiles.Count(tile => tile.IsOnBoard));

        // A click on a laid tile takes it back; the second one lands on an empty square and zooms nothing.
        DoubleClick(board.Square(7, 8));
        Assert.Equal(zoom.maxScale, zoom.currentScale);
        // Three tiles were laid and the T on column 8 went back, so two remain.
        Assert.Equal(2, board.Page.MovableTiles.Count(tile => tile.IsOnBoard));
    }

    [AvaloniaFact]
    public async Task In_automatic_mode_the_board_zooms_towards_a_laid_tile_and_back_when_the_tiles_return()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        BoardZoomManager zoom = board.Page.boardZoomManager;
        // Set after opening and before the drag, as laying the tile is what sets off the zoom.
        BoardSettings.ZoomOption = BoardSettings.ZoomAutomatic;
        try
        {
            board.Drag(board.RackSlot(0), board.Square(3, 3));
            Assert.Equal(zoom.maxScale, zoom.currentScale);
            // The corner square comes towards the middle: the board moves right and down, as far as it may.
            Assert.True(zoom.offset.X > 0 && zoom.offset.Y > 0);

            board.Page.ResetTilesBackToRack(false);
            board.Settle();
            Assert.Equal(1, zoom.currentScale);
        }
        finally
        {
            // The option outlives the fixture, so without this step a later test would start in
            // automatic mode, even after a failed assertion here.
            BoardSettings.ZoomOption = BoardSettings.ZoomManual;
        }
    }

    [AvaloniaFact]
    public async Task Left_and_Right_move_between_games_but_never_to_the_open_one_and_not_while_zoomed()
    {
        using var board = new BoardFixture();
        GameData other = BoardFixture.Game();
        other.game_nr = 777;
        GamePlayManager.Instance.gd = other;
        GamePlayManager.Instance.SaveOpenGame();
        await board.Open(BoardFixture.Game());
        GamePlayManager play = GamePlayManager.Instance;
        // Neighbours are sought from this number, so the test sets it to match the game on screen.
        play.currentBoardGameNr = BoardFixture.GameNr;
        play.SwipeOrder = (_, _) => [BoardFixture.GameNr];

        // With the open game alone in the order there is nowhere to go, and both directions give
        // -1.
        Assert.Equal(-1, play.GetNextBoardGameNr(true));
        Assert.Equal(-1, play.GetPreviousBoardGameNr(true));

        play.SwipeOrder = (_, _) => [BoardFixture.GameNr, 777];
        // The key has a real neighbour to go to now, so only the scale of 1.5 can hold it back.
        board.Page.boardZoomManager.currentScale = 1.5;
        board.Click(board.Square(0, 0));
        board.App.Window.KeyPress(Key.Right, RawInputModifiers.None, PhysicalKey.ArrowRight, null);
        board.Settle();
        Assert.Equal(BoardFixture.GameNr, play.gd!.game_nr);

        // Back at scale 1, the same key with the same order opens 777.
        board.Page.boardZoomManager.currentScale = 1;
        board.App.Window.KeyPress(Key.Right, RawInputModifiers.None, PhysicalKey.ArrowRight, null);
        await board.App.Until(() => play.currentBoardGameNr == 777, "the next game");
        Assert.Equal(777, play.gd!.game_nr);
    }

    [AvaloniaFact]
    public async Task In_swap_mode_a_click_on_a_blank_only_marks_it()
    {
        using var board = new BoardFixture();
        // The 0 at the front of the rack is a blank, which puts it in slot 0.
        GameData game = BoardFixture.Game(myRack: "0ATSDOG");
        await board.Open(game);
        board.Page.tileSwapMode = true;
        TileManager blank = board.RackTile(0);

        board.Click(board.RackSlot(0));
        Assert.True(blank.tileMarkedForSwapping);
        Assert.False(board.Page.letterSelectionOpen);
        // A marked tile stands up out of the rack.
        Assert.Equal(
            board.Layout.RackSlotCentre(0).Y - UIGamePage.SwapMarkLift * board.Layout.RackUnit,
            board.Page.CentreOf(blank).Y,
            3
        );

        // A drag that would lay a tile in normal play must leave it on the rack in swap mode.
        board.Drag(board.RackSlot(1), board.Square(7, 7));
        Assert.True(board.RackTile(1).IsOnRack);
    }

    [AvaloniaFact]
    public async Task The_answer_of_the_opponent_is_coloured_and_labelled_until_a_tile_is_picked_up()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(TheirAnswer));
        // Row 4, column 7 is where the opponent's word starts, so this is their newly laid H. The
        // C at row 7, column 6 belongs to the move before and has the plain colour.
        TileManager h = board.Page.TileAt(4, 7)!;

        Assert.Equal(BoardColors.LastMove(0), h.background);
        Assert.Equal(BoardColors.TileColorBoardFixed, board.Page.TileAt(7, 6)!.background);
        Assert.Equal(["Bram: 20p"], board.Page.prevMoveTooltips.Select(bubble => bubble.text));

        // The button stays down, so that the checks see the board while the tile is held: picking
        // it up is enough to clear the colour and the bubble.
        board.Drag(board.RackSlot(0), board.Square(3, 7), release: false);
        Assert.Equal(BoardColors.TileColorBoardFixed, h.background);
        Assert.Empty(board.Page.prevMoveTooltips);
        board.Release(board.Square(3, 7));
    }

    [AvaloniaFact]
    public async Task A_finished_game_shows_my_rack_but_nothing_can_be_dragged()
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game(TheirAnswer);
        game.has_finished_flag = 1;
        await board.Open(game);
        TileManager first = board.RackTile(0);

        board.Drag(board.RackSlot(0), board.Square(3, 7));

        Assert.Equal(UIGamePage.REPLAY, board.Page.uiMode);
        Assert.True(first.IsOnRack);
        Assert.Equal(7, board.Page.tiles.Count(tile => tile.IsOnRack));
        // The last move keeps its colour, as the attempted drag never picked up a tile; in a
        // running game that would have cleared it.
        Assert.Equal(BoardColors.LastMove(0), board.Page.TileAt(4, 7)!.background);
    }

    [AvaloniaFact]
    public async Task A_seasonal_square_shows_its_holiday_picture_and_gives_points_instead_of_multiplying()
    {
        using var board = new BoardFixture();
        // The fixture's date makes this a new year game. That flag is cleared and the Easter one
        // set, which decides the picture shown.
        GameData game = BoardFixture.Game();
        (game.is_newyear_game, game.is_easter_game) = (false, true);
        // Square 7 is a double letter on the standard board; as a seasonal square it only shows the picture.
        game.seasonal_bonus_low_slots = "7";
        await board.Open(game);

        SlotManager square = board.Page.boardSlots[0, 7];
        // Slot 7 is counted along the top row, hence [0, 7]. Both multipliers fall to 1, the label
        // is empty and the square gives 20 points instead.
        Assert.Equal(
            (SeasonalPictures.EasterEgg, "", 1, 1, 20),
            (
                square.seasonalImage,
                square.slotTypeText,
                square.letterMultiplier,
                square.wordMultiplier,
                square.slotBonus
            )
        );
        Assert.Equal(BoardColors.NormalSlot, BoardColors.SquareColor(square));
        Assert.True(board.Page.boardSlots[7, 7].showsStartMarker);
    }

    [AvaloniaFact]
    public async Task Bubbles_fade_after_their_time()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(TheirAnswer));
        Assert.Single(board.Page.prevMoveTooltips);

        // The bubble was still there after the frames that Open lets pass, so it is the time added
        // here that ends it.
        board.App.Seconds(4.2f);

        Assert.Empty(board.Page.prevMoveTooltips);
    }

    [AvaloniaFact]
    public async Task Taking_tiles_back_fills_the_free_slots_from_the_left_in_board_order()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        // Both tiles are fetched before the drags, because RackTile looks up what a slot holds at
        // that moment.
        TileManager g = board.RackTile(6);
        TileManager c = board.RackTile(0);
        // G is laid first but to the right of C. Going by board order, C takes free slot 0 and G
        // slot 6; going by the order of laying, they would change places.
        board.Drag(board.RackSlot(6), board.Square(7, 8));
        board.Drag(board.RackSlot(0), board.Square(7, 7));

        board.Page.ResetTilesBackToRack(false);
        board.Settle();

        Assert.Equal((0, 6), (c.indexOfParentRackSlot, g.indexOfParentRackSlot));
        Assert.True(board.Page.NoTilesOnBoard());
        Assert.Equal("", board.Page.GetMoveableTilesOnBoard());
    }

    [AvaloniaFact]
    public async Task A_record_of_two_tiles_on_one_square_is_reset_to_the_rack_at_opening()
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game();
        var record = new TileLocations("CATSDOG");
        // Puts C and A both on the centre square, a state that no play can reach, with -1 for the
        // rack place they no longer have.
        foreach (int i in new[] { 0, 1 })
        {
            record.isOnBoard[i] = true;
            record.isOnRack[i] = false;
            (record.boardRow[i], record.boardCol[i], record.rackIndex[i]) = (7, 7, -1);
        }
        game.tile_locations = record;

        await board.Open(game);

        Assert.True(board.Page.NoTilesOnBoard());
        Assert.Equal("CATSDOG", board.Page.GetTilesOnRack(false));
    }

    [AvaloniaFact]
    public async Task Two_automatic_passes_due_together_are_sent_five_seconds_apart()
    {
        using var board = new BoardFixture();
        board.Answer = action => action == "autopass" ? "OK" : "ERROR";
        GamePlayManager play = GamePlayManager.Instance;

        // Neither call is awaited here, so that both passes are due at once.
        Task first = play.AutoPass(BoardFixture.GameNr);
        Task second = play.AutoPass(BoardFixture.GameNr + 1);
        await board.App.Until(() => board.Requests.Contains("autopass"), "the first pass");
        // Just short of the five seconds, so the second pass must still be waiting.
        board.App.Seconds(4.5f);
        Assert.Single(board.Requests, action => action == "autopass");
        await board.App.Until(() => first.IsCompleted && second.IsCompleted, "the second pass");

        Assert.Equal(2, board.Requests.Count(action => action == "autopass"));
    }

    [AvaloniaFact]
    public async Task A_rack_of_nine_lies_inside_the_window_and_its_tiles_can_be_laid()
    {
        using var board = new BoardFixture(width: 1690, height: 840);
        GameData game = BoardFixture.Game(myRack: "CATSDOGER", theirRack: "HIJKLMNOP", type: "D12-N2-GS1-BS1");
        // Guards the set-up: this game type has to give nine places, or slot 8 below would not
        // exist.
        Assert.Equal(9, game.rack_size);
        // This player has read the rules of song-title games before: nothing covers the board.
        PlayerDataManager.Instance.myGameSettings.top2000_game_info_popup_cnt = UIGamePage.SongRulesShowings;
        await board.Open(game);

        Point last = board.RackSlot(8);
        Assert.InRange(last.X, 0, board.App.Window.Width);
        Assert.InRange(last.Y, 0, board.App.Window.Height);
        board.LayAcross(7, 6, 0, 1, 2);
        Assert.Equal("CAT", GamePlayManager.Instance.mainMoveWord.display_word);
    }

    [AvaloniaFact]
    public async Task A_tile_let_go_after_the_screen_was_left_lays_nothing()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        UIGamePage page = board.Page;
        TileManager tile = board.RackTile(0);
        Point square = board.Layout.SquareCentre(7, 7);
        // Calls the page directly with surface points, so that the screen can change between the
        // start of the drag and its release.
        page.OnBeginDrag(tile.tileIndex, board.Layout.RackSlotCentre(0));
        UIScreenController screens = UIScreenController.Instance;
        UIScreen? game = screens.currentUIScreen;
        screens.currentUIScreen = screens.myGamesPage;
        try
        {
            // The refused release must also leave the square free, and it does not end the drag:
            // the call at the end lays the tile without a new OnBeginDrag.
            page.OnEndDrag(square);
            Assert.False(tile.IsOnBoard);
            Assert.True(page.boardSlots[7, 7].occupiable);
        }
        finally
        {
            screens.currentUIScreen = game;
        }
        // On the screen again, the same release lays the tile.
        page.OnEndDrag(square);
        Assert.True(tile.IsOnBoard);
    }
}
