using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The marks beside the menu bar's line: the pace of a game that waits, the word list and my waiting turns.</summary>
public sealed class MenuBarTests
{
    [AvaloniaFact]
    public async Task A_waiting_game_shows_its_pace_and_every_game_its_word_list()
    {
        using var board = new BoardFixture();
        GameData waiting = BoardFixture.Game();
        waiting.player_nrs = [BoardFixture.Me, 0, 0, 0];
        waiting.time_per_move = 2 * 604800;
        waiting.longword_bonus = true;
        await board.Open(waiting);
        UIGamePage page = board.Page;

        Assert.Equal(UIGamePage.PRESTART, page.uiMode);
        Assert.Equal(page.lm.GamePageTimePerMoveLabel(waiting.time_per_move), page.timePerMoveIndicatorText);
        Assert.True(page.noTimeLimitVisible && page.longWordIconVisible);
        Assert.Single(board.App.Window.GetVisualDescendants().OfType<DictionaryIcon>());

        // Once the game runs its pace is no news.
        await board.Open(BoardFixture.Game());
        Assert.Equal("", page.timePerMoveIndicatorText);
        Assert.False(page.noTimeLimitVisible || page.longWordIconVisible);
        Assert.Single(board.App.Window.GetVisualDescendants().OfType<DictionaryIcon>());
    }
}
