namespace Quorvel.Client.Tests;

/// <summary>What the open game does by itself while it is on view.</summary>
public sealed class FrameLoopTests
{
    [AvaloniaFact]
    public async Task A_turn_whose_time_ran_out_is_passed_once_and_not_in_the_first_second()
    {
        using var board = new BoardFixture();
        board.Answer = action => action == "autopass" ? "OK" : "";
        GameData game = BoardFixture.Game();
        game.current_turn_deadline_ts = board.App.Scene.Clock.UnixNow - 10;
        await board.Open(game);
        Assert.DoesNotContain("autopass", board.Requests);

        ScreenButtons.PastTheOpening(board);
        await board.App.Until(() => board.Requests.Contains("autopass"), "the automatic pass");
        board.App.Seconds(7);

        Assert.Single(board.Requests, "autopass");
    }
}
