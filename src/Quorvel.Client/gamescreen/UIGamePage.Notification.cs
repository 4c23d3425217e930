namespace Quorvel.Client;

// The notification bar (whose turn it is and how long is left, or the move on display) and the short message popup.
public sealed partial class UIGamePage
{
    /// <summary>The text of the notification bar, as last set.</summary>
    public string notificationText = "";

    /// <summary>The short message in the screen's centre, and the picture on both its sides.</summary>
    public string shortMessageText = "";
    public string shortMessagePicture = "";

    /// <summary>Seconds the short message stays whole, and then fades.</summary>
    public const float ShortMessageSeconds = 1;
    public const float ShortMessageFadeSeconds = 0.5f;

    /// <summary>Shows a line in the notification bar; it stays until the bar is written again.</summary>
    public void ShowCustomNotification(string msg, float duration)
    {
        notificationText = msg;
        ScreenView?.ShowNotification();
    }

    /// <summary>The bar's own text: open seats, whose turn it is, or the turn shown.</summary>
    public void ShowDefaultNotification()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        notificationText = "";
        if (GamePlayManager.Instance.gd is { } game)
        {
            try
            {
                notificationText = DefaultNotification(game, GamePlayManager.Instance.previousMoves);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                ErrorReport.Send("Error in ShowDefaultNotification", failure);
            }
        }
        ScreenView?.ShowNotification();
    }

    private string DefaultNotification(GameData game, List<MoveData> moves)
    {
        switch (uiMode)
        {
            case PRESTART:
            {
                int invited = GameDataManager.NumberOfOpenInvitations(game);
                int free = GameDataManager.NumberOfOpenSpots(game) - invited;
                return free < 1 && invited >= 1 ? lm.GameNotificationWaitingForPlayerConfirmations(invited) : "";
            }
            case PLAY:
            {
                string time =
                    isClocked || hasFinished || game.nplayers < 2
                        ? ""
                        : lm.GameTurnTimeLeft(game.current_turn_deadline_ts - Utilities.Instance.GetCurrentTS());
                string label = myTurn
                    ? lm.GameYourTurnLabel()
                    : lm.GameOpponentTurnLabel(MoverName(game, game.turn_index));
                // Nobody's turn has come while a tournament game waits for its start or the ready check runs.
                if (game.tournament_nr >= 1 && game.game_start_ts > Utilities.Instance.GetCurrentTS())
                    return "";
                if (inReadyCheckPhase)
                    return "";
                return time.Length > 0 ? label + " | " + time : label;
            }
            case REPLAY:
                return ReplayNotification(game, moves);
            default:
                return "";
        }
    }

    private string ReplayNotification(GameData game, List<MoveData> moves)
    {
        int t = turnNrOnDisplay;
        if (t < 1)
            return lm.GameReplayFirstTurn();
        if (t - 1 >= moves.Count)
            return "";
        MoveData m = moves[t - 1];
        string name = MoverName(game, m.player_index);
        string text = m.action switch
        {
            MoveAction.Play => lm.GameReplayLastWordMove(name, RichText.Escape(m.display_word), m.points),
            MoveAction.Swap => lm.GameReplayLastSwapMove(name, m.tiles_in.Length),
            MoveAction.Pass => lm.GameReplayLastPassMove(name),
            MoveAction.Timeout when Resigned(game, m.player_index) => lm.GameReplayLastAutoPassMoveResign(name),
            MoveAction.Timeout => lm.GameReplayLastAutoPassMoveTimeout(name),
            MoveAction.Resign => lm.GameReplayLastResignMove(name),
            _ => "",
        };
        if (text.Length == 0)
            return "";
        text = Wire.Text(t) + " | " + text;
        int seconds = game.ComputeTurnTime(t);
        if (seconds >= 0)
            text +=
                "<size=32>\n" + lm.GameReplayTurnTime(seconds).Replace(" 0m", "", StringComparison.Ordinal) + "</size>";
        return text;
    }

    /// <summary>The short message in the screen's centre, with a picture on both sides, for a second before it fades.</summary>
    public void ShowShortMessage(string text, string picture)
    {
        shortMessageText = text;
        shortMessagePicture = picture;
        shortMessageShownAt = Scene.Clock.time;
        ScreenView?.ShowShortMessage();
    }

    public float shortMessageShownAt = float.MinValue;

    /// <summary>The short message's opacity at a frame-clock time: whole, then fading to nothing.</summary>
    public static double ShortMessageOpacity(float shownAt, float now)
    {
        float e = now - shownAt - ShortMessageSeconds;
        return e <= 0 ? 1 : Math.Max(0, 1 - Math.Min(e / ShortMessageFadeSeconds, 1));
    }
}
