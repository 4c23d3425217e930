/*
 * Tests what a waiting player may ask of the server about the opponent in turn, through the
 * actions givemoretime, sendturnreminder and claimvictory. Each test starts its own server and a
 * two-seat game, reads from TurnAsync which seat is in turn and takes 1 - turn as the waiting one.
 * Time passes only by server.Advance, so the limits can be met to the second. Replies are compared
 * with OpponentTime.Success or the prefix ERROR, and the effect is then read back from freshly
 * fetched game data.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Server.Tests;

/// <summary>More time, a reminder and a claimed victory: what the waiting player may do about the one in turn.</summary>
public sealed class OpponentTimeTests
{
    /// <summary>
    /// Takes seat indexes and sends player numbers. The request goes out through the asker's own
    /// player, so passing the same seat twice makes a player ask for himself.
    /// </summary>
    private static Task<string> AskFor(ScriptedGame game, string action, int asker, int turn) =>
        game.Seats[asker]
            .Player.Get(
                action,
                ("gamenr", game.GameNr),
                ("turnplayernr", game.Seats[turn].PlayerNr),
                ("myplayernr", game.Seats[asker].PlayerNr)
            );

    private static int LeftOf(GameData game) => game.turn_time_left_at_sync;

    [Fact]
    public async Task More_time_is_twelve_hours_while_a_day_or_less_is_left_and_never_for_oneself_or_in_a_tournament()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int turn = await game.TurnAsync();
        int waiting = 1 - turn;

        // A new turn starts with exactly the largest remainder that still allows more time, so the
        // success below also shows that the limit itself is included.
        Assert.Equal(OpponentTime.MaxLeftForMoreTime, LeftOf(await game.FetchAsync()));
        Assert.StartsWith("ERROR", await AskFor(game, "givemoretime", turn, turn));
        Assert.Equal(OpponentTime.Success, await AskFor(game, "givemoretime", waiting, turn));
        // The grant is added to the time left and does not replace it: 24 hours and 12 more make
        // 36.
        Assert.Equal(
            OpponentTime.MaxLeftForMoreTime + OpponentTime.MoreTimeSeconds,
            LeftOf(await game.FetchAsync(waiting))
        );
        // With a day and a half left it is too early to give more.
        Assert.StartsWith("ERROR", await AskFor(game, "givemoretime", waiting, turn));
        // Brings the 36 hours back to 24, on the limit again, so a second grant within the same
        // turn is accepted.
        server.Advance(TimeSpan.FromHours(12));
        Assert.Equal(OpponentTime.Success, await AskFor(game, "givemoretime", waiting, turn));

        server
            .Services.GetRequiredService<Database>()
            .InTransaction(db => db.Execute("UPDATE games SET tournament_nr = 5"));
        Assert.StartsWith("ERROR", await AskFor(game, "givemoretime", waiting, turn));
    }

    [Fact]
    public async Task A_reminder_goes_after_two_hours_once_a_turn()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int turn = await game.TurnAsync();
        int waiting = 1 - turn;

        // Exactly at the threshold the reminder is still refused; only the next second opens it.
        server.Advance(TimeSpan.FromSeconds(OpponentTime.ReminderAfterSeconds));
        Assert.StartsWith("ERROR", await AskFor(game, "sendturnreminder", waiting, turn));
        server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(OpponentTime.Success, await AskFor(game, "sendturnreminder", waiting, turn));
        // The turn has not changed, so its one reminder is spent.
        Assert.StartsWith("ERROR", await AskFor(game, "sendturnreminder", waiting, turn));

        // The next turn may be reminded again.
        Assert.Equal(ServerReplyText.Success, await game.PassAsync(turn));
        // The wait is counted afresh from the pass. Asker and turn then change places, because the
        // player who passed is now the one waiting.
        server.Advance(TimeSpan.FromSeconds(OpponentTime.ReminderAfterSeconds + 1));
        Assert.Equal(OpponentTime.Success, await AskFor(game, "sendturnreminder", turn, waiting));
    }

    [Fact]
    public async Task After_four_weeks_a_waiting_player_claims_the_victory_and_the_idle_seat_ends_last()
    {
        await using TestServer server = await Servers.StartAsync();
        // A game without a real time limit is left to a claim: its turn clock would take years.
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2, timePerMove: 94608000);
        int turn = await game.TurnAsync();
        int waiting = 1 - turn;
        Task<string> Claim() =>
            game.Seats[waiting]
                .Player.Get("claimvictory", ("gamenr", game.GameNr), ("playernr", game.Seats[waiting].PlayerNr));

        // At 94608000 seconds a move the turn itself lasts 1095 days, so it cannot time out first.
        // As with the reminder, the exact threshold is refused and one second more is enough.
        server.Advance(TimeSpan.FromSeconds(OpponentTime.ClaimVictoryAfterSeconds));
        Assert.StartsWith("ERROR", await Claim());
        server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(OpponentTime.Success, await Claim());
        // Claiming again gets the same answer, and the single move checked below shows that the
        // repeat added nothing.
        Assert.Equal(OpponentTime.Success, await Claim());

        GameData end = await game.FetchAsync(waiting);
        Assert.Equal(1, end.has_finished_flag);
        Assert.Equal(waiting, end.winner_index);
        // The idle seat must end strictly below the claimant, although neither of them made a
        // play.
        Assert.True(end.scores[turn] < end.scores[waiting]);
        Assert.Single(end.GetMovesAsMoveDataArray());
    }
}
