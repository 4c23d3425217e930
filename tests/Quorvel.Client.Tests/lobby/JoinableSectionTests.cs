/*
 * Checks the rules for the rows of open games directly on JoinableSection, without a window. Rows
 * takes the store's games and the hidden numbers, and LikeGames gives the numbers that a swipe
 * hides.
 */
namespace Quorvel.Client.Tests;

public sealed class JoinableSectionTests
{
    private static JoinableGameInfo Game(int nr, int host, string type = "D1-N2-GS4-BS1", bool longWord = false)
    {
        var game = new JoinableGameInfo
        {
            game_nr = nr,
            player_nrs = [host],
            game_type = type,
        };
        game.ReadGameType();
        // Set after ReadGameType, so the argument decides whatever the type text gives.
        game.longword_bonus = longWord;
        return game;
    }

    private static int[] Shown(List<ListEntry> rows) =>
        [.. rows.OfType<JoinableRowModel>().Select(row => row.Game.game_nr)];

    [Fact]
    public void A_host_fills_at_most_three_rows_in_the_stores_order()
    {
        // Host 5 has games 1, 2, 4, 5 and 6 and gets rows for the first three; host 6 keeps its
        // place between them.
        List<JoinableGameInfo> store = [Game(1, 5), Game(2, 5), Game(3, 6), Game(4, 5), Game(5, 5), Game(6, 5)];

        Assert.Equal([1, 2, 3, 4], Shown(JoinableSection.Rows(store, [])));
    }

    [Fact]
    public void Only_an_empty_store_says_so_and_only_the_stores_last_game_closes_the_card()
    {
        Assert.IsType<JoinableEmptyEntry>(Assert.Single(JoinableSection.Rows([], [])));

        List<JoinableGameInfo> store = [Game(1, 5), Game(2, 6)];
        // With games in the store but all of them hidden, there is no row and no empty notice
        // either.
        List<ListEntry> allHidden = JoinableSection.Rows(store, [1, 2]);
        Assert.Empty(allHidden);

        // Game 1 is the last row left, but game 2 is the store's last, so the flag stays false.
        List<ListEntry> lastHidden = JoinableSection.Rows(store, [2]);
        Assert.False(Assert.IsType<JoinableRowModel>(Assert.Single(lastHidden)).IsLastOfStore);
    }

    [Fact]
    public void A_swipe_hides_the_hosts_games_of_the_same_kind_only()
    {
        List<JoinableGameInfo> store =
        [
            Game(1, 5),
            Game(2, 5),
            Game(3, 5, "D2-N2-GS4-BS1"),
            Game(4, 5, longWord: true),
            Game(5, 6),
        ];

        Assert.Equal([1, 2], JoinableSection.LikeGames(store, 2).Order());
        // An unknown number gives an empty result, not an error.
        Assert.Empty(JoinableSection.LikeGames(store, 99));
    }

    [Theory]
    [InlineData("D1-N2-GS4-BS1", 1)]
    [InlineData("D1-N2-GS4-BS2", 2)]
    [InlineData("D1-N2-GS4-BS3", 3)]
    [InlineData("D1-N2-GS4-BS", 0)]
    [InlineData("D1-N2", 0)]
    public void The_board_type_is_the_digit_after_the_first_BS(string type, int board)
    {
        Assert.Equal(board, JoinableSection.BoardTypeOf(type));
    }
}
