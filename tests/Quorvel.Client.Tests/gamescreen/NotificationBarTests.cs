namespace Quorvel.Client.Tests;

/// <summary>The notification bar in the replay: the turn shown, who did what, and how long it took.</summary>
public sealed class NotificationBarTests
{
    // CAT by me, a pass by the opponent, then I swap four tiles two whole hours later.
    private const string Moves = "m0-1-0-H-7-6-CAT-16-XYZ-5,m1-3-1-5,m2-2-0-SDOG-EFGH-7200";

    [AvaloniaTheory]
    [InlineData(0, "first")]
    [InlineData(3, "swap")]
    [InlineData(4, "")]
    public async Task The_replay_bar_describes_the_turn_on_display(int turn, string expected)
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game(Moves);
        game.move_timestamps = [game.game_start_ts + 5, game.game_start_ts + 65, game.game_start_ts + 65 + 7200];
        await board.Open(game);
        UIGamePage page = board.Page;
        LanguageManager lm = page.lm;

        page.uiMode = UIGamePage.REPLAY;
        page.turnNrOnDisplay = turn;
        page.ShowDefaultNotification();

        string text = expected switch
        {
            "first" => lm.GameReplayFirstTurn(),
            // My own move says "You"; a whole number of hours loses its " 0m".
            "swap" => "3 | "
                + lm.GameReplayLastSwapMove(lm.YouLabel(), 4)
                + "<size=32>\n"
                + lm.GameReplayTurnTime(7200).Replace(" 0m", "", StringComparison.Ordinal)
                + "</size>",
            _ => "",
        };
        Assert.Equal(text, page.notificationText);
        Assert.DoesNotContain(" 0m", page.notificationText);
    }
}
