using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

/// <summary>
/// The login's records are written out at build time. Game files stored by earlier builds and the server's replies
/// must read the same, and what is saved or sent must be the same text, byte for byte, as when the serialiser studied
/// the types at run time.
/// </summary>
public sealed class RecordJsonTests
{
    /// <summary>The same options, with every type studied at run time.</summary>
    private static readonly JsonSerializerOptions Studied = new(
        (JsonSerializerOptions)
            typeof(JsonHelper).GetField("Options", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!
    )
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private static void SameBothWays<T>(T record)
    {
        string before = JsonSerializer.Serialize(record, Studied);

        Assert.Equal(before, JsonHelper.ToJson(record));
        // A file or reply of an earlier build reads back to the same record.
        Assert.Equal(before, JsonSerializer.Serialize(JsonHelper.FromJson<T>(before), Studied));
        Assert.Equal(before, JsonHelper.ToJson(JsonSerializer.Deserialize<T>(before, Studied)));
    }

    [Fact]
    public void A_stored_game_file_is_the_same_text()
    {
        GameData game = AfterMyFirstPlay();
        game.tile_locations = new TileLocations(game.racks[0]) { displayLetter = ['-', 'Q', '-', '-', '-', '-', '-'] };
        game.player_has_seen_finish = true;
        game.ProcessMoves(GameData.AllMoves, Me);

        SameBothWays(game);
        SameBothWays(new List<GameData> { game, new() });
    }

    [Fact]
    public void The_records_of_a_login_reply_are_the_same_text()
    {
        SameBothWays(
            new PlayerData
            {
                player_nr = 17,
                player_name = "Zoë \"Z\" <b>&",
                friend_list = [3, 4],
                blocked_by_list = [9],
                has_chat_ban = true,
                chat_ban_end_ts = 4_000_000_000,
            }
        );
        SameBothWays(
            new[]
            {
                new DictionaryData
                {
                    nr = 2,
                    version_nr = 5,
                    name = "Nederlands é",
                },
                new(),
            }
        );
        SameBothWays(new GameSettings { viewing_orientation = 2, show_hints = false });
        SameBothWays(new SessionData { session_id = "ab/+=", player_nr = 17 });
        SameBothWays(new MilestoneData());
    }

    [Fact]
    public void A_server_s_loose_flags_and_numbers_still_read()
    {
        PlayerData player = JsonHelper.FromJson<PlayerData>(
            """{"player_nr":"17","has_chat_ban":1,"friend_list":[3],"unknown_key":true}"""
        );

        Assert.Equal((17, true, 3), (player.player_nr, player.has_chat_ban, player.friend_list[0]));
        Assert.False(JsonHelper.TryFromJson("""{"player_nr":""", out PlayerData? _));
        Assert.False(JsonHelper.TryFromJson("""{"friend_list":null}""", out PlayerData? _));
    }
}
