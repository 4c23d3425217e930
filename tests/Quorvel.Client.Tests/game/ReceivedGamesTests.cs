/*
 * Checks that a login reply, a JSON array of game records, is read in one go with the same result
 * as reading each record from its own text. A table of builders supplies sound and broken records,
 * and the reply cycles through them by game number. A slower reader at the end of the class gives
 * the expected list. Broken records are to be dropped singly, while a reply that is not one
 * complete array yields nothing.
 */
using System.Text.Json;

namespace Quorvel.Client.Tests;

public sealed class ReceivedGamesTests
{
    /// <summary>Each kind of record a login reply may hold, sound or not, by game number.</summary>
    private static readonly Func<int, string>[] Kinds =
    [
        nr => JsonHelper.ToJson(StoreApp.Game(nr, StoreApp.Pass(0, 0))),
        nr =>
        {
            GameData game = StoreApp.Game(nr, StoreApp.Pass(0, 0) + "," + StoreApp.Pass(1, 1), 300, [11, 22, 33, 44]);
            game.game_type = "D2-N4-GS5-BS2";
            game.nplayers = 4;
            game.has_finished_flag = 1;
            game.rating_changes = [12, -4, -4, -4];
            game.move_timestamps = [900, 950];
            return JsonHelper.ToJson(game);
        },
        nr =>
        {
            GameData game = StoreApp.Game(nr);
            game.invited_players = [0, 22, 33, 0];
            game.time_until_game_start_at_sync = 120;
            game.tile_locations = new TileLocations("GFEDCBA");
            game.android_turn_notifiers = [3, 4];
            return JsonHelper.ToJson(game);
        },
        nr =>
        {
            GameData game = StoreApp.Game(nr, "", 60);
            game.tournament_nr = 77;
            game.is_christmas_game = true;
            // Quotes, a line break and letters beyond ASCII force escapes into the JSON, which a
            // reader working inside the larger text must undo just as well.
            game.deeplink = "https://quorvel.example/g?nr=" + Wire.Text(nr) + "&n=\"Zoë\"\n\u00e9\u4e2d";
            game.board_layout_string = "..3..2..\\..";
            return JsonHelper.ToJson(game);
        },
        // As an older server writes a record: numbers and flags as text, keys missing, keys unknown.
        nr =>
            "{\"game_nr\":\""
            + Wire.Text(nr)
            + "\",\"game_type\":\"D1-N2-GS1-BS1\",\"player_nrs\":[11,\"22\",0,0],\"turn_time_left_at_sync\":\"3600\","
            + "\"is_easter_game\":\"1\",\"is_halloween_game\":1,\"longword_bonus\":true,\"extra\":{\"a\":[1,{}]}}",
        _ => "{\"game_nr\": 4, \"player_nrs\": \"nobody\"}",
        _ => "{\"game_nr\": 4, \"longword_bonus\": [1], \"moves\": {\"a\": \"]}\"}}",
        _ => "null",
        _ => "17",
        _ => "[]",
    ];

    [Fact]
    public void A_login_reply_of_a_hundred_games_of_every_kind_reads_as_each_record_read_from_its_own_text()
    {
        // Numbers 2 to 101 use each of the ten kinds ten times. Game 2 takes the third builder,
        // since 2 % 10 = 2.
        string reply =
            "[" + string.Join(",\n", Enumerable.Range(2, 100).Select(nr => Kinds[nr % Kinds.Length](nr))) + "]";

        List<GameData> games = ReceivedGames.ReadArray(reply);

        // Five kinds in ten are sound games.
        Assert.Equal(50, games.Count);
        // Compared as JSON text, so a difference in any written field shows, as does a change of
        // order.
        Assert.Equal(EachFromItsOwnText(reply).Select(JsonHelper.ToJson), games.Select(JsonHelper.ToJson));
    }

    /// <summary>
    /// A list cut off in its second record gives nothing, although the first is whole, and so does
    /// a complete list with text after it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ERROR")]
    [InlineData("<html><body>Bad gateway</body></html>")]
    [InlineData("{\"game_nr\": 2}")]
    [InlineData("[{\"game_nr\": 2}, {\"game_nr\": 3")]
    [InlineData("[{\"game_nr\": 2}] ERROR")]
    public void A_reply_that_is_no_whole_list_gives_no_games(string reply) =>
        Assert.Empty(ReceivedGames.ReadArray(reply));

    /// <summary>How the records were read before: each element written out as text, then read back from it.</summary>
    private static List<GameData> EachFromItsOwnText(string reply)
    {
        using JsonDocument document = JsonDocument.Parse(reply);
        // The games are read into objects of their own, so they stay usable after the document is
        // disposed on return.
        var games = new List<GameData>();
        foreach (JsonElement element in document.RootElement.EnumerateArray())
            if (JsonHelper.TryFromJson(element.GetRawText(), out GameData? game))
                games.Add(game);
        return games;
    }
}
