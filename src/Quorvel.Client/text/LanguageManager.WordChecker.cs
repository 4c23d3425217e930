/*
 * Gives fixed or lightly filled texts for several small dialogs, and turns two known server
 * refusals into the player's language. The texts come from Wording, with the checked word or the
 * bonus as the only arguments. TranslateErrorMessage is the one method that decides anything: it
 * looks for the two refusal constants in the message and otherwise hands the message back. The
 * constants and the case folding in that method depend on each other and have to change together.
 */
namespace Quorvel.Client;

// The word checker, the notification prompt and channels, a chat from a stranger, shared buttons and two server
// refusals that the client words itself.
public sealed partial class LanguageManager
{
    /// <summary>
    /// Both constants must stay in capitals, because they are compared ordinally with an
    /// upper-cased message; a single small letter would stop the match. They are also spelled
    /// differently, TOP-2000 here and TOP2000 below.
    /// </summary>
    private const string Top2000GamesRefusal = "ERROR: TOP-2000 GAMES CAN BE STARTED ONLY";
    private const string Top2000TournamentsRefusal = "ERROR: TOP2000 TOURNAMENTS CAN BE CREATED";

    public string WordCheckerHeader() => Wording();

    public string WordCheckerInfoText() => Wording();

    public string WordCheckerInputFieldPlaceHolder() => Wording();

    /// <summary>
    /// Does no checking itself: the caller knows the verdict and picks this text or the next one.
    /// </summary>
    public string WordCheckerOkayText(string theWord) => Wording([theWord]);

    public string WordCheckerNotOkayText(string theWord) => Wording([theWord]);

    public string WordCheckerRejectReasonHeader() => Wording();

    public string WordCheckerWhatDoesItMeanButtonLabel() => Wording();

    public string WordCheckerSuggestToAddWordButtonLabel() => Wording();

    public string WordCheckerSuggestToRemoveWordButtonLabel() => Wording();

    public string NotificationPermissionRequestHeaderText() => Wording();

    public string NotificationPermissionRequestInfoText() => Wording();

    public string NotificationPermissionRequestYesButtonText() => Wording();

    public string NotificationPermissionRequestNoButtonText() => Wording();

    public string NotificationChannelNameChat() => Wording();

    public string NotificationChannelDescriptionChat() => Wording();

    public string NotificationChannelNameTurnNotifier() => Wording();

    public string NotificationChannelDescriptionTurnNotifier() => Wording();

    public string NotificationChannelNameTurnReminder() => Wording();

    public string NotificationChannelDescriptionTurnReminder() => Wording();

    public string NotificationChannelNameGeneral() => Wording();

    public string NotificationChannelDescriptionGeneral() => Wording();

    public string ChatFromStrangerPopupHeaderText() => Wording();

    public string ChatFromStrangerPopupInfoText() => Wording();

    public string ChatFromStrangerPopupAddAsContactButtonLabel() => Wording();

    public string ChatFromStrangerPopupBlockPlayerButtonLabel() => Wording();

    public string ChatFromStrangerPopupIgnoreButtonLabel() => Wording();

    public string OkayButtonLabel() => Wording();

    public string CancelButtonLabel() => Wording();

    public string BackButtonLabel() => Wording();

    public string DoneButtonLabel() => Wording();

    public string ProfileLabel() => Wording();

    public string VerifyingCodeLabel() => Wording();

    public string VerifyingDeviceLabel() => Wording();

    public string OpeningTheGalleryText() => Wording();

    public string GotoPhoneSettingsButtonLabel() => Wording();

    public string EmptyRackBonusText(int bonus) => Wording([bonus]);

    /// <summary>Words the two seasonal refusals of the server in the player's language; any other text passes unchanged.</summary>
    public string TranslateErrorMessage(string msg)
    {
        // Folding the case lets "Error: Top-2000 games can be started only" match as well as the
        // same text in capitals. The result serves only for the search, and a null message throws
        // here.
        string refusal = msg.ToUpperInvariant();
        if (refusal.Contains(Top2000GamesRefusal, StringComparison.Ordinal))
            return Piece("top2000Games");
        // Contains lets other text stand before or after the refusal, so only this fragment has to
        // agree with what the server sends.
        if (refusal.Contains(Top2000TournamentsRefusal, StringComparison.Ordinal))
            return Piece("top2000Tournaments");
        // Returns msg and not the folded copy, so an unrecognised message keeps its own letter
        // case.
        return msg;
    }
}
