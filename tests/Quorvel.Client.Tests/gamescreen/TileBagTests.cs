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

    [AvaloniaFact]
    public async Task An_open_bag_goes_with_the_game_it_was_opened_on()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        ScreenButtons.Click(board, "TilesLeftButton");
        Assert.True(board.Page.tileBagVisible);

        // The opponent's move rebuilds the screen: the bag it showed is out of date.
        int before = board.Page.pageLoadTS;
        ScreenButtons.PastTheOpening(board);
        board.Page.needPageReload = true;
        await board.App.Until(() => board.Page.pageLoadTS > before, "the rebuild");
        board.Settle();
        Assert.False(board.Page.tileBagVisible);

        ScreenButtons.Click(board, "TilesLeftButton");
        board.Page.ClosePage(false);
        await board.App.Until(() => !board.Page.tileBagVisible, "the bag closed with the screen");
    }
}
