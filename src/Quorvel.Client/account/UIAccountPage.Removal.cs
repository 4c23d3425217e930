namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    private KitDialog? removeAccountConfirmationOverlay;
    private KitDialog? removeAccountLastStepOverlay;

    /// <summary>The first of two steps: "Delete account?"</summary>
    public void OnRemoveAccountButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        removeAccountConfirmationOverlay ??= Step(() =>
        {
            removeAccountConfirmationOverlay!.IsVisible = false;
            removeAccountLastStepOverlay!.IsVisible = true;
            removeAccountLastStepOverlay.FocusFirstField();
        });
        removeAccountLastStepOverlay ??= Step(() => Scene.Tasks.Start(DeactivateAccount(), "Removing the account"));
        // A question on the desktop goes away with Esc, as every other dialog does, and leaves the page where it is.
        UIScreenController.Instance.ClaimBackKey("AccountRemovalQuestion", () => RemovalQuestionOpen, HideRemovalSteps);
        // Worded at every press: the player may have chosen another language on this page since the first.
        Word(removeAccountConfirmationOverlay, lm.AccountDeletionFirstMessage());
        Word(removeAccountLastStepOverlay, lm.AccountDeletionSecondMessage());
        removeAccountConfirmationOverlay.IsVisible = true;
        removeAccountConfirmationOverlay.FocusFirstField();
    }

    /// <summary>The confirming buttons of the two steps, in their order, once they were first shown.</summary>
    internal List<Button> RemovalOkButtons { get; } = [];

    private readonly Dictionary<KitDialog, (Button ok, Button cancel)> removalButtons = [];

    private KitDialog Step(Action ok)
    {
        var step = new KitDialog { IsVisible = false };
        Button okButton = step.AddButton("OKButton", "", "main", ok);
        Button cancelButton = step.AddButton("CancelButton", "", "quiet", () => step.IsVisible = false);
        RemovalOkButtons.Add(okButton);
        removalButtons[step] = (okButton, cancelButton);
        step.Closed += () => step.IsVisible = false;
        AddDialog(step);
        return step;
    }

    private void Word(KitDialog step, string message)
    {
        step.Message = message;
        (Button ok, Button cancel) = removalButtons[step];
        KitDialog.SetLabel(ok, lm.OkayButtonLabel());
        KitDialog.SetLabel(cancel, lm.CancelButtonLabel());
    }

    public bool RemovalQuestionOpen =>
        removeAccountConfirmationOverlay?.IsVisible == true || removeAccountLastStepOverlay?.IsVisible == true;

    private void HideRemovalSteps()
    {
        if (removeAccountConfirmationOverlay is not null)
            removeAccountConfirmationOverlay.IsVisible = false;
        if (removeAccountLastStepOverlay is not null)
            removeAccountLastStepOverlay.IsVisible = false;
    }

    /// <summary>
    /// Removes the account at the server, then logs out. When the server did not take the removal, the player is told
    /// and stays logged in: logging out would look like success, and the account would live on unknown to them.
    /// </summary>
    public async Task DeactivateAccount()
    {
        HideRemovalSteps();
        string? reply = await AccountPageRequests.DeactivateAccount();
        if (!ServerTook.Change(reply))
        {
            Scene.Tasks.Start(
                GenericPopupManager.Instance.ShowOverlay(ServerTook.FailureText(reply, lm), 0),
                "Removal failed"
            );
            return;
        }
        SessionDataManager.Instance.Logout();
    }
}
