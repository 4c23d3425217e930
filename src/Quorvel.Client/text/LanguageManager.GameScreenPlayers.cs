namespace Quorvel.Client;

// The players of the game screen: a slow opponent's time, claiming victory over one who has gone, invited players,
// the places of the players area, the time per move in the header, and an invitation whose game is gone.
public sealed partial class LanguageManager
{
    /// <summary>Clocked games give at most this many seconds per move; their time is shown in red seconds.</summary>
    private const int ClockedTimePerMoveAtMost = 500;

    /// <summary>Past a week per move a game has no time limit worth showing.</summary>
    private const int TimePerMoveLongest = 7 * SecondsPerDay;

    public string GameScreenOpponentTimeOptionsOverlayHeaderText(string opponentName, int hoursLeft) =>
        hoursLeft == 0 ? Piece("underAnHour", [opponentName]) : Piece("hours", [opponentName, hoursLeft]);

    public string GameScreenOpponentTimeOptionsOverlaySendReminderButtonText() => Wording();

    public string GameScreenOpponentTimeOptionsOverlayGiveMoreTimeButtonText() => Wording();

    public string GameScreenOpponentTimeOptionsOverlaySendReminderTooEarlyText() => Wording();

    public string GameScreenOpponentTimeOptionsOverlayGiveMoreTimeTooEarlyText() => Wording();

    /// <summary>The server refuses more time for the same reason the overlay does, and says so in the same words.</summary>
    public string GameScreenOpponentTimeOptionsOverlayMoreTimeGivenFailMsg() =>
        GameScreenOpponentTimeOptionsOverlayGiveMoreTimeTooEarlyText();

    public string GameScreenOpponentTimeOptionsOverlayCannotGiveMoreTimeTooInTournamentsText() => Wording();

    public string GameScreenOpponentTimeOptionsOverlayMoreTimeGivenSuccessMsg() => Wording();

    public string GameScreenOpponentTimeOptionsOverlayReminderSentSuccessMsg() => Wording();

    public string GameScreenOpponentTimeOptionsOverlayReminderSentFailMsg() => Wording();

    public string GameScreenClaimVictoryButtonLabel() => Wording();

    public string GameScreenClaimVictoryMessage(int nWeeks) => Wording([nWeeks]);

    public string GameNotificationWaitingForPlayerConfirmations(int n) => OneOrMany(n, []);

    // Players area and header.
    public string GameScreenFinalRoundLabel() => Wording();

    public string GameScreenFinalTurnLabel() => Wording();

    public string GameScreenInvitedLabel() => Wording();

    public string GameScreenReplayLabel() => Wording();

    public string GameAvailableSpotLabel() => Wording();

    public string GameScreenLetterSelectionOverlayHeaderText() => Wording();

    /// <summary>Seconds per move: red seconds for a clocked game, else the whole hours.</summary>
    public string GamePageTimePerMoveLabel(int timePerMove)
    {
        if (timePerMove > TimePerMoveLongest)
            return "";
        if (timePerMove <= ClockedTimePerMoveAtMost)
            return $"<color=#FF7777>{PlainNumber(timePerMove)}s</color>";
        return Wording([timePerMove / SecondsPerHour]);
    }

    // An invitation to a game that is gone.
    public string InvitationGameNoLongerAvailablePopupHeader() => Wording();

    public string InvitationGameNoLongerAvailablePopupCancelButtonLabel() => Wording();

    public string InvitationGameNoLongerAvailablePopupNewGameButtonLabel() => Wording();

    public string InvitationGameNoLongerAvailablePopupMessage(string inviterName) => Wording([inviterName]);
}
