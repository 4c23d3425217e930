/*
 * Tests the push that warns the player in turn shortly before the turn's time runs out. The tests
 * move the server's clock to just before and just after the moment that lies LeadSeconds ahead of
 * the deadline, and look into the push queue each time. A new turn sets a new moment, and a grant
 * of more time shifts it. Since reading the queue also empties it, the order of the reads matters.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Server.Tests;

/// <summary>The server's own reminder to the player whose turn is about to run out.</summary>
public sealed class TurnDeadlineReminderTests
{
    /// <summary>
    /// Takes the whole queue and keeps only the deadline reminders. Each call therefore shows what
    /// was pushed since the last one, and pushes of other types are thrown away with it.
    /// </summary>
    private static List<(int PlayerNr, PushMessage Message)> Reminders(TestServer server) =>
        [
            .. server
                .Services.GetRequiredService<PushQueue>()
                .TakeAll()
                .Where(push => push.Message.Type == TurnDeadlineReminder.PushType),
        ];

    [Fact]
    public async Task The_player_in_turn_is_reminded_once_as_the_deadline_nears_and_each_new_turn_again()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int turn = await game.TurnAsync();
        // Stored before the reminder falls due, so that its text can be checked in a chosen
        // language.
        StoredLanguage.Store(server, game.Seats[turn].PlayerNr, PushLanguage.Spanish);
        // Called only to empty the queue of what starting the game may have left there.
        Reminders(server);

        // A turn lasts 86400 seconds. This stops one second short of the reminder's moment, and
        // the two seconds that follow end one second past it.
        server.Advance(TimeSpan.FromSeconds(86400 - TurnDeadlineReminder.LeadSeconds - 1));
        Assert.Empty(Reminders(server));
        server.Advance(TimeSpan.FromSeconds(2));
        (int playerNr, PushMessage message) = Assert.Single(Reminders(server));
        Assert.Equal(game.Seats[turn].PlayerNr, playerNr);
        Assert.Equal(PushTexts.TurnRunningOut(PushLanguage.Spanish), message.Text);
        server.Advance(TimeSpan.FromSeconds(60));
        Assert.Empty(Reminders(server));

        // The next turn is the other player's, and so is its reminder.
        Assert.Equal(ServerReplyText.Success, await game.PassAsync(turn));
        // The pass started a full new turn, so the whole span is counted again from there.
        server.Advance(TimeSpan.FromSeconds(86400 - TurnDeadlineReminder.LeadSeconds + 1));
        Assert.Equal(game.Seats[1 - turn].PlayerNr, Assert.Single(Reminders(server)).PlayerNr);
    }

    [Fact]
    public async Task More_time_moves_the_reminder_and_a_clocked_game_has_none()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int turn = await game.TurnAsync();
        server.Advance(TimeSpan.FromHours(1));
        Assert.Equal(
            OpponentTime.Success,
            await game.Seats[1 - turn]
                .Player.Get(
                    "givemoretime",
                    ("gamenr", game.GameNr),
                    ("turnplayernr", game.Seats[turn].PlayerNr),
                    ("myplayernr", game.Seats[1 - turn].PlayerNr)
                )
        );
        Reminders(server);
        // One hour is already gone, so without the grant this would be one second past the
        // reminder's moment. The empty queue shows that the moment has moved.
        server.Advance(TimeSpan.FromSeconds(86400 - 3600 - TurnDeadlineReminder.LeadSeconds + 1));
        Assert.Empty(Reminders(server));
        // Adding exactly the granted time lands one second past the shifted moment.
        server.Advance(TimeSpan.FromSeconds(OpponentTime.MoreTimeSeconds));
        Assert.Single(Reminders(server));

        // With 90 seconds a move no reminder is planned at all, which is checked in the deadlines
        // table, where the key is the game number as text.
        ScriptedGame clocked = await ScriptedGame.StartAsync(server, 2, timePerMove: 90);
        Assert.Equal(
            0,
            server.Scalar<int>(
                "SELECT COUNT(*) FROM deadlines WHERE kind = @Kind AND key = @key",
                new { Kind = TurnDeadlineReminder.Kind, key = Wire.Text(clocked.GameNr) }
            )
        );
    }
}
