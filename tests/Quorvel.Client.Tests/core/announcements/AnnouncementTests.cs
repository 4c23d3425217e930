/*
 * Covers the server's announcement from reply to popup. A reply has five parts split by "#":
 * title, text, update flag, lowest build and highest build. PromptApp scripts the reply and the
 * app's version, and Checked runs one check to its end and hands back the popup if it is visible.
 */
namespace Quorvel.Client.Tests;

public sealed class AnnouncementTests
{
    /// <summary>
    /// The count is given even when parsing fails: "hundred" as a bound still counts 5 parts but
    /// makes no announcement, and an empty reply counts 0, not 1.
    /// </summary>
    [Theory]
    [InlineData("News#Read this#0#100#200", 5, true)]
    [InlineData("#Read this#1#100#200", 5, true)]
    [InlineData("a#b#0#100", 4, false)]
    [InlineData("a#b#0#100#200#x", 6, false)]
    [InlineData("a#b#0#hundred#200", 5, false)]
    [InlineData("EMPTY", 1, false)]
    [InlineData("", 0, false)]
    public void Only_five_parts_with_a_build_range_make_an_announcement(string reply, int parts, bool valid)
    {
        Assert.Equal(valid, ServerAnnouncement.Parse(reply, out int count) is not null);
        Assert.Equal(parts, count);
    }

    /// <summary>
    /// Null means that no popup is visible, whether none was ever made or it is hidden.
    /// </summary>
    private static async Task<AnnouncementPopupView?> Checked(PromptApp app)
    {
        var check = AnnouncementPopupManager.Instance.CheckForServerAnnouncement();
        await app.App.Until(() => check.IsCompleted, "the check");
        // Gives the popup time to fade in, since a test asserts full opacity.
        app.App.Seconds(1.5f);
        return AnnouncementPopupManager.Instance.thePanel is { IsVisible: true } view ? view : null;
    }

    /// <summary>
    /// Both ends of the range 100 to 200 are included, and 2.0.1 lies just above it.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("1.5.0", true)]
    [InlineData("1.0.0", true)] // build 100, the lowest
    [InlineData("2.0.0", true)] // build 200, the highest
    [InlineData("2.0.1", false)]
    public async Task An_announcement_shows_in_the_builds_it_is_for(string version, bool shown)
    {
        using var app = new PromptApp("News#Read this#0#100#200", version);
        AnnouncementPopupView? view = await Checked(app);
        Assert.Equal(shown, view is not null);
        if (view is null)
            return;
        Assert.Equal(("News", "Read this"), (view.Dialog.Title, view.Dialog.Message));
        // The third part is 0 here, which hides the update button and gives the close button its
        // "got it" label; with 1 the button shows and the label is the plain close word in lower
        // case.
        Assert.False(view.UpdateButton.IsVisible);
        Assert.Equal(app.App.App.lm.OkayGotItButtonText(), view.CloseText.Text);
        Assert.Equal(1, view.Opacity);
    }

    [AvaloniaFact]
    public async Task The_update_button_leads_to_the_newest_build_and_the_popup_stays_until_closed()
    {
        using var app = new PromptApp("#Please update#1#0#999");
        AnnouncementPopupView view = (await Checked(app))!;
        var lm = app.App.App.lm;
        // The title part is empty, so the popup falls back to the header in the player's language.
        Assert.Equal(lm.AnnouncementPopupHeader(), view.Dialog.Title);
        Assert.True(view.UpdateButton.IsVisible);
        Assert.Equal(lm.CloseButtonLabel().ToLowerInvariant(), view.CloseText.Text);

        view.UpdateButton.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
        UIScreenController.Instance.PressBackKey();
        app.App.Frames(2);
        // The page with the newest build, as the settings name it; not the server's own status page.
        Assert.Equal([app.App.App.Settings.StorePageUrl], app.App.Platform.OpenedUrls);
        Assert.True(view.IsVisible); // neither the update nor the back key closes it

        view.CloseButtonTop.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
        Assert.False(view.IsVisible);
    }

    [AvaloniaFact]
    public async Task The_same_announcement_comes_back_every_ten_minutes()
    {
        using var app = new PromptApp("News#Read this#0#0#999");
        AnnouncementPopupView view = (await Checked(app))!;
        view.CloseButton.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
        // 590 seconds stop short of ten minutes, and the 15 below make 605.
        app.Wait(590);
        Assert.False(view.IsVisible);
        app.Wait(15);
        await app.App.Until(() => view.IsVisible, "the announcement again");
        // Two requests show that the popup came back from a new check with the server.
        Assert.Equal(2, app.Sent("getannouncement").Count);
    }
}
