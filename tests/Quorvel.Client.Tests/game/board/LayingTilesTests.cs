/*
 * Tests how a player lays tiles on the board: dragging, clicking, checking a word, choosing a
 * letter for a blank, and reopening a game with tiles still laid. Each test opens a game through
 * BoardFixture, moves tiles with simulated pointer input, and then reads the state of board.Page
 * and the GamePlayManager singleton. Server replies come from board.Answer, which has to be set
 * before the action that asks, and board.Requests records which actions were asked. The reopening
 * tests also rely on the game's local file, where the tile locations are kept between two
 * openings.
 */
using System.Globalization;
using Avalonia;
using Avalonia.Automation;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

public sealed class LayingTilesTests
{
    // CAT across the centre row; the opponent's turn follows, then mine again.
    private const string Cat = "m0-1-0-H-7-6-CAT-16-XYZ-5";

    /// <summary>
    /// Slots 0 and 1 go to row 2, far from the centre square (7, 7). The move fails on the client,
    /// so the error text appears and no request follows. Settling before the asserts gives a
    /// wrongly sent request time to show up in board.Requests.
    /// </summary>
    [AvaloniaFact]
    public async Task Tiles_laid_off_the_centre_get_the_centre_error_and_are_not_sent()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());

        board.LayAcross(2, 2, 0, 1);
        board.Page.CheckMoveValidity();
        board.Settle();

        Assert.Equal(board.Page.lm.GameInvalidMoveNoLetterAtCenter(), board.Page.invalidMoveText);
        Assert.DoesNotContain("checkmovevalidity", board.Requests);
    }

    /// <summary>
    /// The six tiles C, A, T, S, D, O fill columns 4 to 9 of row 7 and so cover the centre, which
    /// lets the move reach the server. The reply names only the word, and the page has to turn that
    /// into a mark on each laid tile.
    /// </summary>
    [AvaloniaFact]
    public async Task A_word_the_server_rejects_is_marked_tile_by_tile()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.Answer = action =>
            action == "checkmovevalidity" ? """{"result_code":0,"invalid_words":["CATSDO"]}""" : "ERROR";

        board.LayAcross(7, 4, 0, 1, 2, 3, 4, 5);
        board.Page.CheckMoveValidity();
        await board.App.Until(() => board.Page.invalidWordsAreMarked, "the verdict");

        Assert.All(
            board.Page.MovableTiles.Where(tile => tile.IsOnBoard),
            tile => Assert.True(tile.invalidWordIndicator)
        );
        Assert.Equal("", board.Page.validMoveText);
        // The next press puts the marks away.
        board.Drag(board.RackSlot(6), board.RackSlot(0));
        Assert.False(board.Page.invalidWordsAreMarked);
    }

    /// <summary>
    /// The list saved under dictionary 1 holds AA and AB but not CAT, so the page can reject the
    /// word itself. The list is saved before the game opens, and no reply is set up because no
    /// check may be sent.
    /// </summary>
    [AvaloniaFact]
    public async Task A_short_word_the_local_list_rejects_is_marked_tile_by_tile_without_asking()
    {
        using var board = new BoardFixture();
        DictionaryDataManager.Instance.SaveShortWords(1, "AA,AB");
        await board.Open(BoardFixture.Game());

        board.LayAcross(7, 6, 0, 1, 2);
        board.Page.CheckMoveValidity();
        board.Settle();

        Assert.True(board.Page.invalidWordsAreMarked);
        Assert.All(
            board.Page.MovableTiles.Where(tile => tile.IsOnBoard),
            tile => Assert.True(tile.invalidWordIndicator)
        );
        Assert.DoesNotContain("checkmovevalidity", board.Requests);
    }

    /// <summary>
    /// Three replies that are no verdict: a refusal with a message, plain error text and broken
    /// JSON. Only the first has a text to show; the other two must leave the invalid text empty,
    /// and none may pass for an accepted word.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("""{"result_code":-1,"error_msg":"Not your turn"}""", "Not your turn")]
    [InlineData("ERROR: busy", "")]
    [InlineData("{not json", "")]
    public async Task A_short_word_without_a_local_list_is_asked_and_a_refusal_is_no_valid(string reply, string shown)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.Answer = _ => reply;

        board.LayAcross(7, 6, 0, 1, 2);
        board.Page.CheckMoveValidity();
        await board.App.Until(() => board.Requests.Contains("checkmovevalidity"), "the check");
        // The request being logged doesn't mean its reply has been handled. The asserts mostly
        // look for things that don't happen, so there is no state to wait for and the page simply
        // gets more time.
        board.Settle(20);

        Assert.Equal("", board.Page.validMoveText);
        Assert.False(board.Page.successAnimatorActive);
        Assert.Equal(shown, board.Page.invalidMoveText);
    }

    [AvaloniaFact]
    public async Task A_word_the_server_accepts_shows_valid_and_a_blank_back_on_the_rack_forgets_its_letter()
    {
        using var board = new BoardFixture();
        // The 0 at the front of the rack string is the blank, so it starts in slot 0, and slots 1
        // and 2 hold A and T.
        await board.Open(BoardFixture.Game(myRack: "0ATSDOG"));
        board.Answer = action => action == "checkmovevalidity" ? """{"result_code":1,"invalid_words":[]}""" : "ERROR";
        TileManager blank = board.RackTile(0);

        board.LayAcross(7, 6, 0);
        // The letter is handed straight to the page's handler, without the picker's buttons. The
        // tile's own index tells the handler which blank receives the C, and with A and T beside
        // it the row then reads CAT.
        board.Page.OnLetterSelectionClick('C', blank.tileIndex);
        board.LayAcross(7, 7, 1, 2);
        board.Page.CheckMoveValidity();
        await board.App.Until(() => board.Page.validMoveText.Length > 0, "the verdict");

        Assert.Equal(board.Page.lm.GameValidMove(), board.Page.validMoveText);
        // The valid text is not permanent: it goes away by itself after a while, without another
        // press.
        board.Settle(90);
        Assert.Equal("", board.Page.validMoveText);
        // Taking the blank back must clear its letter in two places, on the tile and in the saved
        // tile locations. If the record kept the C, the two would disagree about the same tile.
        board.Drag(board.Square(7, 6), board.RackSlot(0));
        Assert.Equal(' ', blank.theDisplayLetter);
        Assert.Equal(' ', board.Page.tileLocations.displayLetter[blank.tileLocationArrayIndex]);
    }

    [AvaloniaFact]
    public async Task A_word_with_a_blank_scores_once_its_letter_is_chosen()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(myRack: "0ATSDOG"));

        // Laying the blank is enough to open the picker. It has to close again before the next
        // tiles are dragged.
        board.LayAcross(7, 6, 0);
        Assert.True(board.Page.letterSelectionOpen);
        // The picker shows the alphabet as tiles, and the player clicks the C.
        Button c = board
            .App.Window.GetVisualDescendants()
            .OfType<Button>()
            .Single(button => AutomationProperties.GetName(button) == "C" && button.IsEffectivelyVisible);
        // A button can be found by its name even when nothing is drawn in it, so the size of its
        // content is checked as well.
        Assert.True(c.Content is Control { Bounds.Width: > 0, Bounds.Height: > 0 });
        board.Click(c.TranslatePoint(new Point(c.Bounds.Width / 2, c.Bounds.Height / 2), board.App.Window)!.Value);
        Assert.False(board.Page.letterSelectionOpen);
        board.LayAcross(7, 7, 1, 2);

        // Nothing calls CheckMoveValidity here: the play manager works out the word, the score and
        // whether the move can be submitted as the tiles are laid.
        GamePlayManager play = GamePlayManager.Instance;
        Assert.True(play.submittableMove);
        Assert.Equal("CAT", play.mainMoveWord.display_word);
        // The blank counts nothing, A lies on the plain centre and T on a triple letter.
        Assert.Equal(play.currentMoveScore, int.Parse(board.Page.scoreTooltip!.text, CultureInfo.InvariantCulture));
        // Values is indexed by letter counted from A, so 0 is A and 19 is T. The sum is 0 for the
        // blank, the plain value of A and three times that of T.
        Assert.Equal(BoardFixture.Values[0] + 3 * BoardFixture.Values[19], play.currentMoveScore);
        // Each tile shows its share of the move in place of its value; the blank's share is nothing.
        Assert.Equal(3 * BoardFixture.Values[19], board.Page.TileAt(7, 8)!.shownScore);
        Assert.Equal("", board.Page.TileAt(7, 6)!.ValueText);
    }

    /// <summary>
    /// Runs the same check in a tall and a wide window, because spacing that looks right in one
    /// shape could spread the letters apart or push them together in the other.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(540, 960)]
    [InlineData(1400, 900)]
    public async Task The_picker_keeps_its_letters_side_by_side_in_a_tall_and_a_wide_window(int width, int height)
    {
        using var board = new BoardFixture(width, height);
        await board.Open(BoardFixture.Game(myRack: "0ATSDOG"));
        board.LayAcross(7, 6, 0);

        // Both corners are translated to window coordinates, rather than adding the button's own
        // size to one of them, so any scaling between the button and the window is included in the
        // rectangle.
        Rect Letter(string name)
        {
            Button button = board
                .App.Window.GetVisualDescendants()
                .OfType<Button>()
                .Single(b => AutomationProperties.GetName(b) == name && b.IsEffectivelyVisible);
            return new Rect(
                button.TranslatePoint(default, board.App.Window)!.Value,
                button.TranslatePoint(new Point(button.Bounds.Width, button.Bounds.Height), board.App.Window)!.Value
            );
        }

        Rect a = Letter("A");
        Rect b = Letter("B");
        // No more room between two letters than the width of one tile's margins.
        Assert.InRange(b.Left - a.Right, 0, a.Width / 4);
        Assert.True(board.Translate(board.Layout.BoardRect.TopLeft).X < a.Left);
    }

    /// <summary>
    /// Press and release happen on the same spot, so only the time between them differs. The limit
    /// for a click lies somewhere between 0.1 and 0.6 seconds.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0.1f, true)]
    [InlineData(0.6f, false)]
    public async Task A_short_click_on_a_blank_opens_the_picker_and_a_long_one_does_not(float heldSeconds, bool opens)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(myRack: "0ATSDOG"));

        board.Press(board.RackSlot(0));
        board.App.Seconds(heldSeconds);
        board.Release(board.RackSlot(0));
        board.Settle();

        Assert.Equal(opens, board.Page.letterSelectionOpen);
    }

    /// <summary>
    /// Slot 0 is the only one free after the tile is laid, so that is where the click must return
    /// it. With no tile left on the board there is no move to score, and the score tooltip goes
    /// too.
    /// </summary>
    [AvaloniaFact]
    public async Task A_click_on_a_laid_tile_takes_it_back_to_the_first_free_slot()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        TileManager c = board.RackTile(0);

        board.LayAcross(7, 7, 0);
        Assert.True(c.IsOnBoard);
        board.Click(board.Square(7, 7));

        Assert.Equal(0, c.indexOfParentRackSlot);
        Assert.True(board.Page.NoTilesOnBoard());
        Assert.Null(board.Page.scoreTooltip);
    }

    [AvaloniaFact]
    public async Task Dragging_over_the_rack_makes_room_and_the_drop_keeps_it()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        TileManager g = board.RackTile(6);
        TileManager c = board.RackTile(0);

        // The pointer stays down, so the rack can be examined while it is still making room.
        // Lifting G frees slot 6, and the six other tiles each move one slot to the right.
        board.Drag(board.RackSlot(6), board.RackSlot(0), release: false);
        // C moves aside to slot 1 while G hovers over slot 0.
        Assert.Equal(board.Layout.RackSlotCentre(1), board.Page.CentreOf(c));
        board.Release(board.RackSlot(0));
        board.Settle();

        // CATSDOG with G dropped in front becomes GCATSDO. The new slot must also reach the tile
        // locations, since those are what a reopened game is laid out from.
        Assert.Equal("GCATSDO", board.Page.GetTilesOnRack(false));
        Assert.Equal(0, g.indexOfParentRackSlot);
        Assert.Equal(0, board.Page.tileLocations.rackIndex[g.tileLocationArrayIndex]);
    }

    [AvaloniaFact]
    public async Task A_press_beside_a_tile_picks_it_up_and_a_drop_off_the_board_glides_it_home()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        TileManager c = board.RackTile(0);

        // The press lies 0.6 of a rack cell above the slot's point, further than the half cell
        // that reaches the cell's edge, so the pick-up has to allow for a near miss.
        Point beside = board.RackSlot(0) + new Vector(0, -board.Layout.RackCellSize * 0.6);
        board.Drag(beside, board.Square(7, 7));

        Assert.Equal((7, 7), (c.rowIndexOfParentBoardSlot, c.colIndexOfParentBoardSlot));
        Assert.False(c.raised);
    }

    [AvaloniaFact]
    public async Task A_tile_dropped_on_a_taken_square_lands_on_the_nearest_free_one()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(Cat));
        TileManager s = board.RackTile(3);

        // CAT fills columns 6 to 8 of row 7, so the target holds the A and its neighbours to the
        // left and right are taken. Dropping 0.3 of a pitch low leaves (8, 7) only 0.7 away,
        // against 1.3 for (6, 7).
        board.Drag(board.RackSlot(3), board.Square(7, 7) + new Vector(0, board.Layout.Pitch * 0.3));

        Assert.Equal((8, 7), (s.rowIndexOfParentBoardSlot, s.colIndexOfParentBoardSlot));
    }

    [AvaloniaFact]
    public async Task A_laid_tile_survives_reopening_the_game_from_its_file()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(Cat));
        // S goes to (7, 9), right behind CAT, which makes CATS. Moving G to slot 1 then changes
        // the rack order as well, so the reopened game must restore both the laid tile and an
        // order that differs from the dealt one.
        board.LayAcross(7, 9, 3);
        board.Drag(board.RackSlot(6), board.RackSlot(1));
        string rack = board.Page.GetTilesOnRack(false);

        Task reopening = GamePlayManager.Instance.OpenGame(BoardFixture.GameNr, -1, false, false, false);
        await board.App.Until(() => reopening.IsCompleted, "the game to reopen");
        board.Settle();

        // The tile is looked up again by its state, as the reopened game need not show the same
        // tile objects as before.
        TileManager s = board.Page.MovableTiles.Single(tile => tile.IsOnBoard);
        Assert.Equal('S', s.theLetter);
        Assert.Equal((7, 9), (s.rowIndexOfParentBoardSlot, s.colIndexOfParentBoardSlot));
        Assert.Equal(rack, board.Page.GetTilesOnRack(false));
        Assert.True(GamePlayManager.Instance.submittableMove);
    }

    [AvaloniaFact]
    public async Task A_laid_tile_whose_square_an_opponent_took_comes_back_to_the_rack_and_its_record_says_so()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(Cat));
        TileManager s = board.Page.MovableTiles.First(tile => tile.theLetter == 'S');
        Assert.Equal(3, s.indexOfParentRackSlot);
        // The tile is picked up at its own centre, translated from board layout units to the
        // coordinates the pointer works in.
        board.Drag(board.Translate(board.Page.CentreOf(s)), board.Square(7, 9));
        Assert.True(s.IsOnBoard);
        string rest = board.Page.GetTilesOnRack(false);

        // Meanwhile the opponent laid an H on that very square, and the store refreshed the file.
        GameData updated = BoardFixture.Game(Cat + ",m1-1-1-H-7-6-catH-7-OPQ-5");
        // The trip through JSON gives the updated game a tile record of its own, which still says
        // that S lies on (7, 9). That is the conflict the reopening has to resolve.
        updated.tile_locations = JsonHelper.FromJson<TileLocations>(JsonHelper.ToJson(board.Page.tileLocations));
        board.App.App.LocalFiles.Write(GamePlayManager.GameFile(BoardFixture.GameNr), updated);
        board.App.Seconds(1);
        Task reopening = GamePlayManager.Instance.OpenGame(BoardFixture.GameNr, -1, false, false, false);
        await board.App.Until(() => reopening.IsCompleted, "the game to reopen");
        board.Settle();

        Assert.Equal('H', board.Page.TileAt(7, 9)!.theLetter);
        Assert.True(board.Page.NoTilesOnBoard());
        TileManager back = board.Page.MovableTiles.Single(tile => tile.theLetter == 'S');
        TileLocations record = GamePlayManager.Instance.gd!.tile_locations!;
        int entry = back.tileLocationArrayIndex;
        // All the fields of the record must change together: off the board, on the rack, row and
        // column back to -1, and the slot equal to the one the tile itself reports.
        Assert.Equal(
            (false, true, -1, -1, back.indexOfParentRackSlot),
            (
                record.isOnBoard[entry],
                record.isOnRack[entry],
                record.boardRow[entry],
                record.boardCol[entry],
                record.rackIndex[entry]
            )
        );
        // It takes the lowest slot that none of the others holds: the one it left.
        Assert.Equal(rest.Insert(3, "S"), board.Page.GetTilesOnRack(false));
    }

    /// <summary>
    /// In both cases C is first laid on (7, 9). A shuffle touches just the tiles on the rack, so
    /// one tile is still on the board afterwards, while a reset brings it back and leaves none.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_shuffled_rack_and_tiles_taken_back_are_found_so_when_the_game_is_opened_again(bool shuffle)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(Cat));
        board.LayAcross(7, 9, 0);
        if (shuffle)
            board.Page.ShuffleTilesOnRack();
        else
            board.Page.ResetTilesBackToRack(false);
        board.Settle();
        string rack = board.Page.GetTilesOnRack(false);

        Task reopening = GamePlayManager.Instance.OpenGame(BoardFixture.GameNr, -1, false, false, false);
        await board.App.Until(() => reopening.IsCompleted, "the game to reopen");
        board.Settle();

        Assert.Equal(rack, board.Page.GetTilesOnRack(false));
        Assert.Equal(shuffle ? 1 : 0, board.Page.MovableTiles.Count(tile => tile.IsOnBoard));
    }

    [AvaloniaFact]
    public async Task An_update_in_the_middle_of_a_drag_loses_no_tile_and_keeps_the_rack_order()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(Cat));
        board.Drag(board.RackSlot(6), board.RackSlot(0));
        string order = board.Page.GetTilesOnRack(false);

        // The opponent plays while I hold a tile over the board: the store writes the game's file anew, with my
        // tile locations as they were before this drag, and asks for a reload.
        board.Drag(board.RackSlot(2), board.Square(7, 9), release: false);
        GameData updated = BoardFixture.Game(Cat + ",m1-1-1-V-4-7-HIJa-20-OPQ-5");
        updated.tile_locations = JsonHelper.FromJson<TileLocations>(JsonHelper.ToJson(board.Page.tileLocations));
        board.App.App.LocalFiles.Write(GamePlayManager.GameFile(BoardFixture.GameNr), updated);
        board.Page.needPageReload = true;
        board.Settle(10);
        // The flag is still set because the reload waits for the drag to end. Reloading now would
        // replace the tiles under the held one.
        Assert.True(board.Page.needPageReload);
        board.Release(board.Square(7, 9));
        await board.App.Until(() => !board.Page.needPageReload, "the reload");
        board.Settle();

        Assert.Equal(7, board.Page.MovableTiles.Count());
        Assert.Equal(
            (7, 9),
            board
                .Page.MovableTiles.Where(tile => tile.IsOnBoard)
                .Select(tile => (tile.rowIndexOfParentBoardSlot, tile.colIndexOfParentBoardSlot))
                .Single()
        );
        // Taking index 2, the A, out of GCATSDO leaves GCTSDO. The reload must neither restore the
        // dealt order nor put the A back on the rack.
        Assert.Equal(order.Remove(2, 1), board.Page.GetTilesOnRack(false));
        Assert.NotNull(board.Page.TileAt(4, 7));
    }
}
