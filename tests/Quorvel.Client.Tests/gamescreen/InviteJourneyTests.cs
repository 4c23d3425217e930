/*
 * Plays the host's side of an invitation in the window: open the panel, pick a contact, send the
 * invitation, and see the seat filled. The guest has no window and accepts by a direct server
 * request, after which the host's page is told to synchronise. Since client and server work at
 * their own pace, each step waits for a visible or stored result before the next begins.
 */
using Avalonia;
using Avalonia.Automation;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>The host fills a free seat from the window: a contact is invited, and accepts.</summary>
public sealed class InviteJourneyTests
{
    [AvaloniaFact]
    public async Task The_host_invites_a_contact_from_the_panel_who_accepts_and_takes_the_seat()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;
        ScriptedGame.Seat host = journey.Game.Seats[journey.Seat];
        (int guestNr, string guestSession) = journey.Server.SeedPlayer("Guest");
        string made = await host.Player.Get(
            "newgame",
            ("playernr", host.PlayerNr),
            ("gametype", $"D{ScriptedGame.Dictionary}-N2-GS1-BS1"),
            ("tpm", 86400),
            ("boardstring", ""),
            ("isfriendgame", 1),
            ("automaticinvite", 0),
            ("randomizedboard", 0),
            // Made with the panel closed, so the host opens it here.
            ("manualinvite", 0)
        );
        Assert.True(Wire.TryInt(made, out int gameNr), made);
        // Sets the contact on the client, so that the selector has the guest to offer.
        PlayerDataManager.Instance.myPlayerData.friend_list = [guestNr];

        await journey.Run(GameDataManager.Instance.GetAllGameDataFromServer(""));
        await journey.Run(GamePlayManager.Instance.OpenGame(gameNr, GameData.AllMoves, false, false, false));
        journey.App.Frames(40);
        journey.CloseOpeningNote();
        Assert.True(page.opponentInvitationVisible);
        // The game is for two and the host holds one seat, which leaves 2 - 1 = 1 free.
        Assert.Equal(1, page.freeSpotsShown);

        // The manual panel opens, and the server learns that it is open.
        journey.Click("ManualInviteButton");
        // Waits on the server's own table, because the panel opening on screen does not prove that
        // the choice was stored.
        await journey.App.Until(
            () =>
                journey.Server.Scalar<int>("SELECT COUNT(*) FROM game_invitation_choices WHERE manual_invite = 1") == 1,
            "the open panel to be stored"
        );
        journey.Click("QuorvelButton");
        await journey.App.Until(
            () => PlayerSelectorManager.Instance.rows.Any(row => row.PlayerNr == guestNr && row.Name == "Guest"),
            "the contact in the selector"
        );
        // The selector draws its rows a frame after it holds them.
        await journey.App.Until(
            () =>
                journey
                    .App.Window.GetVisualDescendants()
                    .OfType<Button>()
                    .Any(b => AutomationProperties.GetName(b) == "Guest" && b.IsEffectivelyVisible),
            "the contact's row drawn"
        );
        // A click on the contact's name, not only on the mark at the row's end, ticks the contact.
        TextBlock name = journey
            .App.Window.GetVisualDescendants()
            .OfType<TextBlock>()
            .First(text => text.Text == "Guest" && text.IsEffectivelyVisible);
        // The press goes to the centre of the name text through the window's mouse input, so it
        // takes the route of a real click and lands away from the mark.
        Point at = journey.Centre(name);
        journey.App.Window.MouseDown(at, MouseButton.Left);
        journey.App.Frames();
        journey.App.Window.MouseUp(at, MouseButton.Left);
        journey.App.Frames(20);
        // Ticking only selects the contact; the invitation is looked for at the server after the
        // Done button.
        Assert.Contains(guestNr, PlayerSelectorManager.Instance.selectedPlayerNrs);
        journey.Click("DoneButton");
        await journey.App.Until(
            () => journey.Server.Scalar<int>("SELECT COUNT(*) FROM game_invites") == 1,
            "the invitation at the server"
        );

        // The guest's own session is used, so the server sees the acceptance as coming from the
        // invited player and not from the host.
        Assert.Equal(
            ServerReplyText.Success,
            await journey.Server.Player(guestSession).Get("acceptinvitation", ("gamenr", gameNr))
        );
        // The acceptance went past the host's window, so the page is asked to synchronise before
        // the test waits for the new player number.
        page.SyncGameData(true);
        await journey.App.Until(
            () =>
                GamePlayManager.Instance.gd is { } game && game.game_nr == gameNr && game.player_nrs.Contains(guestNr),
            "the guest in the seat"
        );
        journey.App.Frames(40);
        // With the guest seated no seat is free, so the panel has nothing left to offer and is
        // gone.
        Assert.False(page.opponentInvitationVisible);
    }
}
