/*
 * Walks through who may enter a tournament, who runs it and what leaving it costs, all through the
 * server's own requests. Each test starts its own server, seeds players, lets one of them create a
 * tournament and then acts through session ids, reading the result back with Fetch. The first two
 * tests keep a place free so that play never starts, while the third fills all three places
 * because the games exist from the last join on. Refusals are compared with exact reply texts, so
 * a changed order of checks on the server shows up here.
 */
using Quorvel.Model;
using Quorvel.TestKit;
using static Quorvel.Server.Tests.TournamentPlay;
using static Quorvel.Server.Tests.TournamentRunTests;

namespace Quorvel.Server.Tests;

public sealed class TournamentMembershipTests
{
    [Fact]
    public async Task A_private_tournament_lets_in_the_invited_and_the_links_token_but_not_its_number_alone()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        (int cyNr, string cy) = server.SeedPlayer("Cy");
        (int danNr, string dan) = server.SeedPlayer("Dan");
        // The last argument 0 makes it private. Ann, Bea and Cy take three of the four places, so
        // it never fills and can still be joined and changed throughout.
        int nr = await Create(server, ann, 4, 0);

        Assert.Equal(
            TournamentRefusals.Private,
            await server.Player(cy).Get("accepttournamentinvitation", ("tournamentnr", nr))
        );
        Assert.Equal(
            TournamentRefusals.Private,
            await server.Player(cy).Get("accepttournamentinvitation", ("tournamentnr", nr), ("token", "0"))
        );
        // An outsider may read the tournament, but the link comes back empty, so the token cannot
        // be learned from the number.
        Assert.Equal("", (await Fetch(server, cy, nr, cyNr)).deeplink);

