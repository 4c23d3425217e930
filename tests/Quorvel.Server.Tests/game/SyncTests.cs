/*
 * Tests how clients get a game and keep their copy current. The first test reads a game that still
 * waits for players. The second takes a copy, lets the seat in turn make a play, and asks for an
 * update with the copy's last_update_ts before and after it. That timestamp is what decides
 * between an empty reply and a list of changed fields. The second test also checks the list
 * actions and who may see the game through them.
 */
namespace Quorvel.Server.Tests;

public sealed class SyncTests
{
    [Fact]
    public async Task A_waiting_game_is_sent_as_its_player_sees_it()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        string reply = await server
            .Player(ann)
            .Get("newgame", ("gametype", "D1-N3-GS2-BS1"), ("tpm", 90), ("automaticinvite", 1));

        GameData record = JsonHelper.FromJson<GameData>(await server.Player(ann).Get("getgamedata", ("gamenr", reply)));

        Assert.Equal(GameStore.FirstGameNr, record.game_nr);
        // Only the creator is seated; the remaining slots carry the open-seat marker.
        Assert.Equal([annNr, StoredGame.OpenSeat, StoredGame.OpenSeat, StoredGame.OpenSeat], record.player_nrs);
        Assert.Equal(StoredGame.NoTournament, record.tournament_nr);
        Assert.Equal(90, record.time_per_move);
        Assert.True(record.time_until_game_start_at_sync > 0);
        Assert.Equal(3, record.racks_at_start.Length);
        // Both sides are sorted, so the same tiles must be there but their order is free.
        Assert.Equal(TileTables.For(1).TilesInGame(3).Order(), record.tiles_in_game.Order());
        Assert.All(record.racks_at_start, rack => Assert.Equal(GameData.StandardRackSize, rack.Length));

        // Hours later it still waits: its start still lies ahead, and no failed ready check can end it.
        server.Advance(TimeSpan.FromHours(2));
        GameData later = JsonHelper.FromJson<GameData>(await server.Player(ann).Get("getgamedata", ("gamenr", reply)));
        Assert.True(later.time_until_game_start_at_sync > 0);
        // Closing is refused because the start keeps lying ahead while the game waits, however
        // much time has gone by.
        Assert.StartsWith("ERROR", await server.Player(ann).Get("closeunstartedclockedgame", ("gamenr", reply)));
    }

    [Fact]
    public async Task An_update_brings_only_what_changed_and_nothing_when_the_copy_is_current()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        GameData before = await game.FetchAsync(1);
        ScriptedPlayer bea = game.Seats[1].Player;
        int seat = before.turn_index;

        // The record is made for the one who asks: fetched by seat 1, it names 1 as that player's
        // own index.
        Assert.Equal(1, before.player_index);
        // The timestamp sent equals the server's, so there is nothing to tell and the reply is
        // empty.
        Assert.Equal(
            "",
            await bea.Get(
                "getgamedataupdate",
                ("gamenr", game.GameNr),
                ("movenrstart", 0),
                ("lastupdatetslocal", before.last_update_ts)
            )
        );
        GameData mover = await game.FetchAsync(seat);
        // The play is built from the mover's own fetched copy, not from the copy of seat 1.
        await game.PlayAsync(seat, mover, ScriptedGame.FindPlay(mover, seat)!);
        GameData after = await game.FetchAsync(1);
        // The same request with the same old timestamp now brings the change.
        string[] update = (
            await bea.Get(
                "getgamedataupdate",
                ("gamenr", game.GameNr),
                ("movenrstart", 0),
                ("lastupdatetslocal", before.last_update_ts)
            )
        ).Split('#');

        // The clock has not moved, yet the change shows.
        Assert.True(after.last_update_ts > before.last_update_ts);
        // The fields are read by position, so their number and order are part of the contract: 0
        // is the new timestamp, 2 the moves, 4 to 7 the player numbers, with 0 for an empty slot.
        Assert.Equal(14, update.Length);
        Assert.Equal(Wire.Text(after.last_update_ts), update[0]);
        Assert.Equal(after.moves, update[2]);
        Assert.Equal([.. game.Seats.Select(s => Wire.Text(s.PlayerNr)), "0", "0"], update[4..8]);
        Assert.Equal(
            $"{game.GameNr}-{after.last_update_ts}",
            await bea.Get("getlistofactivegames", ("playernr", game.Seats[1].PlayerNr))
        );
        // Cy has a session but no seat in this game, and so learns nothing of its update time.
        Assert.Equal(
            GameUpdateTimes.Nothing,
            await server
                .Player(server.SeedPlayer("Cy").SessionId)
                .Get("getlistoflastgamedataupdatets", ("gamenrlist", game.GameNr))
        );
        List<GameData> both = JsonHelper.getJsonArray<GameData>(
            await bea.Get("getgamedatamulti", ("gamenrs", $"{game.GameNr},999"))
        );
        // Number 999 belongs to no game here and is left out without spoiling the rest of the
        // list.
        Assert.Equal([game.GameNr], both.Select(g => g.game_nr));
        // With no game numbers given and 0 as player number, the player's own game still comes
        // back.
        Assert.Equal(
            [game.GameNr],
            JsonHelper.getJsonArray<GameData>(await bea.Get("getgamedatamulti", ("playernr", 0))).Select(g => g.game_nr)
        );
    }
}
