namespace Quorvel.Client.Tests;

/// <summary>The tile-bag view: the whole set in alphabet order, the unseen tiles first within each letter.</summary>
public sealed class TileBagTests
{
    [AvaloniaFact]
    public async Task The_bag_shows_every_tile_of_the_game_by_letter_and_closes_on_its_button()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        GameData game = GamePlayManager.Instance.gd!;

        ScreenButtons.Click(board, "TilesLeftButton");

        List<BagTile> shown = board.Page.tileBagContents;
        Assert.True(board.Page.tileBagVisible);
        Assert.Equal(game.tiles_in_game.Length, shown.Count);
        Assert.Equal(game.tiles_in_bag.Length, shown.Count(tile => tile.Unseen));
        int[] order = [.. shown.Select(tile => tile.Letter == ' ' ? int.MaxValue : game.alphabet.IndexOf(tile.Letter))];
        Assert.Equal(order.Order(), order);
        Assert.All(shown.Where(tile => tile.Letter == ' '), tile => Assert.Equal("", tile.Value));
        // Within a letter the unseen tiles come first: the letters I hold are the grey ones.
        BagTile[] cs = [.. shown.Where(tile => tile.Letter == 'C')];
        Assert.True(cs.SkipWhile(tile => tile.Unseen).All(tile => !tile.Unseen));
        Assert.Contains(cs, tile => !tile.Unseen);

        ScreenButtons.Click(board, "TileBagClose");
        Assert.False(board.Page.tileBagVisible);
    }
}
