namespace Quorvel.Client.Tests;

public sealed class NineTileJourneyTests
{
    [AvaloniaFact]
    public async Task A_rack_of_nine_is_laid_played_and_refilled_to_nine()
    {
        await using Journey journey = await Journey.StartThemeGameAsync();
        UIGamePage page = journey.Page;
        Assert.Equal(GameData.ThemeRackSize, page.rackSlots.Length);
        Assert.Equal(GameData.ThemeRackSize, page.MovableTiles.Count(tile => tile.visible && !tile.IsOnBoard));

        // The last two tiles of the rack, from its far end, make the opening word on the centre.
        GameData game = GamePlayManager.Instance.gd!;
        string rack = game.racks[journey.Seat];
        Assert.Equal(GameData.ThemeRackSize, rack.Length);
        foreach ((char letter, int col) in new[] { (rack[^1], 7), (rack[^2], 8) })
        {
            journey.Lay(letter, 7, col);
            // A blank is an E: every word of two letters is in a title.
            if (page.letterSelectionOpen)
                page.OnLetterSelectionClick('E', page.letterSelectionBlankIndex);
        }
        journey.PastTheOpening();
        journey.Click("PlayButton_play");
        journey.Click("OkButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 1 && !page.myTurn && page.pageVisible,
            "my move to be played"
        );
        journey.App.Frames(40);

        Assert.Equal(GameData.ThemeRackSize, page.MovableTiles.Count(tile => !tile.IsOnBoard));
        Assert.NotEqual(GameData.EmptySquare, GamePlayManager.Instance.gd!.boardLetterMatrix[7, 7]);
    }
}
