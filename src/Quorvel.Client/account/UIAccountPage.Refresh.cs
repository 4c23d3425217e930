namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>How long the spinner keeps turning after the login, while the lists fill again.</summary>
    private const float SettleSeconds = 1;
    private const float FillSeconds = 2;

    private const double SpinnerRoom = 110;

    private KitDialog? refreshingAppDataOverlay;
    private Button? refreshDoneButton;

    /// <summary>Set while a refresh of the app data runs, from the wipe to the message that it is done.</summary>
    public bool refreshingAppData;

    internal KitDialog? RefreshingAppDataOverlay => refreshingAppDataOverlay;

    internal Button? RefreshDoneButton => refreshDoneButton;

    private bool RefreshOverlayOpen => refreshingAppDataOverlay?.IsVisible == true;

    /// <summary>
    /// Wipes the local data and logs in again, which fetches the games and the rest afresh. The message stays up
    /// without a button until the whole refresh has run, so that nothing is touched while the data is gone.
    /// </summary>
    public async Task OnRefreshAppDataButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        AdManager.Instance.HideBanner(false);
        KitDialog overlay = refreshingAppDataOverlay ??= CreateRefreshingAppDataOverlay();
        refreshDoneButton!.IsVisible = false;
        overlay.CloseButtonTop.IsVisible = false;
        // Room under the message for the spinner, which turns at the middle of the screen.
        overlay.BodyContent = new Border { Height = SpinnerRoom };
        KitDialog.SetLabel(refreshDoneButton, lm.OkayButtonLabel());
        overlay.Message = lm.AccountRefreshingAppDataMessage();
        overlay.IsVisible = true;
        LoadingCircleManager.Instance.Show(1, 0.4f, -1);
        refreshingAppData = true;
        try
        {
            await SessionDataManager.Instance.ClearDataAndRestartApp();
            // The login that followed the wipe opened the games list; the player asked from here.
            BottomButtonManager.Instance.GotoAccountPage();
            LoadingCircleManager.Instance.Show(1, 0.4f, -1);
            await Scene.Tasks.Delay(SettleSeconds);
            LoadingCircleManager.Instance.Show(1, 0.4f, -1);
            await Scene.Tasks.Delay(FillSeconds);
        }
        finally
        {
            refreshingAppData = false;
            LoadingCircleManager.Instance.Hide();
        }
        overlay.Message = lm.AccountRefreshingAppDataMessageAfter();
        overlay.BodyContent = null;
        overlay.CloseButtonTop.IsVisible = true;
        refreshDoneButton.IsVisible = true;
        overlay.FocusFirstField();
    }

    private KitDialog CreateRefreshingAppDataOverlay()
    {
        var overlay = new KitDialog { Name = "RefreshingAppDataOverlay", IsVisible = false };
        refreshDoneButton = overlay.AddButton("Button", lm.OkayButtonLabel(), "main", () => overlay.IsVisible = false);
        overlay.Closed += () => overlay.IsVisible = false;
        AddDialog(overlay);
        return overlay;
    }
}
