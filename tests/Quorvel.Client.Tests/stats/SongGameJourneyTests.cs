using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

public sealed class SongGameJourneyTests
{
    [AvaloniaFact]
    public async Task After_a_move_in_the_song_list_its_button_opens_my_matrix_with_the_new_song_lit_and_pulsed()
    {
        await using Journey journey = await Journey.StartThemeGameAsync();
        // The first song-title game of this player opened with its rules, which the player has read and closed.
        Assert.Equal(1, PlayerDataManager.Instance.myGameSettings.top2000_game_info_popup_cnt);
        Assert.False(Top2000InfoPopupManager.Instance.isVisible);
        UIGamePage page = journey.Page;
        // The chart comes down with the login in the season; a move made before it counts no new songs.
        await journey.Run(DictionaryDataManager.Instance.SyncTop2000Data());
        Assert.NotEmpty(DictionaryDataManager.Instance.myTop2000Data.songs);
        string rack = GamePlayManager.Instance.gd!.racks[journey.Seat];
        var word = new System.Text.StringBuilder();
        foreach ((char letter, int col) in new[] { (rack[^1], 7), (rack[^2], 8) })
        {
            journey.Lay(letter, 7, col);
            // A blank is an E: every word of two letters is in a title.
            if (page.letterSelectionOpen)
                page.OnLetterSelectionClick('E', page.letterSelectionBlankIndex);
            word.Append(char.IsLetter(letter) ? char.ToUpperInvariant(letter) : 'E');
        }
        journey.PastTheOpening();
        journey.Click("PlayButton_play");
        journey.Click("OkButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 1 && !page.myTurn && page.pageVisible,
            "my move to be played"
        );

        // The chart's song number n holds every word that begins with the n-th letter.
        int position = word[0] - 'A' + 1;
        var matrix = Top2000InfoPopupManager.Instance;
        // The test's frames run far ahead of the network, so the verdict came long after the move in app time; a
        // player sees the screen set up again within moments of the move, and so does this one.
        page.myLastTurnTimestamp = journey.App.Scene.Clock.time;
        await journey.Run(
            GamePlayManager.Instance.OpenGame(journey.Game.GameNr, GameData.AllMoves, false, false, false)
        );
        journey.AnswerNotificationQuestion();
        await journey.App.Until(() => page.songMatrixButtonVisible, "the way to my songs");
        Assert.Equal("+1 song", page.songMatrixButtonText);

        // The button opens my own matrix and pulses the song this move added.
        Button button = journey
            .App.Window.GetVisualDescendants()
            .OfType<Button>()
            .First(b => b.Name == "SongMatrixButton" && b.IsEffectivelyVisible);
        Point at = journey.Centre(button);
        journey.App.Window.MouseDown(at, MouseButton.Left);
        journey.App.Frames();
        journey.App.Window.MouseUp(at, MouseButton.Left);
        double largest = 1;
        for (int frame = 0; frame < 600 && !matrix.isVisible; frame++)
        {
            journey.App.Frames();
            largest = Math.Max(largest, matrix.View?.Matrix.NewestScale ?? 1);
        }
        Assert.True(matrix.isVisible);
        Assert.Same(PlayerDataManager.Instance.playedTop2000Songs, matrix.playedSongs);
        Assert.True(matrix.View!.Matrix.IsLit(position));
        Assert.True(matrix.View.Matrix.IsMarkedNewest(position));
        Assert.True(largest >= 5, $"the newest song grew to {largest}");
        Assert.Equal(1, matrix.View.Matrix.NewestScale);
        Assert.Equal(1, matrix.playedSongs.Count(p => p == position));
    }
}
