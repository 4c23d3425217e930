/*
 * Measures the wide layout in a 1600 by 900 window by turning the bounds of controls, and the
 * board and rack rectangles of the page's layout, into window coordinates before comparing them.
 * Each window test opens a game, brings up one element (information box, chat or button), lets the
 * app finish showing it and then checks where it lies. The last test needs no window and checks
 * the arithmetic of WideFrame alone.
 */
using Avalonia;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>In a wide window the board stands beside one column of cards, rack and buttons, as the portrait one.</summary>
public sealed class WideFrameTests
{
    [AvaloniaFact]
    public async Task The_rack_fills_the_cards_column_and_an_information_box_stands_under_the_cards()
    {
        using var board = new BoardFixture(1600, 900);
        await board.Open(BoardFixture.Game());
        UIGamePage page = board.Page;
        page.firstGameInfoHeader = "Opponent timed out";
        page.firstGameInfoText = "Your opponent timed out";
        Task fade = page.FadeInFirstGameInfoOverlay(0, 700);
        // The fade runs while the test drives the app, so it is waited for through Until;
        // measuring earlier could catch the box before it is in place.
        await board.App.Until(() => fade.IsCompleted, "the box");
        board.Settle();

        // In the window's pixels: the screen is laid out in layout units and scaled.
        Rect In(Control control, Rect local) =>
            new(
                control.TranslatePoint(local.TopLeft, board.App.Window)!.Value,
                control.TranslatePoint(local.BottomRight, board.App.Window)!.Value
            );
        Rect Of(Control control) => In(control, new Rect(control.Bounds.Size));
        Control Named(string name) =>
            board.App.Window.GetVisualDescendants().OfType<Control>().First(control => control.Name == name);
        Rect cards = Of(board.App.Window.GetVisualDescendants().OfType<PlayersAreaView>().Single());
        Rect box = Of(Named("FirstGameBox"));
        // BoardRect and RackRect are given in the board surface's own coordinates, so they must be
        // translated from that control and not from the page.
        Rect squares = In(page.boardSurface!, page.layout.BoardRect);
        Rect rack = In(page.boardSurface!, page.layout.RackRect);

        Assert.True(box.Top >= cards.Bottom, $"the box at {box} covers the cards at {cards}");
        Assert.False(box.Intersects(squares), $"the box at {box} covers the board at {squares}");
        Assert.True(box.Bottom <= rack.Top);
        Assert.Equal(cards.Left, rack.Left, Pixel);
        Assert.Equal(cards.Width, rack.Width, Pixel);
        // What the board and the column leave of the width lies on both sides alike.
        Assert.Equal(squares.Left, board.App.Window.Bounds.Width - cards.Right, Pixel);
    }

    /// <summary>
    /// Tolerance in window pixels for positions that went through scaling, where exact equality of
    /// doubles would be too strict.
    /// </summary>
    private const double Pixel = 1;

    [AvaloniaFact]
    public async Task The_chat_over_a_game_in_a_wide_window_stays_a_centred_column()
    {
        using var board = new BoardFixture(1600, 900);
        await board.Open(BoardFixture.Game());
        board.Page.OpenChat("");
        await board.App.Until(() => ChatPageManager.Instance.pageVisible, "the chat");
        board.Settle();

        // The name alone may match a hidden text box, so visibility is part of the search.
        Control input = board
            .App.Window.GetVisualDescendants()
            .OfType<TextBox>()
            .First(box => box.Name == "Input" && box.IsEffectivelyVisible);
        Point left = input.TranslatePoint(default, board.App.Window)!.Value;
        Point right = input.TranslatePoint(new Point(input.Bounds.Width, 0), board.App.Window)!.Value;
        // ColumnWidth is in layout units and Scale turns it into window pixels. If the product
        // were 600, the column would run from (1600 - 600) / 2 = 500 to 1100.
        double column = AppShell.ColumnWidth * UIScreenController.Instance.shell.Scale;
        double columnLeft = (board.App.Window.Bounds.Width - column) / 2;
        // Both ends of the input must lie inside the column: a box stretched across the window
        // would fail at its left end, its right end or both.
        Assert.InRange(left.X, columnLeft, columnLeft + column);
        Assert.InRange(right.X, columnLeft, columnLeft + column);
    }

    [AvaloniaFact]
    public async Task The_way_out_of_a_waiting_game_and_the_next_board_stand_over_the_rack_not_over_the_board()
    {
        using var board = new BoardFixture(1600, 900);
        GameData waiting = BoardFixture.Game();
        // Only my seat is filled; the zeros are seats without a player, which makes this a game
        // still waiting.
        waiting.player_nrs = [BoardFixture.Me, 0, 0, 0];
        await board.Open(waiting);
        UIGamePage page = board.Page;
        page.HideOpponentInvitationOverlay();
        board.Settle();
        AssertOverTheRack(board, "LeaveGameButton");

        await board.Open(BoardFixture.Game());
        // Another board of mine waits for my move.
        var other = new GameData { game_nr = BoardFixture.GameNr + 1, player_nrs = [BoardFixture.Me, 2] };
        // The other game must be in the active list and named as the next board before the overlay
        // is asked to show.
        GameDataManager.Instance.activeGames.Add(other);
        GamePlayManager.Instance.nextBoardGameNr = other.game_nr;
        Task fading = page.ShowNextBoardButtonOverlay();
        // The app's time is moved on before the await, so that the fade can run to its end.
        board.App.Seconds(1);
        await fading;
        AssertOverTheRack(board, "NextBoardButton");
    }

    private static void AssertOverTheRack(BoardFixture board, string name)
    {
        UIGamePage page = board.Page;
        Button button = ScreenButtons.Find(board, name);
        // A button inside a panel with a border is measured by that border, since it may share the
        // panel with other content and sit off its centre. Any other button is measured by itself.
        Control pill = button.Parent is StackPanel { Parent: Border outer } ? outer : button;
        Point centre = pill.TranslatePoint(
            new Point(pill.Bounds.Width / 2, pill.Bounds.Height / 2),
            board.App.Window
        )!.Value;
        Point rackCentre = page.boardSurface!.TranslatePoint(page.layout.RackRect.Center, board.App.Window)!.Value;
        Point boardRight = page.boardSurface!.TranslatePoint(page.layout.BoardRect.TopRight, board.App.Window)!.Value;

        Assert.True(button.IsEffectivelyVisible, name);
        // Only horizontal positions are compared: the centre must be right of the board's edge and
        // within a pixel of the rack's middle.
        Assert.True(centre.X > boardRight.X, $"{name} at {centre} lies over the board, which ends at {boardRight}");
        Assert.Equal(rackCentre.X, centre.X, Pixel);
    }

    /// <summary>
    /// The sizes press on different limits. At 2000 by 1920 a board of full height would leave the
    /// column only 80 units, while at 5000 by 1000 the height limits the board and width is
    /// plentiful.
    /// </summary>
    [Theory]
    [InlineData(3413, 1920)]
    [InlineData(2000, 1920)]
    [InlineData(5000, 1000)]
    public void The_frame_keeps_the_board_square_and_the_column_within_the_window(double width, double height)
    {
        WideFrame frame = WideFrame.Of(new Size(width, height));
        Assert.Equal(frame.Board.Width, frame.Board.Height);
        // ColumnWidth is an upper bound, so a narrower column is allowed where the width is short.
        Assert.True(frame.Column.Width <= AppShell.ColumnWidth);
        Assert.True(frame.Column.Left >= frame.Board.Right);
        Assert.True(frame.Column.Right <= width);
        Assert.True(frame.Board.Bottom <= height);
    }
}
