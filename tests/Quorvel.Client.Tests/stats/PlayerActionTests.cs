/*
 * Runs what a player can do from another player's profile: add, block, unblock, challenge, go back
 * and enlarge the picture. The tests first script the server's answers by action name, because
 * opening the page with ShowOverlay already sends requests, and then call the page's handlers or
 * press in the window. They check the page's own flags, the lists in PlayerDataManager, the marks
 * on other screens and the requests that Script recorded. Run sees a task through, while Until
 * waits for effects that give no task to await.
 */
using Avalonia;
using Avalonia.Headless;

namespace Quorvel.Client.Tests;

public sealed class PlayerActionTests
{
    /// <summary>
    /// The scripted head-to-head answers contain this number as text, so both must change together.
    /// </summary>
    private const int Bo = 33;
    private const int Cy = 44;

    [AvaloniaFact]
    public async Task A_late_unblock_reply_unblocks_the_player_it_named_and_leaves_the_page_of_another_alone()
    {
        using var app = new StoreApp();
        app.Script.Answer("getallplayerstatistics", "EMPTY###{}");
        app.Script.Answer("getheadtoheaddata", "{\"player_nrs\":[11,33],\"n_first\":[0,0],\"n_second\":[0,0]}");
        app.Script.Answer("getrareworddata", "##");
        app.Script.Answer("unblockplayer", "SUCCESS");
        // Both are blocked from the start, so whichever page is shown must say blocked unless its
        // own player was unblocked.
        PlayerDataManager.Instance.myPlayerData.block_list = [Bo, Cy];
        var page = StatisticsOverlay.Instance;

        await app.Run(page.ShowOverlay(Bo, null, StatisticsOverlay.HEADTOHEAD, "", false));
        Assert.True(page.isBlocked);
        Assert.False(page.View!.AddFriendButton.IsVisible);
        // Neither task is awaited before the other starts, so the page moves on to Cy while Bo's
        // unblocking is still under way.
        Task unblocking = page.OnBlockPlayerButtonPress();
        Task other = page.ShowOverlay(Cy, null, StatisticsOverlay.HEADTOHEAD, "", false);
        await app.Run(Task.WhenAll(unblocking, other));

        // A handler that read the page's current player after the reply would remove Cy here and
        // leave Bo blocked.
        Assert.Equal([Cy], PlayerDataManager.Instance.myPlayerData.block_list);
        Assert.Equal(Cy, page.shownPlayerNr);
        Assert.True(page.isBlocked);
        // The request too must name Bo, the player shown when the button was pressed.
        Assert.Equal(
            Bo.ToString(System.Globalization.CultureInfo.InvariantCulture),
            app.Script.Last("unblockplayer")["playernr"]
        );
    }

    [AvaloniaFact]
    public async Task Adding_a_contact_hides_the_button_and_queues_the_first_contact_milestone_and_a_refusal_changes_nothing()
    {
        using var app = new StoreApp();
        app.Script.Answer("getallplayerstatistics", "EMPTY###{}");
        // Even with the head-to-head refused, the page has to open and offer the add button.
        app.Script.Answer("getheadtoheaddata", "ERROR: NO");
        app.Script.Answer("getrareworddata", "");
        var page = StatisticsOverlay.Instance;
        await app.Run(page.ShowOverlay(Bo, null, StatisticsOverlay.HEADTOHEAD, "", false));
        Assert.True(page.View!.AddFriendButton.IsVisible);

        // The refusal comes first, while the list is empty, so a contact added too early would
        // show.
        app.Script.Answer("addfriend", "ERROR: NOT NOW");
        await app.Run(page.OnAddFriendButtonPress());
        Assert.Empty(PlayerDataManager.Instance.myPlayerData.friend_list);

        // A second answer for the same action takes the place of the refusal.
        app.Script.Answer("addfriend", "SUCCESS");
        await app.Run(page.OnAddFriendButtonPress());
        Assert.Equal([Bo], PlayerDataManager.Instance.myPlayerData.friend_list);
        Assert.False(page.View.AddFriendButton.IsVisible);
        // Checked before more time is stepped, because the popup takes texts off this queue after
        // about a second.
        Assert.Equal([StatisticsOverlay.FirstContactMilestone], MilestoneNotificationManager.Instance.milestoneQueue);
        // The tick confirms it where the button was, and goes again after its moment.
        SuccessAnimatorManager tick = page.View.FriendAddedAnimator;
        await app.App.Until(() => tick.theText.Text == app.App.App.lm.StatsFriendAddedLabel(), "the confirmation");
        Assert.True(tick.IsVisible);
        await app.App.Until(() => !tick.IsVisible, "the confirmation to fade");
    }