        // The refusal depends on whom Bea names: her own number is answered with NoLinkToken,
        // another player's with HostOnly.
        Assert.Equal(
            TournamentRefusals.NoLinkToken,
            await server.Player(bea).Get("inviteplayertotournament", ("tournamentnr", nr), ("playernrs", beaNr))
        );
        Assert.Equal(
            TournamentRefusals.HostOnly,
            await server.Player(bea).Get("inviteplayertotournament", ("tournamentnr", nr), ("playernrs", cyNr))
        );
        await server
            .Player(ann)
            .Get("inviteplayertotournament", ("tournamentnr", nr), ("playernrs", $"{beaNr},{danNr}"));
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(bea).Get("accepttournamentinvitation", ("tournamentnr", nr))
        );
        await server.Player(dan).Get("declinetournamentinvitation", ("tournamentnr", nr));
        // A second invitation after Dan declined changes nothing: below he is still listed as
        // uninvitable and the invited list is empty.
        await server.Player(ann).Get("inviteplayertotournament", ("tournamentnr", nr), ("playernrs", danNr));

        TournamentData td = await Fetch(server, ann, nr, annNr);
        Assert.Equal([annNr, beaNr], td.player_nr_list);
        Assert.Empty(td.invited_player_nrs_list);
        Assert.Equal([danNr], td.uninvitable_player_nrs_list);
        // The token is what follows the last slash of the link, so a link ending in "/abc" gives
        // "abc". The host's copy is used because Cy's has no link.
        string token = td.deeplink[(td.deeplink.LastIndexOf('/') + 1)..];
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(cy).Get("accepttournamentinvitation", ("tournamentnr", nr), ("token", token))
        );

        Assert.Equal(
            TournamentRefusals.HostOnly,
            await server.Player(bea).Get("toggletournamenttype", ("tournamentnr", nr))
        );
        await server.Player(ann).Get("toggletournamenttype", ("tournamentnr", nr));
        Assert.False((await Fetch(server, ann, nr, annNr)).is_private);
    }

    [Fact]
    public async Task Leaving_before_the_start_hands_over_the_host_and_the_last_one_out_deletes_the_tournament()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        string ann = server.SeedPlayer("Ann").SessionId;
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        // Three places for two players keep the tournament unstarted, which the "prestart"
        // withdrawals below rely on.
        int nr = await Create(server, ann, 3, 1);
        await server.Player(bea).Get("jointournament", ("tournamentnr", nr));

        await server.Player(ann).Get("withdrawfromtournament", ("tournamentnr", nr), ("source", "prestart"));
        Assert.Equal([beaNr], (await Fetch(server, bea, nr, beaNr)).player_nr_list);
        // Changing the type is refused to members who are not the host, so success here shows that
        // Bea has taken over from Ann.
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(bea).Get("toggletournamenttype", ("tournamentnr", nr))
        );

        long room = await TournamentPlay.RoomNr(server, bea, nr) ?? throw new InvalidOperationException("No room.");
        // The message has to be written before Bea leaves, since it is what a reused room would
        // wrongly show to the next tournament.
        Assert.Equal(ServerReplyText.Success, await TournamentPlay.Say(server, bea, nr, room, "anyone?"));
        await server.Player(bea).Get("withdrawfromtournament", ("tournamentnr", nr), ("source", "prestart"));
        Assert.Equal(
            TournamentRefusals.NotFound,
            await server.Player(bea).Get("gettournamentdata", ("tournamentnr", nr))
        );

        // A tournament made later may take the same number: it starts with a room of its own, empty.
        string cy = server.SeedPlayer("Cy").SessionId;
        int next = await Create(server, cy, 3, 1);
        // The reuse of the number is checked first, as the empty room below would prove little
        // under a different number.
        Assert.Equal(nr, next);
        long fresh = await TournamentPlay.RoomNr(server, cy, next) ?? throw new InvalidOperationException("No room.");
        Assert.Empty(await TournamentPlay.Messages(server, cy, fresh));
    }

    [Fact]
    public async Task Leaving_a_running_tournament_disqualifies_ends_the_games_starts_waiting_ones_and_bans()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        (int cyNr, string cy) = server.SeedPlayer("Cy");
        // With three players and one game at a time, the third join makes three games: Ann and
        // Bea, Ann and Cy, Bea and Cy. The list checks below rely on that order.
        int nr = await Create(server, ann, 3, 1);
        await server.Player(bea).Get("jointournament", ("tournamentnr", nr));
        await server.Player(cy).Get("jointournament", ("tournamentnr", nr));
        // Ann's own record names the ban that leaving would bring, and no ban yet.
        PlayerData before = JsonHelper.FromJson<PlayerData>(await server.Player(ann).Post("getplayerdata"));
        Assert.Equal((0, 7), (before.tournament_ban_end_ts, before.next_tournament_ban_duration));

        TournamentData started = await Fetch(server, bea, nr, beaNr);
        // Reads the stamps straight from the table for the game numbers fetched at the start, so
        // both readings cover the same games in the same order and can be paired by Zip.
        long[] Stamps() =>
            [
                .. started.game_nr_list.Select(game =>
                    server.Scalar<long>("SELECT last_update_ts FROM games WHERE game_nr = @game", new { game })
                ),
            ];
        // Must be taken before Ann leaves. The clock is not advanced in between, so a stamp that
        // merely copied the current second would fail the strict comparison.
        long[] stampsBefore = Stamps();

        await server.Player(ann).Get("withdrawfromtournament", ("tournamentnr", nr), ("source", "ongoing"));
        TournamentData td = await Fetch(server, bea, nr, beaNr);
        // Within the same second as the games were made, every game's stamp still grows, so the players' copies hear of
        // the change.
        Assert.All(Stamps().Zip(stampsBefore), pair => Assert.True(pair.First > pair.Second));
        Assert.Equal([annNr], TournamentStandings.GetListOfDisqualifiedPlayers(td));
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Ann's two games are over; the game of Bea and Cy, which waited, now runs.
        Assert.Equal([true, true, false], td.game_finish_ts_list.Select(finish => finish > 0));
        Assert.True(td.game_start_ts_list[2] <= now);
        // The game Ann was playing ends in its own moves, as her resign, so Bea's copy ends it too.
        StoredGame running = server
            .Services.GetRequiredService<Database>()
            .InTransaction(db => GameStore.Load(db, td.game_nr_list[0]))!;
        // Rebuilds the game from its stored record, so the finish and the resign flag have to
        // follow from the record itself and not just from the tournament's list.
        GameData played = GameRecord.Replay(running, 0, Referee.Zone);
        Assert.Equal(1, played.has_finished_flag);
        // The seat is looked up by player number because Ann need not sit in the first seat.
        Assert.True(played.resign_flags[Array.IndexOf(running.PlayerNrs, annNr)]);
        var rows = TournamentStandings.CreateLeaderboardList(td, (int)now, _ => null);
        Assert.Equal(annNr, rows[^1].player_nr);
        PlayerData after = JsonHelper.FromJson<PlayerData>(await server.Player(ann).Post("getplayerdata"));
        // Seven days are 7 * 86400 = 604800 seconds, counted from the moment of leaving and
        // matching the 7 announced beforehand.
        Assert.Equal(now + 7 * 86400, after.tournament_ban_end_ts);

        // Bea hosts the second tournament, and its one free place stays open while Ann is refused,
        // so the same join can be tried again after the ban.
        int other = await Create(server, bea, 2, 1);
        Assert.Equal(
            TournamentRefusals.Banned,
            await server.Player(ann).Get("jointournament", ("tournamentnr", other))
        );
        // One second past the seven days puts the clock clearly beyond the end of the ban, so the
        // test does not depend on how the exact last second is treated.
        server.Advance(TimeSpan.FromDays(7) + TimeSpan.FromSeconds(1));
        Assert.Equal(ServerReplyText.Success, await server.Player(ann).Get("jointournament", ("tournamentnr", other)));
    }
}
