/*
 * Drives games from the window with pointer input while the journey's server keeps the true state
 * and scripted seats answer. Tiles are laid and buttons clicked on the page, and the tests then
 * wait until the move count, turn or mode shows that the server's reply has arrived. The cases
 * cover a game from first move to victory, a blank, a lost connection and a move arriving during a
 * drag. Where it matters, the game is fetched from the server to confirm what the screen shows.
 */
using Avalonia;
using Avalonia.Automation;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>A whole game in the window against scripted opponents on the real server, with the pointer.</summary>
public sealed class GameJourneyTests
{
    [AvaloniaTheory]
    [InlineData(2)]
    [InlineData(4)]
    public async Task A_game_is_laid_played_answered_and_won(int players)
    {
        await using Journey journey = await Journey.StartAsync(players);
        UIGamePage page = journey.Page;
        // Blanks are left out because laying one opens the letter picker, which would stand in the
        // way of the plain lays below.
        char[] mine = [.. page.MovableTiles.Select(tile => tile.theLetter).Where(letter => letter != GameData.Blank)];

        // Off the centre the move is refused before anything is sent.
        journey.Lay(mine[0], 2, 2);
        journey.Click("PlayButton_play");
        Assert.Equal(page.lm.GameInvalidMoveNoLetterAtCenter(), page.invalidMoveText);
        journey.Click("PlayButton_reset");
        journey.App.Frames(60);
        // Reset must bring the tile back before the next lay, which uses the same letter again.
        Assert.Equal(0, page.MovableTiles.Count(tile => tile.IsOnBoard));

        // Four letters make no word of this list: the server says so, every tile of it is marked, and they go back.
        for (int i = 0; i < 4; i++)
            journey.Lay(mine[i], 7, 7 + i);
        journey.Click("PlayButton_check");
        await journey.App.Until(() => page.invalidWordsAreMarked, "the non-word marked");
        // The server refuses the word as a whole, so the mark is expected on each laid tile and
        // not on one alone.
        Assert.All(page.MovableTiles.Where(tile => tile.IsOnBoard), tile => Assert.True(tile.invalidWordIndicator));
        journey.Click("PlayButton_reset");
        journey.App.Frames(60);
        Assert.Equal(0, page.MovableTiles.Count(tile => tile.IsOnBoard));

        // Two tiles on the centre survive a restart.
        journey.Lay(mine[0], 7, 7);
        journey.Lay(mine[1], 7, 8);
        await journey.Restart();
        // The restart builds a new page; the old reference would go on showing the state from
        // before it.
        page = journey.Page;
        Assert.Equal(2, page.MovableTiles.Count(tile => tile.IsOnBoard));

        journey.Click("PlayButton_play");
        Assert.StartsWith("Play " + mine[0] + mine[1], page.confirmationQuestion);
        journey.Click("OkButton");
        // The move count alone is not enough: the turn must have passed on and the page be visible
        // again before the rack and board are read.
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 1 && !page.myTurn && page.pageVisible,
            "my move to be played"
        );
        journey.App.Frames(40);
        // The first move on this device may bring the question whether the game may tell her of her turns: not now.
        journey.AnswerNotificationQuestion();
        journey.CloseRareWordNotice();
        // Two tiles were played, so a full rack off the board shows that the refill has arrived
        // too.
        Assert.Equal(GameData.StandardRackSize, page.MovableTiles.Count(tile => !tile.IsOnBoard));
        Assert.Equal(mine[0], GamePlayManager.Instance.gd!.boardLetterMatrix[7, 7]);

