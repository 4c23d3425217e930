/*
 * Drives invitations to a named seat through the server's own requests: a host makes a friend game
 * and keeps a slot for a player, who then accepts, declines or is uninvited. Both tests start a
 * server of their own, seed players and read the outcome back through getgamedata, the list of
 * active games or a row count. Order matters: the refusals are checked while the invitation is
 * still pending, before an answer to it changes who may do what.
 */
namespace Quorvel.Server.Tests;

public sealed class InvitationTests
{
    [Fact]
    public async Task A_challenged_player_sees_the_game_takes_the_kept_seat_once_and_only_then_plays()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        string ann = server.SeedPlayer("Ann").SessionId;
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        string cy = server.SeedPlayer("Cy").SessionId;
        string gameNr = await server
            .Player(ann)
            .Get("newgame", ("gametype", "D1-N2-GS1-BS1"), ("isfriendgame", 1), ("tpm", 86400));
        // Slots count from zero, with the host in seat 0, so slot 1 comes back below as the second
        // entry of invited_players.
        await server.Player(ann).Get("inviteplayertogame", ("gamenr", gameNr), ("playernr", beaNr), ("slotnr", 1));

        // The slice is one character longer than the number, so the dash is compared too and a
        // longer number with the same first digits would not match.
        Assert.Equal($"{gameNr}-", (await server.Player(bea).Get("getlistofactivegames"))[..(gameNr.Length + 1)]);
        GameData invited = JsonHelper.FromJson<GameData>(
            await server.Player(bea).Get("getgamedata", ("gamenr", gameNr))
        );
        Assert.Equal([0, beaNr, 0, 0], invited.invited_players);
        Assert.Equal(1, invited.player_index);
        // An invitation keeps the seat but does not fill it: Bea may read the game, yet cannot
        // move in it before she accepts. Cy, who was not invited, can neither join nor accept.
        Assert.StartsWith("ERROR", await server.Player(bea).Get("pass", ("gamenr", gameNr)));
        Assert.StartsWith("ERROR", await server.Player(cy).Get("joingame", ("gamenr", gameNr)));
        Assert.StartsWith("ERROR", await server.Player(cy).Get("acceptinvitation", ("gamenr", gameNr)));

        Assert.Equal(ServerReplyText.Success, await server.Player(bea).Get("acceptinvitation", ("gamenr", gameNr)));
        // A repeated accept is answered with success as well, and the arrays below show that it
        // changes nothing more.
        Assert.Equal(ServerReplyText.Success, await server.Player(bea).Get("acceptinvitation", ("gamenr", gameNr)));
        GameData seated = JsonHelper.FromJson<GameData>(
            await server.Player(bea).Get("getgamedata", ("gamenr", gameNr))
        );
        // Accepting moves the number from invited_players to player_nrs at the same index, 1.
        Assert.Equal([0, 0, 0, 0], seated.invited_players);
        Assert.Equal(beaNr, seated.player_nrs[1]);
        Assert.Equal(1, seated.player_index);
    }

    [Fact]
    public async Task A_declined_or_withdrawn_invitation_opens_the_seat_again()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        string ann = server.SeedPlayer("Ann").SessionId;
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        (int cyNr, string cy) = server.SeedPlayer("Cy");
        string gameNr = await server
            .Player(ann)
            .Get("newgame", ("gametype", "D1-N3-GS1-BS1"), ("isfriendgame", 1), ("tpm", 86400));
        await server.Player(ann).Get("inviteplayertogame", ("gamenr", gameNr), ("playernr", beaNr), ("slotnr", 1));
        await server.Player(ann).Get("inviteplayertogame", ("gamenr", gameNr), ("playernr", cyNr), ("slotnr", 2));

        // Slot 1 is still kept for Bea, so a pending invitation counts as a taken seat.
        Assert.Equal(
            InvitePlayerToGame.SeatTaken,
            await server.Player(ann).Get("inviteplayertogame", ("gamenr", gameNr), ("playernr", cyNr), ("slotnr", 1))
        );
        Assert.Equal(ServerReplyText.Success, await server.Player(bea).Get("declineinvitation", ("gamenr", gameNr)));
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(ann).Get("uninviteplayer", ("gamenr", gameNr), ("playernr", cyNr))
        );

        // Declining and withdrawing both remove the row. Counting the whole table works because
        // this server holds just the one game.
        Assert.Equal(0, server.Scalar<int>("SELECT COUNT(*) FROM game_invites"));
        Assert.Equal(GameUpdateTimes.Nothing, await server.Player(bea).Get("getlistofactivegames"));
        Assert.StartsWith("ERROR", await server.Player(cy).Get("getgamedata", ("gamenr", gameNr)));
    }
}
