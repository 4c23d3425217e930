using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>A question that lies over the game screen: the back key answers it, and the screen stays.</summary>
public sealed class DialogOverScreenTests
{
    private static void Escape(BoardFixture board)
    {
        board.App.Window.KeyPressQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        board.App.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        board.Settle();
    }

    [AvaloniaFact]
    public async Task Escape_answers_the_notification_question_and_leaves_the_game_open()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        await RequestNotificationPermissionManager.Instance.ShowOverlay();
        board.Settle();

        Escape(board);

        Assert.False(RequestNotificationPermissionManager.Instance.isVisible);
        Assert.True(UIScreenController.Instance.GameScreenOpen());
        Assert.False(NotificationPermission.Granted);
    }
}
