/*
 * Sends invitations from one player to another through the scripts and compares the pushes that
 * end up in the queue for the invited player. Setup actions may queue pushes as well, so the queue
 * is emptied just before the invitations go out.
 */
using Microsoft.Extensions.DependencyInjection;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Server.Tests;

/// <summary>An invitation reaches a player who is away from the window as a notification to click, in their language.</summary>
public sealed class InvitationPushTests
{
    /// <summary>
    /// Takes everything off the queue, pushes for other players included, so a second call sees
    /// just what was queued since the first. Pushes without a text are dropped, as they give
    /// nothing to click.
    /// </summary>
    private static List<(string Type, string Parameter, string Text)> Clickable(TestServer server, int playerNr) =>
        [
            .. server
                .Services.GetRequiredService<PushQueue>()
                .TakeAll()
                .Where(push => push.PlayerNr == playerNr && push.Message.Text.Length > 0)
                .Select(push => (push.Message.Type, push.Message.Parameter, push.Message.Text)),
        ];

    [Fact]
    public async Task An_invitation_to_a_game_or_a_tournament_is_clicked_into_it_and_a_repeat_says_nothing_new()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        string ann = server.SeedPlayer("Ann").SessionId;
        (int beaNr, _) = server.SeedPlayer("Bea");
        // The language is stored for the invited player, so the German texts expected below follow
        // the receiver and not Ann, who sends them.
        StoredLanguage.Store(server, beaNr, PushLanguage.German);
        string gameNr = await server
            .Player(ann)
            .Get("newgame", ("gametype", "D1-N2-GS1-BS1"), ("isfriendgame", 1), ("tpm", 86400));
        int nr = await TournamentPlay.Create(server, ann, 4, 0);
        string name = server.Scalar<string>(
            "SELECT tournament_name FROM tournaments WHERE tournament_nr = @nr",
            new { nr }
        );
        // Called for its side effect: the result is thrown away, and with it whatever creating the
        // game and the tournament queued.
        Clickable(server, beaNr);

        await server.Player(ann).Get("inviteplayertogame", ("gamenr", gameNr), ("playernr", beaNr), ("slotnr", 1));
        await server.Player(ann).Get("inviteplayertotournament", ("tournamentnr", nr), ("playernrs", beaNr));
        // Repeats the tournament invitation word for word; the expected list still has one entry
        // for it.
        await server.Player(ann).Get("inviteplayertotournament", ("tournamentnr", nr), ("playernrs", beaNr));

        Assert.Equal(
            [
                ("goto_game", gameNr, "Ann hat dich zu einer Partie eingeladen"),
                ("goto_tournament_list", Wire.Text(nr), "Ann hat dich zum Turnier " + name + " eingeladen"),
            ],
            Clickable(server, beaNr)
        );
    }
}
