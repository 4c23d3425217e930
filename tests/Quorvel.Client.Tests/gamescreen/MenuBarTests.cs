/*
 * Opens games on a board fixture and compares the page's menu bar state with texts taken from the
 * same language manager, so the expectations follow its wording. One test opens a waiting game and
 * then a running one on the same page, which also shows that the pace marks are cleared. The other
 * feeds move histories to the bar, checks the sentence for the last move, and then switches the
 * page to replay, where a fixed title takes the sentence's place.
 */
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
        // Two weeks in seconds, 1,209,600; at this pace the no-time-limit mark is expected beside
        // the text.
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

    /// <summary>
    /// In these move strings the second field is the kind (1 play, 2 swap, 3 pass, 4 timeout) and
    /// the third is the seat, so this is my play of CAT for 16 points. The cases append a move by
    /// seat 1, which then becomes the last one told.
    /// </summary>
    private const string MyCat = "m0-1-0-H-7-6-CAT-16-XYZ-5";

    [AvaloniaTheory]
    [InlineData("", "first")]
    [InlineData(MyCat, "play")]
    [InlineData(MyCat + ",m1-2-1-H-A-5", "swap one")]
    [InlineData(MyCat + ",m1-2-1-HI-AB-5", "swap two")]
    [InlineData(MyCat + ",m1-3-1-5", "pass")]
    [InlineData(MyCat + ",m1-4-1-5", "timeout")]
    public async Task The_menu_bar_tells_the_last_move_and_how_long_ago(string moves, string told)
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game(moves);
        await board.Open(game);
        UIGamePage page = board.Page;
        LanguageManager lm = page.lm;
        string them = page.MoverName(game, 1);
        // The swap wording depends on the number of tiles: H for A is one, HI for AB is two. The
        // timeout case falls to the last arm, so a new case needs an arm of its own.
        string expected = told switch
        {
            "first" => lm.GameMenuBarFirstMoveSelf(),
            "play" => lm.GameMenuBarLastPlayMove(lm.YouLabel(), "CAT", 16),
            "swap one" => lm.GameMenuBarLastSwapMoveSingle(them),
            "swap two" => lm.GameMenuBarLastSwapMoveMultiple(them, 2),
            "pass" => lm.GameMenuBarLastPassMove(them),
            _ => lm.GameMenuBarAutoPassTimeout(them),
        };

        // Just the beginning is compared, because the time since the move follows it.
        Assert.StartsWith(expected, page.menuBarText);
        // The grey second line needs a move to count from, so an empty history must not have it.
        Assert.Equal(told != "first", page.menuBarText.Contains("<color=#888888>\n", StringComparison.Ordinal));

        Task replay = page.ShowTurn(0, UIGamePage.REPLAY);
        await board.App.Until(() => replay.IsCompleted, "the replay");
        Assert.Equal("<color=#FFFFFF>Replay mode</color>", page.menuBarText);
    }
}
