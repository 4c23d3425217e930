using Avalonia;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The recolour mode: picking colours on the demonstration board, and trying out a set shared in a chat.</summary>
public sealed class RecolourTests
{
    private const string Shared = "0.1,0.1,0.1#0.2,0.2,0.2#0.3,0.3,0.3#0.4,0.4,0.4#0.5,0.5,0.5";

    private static GameSettings Settings => PlayerDataManager.Instance.myGameSettings;

    private static int Uploads(BoardFixture board) => board.Requests.Count(a => a == "updateplayerboardcolors");

    private static void Enter(BoardFixture board, string colours = "")
    {
        GamePlayManager.Instance.OpenColorCustomizationPage(colours, 0);
        board.Settle();
    }

    /// <summary>Drags the pointer over the colour grid from its left third to beyond its right edge.</summary>
    private static void Pick(BoardFixture board)
    {
        ColorGridManager grid = board.App.Window.GetVisualDescendants().OfType<ColorGridManager>().Single();
        Point Across(double u) =>
            grid.TranslatePoint(new Point(grid.Bounds.Width * u, grid.Bounds.Height / 2), board.App.Window)!.Value;
        board.Drag(Across(0.3), Across(1.5));
    }

    [AvaloniaFact]
    public async Task Picked_colours_are_saved_at_once_and_go_to_the_server_whichever_way_the_mode_ends()
    {
        using var board = new BoardFixture();
        float[] before = [.. Settings.dwSlotColor];
        Enter(board);
        UIGamePage page = board.Page;
        Assert.Equal(UIGamePage.RECOLOR, page.uiMode);
        Assert.True(page.recolorInfoVisible);
        ScreenButtons.Click(board, "GotItButton");
        board.Click(ScreenCentre(board, "KindButtons", 3));
        Assert.Equal(3, page.recolorSlotIndex);

        Pick(board);
        // Past the right edge the grid's last column is picked, and the marker stays on the edge.
        Assert.Equal(ColorGrid.ColourAt(ColorGrid.Width - 1, ColorGrid.Height / 2), Settings.dwSlotColor);
        Assert.Equal(ColorGrid.Width - 1, page.pickerPosition.X);
        Assert.NotEqual(before, Settings.dwSlotColor);
        Assert.Equal(
            Settings.dwSlotColor,
            AppServices.LocalFiles.Read<GameSettings>(PlayerDataManager.SettingsFileName)!.dwSlotColor
        );
        Assert.Equal(0, Uploads(board));

        // Out by the back key, to the account page.
        page.OnBackButtonPress();
        board.Settle();
        Assert.Equal(1, Uploads(board));
        Assert.Equal(
            Quorvel.Model.BoardColors.ColorString(Settings.SquareColors()),
            PlayerDataManager.Instance.myPlayerData.board_colors_string
        );

        // Out by opening a game.
        Enter(board);
        await board.Open(BoardFixture.Game());
        Assert.Equal(2, Uploads(board));

        // Out by entering again.
        Enter(board);
        Enter(board);
        Assert.Equal(3, Uploads(board));
    }

    [AvaloniaFact]
    public void Undo_returns_to_the_colours_on_entering_even_after_default_and_randomise()
    {
        using var board = new BoardFixture();
        Settings.twSlotColor = [0.9f, 0.9f, 0.1f];
        float[][] entering = [.. Settings.SquareColors().Select(c => c.ToArray())];
        Enter(board);
        ScreenButtons.Click(board, "GotItButton");
        ScreenButtons.Click(board, "ResetButton");
        Assert.Equal(new GameSettings().twSlotColor, Settings.twSlotColor);
        ScreenButtons.Click(board, "RandomizeButton");
        board.Settle();
        Assert.Contains("getuniqeboardcolorstrings", board.Requests);
        ScreenButtons.Click(board, "UndoButton");
        Assert.Equal(entering, Settings.SquareColors());
    }

    [AvaloniaFact]
    public async Task Shared_colours_are_on_trial_until_answered_and_leaving_without_an_answer_declines_them()
    {
        using var board = new BoardFixture();
        float[][] own = [.. Settings.SquareColors().Select(c => c.ToArray())];
        Enter(board, Shared);
        UIGamePage page = board.Page;
        Assert.True(page.sharedColoursOnTrial);
        Assert.False(page.recolorInfoVisible);
        Assert.Equal([0.4f, 0.4f, 0.4f], Settings.dwSlotColor);
        Assert.False(ScreenButtons.Find(board, "UndoButton").IsEffectivelyVisible);

        // Leaving for a game gives no answer: the shared set is declined, and the own colours go to the server.
        await board.Open(BoardFixture.Game());
        Assert.Equal(own, Settings.SquareColors());
        Assert.Equal(1, Uploads(board));

        // The back key declines too, and returns to the own colours.
        Enter(board, Shared);
        page.OnBackButtonPress();
        await board.App.Until(() => page.uiMode == UIGamePage.RECOLOR && page.recolorInfoVisible, "the own colours");
        Assert.Equal(own, Settings.SquareColors());

        Enter(board, Shared);
        ScreenButtons.Click(board, "AcceptSharedColorsButton");
        await board.App.Until(() => !page.sharedColoursOnTrial && page.recolorInfoVisible, "the own colours again");
        Assert.Equal([0.4f, 0.4f, 0.4f], Settings.dwSlotColor);
        Assert.Equal(
            [0.4f, 0.4f, 0.4f],
            AppServices.LocalFiles.Read<GameSettings>(PlayerDataManager.SettingsFileName)!.dwSlotColor
        );
    }

    [AvaloniaFact]
    public async Task The_demonstration_board_keeps_still_while_it_is_recoloured()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        board.Page.boardZoomManager.Wheel(4);
        board.Settle();
        Assert.True(board.Page.boardZoomManager.currentScale > 1);

        // The board opens whole, however closely the last game was looked at, and neither wheel nor tap moves it.
        Enter(board);
        Assert.Equal(1, board.Page.boardZoomManager.currentScale);
        board.Page.boardZoomManager.Wheel(4);
        board.Page.boardZoomManager.OnDoubleTap();
        board.Settle();

        Assert.Equal(1, board.Page.boardZoomManager.currentScale);
    }

    private static Point ScreenCentre(BoardFixture board, string panelName, int child)
    {
        var panel = board.App.Window.GetVisualDescendants().OfType<Panel>().First(p => p.Name == panelName);
        Control button = (Control)panel.Children[child];
        return button
            .TranslatePoint(new Point(button.Bounds.Width / 2, button.Bounds.Height / 2), board.App.Window)!
            .Value;
    }
}
