using Avalonia;

namespace Quorvel.Client.Tests;

/// <summary>Holding the check button opens the word checker; a plain press checks.</summary>
public sealed class ActionBarHoldTests
{
    [AvaloniaFact]
    public async Task Holding_check_opens_the_word_checker_on_the_word_laid_and_checks_nothing()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        // With tiles on the board a press would check the move; only the hold opens the checker.
        board.LayAcross(7, 6, 0, 1, 2);
        Button check = ScreenButtons.Find(board, "PlayButton_check");
        Point centre = check
            .TranslatePoint(new Point(check.Bounds.Width / 2, check.Bounds.Height / 2), board.App.Window)!
            .Value;

        board.Press(centre);
        board.App.Seconds(0.5f);
        board.Release(centre);
        board.Settle();

        Assert.True(board.Page.wordCheckerOverlay is { IsVisible: true }, "the word checker is open");
        Assert.DoesNotContain("checkmovevalidity", board.Requests);
    }
}
