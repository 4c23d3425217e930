/*
 * Plays the joining of an open game through the window and a real server. A second account, Host,
 * makes a two-player game that is not a friend game, the client syncs its list of joinable games
 * and opens that one as a preview, and the join button is clicked. The test then checks the page
 * and the server's seat table.
 */
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>Joining a game open to random players from its preview, on the real server.</summary>
public sealed class PreviewJoinJourneyTests
{
    [AvaloniaFact]
    public async Task The_join_button_of_a_preview_takes_the_seat_and_opens_the_game_as_mine()
    {
        await using Journey journey = await Journey.StartAsync(2);
        (int hostNr, string hostSession) = journey.Server.SeedPlayer("Host");
        string made = await journey
            .Server.Player(hostSession)
            .Get(
                "newgame",
                ("playernr", hostNr),
                ("gametype", $"D{ScriptedGame.Dictionary}-N2-GS1-BS1"),
                ("tpm", 86400),
                ("boardstring", ""),
                ("isfriendgame", 0),
                ("automaticinvite", 1),
                ("randomizedboard", 0),
                ("manualinvite", 0)
            );
        Assert.True(Wire.TryInt(made, out int gameNr), made);
        // The list of joinable games is synced before the game is opened from it by number.
        await journey.Run(GameDataManager.Instance.SyncListOfJoinableGames(true, ""));
        await journey.Run(GamePlayManager.Instance.OpenGame(gameNr, GameData.AllMoves, false, false, true));
        journey.App.Frames(40);
        UIGamePage page = journey.Page;
        Assert.True(page.openedAsPreview && page.joinableGamePreviewVisible);

        journey.Click("JoinButton");
        int me = journey.Game.Seats[journey.Seat].PlayerNr;
        // The preview was opened under the same game number, so the number alone would not show
        // the join; my seat and the end of the preview must be seen too.
        await journey.App.Until(
            () =>
                GamePlayManager.Instance.gd is { } game
                && game.game_nr == gameNr
                && game.player_nrs.Contains(me)
                && !page.openedAsPreview
                && page.pageVisible,
            "the joined game"
        );
        journey.App.Frames(20);
        Assert.False(page.joinableGamePreviewVisible);
        Assert.Equal(UIGamePage.PLAY, page.uiMode);
        // Exactly one row: a missing seat and a doubled one both fail.
        Assert.Equal(
            1,
            journey.Server.Scalar<int>(
                "SELECT COUNT(*) FROM game_seats WHERE game_nr = @gameNr AND player_nr = @me",
                new { gameNr, me }
            )
        );
    }
}
