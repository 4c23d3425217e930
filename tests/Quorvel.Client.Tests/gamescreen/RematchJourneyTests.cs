/*
 * Tests rematches between the window's player and an opponent who acts through direct server
 * requests. Each test first ends the shared two-player game by passes, then asks for a rematch
 * from one side or both. Whoever asks first, both players must end up in one new game, so the
 * server's games table should hold two rows: the finished game and its rematch.
 */
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>A rematch from the end of a game, in the window, against the real server.</summary>
public sealed class RematchJourneyTests
{
    /// <summary>
    /// Needs a fresh game in which the window's seat moves first, since that seat makes the first
    /// and third pass.
    /// </summary>
    private static async Task EndByPasses(Journey journey)
    {
        UIGamePage page = journey.Page;
        int other = 1 - journey.Seat;
        Assert.Equal(ServerReplyText.Success, await journey.Game.PassAsync(journey.Seat));
        Assert.Equal(ServerReplyText.Success, await journey.Game.PassAsync(other));
        // The third pass in a row ends the game.
        Assert.Equal(ServerReplyText.Success, await journey.Game.PassAsync(journey.Seat));
        // The passes went to the server past the screen, so the page must sync to learn of the
        // end.
        page.SyncGameData(true);
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.has_finished_flag == 1 && page.endOfGameVisible,
            "the end of the game"
        );
        journey.App.Frames(40);
    }

    [AvaloniaFact]
    public async Task The_rematch_an_opponent_asked_for_takes_me_in_from_its_invitation()
    {
        await using Journey journey = await Journey.StartAsync(2);
        await EndByPasses(journey);
        int other = 1 - journey.Seat;
        // The opponent asks first, so a rematch with an invitation for me exists before the button
        // is pressed.
        string asked = await journey.Game.Seats[other].Player.Get("createrematchgame", ("gamenr", journey.Game.GameNr));
        Assert.True(Wire.TryInt(asked, out int rematchNr), asked);

        journey.Click("RematchButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.game_nr == rematchNr && journey.Page.pageVisible,
            "the rematch to open"
        );
        journey.App.Frames(40);

        GameData open = GamePlayManager.Instance.gd!;
        Assert.Contains(journey.Game.Seats[journey.Seat].PlayerNr, open.player_nrs);
        // Joining turns the invitation into a seat: my number is among the players and no longer
        // among the invited.
        Assert.DoesNotContain(journey.Game.Seats[journey.Seat].PlayerNr, open.invited_players);
        Assert.Equal(2, journey.Server.Scalar<int>("SELECT COUNT(*) FROM games"));
        // The finished game now points to its rematch.
        Assert.Equal(rematchNr, GameDataManager.Instance.GetGame(journey.Game.GameNr)?.rematch_gamenr);
    }

    [AvaloniaFact]
    public async Task My_rematch_invites_the_opponent_whose_own_request_lands_in_it()
    {
        await using Journey journey = await Journey.StartAsync(2);
        await EndByPasses(journey);

        journey.Click("RematchButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.game_nr != journey.Game.GameNr && journey.Page.pageVisible,
            "my rematch to open"
        );
        // The number is kept to compare with the reply to the opponent's request below.
        int rematchNr = GamePlayManager.Instance.gd!.game_nr;
        int other = 1 - journey.Seat;
        Assert.Contains(journey.Game.Seats[other].PlayerNr, GamePlayManager.Instance.gd!.invited_players);

        string theirs = await journey
            .Game.Seats[other]
            .Player.Get("createrematchgame", ("gamenr", journey.Game.GameNr));
        // The late request must return the existing game's number; the count then shows that no
        // third game was made.
        Assert.Equal(Wire.Text(rematchNr), theirs);
        Assert.Equal(2, journey.Server.Scalar<int>("SELECT COUNT(*) FROM games"));
    }

    [AvaloniaFact]
    public async Task Enter_at_the_end_of_a_game_asks_for_the_rematch()
    {
        await using Journey journey = await Journey.StartAsync(2);
        await EndByPasses(journey);

        // No button is clicked or focused by the test: the end-of-game screen itself must take
        // Enter as a request for the rematch.
        journey.App.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.game_nr != journey.Game.GameNr && journey.Page.pageVisible,
            "the rematch to open"
        );
        Assert.Equal(2, journey.Server.Scalar<int>("SELECT COUNT(*) FROM games"));
    }
}
