/*
 * Plays one move and sends one reminder in a game of two, then reads push_log to see which
 * messages with text each player was left. The expected sentences are built by PushTexts from the
 * result of the move, so this checks who receives what and in which language, not the wording
 * itself.
 */
namespace Quorvel.Server.Tests;

public sealed class ClickablePushTests
{
    /// <summary>
    /// Pushes with an empty text are left out. The columns are joined by single spaces, so an empty
    /// parameter leaves two spaces in a row, as in the expected turn_reminder line.
    /// </summary>
    private static IReadOnlyList<string> Clickable(TestServer server, int playerNr) =>
        server.Query<string>(
            "SELECT type || ' ' || parameter || ' ' || text FROM push_log WHERE player_nr = @playerNr AND text <> ''",
            new { playerNr }
        );

    [Fact]
    public async Task A_move_and_a_reminder_each_bring_the_player_in_turn_a_message_to_click_and_the_mover_none()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int turn = await game.TurnAsync();
        // The seats are 0 and 1, so this gives the opponent's.
        int other = 1 - turn;
        StoredLanguage.Store(server, game.Seats[other].PlayerNr, PushLanguage.German);
        GameData data = await game.FetchAsync(turn);
        ScriptedMove move = ScriptedGame.FindPlay(data, turn)!;

        MoveResultData played = await game.PlayAsync(turn, data, move);
        // One second past the limit, so that the opponent has had the turn long enough to be
        // reminded.
        server.Advance(TimeSpan.FromSeconds(OpponentTime.ReminderAfterSeconds + 1));
        await game.Seats[turn]
            .Player.Get("sendturnreminder", ("gamenr", game.GameNr), ("turnplayernr", game.Seats[other].PlayerNr));

        string mover = server.Scalar<string>(
            "SELECT name FROM players WHERE player_nr = @nr",
            new { nr = game.Seats[turn].PlayerNr }
        );
        Assert.Equal(
            [
                $"goto_game {game.GameNr} {PushTexts.YourTurn(PushLanguage.German, mover, played.valid_words[0], played.points)}",
                $"turn_reminder  {PushTexts.Reminder(PushLanguage.German, mover)}",
            ],
            Clickable(server, game.Seats[other].PlayerNr)
        );
        Assert.Empty(Clickable(server, game.Seats[turn].PlayerNr));
    }
}
