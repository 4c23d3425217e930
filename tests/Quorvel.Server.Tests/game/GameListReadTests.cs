using System.Text.Json;

namespace Quorvel.Server.Tests;

/// <summary>A player's whole list of games is read in a few batches, and each record must come out as the game alone gives it.</summary>
public sealed class GameListReadTests
{
    [Fact]
    public async Task The_start_up_reply_and_the_request_for_many_games_give_each_game_as_its_own_request_does()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame running = await ScriptedGame.StartAsync(server, 2);
        (int annNr, string ann) = (running.Seats[0].PlayerNr, running.Seats[0].Player.SessionId!);
        string bea = running.Seats[1].Player.SessionId!;
        // Waiting for players: no turn runs, and Ann has a link to share. Invited to Bea's: Ann sees it from her seat.
        int waiting = Wire.Int(
            await server
                .Player(ann)
                .Get("newgame", ("gametype", "D1-N3-GS1-BS1"), ("tpm", 86400), ("automaticinvite", 1))
        );
        int invited = Wire.Int(
            await server
                .Player(bea)
                .Get("newgame", ("gametype", "D1-N3-GS1-BS1"), ("tpm", 172800), ("automaticinvite", 0))
        );
        int putAway = Wire.Int(
            await server
                .Player(ann)
                .Get("newgame", ("gametype", "D1-N4-GS1-BS1"), ("tpm", 172800), ("automaticinvite", 0))
        );
        var database = server.Services.GetRequiredService<Database>();
        database.InTransaction(db =>
        {
            GameStore.Invite(db, invited, 2, annNr);
            GameStore.SetAutoPass(db, running.GameNr, 1);
            return GameStore.Remove(db, putAway, annNr);
        });
        // A turn passed later than the start moves the running game's deadline off its first one.
        server.Advance(TimeSpan.FromMinutes(7));
        await running.PassAsync(await running.TurnAsync());

        int[] listed = [running.GameNr, waiting, invited];
        string[] alone =
        [
            .. await Task.WhenAll(listed.Select(nr => server.Player(ann).Get("getgamedata", ("gamenr", nr)))),
        ];
        LoginSyncData parts = LoginSyncData.Split(
            await server
                .Player()
                .Post("loginsync", ("pcode", server.Proof(string.Join(LoginProof.FieldSeparator, ann, "100", "1"))))
        );
        Assert.Equal(alone, Records(parts.gameDataMultiString));

        // Asked for by number, in the order asked, past one batch of numbers, with unknown and repeated ones between.
        int[] asked = [invited, .. Enumerable.Range(10_000, GameStore.Batch), running.GameNr, invited];
        string many = await server.Player(ann).Get("getgamedatamulti", ("gamenrs", string.Join(',', asked)));
        Assert.Equal([alone[2], alone[0]], Records(many));
    }

    private static string[] Records(string array) =>
        [.. JsonDocument.Parse(array).RootElement.EnumerateArray().Select(record => record.GetRawText())];
}
