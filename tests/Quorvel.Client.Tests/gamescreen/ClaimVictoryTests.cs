namespace Quorvel.Client.Tests;

/// <summary>The victory offered after four weeks without a move.</summary>
public sealed class ClaimVictoryTests
{
    private const int Week = 7 * 86400;

    [AvaloniaTheory]
    [InlineData(4 * Week, false)]
    [InlineData(4 * Week + 1, true)]
    public async Task The_claim_is_offered_after_four_weeks_and_a_second_and_sends_the_claim(int idle, bool offered)
    {
        using var board = new BoardFixture();
        // My opening pass leaves the turn with the opponent, idle since.
        GameData game = BoardFixture.Game(moves: MoveText.Write(new MoveData { action = MoveAction.Pass }));
        int now = (int)board.App.Clock.GetUtcNow().ToUnixTimeSeconds();
        game.move_timestamps = [now - idle];
        // A game without a real time limit: its turn runs for years.
        game.current_turn_deadline_ts = now + 1000 * 86400;
        board.Answer = action => action == "claimvictory" ? "SUCCESS" : "";

        await board.Open(game);

        Assert.Equal(offered, board.Page.claimVictoryVisible);
        if (!offered)
            return;
        Assert.Equal(board.Page.lm.GameScreenClaimVictoryMessage(4), board.Page.opponentTimeText);
        ScreenButtons.Click(board, "ClaimVictoryButton");
        await board.App.Until(() => board.Requests.Contains("claimvictory"), "the claim");
        board.Settle();
        Assert.False(board.Page.claimVictoryVisible);
    }
}
