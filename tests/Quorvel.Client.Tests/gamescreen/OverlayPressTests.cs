using Avalonia.Interactivity;
using Avalonia.LogicalTree;

namespace Quorvel.Client.Tests;

/// <summary>An overlay's button asks for smooth frames for as long as what it closes takes to go.</summary>
public sealed class OverlayPressTests
{
    public static TheoryData<string, float> Presses =>
        new()
        {
            { "PopupClose", 0.1f },
            { "OpponentTimeClose", 0.3f },
            { "TileBagClose", 0.5f },
        };

    [AvaloniaTheory]
    [MemberData(nameof(Presses))]
    public async Task A_press_files_its_frame_request_before_it_acts(string name, float seconds)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        UIGamePage page = board.Page;
        page.ShowPopupMessage("Your opponent timed out");
        page.ShowOpponentTurnTimeOptionsOverlay();
        page.ToggleTileBagContentsOverlay();
        board.Settle(2);
        UIScreenController screens = UIScreenController.Instance;
        screens.fpsRequestList.Clear();
        Button button = board.App.Window.GetLogicalDescendants().OfType<Button>().First(b => b.Name == name);

        // Raised as the button's own press, without a pointer, which asks for frames of its own.
        button.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));

        FpsRequest request = Assert.Single(screens.fpsRequestList);
        Assert.Equal(OverlayPress.SmoothFps, request.fps);
        Assert.Equal(seconds, request.endTime - screens.Scene.Clock.time, 3);
    }
}
