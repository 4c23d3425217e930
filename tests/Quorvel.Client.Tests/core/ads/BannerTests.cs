namespace Quorvel.Client.Tests;

public sealed class BannerTests
{
    private static PromptApp LoggedIn(int finishedGames, bool bannersEnabled, bool fills = true)
    {
        var ads = new PromptApp(placeholders: true);
        ads.Ads.FillsAds = fills;
        PlayerDataManager.Instance.myPlayerData.benabled = bannersEnabled;
        ads.LogIn(finishedGames, consentAskedBefore: true);
        ads.Wait(31); // banners wait for the start-up to settle
        return ads;
    }

    /// <summary>How far the navigation bar stands above the bottom of the screen.</summary>
    private static double BarLift() => BottomButtonManager.Instance.bottomButtonBarHolder.Margin.Bottom;

    private static int PlaceholderBanners(PromptApp ads) =>
        ads.App.App.Shell.Overlays.Children.OfType<PlaceholderBannerView>().Count(view => view.IsVisible);

    [AvaloniaFact]
    public void A_shown_banner_makes_room_at_the_bottom_and_hiding_gives_it_back()
    {
        using var ads = LoggedIn(finishedGames: 2, bannersEnabled: true);
        AdManager.Instance.ShowBanner(false, "test");
        ads.App.Frames(2);
        Assert.Equal(StandInAdService.PlaceholderBannerHeight, BarLift());
        Assert.Equal(1, PlaceholderBanners(ads));

        AdManager.Instance.HideBanner(false);
        ads.App.Frames(2);
        Assert.Equal(0, BarLift());
        Assert.Equal(0, PlaceholderBanners(ads));
    }

    [AvaloniaTheory]
    [InlineData(1, true, true)] // too few finished games
    [InlineData(30, false, true)] // the server keeps banners from this player
    [InlineData(30, true, false)] // nothing to load: the bar keeps its place
    public void No_banner_means_no_room_taken(int games, bool enabled, bool fills)
    {
        using var ads = LoggedIn(games, enabled, fills);
        AdManager.Instance.ShowBanner(false, "test");
        ads.App.Frames(2);
        Assert.Equal(0, BarLift());
        Assert.Equal(0, PlaceholderBanners(ads));
        Assert.Null(AdManager.Instance.bannerView);
    }
}
