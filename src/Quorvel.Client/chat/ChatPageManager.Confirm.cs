namespace Quorvel.Client;

/// <summary>The questions before a message is deleted or reported, and the notice after a copy.</summary>
public sealed partial class ChatPageManager
{
    /// <summary>The copy notice reads the same in every interface language.</summary>
    public const string ClipboardNotice = "Chat message copied to clipboard";

    /// <summary>How long the tick after a report stays before it fades.</summary>
    private const float ReportDoneSeconds = 1;

    public long msgToDelete = -1;
    public int reportButtonPlayerNr = -1;
    public long reportButtonMsgNr = -1;
    public string reportButtonMsg = "";

    private ChatDialogView? deleteMessageConfirmationOverlay;
    private ChatDialogView? reportMessageConfirmationOverlay;

    public bool DeleteConfirmationVisible => deleteMessageConfirmationOverlay is { IsVisible: true };

    public bool ReportConfirmationVisible => reportMessageConfirmationOverlay is { IsVisible: true };

    /// <summary>A deletion cannot be taken back, so it is asked first.</summary>
    public void OnDeleteMessageButtonClick(long msgNr)
    {
        msgToDelete = msgNr;
        ChatDialogView
            .Place(ref deleteMessageConfirmationOverlay)
            .Fill(
                lm.ChatDeleteMessageOverlayQuestion(),
                "",
                "",
                null,
                [
                    (
                        lm.OkayButtonLabel(),
                        true,
                        Smoothly(() =>
                        {
                            HideDeleteConfirmation();
                            Scene.Tasks.Start(SendMessageDeletionMessageToServer(msgToDelete), "Deleting a message");
                        })
                    ),
                    (lm.CancelButtonLabel(), false, Smoothly(HideDeleteConfirmation)),
                ]
            );
    }

    /// <summary>A report names another player to the moderators, so it is asked first.</summary>
    public void OnReportButtonPress(int thePlayerNr, string thePlayerName, long theChatMsgNr, string theChatMessage)
    {
        reportButtonPlayerNr = thePlayerNr;
        reportButtonMsgNr = theChatMsgNr;
        reportButtonMsg = theChatMessage;
        ChatDialogView
            .Place(ref reportMessageConfirmationOverlay)
            .Fill(
                lm.ChatPopupReportMessageAsInapproriateHeaderText(thePlayerName),
                "",
                lm.ChatPopupReportMessageAsInapproriateInfoText(),
                null,
                [
                    (
                        lm.OkayButtonLabel(),
                        true,
                        Smoothly(() => Scene.Tasks.Start(ConfirmReport(), "Reporting a message"))
                    ),
                    (lm.CancelButtonLabel(), false, Smoothly(HideReportConfirmation)),
                ]
            );
    }

    /// <summary>How long the page draws smoothly after an answer to one of its questions, while the answer fades.</summary>
    public const float AnswerSmoothSeconds = 0.5f;

    /// <summary>The answer to a question, asking first for smooth frames while the question goes away.</summary>
    private static Action Smoothly(Action answer) =>
        () =>
        {
            UIScreenController.Instance.SetFPS(OverlayPress.SmoothFps, AnswerSmoothSeconds);
            answer();
        };

    private async Task ConfirmReport()
    {
        HideReportConfirmation();
        if (await SendMessageReportMessageToServer(reportButtonPlayerNr, reportButtonMsgNr, reportButtonMsg))
            await View.ShowReportDone(ReportDoneSeconds);
    }

    public void HideDeleteConfirmation() => deleteMessageConfirmationOverlay?.IsVisible = false;

    public void HideReportConfirmation() => reportMessageConfirmationOverlay?.IsVisible = false;

    /// <summary>The back key closes the questions first, the deletion before the report.</summary>
    private bool CloseConfirmation()
    {
        if (DeleteConfirmationVisible)
            HideDeleteConfirmation();
        else if (ReportConfirmationVisible)
            HideReportConfirmation();
        else
            return false;
        return true;
    }
}
