/*
 * Registers the screenshots of the login, profile setup and notification screens. Account only
 * adds named entries; the work happens when a shot's callback runs, which starts the app for ten
 * frames and then puts the live page into the wanted state. The Login helper holds this shared
 * part, so an entry supplies only its own arrangement. States are reached through the page's own
 * methods where possible, and otherwise by setting controls or the shared player data directly.
 */
using Quorvel.Client;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void Account()
    {
        // The page is fetched inside the callback, after Start, because it belongs to the running
        // app and not to the moment of registration. Names get the account- prefix here.
        void Login(string name, Action<UILoginPage> arrange) =>
            Add(
                "account-" + name,
                shot =>
                {
                    shot.App.Start(frames: 10);
                    arrange(UIScreenController.Instance.loginPage);
                    return Task.CompletedTask;
                }
            );

        // Nothing is arranged: this is the page as it stands after the start.
        Login("landing", _ => { });
        Login("loading", page => page.ShowAppLoadingPanel());
        Login(
            "loading-long",
            page =>
            {
                page.ShowAppLoadingPanel();
                // Shown by hand on top of the loading panel, so the shot need not wait for a slow
                // load.
                page.V.LongLoadingMessagePopup.IsVisible = true;
            }
        );
        Login("login-options", page => page.ShowPanelWithLoginOptions());
        Login(
            "login-not-found",
            page =>
            {
                page.ShowPanelWithLoginOptions();
                // Filled in first, so that the not-found overlay appears over a form with a name
                // in it.
                page.V.EmailOrPlayernameInput.Text = "Someone_Unknown";
                page.ToggleLoginIDNotFoundOverlay(0);
            }
        );
        Login(
            "login-code",
            page =>
            {
                page.ShowLoginCodePanel();
                page.SetLoginCodeError(page.lm.LoginInvalidCode());
                page.V.LoginCodeFooter.IsVisible = true;
            }
        );
        Login(
            "login-code-verifying",
            page =>
            {
                page.ShowLoginCodePanel();
                page.DisableLoginCodeInput("code_verification");
            }
        );
        Login("setup-name", page => page.ShowProfileSetupPanel(UILoginPage.PLAYER_NAME));
        Login(
            "setup-picture",
            page =>
            {
                // A name of 22 characters shows how the panel copes with long ones. It is set
                // before the panel opens, as are the code and names in the entries below.
                PlayerDataManager.Instance.myPlayerData.player_name = "Maximiliaan_van_Oranje";
                page.ShowProfileSetupPanel(UILoginPage.PROFILE_PICTURE);
            }
        );
        Login(
            "setup-code",
            page =>
            {
                PlayerDataManager.Instance.myPlayerData.login_code = "042917";
                page.ShowProfileSetupPanel(UILoginPage.LOGIN_CODE);
            }
        );
        Login(
            "setup-mail",
            page =>
            {
                // The mail panel belongs on top of the login code step, so that step is opened
                // first.
                page.ShowProfileSetupPanel(UILoginPage.LOGIN_CODE);
                page.OpenMailLoginInfoPanel();
            }
        );
        Login(
            "setup-name-taken",
            page =>
            {
                // The two names differ on purpose: the one the player asked for, and the one with
                // a number given instead.
                page.chosenName = "Maximiliaan";
                PlayerDataManager.Instance.myPlayerData.player_name = "Maximiliaan2";
                page.ShowProfileSetupPanel(UILoginPage.NAME_TAKEN_INFO);
            }
        );
        Login(
            "code-mailed",
            page =>
            {
                page.ShowLoginCodePanel();
                // Text and visibility are set directly, so the confirmation appears without a mail
                // being sent.
                page.V.SuccessMessage.Text = page.lm.LoginCodeEmailedMessage("ann.lee@example.org");
                page.V.SuccessAnimator.IsVisible = true;
            }
        );
        Add(
            "account-cropper",
            shot =>
            {
                shot.App.Start(frames: 10);
                UILoginPage page = UIScreenController.Instance.loginPage;
                page.ShowProfileSetupPanel(UILoginPage.PROFILE_PICTURE);
                // The picture is drawn in memory as a PNG, so the shot needs no image file.
                byte[] png = Quorvel.Server.LetterPicture.Draw("Q", 10_001);
                var picture = new Avalonia.Media.Imaging.Bitmap(new MemoryStream(png));
                // The result is discarded and not awaited, so the shot can finish with the cropper
                // open and nobody there to choose.
                _ = ProfilePictureModifier.Cropper.Choose(picture, page.lm);
                return Task.CompletedTask;
            }
        );
        Login(
            "banner",
            _ =>
            {
                var banners = IngameNotificationManager.Instance;
                // Lifts the block and sets both earliest times to zero before queueing, so that
                // nothing holds the banner back while the shot is taken.
                banners.blockNotifications = false;
                UIScreenController.Instance.earliestNextIngameNotificationTime = 0;
                banners.nextNotificationCheckTime = 0;
                banners.AddNotificationToQueue(
                    "Maximiliaan_van_Oranje played QUIXOTRY for 142 points 🎉",
                    5,
                    "",
                    "OpenGame",
                    "12",
                    "Maximiliaan_van_Oranje"
                );
            }
        );
        Login(
            "popup-message",
            page =>
            {
                page.ShowProfileSetupPanel(UILoginPage.LOGIN_CODE);
                // The message is put straight into the popup, over the login code step, without
                // entering a wrong address.
                page.V.PopupMessage.Text = page.lm.LoginInvalidEmailAddress();
                page.V.PopupMessagePanel.IsVisible = true;
            }
        );
    }
}
