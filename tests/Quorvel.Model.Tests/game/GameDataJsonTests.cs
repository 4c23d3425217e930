/*
 * Checks that game records survive the trip through JsonHelper. One test stores a played game,
 * reads it back and replays its moves; the others read server replies, where keys may be missing
 * or numbers may come as text.
 */
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

public sealed class GameDataJsonTests
{
    [Fact]
    public void A_stored_game_reads_back_and_replays_to_the_same_board()
    {
        GameData game = AfterMyFirstPlay();
        game.tile_locations = new TileLocations(game.racks[0]) { displayLetter = ['-', 'Q', '-', '-', '-', '-', '-'] };

        GameData stored = JsonHelper.FromJson<GameData>(JsonHelper.ToJson(game));
        // The replay on the copy must arrive at the racks, scores and board of the source game, so
        // the stored record has to hold everything ProcessMoves needs.
        stored.ProcessMoves(GameData.AllMoves, Me);

        Assert.Equal(game.racks, stored.racks);
        Assert.Equal(game.scores, stored.scores);
        Assert.Equal(game.boardDisplayLetterMatrix, stored.boardDisplayLetterMatrix);
        Assert.Equal('Q', stored.tile_locations!.displayLetter[1]);
        Assert.Equal(game.dl_slots, stored.dl_slots);
    }

    [Fact]
    public void A_server_record_keeps_the_defaults_of_what_it_leaves_out()
    {
        // Only keys that are present overwrite a field, so the rest keep the values a new GameData
        // starts with, such as -1 for no rematch and a board of 15. The flag sent as the text "1"
        // still reads as the number 1.
        GameData game = JsonHelper.FromJson<GameData>(
            """{"game_nr":7,"player_nrs":[3,4,0,0],"has_finished_flag":"1"}"""
        );

        Assert.Equal((7, 1, -1, 15), (game.game_nr, game.has_finished_flag, game.rematch_gamenr, game.board_size));
        Assert.Equal(BonusLayout.StandardTripleWord, game.tw_slots);
        Assert.Null(game.tile_locations);
    }

    [Fact]
    public void The_answer_to_a_move_reads_from_the_server_s_keys()
    {
        MoveResultData result = JsonHelper.FromJson<MoveResultData>(
            """{"result_code":1,"points":16,"valid_words":["CAT"],"valid_word_frequencies":[12],"invalid_words":[]}"""
        );

        Assert.True(result.IsAccepted);
        Assert.Equal((16, "CAT", 12), (result.points, result.valid_words[0], result.valid_word_frequencies[0]));
    }
}
