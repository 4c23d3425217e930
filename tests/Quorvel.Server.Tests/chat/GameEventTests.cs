/*
 * Checks the lines the chat writes by itself after a finished game, a rename and a word played for
 * the first time. Two actions that exist only for these tests raise the game-ended and renamed
 * events on request, so the chat's reaction can be seen without playing a game or changing a name.
 * The rare word test plays a real move instead. Stored lines are read back through
 * SystemLines.Read and compared as typed values, not as raw text.
 */
namespace Quorvel.Server.Tests.Chat;

/// <summary>Ends a game between the given players, the first winning, as the games feature would tell it.</summary>
[ServerAction("test_endgame", Session = SessionUse.None)]
internal sealed class TestEndGame : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        // The first number in the list is the winner and each player gets a score entry of 0, so
        // "12,15" means that 12 won. The list may not be empty, since players[0] would throw.
        List<int> players = Wire.Ints(ctx.Text("players"));
        ctx.Raise(
            new GameEnded(
                1,
                0,
                null,
                players,
                [.. players.Select(_ => 0)],
                [players[0]],
                GameEndReason.Finished,
                ctx.Now
            )
        );
        return ServerReplyText.Success;
    }
}

/// <summary>
/// Raises only the event and leaves the players table alone, so the names in the announced line
/// have to come from the event's own fields.
/// </summary>
[ServerAction("test_rename", Session = SessionUse.None)]
internal sealed class TestRename : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        ctx.Raise(new PlayerRenamed(ctx.Int("player"), ctx.Text("from"), ctx.Text("to")));
        return ServerReplyText.Success;
    }
}

public sealed class GameEventTests
{
    [Fact]
    public async Task A_finished_game_leaves_a_game_over_line_and_makes_recent_opponents()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Jean-Luc");
        var bob = new Chatter(server, "Bob");
        await server.Player().Get("test_endgame", ("players", Wire.Join([ann.Nr, bob.Nr])));
        // The same result a second time, so that the tally must add up to 2 and the opponent must
        // still be listed once.
        await server.Player().Get("test_endgame", ("players", Wire.Join([ann.Nr, bob.Nr])));

        long room = await bob.RoomNr(ann.IdWith(bob));
        List<ChatMessage> lines = await bob.Messages((room, 0));
        Assert.All(lines, line => Assert.Equal(SystemLines.SystemSender, line.player_nr));
        var last = Assert.IsType<SystemLine.GameOver>(SystemLines.Read(lines[^1].msg));
        // Wins are carried as text in four places. Jean-Luc won both games, and the places without
        // a win hold "0".
        Assert.Equal(["2", "0", "0", "0"], last.Wins);
        // The hyphen in the name must survive being written into the line and read out again.
        Assert.Equal("Jean-Luc", last.Winner);

        Assert.Equal(
            [ann.Nr],
            server.Query<int>("SELECT opponent_nr FROM recent_opponents WHERE player_nr = @p", new { p = bob.Nr })
        );
        // The removal concerns Bob's own list, which is the one queried before and after it.
        await bob.Script.Get("removerecentopponent", ("playernr", ann.Nr));
        Assert.Empty(
            server.Query<int>("SELECT opponent_nr FROM recent_opponents WHERE player_nr = @p", new { p = bob.Nr })
        );
    }

    [Fact]
    public async Task A_new_name_is_announced_in_the_players_rooms_and_reads_back_whole()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        long room = await ann.RoomNr(ann.IdWith(bob));
        // The new name contains a word, a dash and spaces that resemble the wording of a line, so
        // reading it back whole shows that the name is not split at them.
        await server.Player().Get("test_rename", ("player", ann.Nr), ("from", "Ann"), ("to", "Ann beat - vs"));

        ChatMessage line = Assert.Single(await bob.Messages((room, 0)));
        Assert.Equal(new SystemLine.NameChange("Ann", "Ann beat - vs"), SystemLines.Read(line.msg));
    }
}

/// <summary>
/// Plays one real move on a server with test words and reads the game room afterwards. It needs no
/// invented event, since the notice and the milestone must both follow from the move.
/// </summary>
public sealed class RareWordLineTests
{
    [Fact]
    public async Task A_word_played_for_the_first_time_leaves_its_notice_and_the_players_milestone_in_the_game_room()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, players: 2);
        int turn = await game.TurnAsync();
        GameData record = await game.FetchAsync(turn);
        // FindPlay may return null. Throwing then tells a game without a possible play apart from
        // a failure of the notices.
        ScriptedMove move =
            ScriptedGame.FindPlay(record, turn) ?? throw new InvalidOperationException("No play found.");
        Assert.True((await game.PlayAsync(turn, record, move)).result_code > 0);

        int[] players = [.. game.Seats.Select(seat => seat.PlayerNr)];
        // The room is found by the id built from all seats, so the lines are looked for where both
        // players would see them.
        string id = ChatIds.GameChatId(players, []);
        SystemLine[] lines =
        [
            .. server
                .Query<string>(
                    "SELECT m.msg FROM chat_messages m JOIN chat_rooms r ON r.room_nr = m.room_nr WHERE r.identifier = @id ORDER BY m.msg_nr",
                    new { id }
                )
                .Select(SystemLines.Read),
        ];
        SystemLine.RareWord[] notices = [.. lines.OfType<SystemLine.RareWord>()];
        // Has to come before Assert.All, which also passes on an empty collection.
        Assert.NotEmpty(notices);
        Assert.All(
            notices,
            notice => Assert.Equal((1, game.Seats[turn].PlayerNr), (notice.Frequency, notice.PlayerNr))
        );
        string name = server.Scalar<string>(
            "SELECT name FROM players WHERE player_nr = @nr",
            new { nr = game.Seats[turn].PlayerNr }
        );
        // However many new words the move made, there is exactly one milestone, and it carries the
        // stored name of the player who moved.
        Assert.Equal([new SystemLine.Milestone(name, "Play a word debut")], lines.OfType<SystemLine.Milestone>());
    }
}