        // The others' answers arrive by themselves, at the open game's pace.
        for (int k = 1; k < players; k++)
        {
            // Seats are taken in turn order after mine, wrapping at the end: from seat 2 of 4 this
            // gives 3, 0 and 1.
            int next = (journey.Seat + k) % players;
            // The game is fetched anew for each seat, because the play must fit the board left by
            // the player before.
            GameData theirs = await journey.Game.FetchAsync(next);
            MoveResultData answer = await journey.Game.PlayAsync(next, theirs, ScriptedGame.FindPlay(theirs, next)!);
            Assert.True(answer.IsAccepted);
        }
        journey.App.Seconds(16);
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == players && page.myTurn,
            "their answers"
        );
        journey.App.Frames(40);
        // My own move gets no tooltip, so two players leave one and four leave three.
        Assert.Equal(players - 1, page.prevMoveTooltips.Count);
        GameData answered = GamePlayManager.Instance.gd!;
        MoveData newest = GamePlayManager.Instance.previousMoves[^1];
        (int nr, int nc) = RecentMoves.LaidSquares(newest).First();
        // The newest move is the last in the list, and a square on which it laid a tile must carry
        // the last-move colour of index 0.
        Assert.Equal(BoardColors.LastMove(0), page.TileAt(nr, nc)!.background);

        // The replay steps from the first move to the second and back to the live board.
        journey.Click("HistoryButton");
        await journey.App.Until(() => page.uiMode == UIGamePage.REPLAY, "the replay");
        Assert.Equal(1, page.turnNrOnDisplay);
        journey.Click("PlayButton_history_oneforward");
        await journey.App.Until(() => page.turnNrOnDisplay == 2, "the second move");
        journey.Click("PlayButton_history_exit");
        await journey.App.Until(() => page.uiMode == UIGamePage.PLAY && page.myTurn, "the live board");
        journey.App.Frames(40);
        // Stepping through the replay must leave the live game with the moves it had before.
        Assert.Equal(answered.GetNumberOfMoves(), GamePlayManager.Instance.gd!.GetNumberOfMoves());

        // Zoomed in, one more tile crosses what lies there.
        GameData now = GamePlayManager.Instance.gd!;
        ScriptedMove cross = ScriptedGame.FindPlay(now, journey.Seat)!;
        (int row, int col) = LaidSquare(now, cross.Evaluation.MainWord);
        journey.App.Window.MouseWheel(journey.Square(7, 7), new Avalonia.Vector(0, 2));
        journey.App.Frames(10);
        // The scale is checked before the lay, as otherwise the drop would not prove that
        // positions are right on a zoomed board.
        Assert.True(page.boardZoomManager.currentScale > 1);
        journey.Lay(cross.Laid[0], row, col);
        // The tile to lay can be a blank. The picker then has to be answered before play can go
        // on, here directly through the page.
        if (page.letterSelectionOpen)
            page.OnLetterSelectionClick('E', page.letterSelectionBlankIndex);
        journey.PastTheOpening();
        journey.Click("PlayButton_play");
        journey.Click("OkButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == players + 1,
            "the crossing word"
        );

        // The replay steps through the game from its first turn and comes back to it.
        journey.App.Frames(40);
        journey.Click("HistoryButton");
        // The mode can change before the page takes input again, so both are awaited before the
        // next click.
        await journey.App.Until(() => page.uiMode == UIGamePage.REPLAY && page.interactionsAllowed, "the replay");
        Assert.Equal(1, page.turnNrOnDisplay);
        journey.Click("PlayButton_history_oneforward");
        await journey.App.Until(() => page.turnNrOnDisplay == 2 && page.interactionsAllowed, "the second turn");
        journey.Click("PlayButton_history_exit");
        await journey.App.Until(() => page.uiMode == UIGamePage.PLAY && page.interactionsAllowed, "the game again");
        // The display counts turns from 1 and must be back at the newest: turn 3 with two players,
        // turn 5 with four.
        Assert.Equal(players + 1, page.turnNrOnDisplay);

        // Everyone else drops out: the game is mine.
        for (int seat = 0; seat < players; seat++)
        {
            // My seat must stay in, since the victory comes from being the last one left.
            if (seat != journey.Seat)
                await journey.Game.ResignAsync(seat);
        }
        journey.App.Seconds(16);
        await journey.App.Until(() => page.endOfGameVisible, "the end of the game");
        Assert.Equal(page.lm.GameYouWon(), page.winnerText);
    }

    [AvaloniaFact]
    public async Task A_word_with_a_blank_shows_its_score_and_plays_it()
    {
        await using Journey journey = await Journey.StartAsync(2, blankInMyRack: true);
        UIGamePage page = journey.Page;
        // An ordinary tile is needed beside the blank, which alone would leave no second letter
        // for the word.
        char other = page.MovableTiles.Select(tile => tile.theLetter).First(letter => letter != GameData.Blank);

        // The blank asks for its letter, and the player clicks the E among the picker's tiles.
        journey.Lay(GameData.Blank, 7, 7);
        Assert.True(page.letterSelectionOpen);
        // Picker buttons are found by their accessible name. The visibility test leaves out hidden
        // buttons of the same name, which would make the single match fail.
        Button e = journey
            .App.Window.GetVisualDescendants()
            .OfType<Button>()
            .Single(button => AutomationProperties.GetName(button) == "E" && button.IsEffectivelyVisible);
        Point at = journey.Centre(e);
        journey.App.Window.MouseDown(at, MouseButton.Left);
        journey.App.Frames();
        journey.App.Window.MouseUp(at, MouseButton.Left);
        journey.App.Frames(20);
        Assert.False(page.letterSelectionOpen);
        journey.Lay(other, 7, 8);

        // The bubble over the word says what it scores: the blank counts for nothing.
        GamePlayManager play = GamePlayManager.Instance;
        Assert.True(play.submittableMove);
        // The score is kept from before the move is sent, and the tooltip, the question and the
        // server's record are each compared with this one number.
        int shown = play.currentMoveScore;
        Assert.True(shown > 0);
        Assert.Equal(Wire.Text(shown), page.scoreTooltip?.text);
        Assert.Equal(0, page.TileAt(7, 7)!.theLetterValue);

        journey.PastTheOpening();
        journey.Click("PlayButton_play");
        Assert.Equal("Play E" + other + " (" + Wire.Text(shown) + "p)?", page.confirmationQuestion);
        journey.Click("OkButton");
        await journey.App.Until(() => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 1, "the word with a blank");
        // The move is read back from the server, so the points and letters checked are those
        // recorded and not the page's own copy.
        MoveData played = (await journey.Game.FetchAsync(journey.Seat)).GetMovesAsMoveDataArray()[0];
        Assert.Equal(shown, played.points);
        Assert.Equal("E" + other, played.display_word, ignoreCase: true);
        // The raw word keeps the blank's own mark where the display word has the chosen E, which
        // is how the record tells a blank from a real E.
        Assert.Equal(GameData.Blank, played.raw_word[0]);
    }

    /// <summary>
    /// Walks the word from its start along its direction and returns the first square the board has
    /// empty. For a word running down from row 7, column 7, with that square filled and the next
    /// one free, the result is row 8, column 7.
    /// </summary>
    private static (int Row, int Col) LaidSquare(GameData game, MoveWord word)
    {
        for (int i = 0; i < word.raw_word.Length; i++)
        {
            int row = word.dir == MoveWord.DownColumn ? word.row + i : word.row;
            int col = word.dir == MoveWord.DownColumn ? word.col : word.col + i;
            if (game.boardLetterMatrix[row, col] == GameData.EmptySquare)
                return (row, col);
        }
        // Reached when each square of the word is already filled, which would leave the test no
        // tile to lay.
        throw new InvalidOperationException("The play lays no tile.");
    }

    [AvaloniaFact]
    public async Task A_move_sent_while_the_server_is_away_keeps_its_tiles_and_is_played_once_it_returns()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;
        char[] mine = [.. page.MovableTiles.Select(tile => tile.theLetter).Where(letter => letter != GameData.Blank)];
        journey.Lay(mine[0], 7, 7);
        journey.Lay(mine[1], 7, 8);

        journey.Offline = true;
        journey.Click("PlayButton_play");
        journey.Click("OkButton");
        journey.App.Seconds(5);
        // Failing to send must not clear the board: both tiles stay laid while the move is
        // waiting.
        Assert.Equal(2, page.MovableTiles.Count(tile => tile.IsOnBoard));
        Assert.Equal(0, journey.MovesSent);

        journey.Offline = false;
        await journey.App.Until(() => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 1, "the move once back");
        // One move counted after the return, with none before it, shows that the waiting move was
        // not sent twice.
        Assert.Equal(1, journey.MovesSent);
        Assert.Equal(1, (await journey.Game.FetchAsync(journey.Seat)).GetNumberOfMoves());
    }

    [AvaloniaFact]
    public async Task The_opponents_move_arriving_in_the_middle_of_a_drag_loses_no_tile_and_keeps_the_rack_order()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;
        char[] mine = [.. page.MovableTiles.Select(tile => tile.theLetter).Where(letter => letter != GameData.Blank)];
        journey.Lay(mine[0], 7, 7);
        journey.Lay(mine[1], 7, 8);
        journey.Click("PlayButton_play");
        journey.Click("OkButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 1 && !page.myTurn && page.pageVisible,
            "my move to be played"
        );
        journey.App.Frames(40);
        journey.AnswerNotificationQuestion();
        journey.CloseRareWordNotice();

        // My own order: the last tile first. Then, on their turn, a tile held over the far corner of the board.
        Point Slot(int index) => journey.OnSurface(page.layout.RackSlotCentre(index));
        // Moving the last tile to the front makes an order that differs from the one dealt, so a
        // reload that falls back to the dealt order would be noticed.
        Drag(journey, Slot(6), Slot(0), release: true);
        string order = page.GetTilesOnRack(false);
        char held = order[2];
        // The pointer stays down after this drag, which keeps the tile in hand while the
        // opponent's move arrives; the release comes further below.
        Drag(journey, Slot(2), journey.Square(1, 1), release: false);

        int other = 1 - journey.Seat;
        GameData theirs = await journey.Game.FetchAsync(other);
        Assert.True((await journey.Game.PlayAsync(other, theirs, ScriptedGame.FindPlay(theirs, other)!)).IsAccepted);
        journey.App.Seconds(16);
        // Their move is here, and waits for my tile to land.
        await journey.App.Until(() => page.needPageReload, "their move in the store");
        // The reload flag is set while the tile is still held, so the move has reached the client
        // but must not rebuild the page yet.
        Assert.True(page.tileIsBeingDragged);
        journey.App.Window.MouseUp(journey.Square(1, 1), MouseButton.Left);
        // All three are needed: the count shows the move is in, the cleared flag that the rebuild
        // is done, and the turn that play is mine again.
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 2 && !page.needPageReload && page.myTurn,
            "their move on my screen"
        );
        journey.App.Frames(40);

        // The count covers rack and board together, so a tile lost or doubled in the rebuild shows
        // here, wherever it lay.
        Assert.Equal(GameData.StandardRackSize, page.MovableTiles.Count());
        TileManager laid = page.MovableTiles.Single(tile => tile.IsOnBoard);
        Assert.Equal((held, 1, 1), (laid.theLetter, laid.rowIndexOfParentBoardSlot, laid.colIndexOfParentBoardSlot));
        // The rack must read as before with just the held letter gone: an order of GABCDEF, with B
        // held at index 2, would leave GACDEF.
        Assert.Equal(order.Remove(2, 1), page.GetTilesOnRack(false));
    }

    /// <summary>
    /// Moves in six equal steps with a frame after each, so the page sees a drag and not a jump.
    /// Without release the button is still down on return, and the caller has to let it go.
    /// </summary>
    private static void Drag(Journey journey, Point from, Point to, bool release)
    {
        journey.App.Window.MouseDown(from, MouseButton.Left);
        journey.App.Frames();
        for (int step = 1; step <= 6; step++)
        {
            journey.App.Window.MouseMove(from + (to - from) * step / 6);
            journey.App.Frames();
        }
        if (release)
        {
            journey.App.Window.MouseUp(to, MouseButton.Left);
            journey.App.Frames(40);
        }
    }
}
