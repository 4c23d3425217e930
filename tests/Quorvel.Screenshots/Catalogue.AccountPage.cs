/*
 * Registers the pictures of the account page, under names that begin with "account-page-". The
 * local function PageAfter holds the common path: start the app, fill in the player, show the
 * page, wait for it, run the picture's own arrangement and let 0.6 seconds pass. Page is a thin
 * layer over it for arrangements that need neither the shot nor a wait. Arrangements work on the
 * page and its view, or reach overlays through their singletons, which they touch only once the
 * app has started. Switch is the awaited language change behind the removal picture.
 */
using Quorvel.Client;
using Quorvel.Model;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void AccountPage()
    {
        // Adapts a synchronous arrangement to PageAfter: it drops the shot and returns a completed
        // task, so the await there goes straight on.
        void Page(string name, Action<UIAccountPage, UIAccountPageView> arrange) =>
            PageAfter(
                name,
                (_, page, view) =>
                {
                    arrange(page, view);
                    return Task.CompletedTask;
                }
            );

        void PageAfter(string name, Func<Shot, UIAccountPage, UIAccountPageView, Task> arrange) =>
            Add(
                "account-page-" + name,
                async shot =>
                {
                    shot.App.Start();
                    // The player is filled in after Start and before Show, so the page opens on
                    // these values. Being fixed, they also keep the picture the same from run to
                    // run.
                    PlayerData me = PlayerDataManager.Instance.myPlayerData;
                    (me.player_name, me.player_email, me.player_location, me.login_code) = (
                        "Maximiliaan_van_Oranje",
                        "x17@noemail.quorvel.invalid",
                        "Leeuwarden",
                        "042917"
                    );
                    me.player_join_ts = 1_700_000_000;
                    var page = UIScreenController.Instance.accountPage;
                    var shown = UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f);
                    // As the bar's account button would have it.
                    BottomButtonManager.Instance.SetSelectedButton(BottomButtonManager.Account);
                    // The arrangements open sections and scroll, so they must wait until the Show
                    // task has completed.
                    await shot.App.Until(() => shown.IsCompleted, "the account page");
                    await arrange(shot, page, (UIAccountPageView)page.View);
                    // Gives the arrangement time to appear, including the work of tasks that an
                    // arrangement starts and discards.
                    shot.App.Seconds(0.6f);
                }
            );

        Page("closed", (_, _) => { });
        Page(
            "account",
            (page, v) =>
            {
                page.OpenSection(v.AccountHeader);
                page.OpenSection(v.OtherHeader);
                // The offset counts from the top of the scrolled content, so it depends on which
                // sections stand open above. Opening another section here, or changing the height
                // of one, moves what the picture shows.
                v.TheScrollRect.Offset = new Avalonia.Vector(0, 900);
            }
        );
        Page(
            "interface",
            (page, v) =>
            {
                page.OpenSection(v.AppearanceHeader);
                v.TheScrollRect.Offset = new Avalonia.Vector(0, 1000);
            }
        );
        Page(
            "gameplay",
            (page, v) =>
            {
                page.OpenSection(v.GameplayHeader);
                v.TheScrollRect.Offset = new Avalonia.Vector(0, 1100);
            }
        );
        Page(
            "code-field-typing",
            (page, v) =>
            {
                page.OpenSection(v.AccountHeader);
                v.LoginCodeInputField.Focus();
            }
        );
        Page("information", (page, _) => page.ShowCodelessLoginInfo());
        Page("information-language", (page, _) => page.ShowInterfaceLanguageInfo());
        Page("language-selector", (page, _) => page.ToggleInterfaceLanguageSelectorOverlay(true));
        Page(
            "notification-settings",
            (page, _) =>
            {
                // Revoked before the press, so that the button is handled without the permission.
                NotificationPermission.Revoke();
                page.OnNotificationsButtonPress();
            }
        );
        Page(
            "testimonial",
            (_, _) =>
            {
                var testimonial = TestimonialOverlayManager.Instance;
                testimonial.ShowOverlay();
                // The index counts from zero, so this presses the fourth star.
                testimonial.StarItems[3].OnButtonClick();
            }
        );
        Page(
            "testimonial-no-rating",
            (_, _) =>
            {
                var testimonial = TestimonialOverlayManager.Instance;
                testimonial.ShowOverlay();
                // No star is pressed first, so the submission runs without a rating. Its task is
                // discarded and the arrangement returns at once.
                _ = testimonial.SubmitTestimonial();
            }
        );
        Page("recruit", (_, _) => _ = RecruitAFriendOverlayManager.Instance.ShowOverlay());
        Page("refreshing", (page, v) => _ = page.OnRefreshAppDataButtonPress());
        Page(
            "recruit-name",
            (_, _) =>
            {
                var recruit = RecruitAFriendOverlayManager.Instance;
                _ = recruit.ShowOverlay();
                recruit.OnRecruitmentCodeButtonPress();
                // The error is written straight into the view, so the picture needs no failed
                // lookup of a name.
                recruit.View.ErrorMessage.Text =
                    QuorvelApp.Current.lm.RecruitAFriendOverlayInvalidPlayerNameErrorMessage();
            }
        );
        Page(
            "recruit-confirm",
            (_, _) =>
            {
                var recruit = RecruitAFriendOverlayManager.Instance;
                _ = recruit.ShowOverlay();
                recruit.ShowConfirmationPopup(
                    new PublicPlayerData { player_nr = 77, player_name = "Annemarie_de_Boer_Wiersma" }
                );
            }
        );
        Page("notifications", (_, _) => _ = RequestNotificationPermissionManager.Instance.ShowOverlay());
        // The removal question, first asked in another language: after the switch back it asks in the shot's own.
        PageAfter(
            "removal-after-a-language-switch",
            async (shot, page, _) =>
            {
                // Read before the first switch, since it is both the language to return to and the
                // one to avoid. With DUT as its own the shot goes DUT, SPA, DUT; with SPA it goes
                // SPA, DUT, SPA.
                int own = shot.App.App.lm.GUILan;
                page.OnRemoveAccountButtonPress();
                await Switch(shot, page, own == LanguageManager.SPA ? LanguageManager.DUT : LanguageManager.SPA);
                page.OnRemoveAccountButtonPress();
                await Switch(shot, page, own);
                page.OnRemoveAccountButtonPress();
            }
        );
    }

    private static async Task Switch(Shot shot, UIAccountPage page, int language)
    {
        // The caller presses the removal button right after this returns, so the switch has to be
        // complete by then.
        Task switching = page.SetInterfaceLanguage(language);
        await shot.App.Until(() => switching.IsCompleted, "the language switch");
    }
}
