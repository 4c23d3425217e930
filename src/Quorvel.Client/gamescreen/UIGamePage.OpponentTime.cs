namespace Quorvel.Client;

// While an opponent takes their time: how much they have left, twelve hours more, a reminder, and after four weeks
// the victory.
public sealed partial class UIGamePage
{
    /// <summary>A game without a move for longer than this may be ended by a waiting player, who wins it.</summary>
    public const int ClaimVictoryAfterSeconds = 28 * 86400;

    private const int SecondsPerWeek = 7 * 86400;

    /// <summary>How long the approval of more time or of a reminder shows.</summary>
    private const float OpponentTimeApprovalSeconds = 2;

    public bool opponentTimeOptionsVisible;
    public bool claimVictoryVisible;

    /// <summary>The header of the options, or the message of the claim, as last shown.</summary>
    public string opponentTimeText = "";

    private static bool Succeeded(string? reply) =>
        reply is not null && reply.Contains("SUCCESS", StringComparison.OrdinalIgnoreCase);

    private BoardPlayer? PlayerInTurn(GameData game) =>
        game.turn_index >= 0 && game.turn_index < playerInfo.Length ? playerInfo[game.turn_index] : null;

    public void ShowOpponentTurnTimeOptionsOverlay()
    {
        GameData game = GamePlayManager.Instance.gd!;
        // A half hour rounds to the even neighbour, as the hours left are counted everywhere.
        int hours = (int)Math.Round(turnTimeLeft / 3600.0, MidpointRounding.ToEven);
        opponentTimeText = lm.GameScreenOpponentTimeOptionsOverlayHeaderText(
            PlayerInTurn(game)?.player_name ?? "",
            hours
        );
        opponentTimeOptionsVisible = true;
        Refresh();
    }

    public void HideOpponentTimeOverlays()
    {
        opponentTimeOptionsVisible = claimVictoryVisible = false;
        Refresh();
    }

    public async Task GiveMoreTimeToOpponent()
    {
        GameData game = GamePlayManager.Instance.gd!;
        if (game.tournament_nr > 0)
        {
            ShowPopupMessage(lm.GameScreenOpponentTimeOptionsOverlayCannotGiveMoreTimeTooInTournamentsText());
            return;
        }
        if (turnTimeLeft > maxSecondsBeforeGiveMoreTimeOption)
        {
            ShowPopupMessage(lm.GameScreenOpponentTimeOptionsOverlayGiveMoreTimeTooEarlyText());
            return;
        }
        string? reply = await GameActionRequests.GiveMoreTime(
            game.game_nr,
            PlayerInTurn(game)?.player_nr ?? 0,
            PlayerDataManager.Instance.MyPlayerNr
        );
        Log.Info("RESPONSE=" + (reply ?? "").Trim());
        if (Succeeded(reply))
        {
            HideOpponentTimeOverlays();
            SyncGameData(true);
            await ShowSuccessAnimator(
                lm.GameScreenOpponentTimeOptionsOverlayMoreTimeGivenSuccessMsg(),
                OpponentTimeApprovalSeconds,
                -1
            );
        }
        else
            ShowPopupMessage(lm.GameScreenOpponentTimeOptionsOverlayMoreTimeGivenFailMsg());
    }

    public async Task SendTurnReminderToOpponent()
    {
        GameData game = GamePlayManager.Instance.gd!;
        if (game.GetTimeSinceLastMove(Scene.Clock.UnixNow) <= minSecondsBeforeTurnReminderOption)
        {
            ShowPopupMessage(lm.GameScreenOpponentTimeOptionsOverlaySendReminderTooEarlyText());
            return;
        }
        string? reply = await GameActionRequests.SendTurnReminder(
            game.game_nr,
            PlayerInTurn(game)?.player_nr ?? 0,
            PlayerDataManager.Instance.MyPlayerNr
        );
        Log.Info("RESPONSE=" + (reply ?? "").Trim());
        if (Succeeded(reply))
        {
            HideOpponentTimeOverlays();
            await ShowSuccessAnimator(
                lm.GameScreenOpponentTimeOptionsOverlayReminderSentSuccessMsg(),
                OpponentTimeApprovalSeconds,
                -1
            );
        }
        else
            ShowPopupMessage(lm.GameScreenOpponentTimeOptionsOverlayReminderSentFailMsg());
    }

    /// <summary>Offers the victory in a game that nobody moved in for four weeks, while it is not my turn.</summary>
    public void ShowClaimVictoryOverlay()
    {
        GameData game = GamePlayManager.Instance.gd!;
        int now = Scene.Clock.UnixNow;
        long idle = game.GetTimeSinceLastMove(now);
        if (myTurn || idle <= ClaimVictoryAfterSeconds || game.has_finished_flag != 0 || uiMode != PLAY)
            return;
        // A turn whose time ran out is the clock's to end, not the waiting player's.
        if (game.current_turn_deadline_ts <= now)
            return;
        opponentTimeText = lm.GameScreenClaimVictoryMessage((int)(idle / SecondsPerWeek));
        claimVictoryVisible = true;
        Refresh();
    }

    public async Task OnClaimVictoryButtonPress()
    {
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await GameActionRequests.ClaimVictory(
                GamePlayManager.Instance.gd!.game_nr,
                PlayerDataManager.Instance.MyPlayerNr
            );
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
        HideOpponentTimeOverlays();
        SyncGameData(false);
    }
}
