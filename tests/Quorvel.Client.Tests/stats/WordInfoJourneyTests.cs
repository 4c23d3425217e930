using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>The meaning of the words on the board, asked for with the pointer in a game on the real server.</summary>
public sealed class WordInfoJourneyTests
{
    /// <summary>Scripted plays until one tile has words both across and down through it.</summary>
    private const int MostPlays = 12;

    [AvaloniaFact]
    public async Task A_click_on_a_crossing_tile_shows_both_its_words_and_the_tab_of_the_second_switches_to_it()
    {
        await using Journey journey = await Journey.StartAsync(2);
        (int row, int col)? crossing = null;
        char[,] board = new char[0, 0];
        for (int play = 0; play < MostPlays && crossing is null; play++)
        {
            GameData seen = await journey.Game.FetchAsync();
            int seat = seen.turn_index;
            GameData mine = await journey.Game.FetchAsync(seat);
            if (ScriptedGame.FindPlay(mine, seat) is { } move)
                Assert.True((await journey.Game.PlayAsync(seat, mine, move)).IsAccepted);
            else
                await journey.Game.PassAsync(seat);
            // The letters as shown: a blank reads as the letter it stands for.
            board = (await journey.Game.FetchAsync(seat)).boardDisplayLetterMatrix;
            crossing = Crossing(board);
        }
        Assert.NotNull(crossing);
        await journey.Run(GameDataManager.Instance.PerformImmediateSpecificSync(journey.Game.GameNr, false));
        await journey.Run(
            GamePlayManager.Instance.OpenGame(journey.Game.GameNr, GameData.AllMoves, false, false, false)
        );
        journey.App.Frames(40);
        journey.PastTheOpening();
        UIGamePage page = journey.Page;
        (int r, int c) = crossing.Value;
        List<string> expected = UIGamePage.WordsThrough(
            (y, x) => board[y, x] is var letter && char.IsLetter(letter) ? letter : null,
            board.GetLength(0),
            r,
            c
        );
        Assert.Equal(2, expected.Count);

        // A click within half a second of a zoom or pan of the board is the end of that gesture, not a question:
        // the player clicks again once the board has settled.
        for (int tries = 0; tries < 5 && page.wordInfoOverlay is not { IsVisible: true }; tries++)
        {
            journey.App.Seconds(1);
            var at = journey.Square(r, c);
            journey.App.Window.MouseDown(at, MouseButton.Left);
            journey.App.Frames();
            journey.App.Window.MouseUp(at, MouseButton.Left);
            journey.App.Frames(5);
        }
        await journey.App.Until(() => page.wordInfoOverlay is { IsVisible: true }, "the popup");
        WordInfoPopupView popup = page.wordInfoOverlay!;
        // The meanings come over the network and the popup grows to hold them: a tab pressed before they are in may
        // have moved from under the pointer by the time it is let go.
        await journey.App.Until(() => popup.ListContent.Children.Count > 0, "the first word's meanings");
        journey.App.Seconds(1);

        Assert.Equal(expected, page.wordsCurrentlyInDefinitionPopup);
        Assert.True(popup.Tabs.IsVisible);
        Assert.Equal((expected[0], expected[1]), ((string?)popup.TabLeft.Content, (string?)popup.TabRight.Content));
        journey.App.Click(popup.TabRight);
        journey.App.Seconds(1);
        Assert.Contains("main", popup.TabRight.Classes);
        page.OnBackButtonPress();
        Assert.False(popup.IsVisible);
    }

    /// <summary>A square whose letter has a neighbour across and a neighbour down.</summary>
    private static (int, int)? Crossing(char[,] board)
    {
        int size = board.GetLength(0);
        bool Letter(int y, int x) => y >= 0 && x >= 0 && y < size && x < size && char.IsLetter(board[y, x]);
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
            if (Letter(y, x) && (Letter(y, x - 1) || Letter(y, x + 1)) && (Letter(y - 1, x) || Letter(y + 1, x)))
                return (y, x);
        return null;
    }
}
