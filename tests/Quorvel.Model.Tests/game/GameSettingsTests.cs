/*
 * Checks how ExtractGameSettingsFromGameType turns a game type such as D3-N4-GS2-BS3-LW, together
 * with a few other fields of GameData, into the settings of a game. The tests fill in a GameData,
 * run the extraction through the Extract helper and read the fields it set. A false result means
 * that the type or the board layout could not be read. The last two tests cover the queries on
 * seats and progress.
 */
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

public sealed class GameSettingsTests
{
    /// <summary>
    /// Four lists of square numbers with A between them, in the order double letter, triple letter,
    /// double word, triple word.
    /// </summary>
    private const string CustomLayout = "1,2A3,4A5,6A7,8";

    /// <summary>
    /// The rows show what wins over what. GS1 gives 172800 seconds, two days, but a tournament game
    /// gets one day, and a time per move that is already set (600) is kept. Seven players are
    /// brought down to four, and dictionary 12 plays with a rack of nine instead of seven.
    /// </summary>
    [Theory]
    [InlineData("D12-N2-GS1-BS1", 0, 0, 2, 12, 172800, 9, false)]
    [InlineData("D3-N4-GS2-BS3-LW", 0, 0, 4, 3, 90, 7, true)]
    [InlineData("D1-N2-GS1-BS1", 1000, 0, 2, 1, 86400, 7, false)]
    [InlineData("D1-N2-GS1-BS1", 0, 600, 2, 1, 600, 7, false)]
    [InlineData("D1-N7-GS1-BS1", 0, 0, 4, 1, 172800, 7, false)]
    public void The_game_type_sets_players_dictionary_speed_and_rack(
        string type,
        int tournament,
        int secondsPerMove,
        int players,
        int dictionary,
        int expectedSeconds,
        int rack,
        bool longWord
    )
    {
        var game = new GameData
        {
            game_type = type,
            tournament_nr = tournament,
            time_per_move = secondsPerMove,
        };

        Assert.True(Extract(game));

        Assert.Equal(
            (players, dictionary, expectedSeconds, rack, longWord),
            (game.nplayers, game.dictionary_nr, game.time_per_move, game.rack_size, game.longword_bonus)
        );
        Assert.Equal(Letters, game.alphabet);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_twist_can_turn_the_long_word_bonus_on(int twist)
    {
        // The type has no LW part, so the bonus can come only from the twist.
        var game = new GameData { game_type = "D1-N2-GS1-BS1", twist = twist };

        Extract(game);

        Assert.True(game.longword_bonus);
    }

    /// <summary>
    /// The layout counts only with BS3 and four lists. With BS1, or with just two lists, the
    /// standard squares are used.
    /// </summary>
    [Theory]
    [InlineData("D3-N4-GS2-BS3", CustomLayout, "1,2", "7,8")]
    [InlineData("D3-N4-GS2-BS1", CustomLayout, BonusLayout.StandardDoubleLetter, BonusLayout.StandardTripleWord)]
    [InlineData("D3-N4-GS2-BS3", "1,2A3,4", BonusLayout.StandardDoubleLetter, BonusLayout.StandardTripleWord)]
    public void A_custom_board_takes_its_layout_when_it_has_four_lists(string type, string layout, string dl, string tw)
    {
        var game = new GameData { game_type = type, board_layout_string = layout };

        Extract(game);

        Assert.Equal((dl, tw), (game.dl_slots, game.tw_slots));
    }

    /// <summary>
    /// The share is a whole number, rounded down: four blanks among three players give one each,
    /// and one is left over.
    /// </summary>
    [Theory]
    [InlineData("0000", 3, 1)]
    [InlineData("00", 2, 1)]
    [InlineData("ABC", 2, 0)]
    public void Each_player_gets_an_equal_share_of_the_blanks(string tiles, int players, int share)
    {
        var game = new GameData { game_type = $"D1-N{players}-GS1-BS1", tiles_in_game = tiles };

        Extract(game);

        Assert.Equal(share, game.n_blank_tiles_per_player);
    }

    /// <summary>
    /// A missing part, or a part without a usable number, must give false and not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(GameType.Puzzle)]
    [InlineData("D-N2-GS1-BS1")]
    [InlineData("Dx-N2-GS1-BS1")]
    [InlineData("D1-N2-GS1")]
    [InlineData("D1-NX-GS1-BS1")]
    public void A_game_type_that_cannot_be_read_is_reported(string type)
    {
        Assert.False(Extract(new GameData { game_type = type }));
    }

    [Fact]
    public void A_custom_layout_with_squares_off_the_board_is_reported()
    {
        // The board has 15 x 15 squares, so 999 is off it. Four lists with a bad square are
        // reported, whereas a layout with too few lists falls back to the standard squares.
        Assert.False(Extract(new GameData { game_type = "D1-N2-GS1-BS3", board_layout_string = "1A2A3A999" }));
        Assert.False(Extract(new GameData { game_type = "D1-N2-GS1-BS3", board_layout_string = "1A2A3Ax" }));
    }

    [Fact]
    public void The_small_queries_read_the_seats()
    {
        var game = new GameData
        {
            game_type = "D1-N3-GS1-BS1",
            player_nrs = [5, 3, 0, 0],
            invited_players = [0, 0, 9, -1],
        };
        // The extraction comes first because it sets the number of players to three, and the
        // queries look at that many seats.
        Extract(game);
        game.ready_check_flag = [1, 1, 0, 1];

        // The id joins seated and invited players in ascending order and skips the 0 and -1 of
        // empty places.
        Assert.Equal("3-5-9", game.GetChatId());
        // The third player is only invited, so the seat is still open. The 1 in the fourth ready
        // flag does not make up for the missing third one, since that seat is not in play.
        Assert.False(game.IsFull());
        Assert.False(game.EveryoneIsReady());
        game.player_nrs[2] = 9;
        game.ready_check_flag[2] = 1;
        Assert.True(game.IsFull());
        Assert.True(game.EveryoneIsReady());
    }

    [Fact]
    public void Progress_runs_from_the_tiles_still_to_play()
    {
        GameData game = Game(racks: ["ABCDEFG", "HIJKLMN"], tiles: "ABCDEFGHIJKLMNOPQRST");

        // Nothing has been played, so 7 + 13 covers all 20 tiles and progress is 0. Once the game
        // is finished it is 1, whatever tiles remain.
        Assert.Equal(1 - (7 + 13) / 20f, game.GetGameProgress());
        game.has_finished_flag = 1;
        Assert.Equal(1f, game.GetGameProgress());
    }

    private static bool Extract(GameData game) =>
        game.ExtractGameSettingsFromGameType(Letters, Values, Frequencies, TimeZoneInfo.Utc);
}
