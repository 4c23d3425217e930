using Avalonia;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>Presses the game screen's buttons with the pointer, as a player would.</summary>
internal static class ScreenButtons
{
    public static Button Find(BoardFixture board, string name) =>
        board.App.Window.GetVisualDescendants().OfType<Button>().First(button => button.Name == name);

    public static void Click(BoardFixture board, string name)
    {
        Button button = Find(board, name);
        Assert.True(button.IsEffectivelyVisible && button.IsEffectivelyEnabled, name + " cannot be pressed");
        Point centre = button
            .TranslatePoint(new Point(button.Bounds.Width / 2, button.Bounds.Height / 2), board.App.Window)!
            .Value;
        board.Click(centre);
    }

    /// <summary>Lets the seconds pass after a set-up in which Play only judges the move.</summary>
    public static void PastTheOpening(BoardFixture board)
    {
        // The screen reads the Unix time afresh once a second of app time.
        board.App.Clock.Advance(TimeSpan.FromSeconds(3));
        board.App.Seconds(1.1f);
    }
}
