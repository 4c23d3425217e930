namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    private ViewDialogs? pageDialogs;

    /// <summary>
    /// A dialog of the page lies in the window's popup layer, so that its dimmed screen covers the header and the
    /// navigation bar as every other dialog's does. It goes with the page's view.
    /// </summary>
    private void AddDialog(KitDialog dialog) => (pageDialogs ??= new ViewDialogs(View)).Add(dialog);

    /// <summary>Whatever the page had open stays behind when another screen takes its place.</summary>
    private void HidePageDialogs()
    {
        ToggleInterfaceLanguageSelectorOverlay(false);
        HideInformation();
        HideRemovalSteps();
        HideNotificationSettings();
    }

    private void ForgetDialogs()
    {
        pageDialogs?.Clear();
        pageDialogs = null;
    }
}
