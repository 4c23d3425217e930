/*
 * Checks the chat room of a tournament: who may read and write in it, and which system lines a
 * tournament leaves there from start to end. Each test creates a tournament, fills it through
 * invitations or joining, plays or resigns its games, and then reads the room's system messages
 * back through SystemLines. The first also follows the result into statistics and milestones, and
 * the second checks the game times of a player who is out.
 */
using Quorvel.Server.Tests.Chat;
using static Quorvel.Server.Tests.TournamentPlay;
using static Quorvel.Server.Tests.TournamentRunTests;

namespace Quorvel.Server.Tests;

public sealed class TournamentChatTests
{
    [Fact]
    public async Task Players_and_invitees_read_the_room_its_lines_read_back_with_names_whole_and_strangers_stay_out()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann Lee");
        (int beaNr, string bea) = server.SeedPlayer("Beat-It vs Bo");
        var eve = new Chatter(server, "Eve");
        // The tournament has two places and starts out private, so the invitation is what lets the
        // second player in.
        int nr = await Create(server, ann, 2, 0);
        await server.Player(ann).Get("inviteplayertotournament", ("tournamentnr", nr), ("playernrs", beaNr));

        // The invitee has not accepted yet, so this shows that the invitation alone opens the
        // room.
        long room = await RoomNr(server, bea, nr) ?? throw new InvalidOperationException("The invitee reads no room.");
        Assert.Equal(room, await RoomNr(server, ann, nr));
        Assert.Null(await RoomNr(server, eve.Script.SessionId!, nr));
        // Two switches bring the tournament back to private and leave one line each. They come
        // before the acceptance, so these lines stand ahead of the one for the start.
        await server.Player(ann).Get("toggletournamenttype", ("tournamentnr", nr));
        await server.Player(ann).Get("toggletournamenttype", ("tournamentnr", nr));
        // Accepting takes the last place and starts the tournament, which is why the game list can
        // be fetched next.
        await server.Player(bea).Get("accepttournamentinvitation", ("tournamentnr", nr));
        TournamentData td = await Fetch(server, ann, nr, annNr);
        await PlayOut(server, new() { [annNr] = ann, [beaNr] = bea }, td.game_nr_list[0]);

        string id = ChatIds.Tournament(nr);
        // Eve gives the right chat id and even the right room number and is still refused, and so
        // is a message that names the chat with room -1. Reading gives her an empty list, not an
        // error.
        Assert.StartsWith("ERROR", await eve.Submit(id, room, "let me in"));
        Assert.StartsWith("ERROR", await eve.Submit(id, -1, "by id then"));
        Assert.Empty(await eve.Messages((room, 0)));
        Assert.Empty(await Messages(server, eve.Script.SessionId!, room));

        List<ChatMessage> messages = await Messages(server, bea, room);
        List<SystemLine> lines =
        [
            .. messages.Where(m => m.player_nr == SystemLines.SystemSender).Select(m => SystemLines.Read(m.msg)),
        ];
        string[] names = ["Ann Lee", "Beat-It vs Bo"];
        Assert.Equal(new SystemLine.TournamentMadePublic("Ann Lee"), lines[0]);
        Assert.Equal(new SystemLine.TournamentMadePrivate("Ann Lee"), lines[1]);
        Assert.Equal(new SystemLine.TournamentStarted(), lines[2]);
        var win = Assert.IsType<SystemLine.TournamentWin>(lines[3]);
        // Either player may win, so the names are compared in sorted order and the later checks
        // follow whoever won.
        Assert.Equal(names.Order(), new[] { win.Winner, win.Loser }.Order());
        // The scores are text and are turned into numbers first, since as text "98" would rank
        // above "412".
        Assert.True(Wire.Int(win.WinnerScore) > Wire.Int(win.LoserScore));
        Assert.Equal(new SystemLine.TournamentEnded(win.Winner), lines[4]);
        // The milestones the end brought are told under each name.
        Assert.Equal(
            new SystemLine[]
            {
                new SystemLine.Milestone(win.Winner, "Finish a tournament"),
                new SystemLine.Milestone(win.Winner, "Win a tournament"),
                new SystemLine.Milestone(win.Loser, "Finish a tournament"),
            }.OrderBy(line => line.ToString()),
            lines[5..].OrderBy(line => line.ToString())
        );

        // The tournament is over for its statistics and milestones too, winner and loser alike.
        int winnerNr = win.Winner == "Ann Lee" ? annNr : beaNr;
        int loserNr = winnerNr == annNr ? beaNr : annNr;
        var (won, lost) = server
            .Services.GetRequiredService<Database>()
            .InTransaction(db => (StatisticsStore.Milestones(db, winnerNr), StatisticsStore.Milestones(db, loserNr)));
        // A tournament of two counts as won, but not as a large one.
        Assert.Equal((true, true, false), (won.finish_a_tournament, won.win_a_tournament, won.win_a_large_tournament));
        Assert.Equal((true, false), (lost.finish_a_tournament, lost.win_a_tournament));
        // Tournament figures sit in one of a player's records, and Single fails if none or more
        // than one has them.
        var played = server
            .Services.GetRequiredService<Database>()
            .InTransaction(db =>
                new[] { winnerNr, loserNr }
                    .Select(player =>
                        StatisticsStore.All(db, player).Single(record => record.number_of_tournaments_played > 0)
                    )
                    .Select(record => (record.number_of_tournaments_played, record.number_of_tournaments_won))
                    .ToList()
            );
        // The pairs are tournaments played and won, winner first: both played one, and one of them
        // won it.
        Assert.Equal([(1, 1), (1, 0)], played);
    }

    [Fact]
    public async Task A_resignation_puts_the_player_out_before_a_waiting_game_of_theirs_could_start()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        (int cyNr, string cy) = server.SeedPlayer("Cy");
        int nr = await Create(server, ann, 3, 1);
        await server.Player(bea).Get("jointournament", ("tournamentnr", nr));
        // The third player fills the tournament and starts it, so the fetch below finds the games.
        await server.Player(cy).Get("jointournament", ("tournamentnr", nr));
        TournamentData td = await Fetch(server, ann, nr, annNr);

        // Ann plays Bea first; her game with Cy waits, and must never start once she has given up.
        await server.Player(ann).Get("resign", ("gamenr", td.game_nr_list[0]));
        td = await Fetch(server, bea, nr, beaNr);
        // One resignation puts Ann out of the whole tournament, not just out of that game.
        Assert.Equal([annNr], TournamentStandings.GetListOfDisqualifiedPlayers(td));
        long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // The games come in pair order: Ann and Bea, Ann and Cy, Bea and Cy.
        const int annCy = 1;
        // The waiting game is finished although its start still lies ahead, which shows it was
        // closed without ever being played.
        Assert.True(td.game_start_ts_list[annCy] > now);
        Assert.True(td.game_finish_ts_list[annCy] > 0);

        long room = await RoomNr(server, cy, nr) ?? throw new InvalidOperationException("No room.");
        List<SystemLine> lines =
        [
            .. (await Messages(server, cy, room))
                .Where(m => m.player_nr == SystemLines.SystemSender)
                .Select(m => SystemLines.Read(m.msg)),
        ];
        // The whole list is compared, so a line for a game between Ann and Cy would fail the test.
        // The next game announced is the one between the two players who remain.
        Assert.Equal(
            [
                new SystemLine.TournamentStarted(),
                new SystemLine.Resigned("Ann", "Bea"),
                new SystemLine.NewTournamentGame("Bea", "Cy"),
            ],
            lines
        );
    }
}
