namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>How long the spinner keeps turning after the login, while the lists fill again.</summary>
    private const float SettleSeconds = 1;
    private const float FillSeconds = 2;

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
        refreshDoneButton.IsVisible = true;
        overlay.FocusFirstField();
    }

    private KitDialog CreateRefreshingAppDataOverlay()
    {
        var overlay = new KitDialog { Name = "RefreshingAppDataOverlay", IsVisible = false };
        refreshDoneButton = overlay.AddButton("Button", lm.OkayButtonLabel(), "main", () => overlay.IsVisible = false);
        // The cross closes the message only once the refresh is done, as its button does.
        overlay.Closed += () => overlay.IsVisible = refreshingAppData;
        V.Root.Children.Add(overlay);
        return overlay;
    }
}
