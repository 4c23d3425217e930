/*
 * Checks with weak references that closing the profile really frees its view, then opens the same
 * player again on the same page object. A scripted app answers the requests with fixed replies, so
 * both openings must show the same score. The opening and closing live in a helper of their own,
 * because a strong reference left in the test would keep the old view alive. Collected is then
 * polled until the garbage collector has taken the view.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Client.Tests;

/// <summary>The profile page's view goes when the page closes; the next opening builds one that shows and works the same.</summary>
public sealed class ProfileReleaseTests
{
    /// <summary>
    /// Bo's player number, which must match the second entry of player_nrs in the scripted
    /// head-to-head reply.
    /// </summary>
    private const int Bo = 33;

    /// <summary>
    /// The page object outlives its view, so the second half proves that a newly built view gets
    /// the state and handlers the first one had: its layer, its score and its buttons.
    /// </summary>
    [AvaloniaFact]
    public async Task A_closed_profile_lets_its_view_go_and_the_next_opening_shows_the_same_player_with_working_buttons()
    {
        using var app = new StoreApp();
        // The part before ### stands for the game records and the part after it for the
        // milestones; here there are none of either.
        app.Script.Answer("getallplayerstatistics", "EMPTY###{}");
        app.Script.Answer("getheadtoheaddata", "{\"player_nrs\":[11,33],\"n_first\":[2,1],\"n_second\":[1,2]}");
        // Two separators with nothing around them read as three empty word lists.
        app.Script.Answer("getrareworddata", "##");
        var page = StatisticsOverlay.Instance;

        (WeakReference old, string score) = await OpenAndClose(app, page);
        Assert.False(page.pageVisible);
        Assert.Null(page.View);
        Assert.Empty(QuorvelApp.Current.Shell.Overlays.Children.OfType<StatisticsPageView>());
        // Polled and not checked once, since something may still refer to the view just after
        // closing.
        await app.App.Until(() => Collected(old), "the closed profile's view to be let go");

        await app.Run(page.ShowOverlay(Bo, null, StatisticsOverlay.HEADTOHEAD, "", false));
        // Exactly one view may be in the overlay layer; a leftover from the first opening would
        // make this fail.
        StatisticsPageView again = Assert.Single(
            QuorvelApp.Current.Shell.Overlays.Children.OfType<StatisticsPageView>()
        );
        Assert.Same(again, page.View);
        Assert.True(again.IsEffectivelyVisible);
        Assert.Equal(StatisticsOverlay.AboveChat, again.ZIndex);
        Assert.True(again.HeadToHeadArea.IsVisible);
        Assert.Equal(score, again.HeadToHeadScore);
        Assert.True(again.ActionButtons.IsVisible);

        // The new view's buttons reach the page: the milestones, and back to the profile.
        app.App.Press(again.ShowMilestonesButton);
        await app.App.Until(() => page.uiMode == StatisticsOverlay.MILESTONES, "the milestones");
        Assert.Same(again, page.View);
        page.OnBackButtonPress();
        await app.App.Until(
            () => page.uiMode == StatisticsOverlay.HEADTOHEAD && again.HeadToHeadArea.IsVisible,
            "the profile again"
        );
    }

    /// <summary>Opens Bo's profile, as a tap on his name does, and closes it by its back key.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static async Task<(WeakReference View, string Score)> OpenAndClose(StoreApp app, StatisticsOverlay page)
    {
        // The view stays a local of this helper, and only a weak reference and a string go back to
        // the caller. Without inlining, no hidden copy of the strong reference ends up in the
        // test's own code.
        await app.Run(page.ShowOverlay(Bo, null, StatisticsOverlay.HEADTOHEAD, "", false));
        StatisticsPageView view = page.View!;
        Assert.True(view.HeadToHeadArea.IsVisible);
        string score = view.HeadToHeadScore;
        // Rules out the dashes, so that the later comparison of scores is made on real figures and
        // not on two blank ones.
        Assert.NotEqual("- - -", score);
        page.OnBackButtonPress();
        return (new WeakReference(view), score);
    }

    /// <summary>
    /// Forces a full blocking collection, lets finalizers run, and collects again, so that objects
    /// which only a finalizer releases are gone too before the reference is read.
    /// </summary>
    private static bool Collected(WeakReference view)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        return !view.IsAlive;
    }
}
