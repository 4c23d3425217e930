namespace Quorvel.Client.Tests;

public sealed class SongGameJourneyTests
{
    [AvaloniaFact]
    public async Task After_a_move_in_the_song_list_its_song_is_lit_in_my_matrix()
    {
        await using Journey journey = await Journey.StartThemeGameAsync();
        // The first song-title game of this player opened with its rules, which the player has read and closed.
        Assert.Equal(1, PlayerDataManager.Instance.myGameSettings.top2000_game_info_popup_cnt);
        Assert.False(Top2000InfoPopupManager.Instance.isVisible);
        UIGamePage page = journey.Page;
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
        await journey.Run(matrix.ShowMatrixOverlay(PlayerDataManager.Instance.MyPlayerNr, false));
        Assert.Contains(position, matrix.playedSongs);
        Assert.True(matrix.View!.Matrix.IsLit(position));
        Assert.Equal(1, matrix.playedSongs.Count(p => p == position));
    }
}
