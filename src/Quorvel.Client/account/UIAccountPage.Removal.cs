namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    private KitDialog? removeAccountConfirmationOverlay;
    private KitDialog? removeAccountLastStepOverlay;

    /// <summary>The first of two steps: "Delete account?"</summary>
    public void OnRemoveAccountButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        removeAccountConfirmationOverlay ??= Step(
            lm.AccountDeletionFirstMessage(),
            () =>
            {
                removeAccountConfirmationOverlay!.IsVisible = false;
                removeAccountLastStepOverlay!.IsVisible = true;
                removeAccountLastStepOverlay.FocusFirstField();
            }
        );
        removeAccountLastStepOverlay ??= Step(
            lm.AccountDeletionSecondMessage(),
            () => Scene.Tasks.Start(DeactivateAccount(), "Removing the account")
        );
        removeAccountConfirmationOverlay.IsVisible = true;
        removeAccountConfirmationOverlay.FocusFirstField();
    }

    /// <summary>The confirming buttons of the two steps, in their order, once they were first shown.</summary>
    internal List<Button> RemovalOkButtons { get; } = [];

    private KitDialog Step(string message, Action ok)
    {
        var step = new KitDialog { Message = message, IsVisible = false };
        RemovalOkButtons.Add(step.AddButton("OKButton", lm.OkayButtonLabel(), "main", ok));
        step.AddButton("CancelButton", lm.CancelButtonLabel(), "quiet", () => step.IsVisible = false);
        step.Closed += () => step.IsVisible = false;
        AddDialog(step);
        return step;
    }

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
