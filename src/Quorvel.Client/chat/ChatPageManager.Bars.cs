namespace Quorvel.Client;

/// <summary>What the page does with the bottom bar and the banner beneath it while it is open.</summary>
public sealed partial class ChatPageManager
{
    /// <summary>Seconds between two looks at whether the login has finished.</summary>
    private const float LoginPollSeconds = 0.1f;

    /// <summary>Space kept between the banner and the input above it.</summary>
    private const float BannerGap = 20;

    /// <summary>The bottom bar was up when the page opened, so closing the page brings it back.</summary>
    public bool bottomBarVisibleWhenOpening;

    /// <summary>Room kept free at the foot of the page for the banner: its height and a gap, or 0 without one.</summary>
    public float bannerInducedOffsetAtBottom;

    private static bool LoginStillRunning() =>
        UIScreenController.Exists()
        && UIScreenController.Instance.loginPage is { } login
        && !login.postLoginRoutinesFinished;

    /// <summary>The player can type: the bar gives way, and the input rests above the banner.</summary>
    private void MakeRoomForTyping()
    {
        if (BottomButtonManager.Exists())
            BottomButtonManager.Instance.Hide();
        if (!AdManager.Exists())
            return;
        AdManager.Instance.ShowBanner(false, "unknown");
        float banner = AdManager.Instance.GetBannerHeight();
        bannerInducedOffsetAtBottom = AdManager.Instance.bannerVisible && banner > 0 ? banner + BannerGap : 0;
        View.Margin = new Thickness(0, 0, 0, bannerInducedOffsetAtBottom);
    }

    /// <summary>Closing above the game screen leaves it as it plays: its chat count fresh, no banner, no bar.</summary>
    private static void BackToTheGame()
    {
        if (!UIScreenController.Exists() || UIScreenController.Instance.gamePage is not { pageVisible: true } game)
            return;
        if (StatisticsOverlay.Exists() && StatisticsOverlay.Instance.pageVisible)
            return;
        game.SetUnreadMessagesNotifier();
        AdManager.Instance.HideBanner(false);
        BottomButtonManager.Instance.Hide();
    }
}