    [AvaloniaFact]
    public async Task A_block_refetches_the_player_and_has_the_game_screen_contacts_and_games_list_built_anew()
    {
        using var app = new StoreApp();
        app.Script.Answer("getallplayerstatistics", "EMPTY###{}");
        app.Script.Answer("getheadtoheaddata", "{\"player_nrs\":[11,33],\"n_first\":[0,0],\"n_second\":[0,0]}");
        var page = StatisticsOverlay.Instance;
        await app.Run(page.ShowOverlay(Bo, null, StatisticsOverlay.HEADTOHEAD, "", false));
        var screens = UIScreenController.Instance;
        (screens.gamePage.needPageReload, screens.contactPage.needToRefresh) = (false, false);
        screens.myGamesPage.needToRefresh = false;
        // Opening the page may have asked for the player already, so the check below looks for a
        // rise and not for a first request.
        int asked = app.Script.Requests.Count(request => request.Action == "getpublicplayerdata");

        // The block-player popup kept its block and hands back to the page.
        page.AfterBlockPlayerCallbackFunction(Bo);
        // The games list's mark stands for all three: the other two are read right after and must
        // be set by then.
        await app.App.Until(() => screens.myGamesPage.needToRefresh, "the screens to be marked");

        Assert.True(page.isBlocked);
        Assert.False(page.View!.AddFriendButton.IsVisible);
        Assert.True(screens.gamePage.needPageReload && screens.contactPage.needToRefresh);
        Assert.True(app.Script.Requests.Count(request => request.Action == "getpublicplayerdata") > asked);
        Assert.Equal(
            Bo.ToString(System.Globalization.CultureInfo.InvariantCulture),
            app.Script.Last("getpublicplayerdata")["playernr"]
        );
    }

    [AvaloniaFact]
    public async Task Another_players_page_keeps_the_title_and_back_arrow_in_sight_and_the_arrow_leads_back()
    {
        using var app = new StoreApp();
        app.Script.Answer("getallplayerstatistics", "EMPTY###{}");
        app.Script.Answer("getheadtoheaddata", "{\"player_nrs\":[11,33],\"n_first\":[0,0],\"n_second\":[0,0]}");
        var screens = UIScreenController.Instance;
        // Opened first so that the arrow has a screen to lead back to.
        await app.Run(screens.Show(UIScreenController.FriendsPageId, 0));
        var page = StatisticsOverlay.Instance;
        await app.Run(page.ShowOverlay(Bo, null, StatisticsOverlay.HEADTOHEAD, "", false));

        QuorvelStatusBarView bar = QuorvelStatusBar.Instance.view;
        Assert.Equal("Profile", bar.HeaderText.Text);
        app.App.Press(bar.backButtonHolder);

        Assert.False(page.pageVisible);
        // The arrow closes only the profile. The contacts screen under it stays the current one.
        Assert.Equal(UIScreenController.FriendsPageId, screens.currentUIScreen?.id);
    }

    [AvaloniaFact]
    public async Task A_new_game_from_the_page_opens_the_wizard_on_the_player_also_over_the_games_list_already_shown()
    {
        using var app = new StoreApp();
        app.Script.Answer("getallplayerstatistics", "EMPTY###{}");
        app.Script.Answer("getheadtoheaddata", "{\"player_nrs\":[11,33],\"n_first\":[0,0],\"n_second\":[0,0]}");
        // The page is opened below with null for the player's data, so this entry is the only
        // place that gives the name the wizard must show.
        PlayerDataManager.Instance.otherPlayerData.Add(new PublicPlayerData { player_nr = Bo, player_name = "Bo" });
        var screens = UIScreenController.Instance;
        // With the games list already the current screen, the wizard cannot count on a change of
        // screen to open it.
        await app.Run(screens.Show(UIScreenController.ActiveGamesListScreenId, 0.05f));
        var page = StatisticsOverlay.Instance;

        await app.Run(page.ShowOverlay(Bo, null, StatisticsOverlay.HEADTOHEAD, "", false));
        page.OnChallengeButtonPress();
        // The press returns before the wizard is up, so the test waits for it.
        await app.App.Until(() => screens.myGamesPage.NewGameOverlayIsOpen, "the wizard");

        Assert.False(page.pageVisible);
        // The wizard must have both number and name, as the challenge is set up from the games
        // page and not from the profile.
        Assert.Equal(
            (Bo, "Bo"),
            (screens.myGamesPage.challengedFriendPlayerNr, screens.myGamesPage.challengedFriendPlayerName)
        );
    }

    // On a desktop the right button holds as well as the left.
    [AvaloniaTheory]
    [InlineData(Avalonia.Input.MouseButton.Left)]
    [InlineData(Avalonia.Input.MouseButton.Right)]
    public async Task Holding_the_picture_shows_it_large_and_letting_go_shrinks_it_back(
        Avalonia.Input.MouseButton button
    )
    {
        using var app = new StoreApp();
        app.Script.Answer("getallplayerstatistics", "EMPTY###{}");
        app.Script.Answer("getheadtoheaddata", "{\"player_nrs\":[11,33],\"n_first\":[0,0],\"n_second\":[0,0]}");
        var page = StatisticsOverlay.Instance;
        await app.Run(page.ShowOverlay(Bo, new PublicPlayerData { player_nr = Bo, player_name = "Bo" }, 0, "", false));
        Control picture = page.View!.ProfilePictureHolder;
        // The picture needs a laid-out place before a point in it can be turned into window
        // coordinates.
        app.App.Frames(5);
        // Worked out once, so the button is released where it was pressed although the picture has
        // grown meanwhile.
        Avalonia.Point at = picture.TranslatePoint(new Avalonia.Point(150, 150), app.App.Window)!.Value;

        app.App.Window.MouseDown(at, button);
        // Long enough for the growth to end, since the width is compared with the exact final
        // size.
        app.App.Seconds(0.3f);
        Assert.Equal((StatisticsOverlay.EnlargedPictureSize, true), (picture.Width, page.profilePictureIsEnlarged));
        app.App.Window.MouseUp(at, button);
        // Shrinking takes time as well, and the flag must be down again along with the width.
        app.App.Seconds(0.3f);
        Assert.Equal((StatisticsOverlay.PictureSize, false), (picture.Width, page.profilePictureIsEnlarged));
    }
}
