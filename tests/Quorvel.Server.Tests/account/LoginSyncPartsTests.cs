/*
 * Checks how the start-up reply is put together from its parts. PartsForTheTest is an event
 * handler that writes awkward text into three parts, and the first test depends on it being called
 * while the reply is assembled. The second class uses real games and players instead, and compares
 * parts of the reply with what the separate requests return.
 */
namespace Quorvel.Server.Tests;

/// <summary>Stands for the features that fill their parts of the start-up reply, for one player only.</summary>
internal sealed class PartsForTheTest : IEventHandler<LoginSyncAssembling>
{
    public const string Name = "PartsPlayer";

    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx)
    {
        // The handler acts for one name only, so the replies of other players keep their real
        // parts. A player without an account gives null here, which differs from the name and
        // leaves too.
        if (Accounts.ByNr(ctx.Db, featureEvent.PlayerNr)?.name != Name)
            return;
        // The same awkward text is used in two ways. Here it stands outside JSON, and the test
        // expects the part to come out empty; in the next part it sits in a JSON string and must
        // survive parsing unchanged.
        featureEvent.Parts.gameDataMultiString = "not json D=E.LxIpM at all";
        featureEvent.Parts.tournamentDataString = "[{\"tournament_name\":\"Cup D=E.LxIpM\"}]";
        featureEvent.Parts.joinableGamesString = "EMPTY";
    }
}

public sealed class LoginSyncPartsTests
{
    [Fact]
    public async Task The_features_fill_their_parts_in_the_replys_order_and_a_part_that_would_split_it_is_kept_whole_or_left_out()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData session = await server.CreateAccount(PartsForTheTest.Name);

        string reply = await server
            .Player()
            .Post("loginsync", ("pcode", server.Proof(session.session_id + LoginProof.FieldSeparator + "1")));
        LoginSyncData parts = LoginSyncData.Split(reply);

        // Counted on the raw reply, since one stray separator would give seven pieces and shift
        // every later part.
        Assert.Equal(6, reply.Split(LoginSyncData.Separator).Length);
        Assert.Equal("", parts.gameDataMultiString);
        Assert.Equal(
            "Cup D=E.LxIpM",
            System
                .Text.Json.JsonDocument.Parse(parts.tournamentDataString)
                .RootElement[0]
                .GetProperty("tournament_name")
                .GetString()
        );
        Assert.Equal("EMPTY", parts.joinableGamesString);
    }
}

public sealed class LoginSyncFeaturePartsTests
{
    [Fact]
    public async Task One_start_up_reply_carries_the_players_games_dictionaries_milestones_tournaments_and_joinable_games()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        (int annNr, string ann) = (game.Seats[0].PlayerNr, game.Seats[0].Player.SessionId!);
        // Bea takes no seat in the scripted game. The game she opens is the one that Ann should be
        // offered.
        string bea = server.SeedPlayer("Bea").SessionId;
        string waiting = await server
            .Player(bea)
            .Get("newgame", ("gametype", "D1-N3-GS1-BS1"), ("tpm", 86400), ("automaticinvite", 1));

        // Dictionary 1 is asked for by the interface language alone: Ann has played no game to the end.
        string reply = await server
            .Player()
            .Post("loginsync", ("pcode", server.Proof(string.Join(LoginProof.FieldSeparator, ann, "100", "1"))));
        LoginSyncData parts = LoginSyncData.Split(reply);

        Assert.Equal(annNr, JsonHelper.FromJson<PlayerData>(parts.playerDataString).player_nr);
        Assert.Equal(
            [game.GameNr],
            JsonHelper.getJsonArray<GameData>(parts.gameDataMultiString).Select(g => g.game_nr)
        );
        // Both sides are compared as text, so the start-up reply and the separate request must
        // write the record identically, down to the order of fields.
        Assert.Equal(await server.Player(ann).Get("getdictionarydata"), parts.dictionaryDataString);
        Assert.Equal(annNr, JsonHelper.FromJson<MilestoneData>(parts.achievementDataString).player_nr);
        Assert.Equal(
            parts.achievementDataString,
            await server.Player(ann).Post("getachievementdata", ("pcode", server.Proof(Wire.Text(annNr))))
        );
        // Without tournaments the part is an empty JSON array, not empty text.
        Assert.Equal("[]", parts.tournamentDataString);
        // Exactly one game may be listed: Bea's open one, and not the game Ann already plays in.
        Assert.Equal(
            [Wire.Int(waiting)],
            JsonHelper.getJsonArray<JoinableGame>(parts.joinableGamesString).Select(g => g.game_nr)
        );
    }
}
