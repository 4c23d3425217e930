/*
 * Follows an invitation from the host's request to the guest's seat, using a real server and the
 * client's own window. The host acts only through server requests, while the guest acts through
 * the window after the session data is switched to them. Creating the game, inviting, loading the
 * guest's games and opening the game must happen in that order. The result is checked in the
 * client's game and in the server's table.
 */
using Avalonia.Headless;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>An invitation into a game, answered in the window.</summary>
public sealed class InvitationJourneyTests
{
    [AvaloniaFact]
    public async Task An_invited_player_who_accepts_takes_the_seat_and_the_invitation_is_gone()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;
        (int guestNr, string guestSession) = journey.Server.SeedPlayer("Guest");
        ScriptedPlayer host = journey.Game.Seats[journey.Seat].Player;
        string made = await host.Get(
            "newgame",
            ("playernr", journey.Game.Seats[journey.Seat].PlayerNr),
            ("gametype", $"D{ScriptedGame.Dictionary}-N2-GS1-BS1"),
            ("tpm", 86400),
            ("boardstring", ""),
            ("isfriendgame", 1),
            ("automaticinvite", 0),
            ("randomizedboard", 0),
            ("manualinvite", 1)
        );
        // A successful reply is the bare game number. Any other reply becomes the assertion's
        // message, so a refusal shows its reason.
        Assert.True(Wire.TryInt(made, out int gameNr), made);
        Assert.Equal(
            ServerReplyText.Success,
            await host.Get("inviteplayertogame", ("gamenr", gameNr), ("playernr", guestNr), ("slotnr", 1))
        );

        // The guest opens the window on the game they are invited into.
        SessionDataManager.Instance.sessionData.player_nr = guestNr;
        SessionDataManager.Instance.sessionData.session_id = guestSession;
        // The session now belongs to the guest, so the game list is fetched anew before the game
        // is opened.
        await journey.Run(GameDataManager.Instance.GetAllGameDataFromServer(""));
        journey.App.Seconds(1);
        await journey.Run(GamePlayManager.Instance.OpenGame(gameNr, GameData.AllMoves, false, false, false));
        journey.App.Frames(40);
        Assert.Equal(page.lm.GameConfirmJoinThisGame(), page.confirmationQuestion);

        journey.Click("OkButton");
        await journey.App.Until(
            () =>
                GamePlayManager.Instance.gd is { } game && game.game_nr == gameNr && game.player_nrs.Contains(guestNr),
            "the seat to be taken"
        );
        // The count has no filter on the game: this test makes a single invitation, so an empty
        // table means that accepting removed it.
        Assert.Equal(0, journey.Server.Scalar<int>("SELECT COUNT(*) FROM game_invites"));
    }
}
