using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

public sealed class CheckButtonTests
{
    [AvaloniaTheory]
    [InlineData(MouseButton.Left, 0.6f)]
    [InlineData(MouseButton.Right, 0)]
    public async Task A_held_or_right_clicked_check_button_opens_the_word_checker_on_the_laid_word(
        MouseButton button,
        float heldSeconds
    )
    {
        using var board = new BoardFixture();
        // The short words at hand do not have CAT: the checker is there to say so, and it opens on it all the same.
        DictionaryDataManager.Instance.SaveShortWords(1, "AA,AB");
        await board.Open(BoardFixture.Game());
        board.LayAcross(7, 6, 0, 1, 2);
        Button check = ScreenButtons.Find(board, "PlayButton_check");
        var centre = check
            .TranslatePoint(new(check.Bounds.Width / 2, check.Bounds.Height / 2), board.App.Window)!
            .Value;

        board.App.Window.MouseDown(centre, button);
        board.App.Seconds(heldSeconds);
        board.App.Window.MouseUp(centre, button);
        board.Settle();

        Assert.True(board.Page.wordCheckerOverlay!.IsVisible);
        Assert.Equal("CAT", board.Page.wordCheckerOverlay.InputField.Text);
        // The release that ends the hold is no click: the move itself is not checked.
        Assert.DoesNotContain("checkmovevalidity", board.Requests);
    }

    [AvaloniaTheory]
    [InlineData(2, true)]
    [InlineData(-1, false)]
    public async Task Valid_shows_the_songs_a_theme_move_adds_only_when_there_are_any(int newSongs, bool shown)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());

        Task valid = board.Page.ShowSuccessAnimator(board.Page.lm.GameValidMove(), 0.8f, newSongs);

        Assert.Equal(board.Page.lm.GameValidMove(), board.Page.validMoveText);
        Assert.Equal(shown ? board.Page.lm.Top2000MoveCheckMatrixMessage(newSongs) : "", board.Page.validMoveAppendix);
        await board.App.Until(() => valid.IsCompleted, "the animation to end");
        Assert.Equal("", board.Page.validMoveAppendix);
    }
}
