namespace Quorvel.Client.Tests;

public sealed class ClockedGameNoticeTests
{
    [AvaloniaFact]
    public async Task The_notice_fades_in_within_a_second_and_a_bit_and_its_button_opens_the_game_once()
    {
        using var app = new StoreApp();
        ClockedGameStartOverlayManager notice = ClockedGameStartOverlayManager.Instance;
        notice.OpenGame();
        Assert.Equal(0, app.Script.Count("getgamedata"));

        Task showing = notice.ShowOverlay(42);
        app.App.Seconds(0.4f);
        Assert.Equal(0, notice.View!.Opacity);
        await app.Run(showing);

        Assert.InRange(app.App.Scene.Clock.time, 1.2f, 1.4f + 5f / 60);
        Assert.Equal(1, notice.View.Opacity);
        Assert.Equal(42, notice.gameNr);
        Assert.Contains(app.App.App.lm.ClockedGameStartOverlayText(), notice.View.Message);

        ChatPageManager.Instance.pageVisible = true;
        notice.OpenGame();
        Assert.False(notice.isVisible);
        Assert.False(ChatPageManager.Instance.pageVisible);
    }
}
