namespace Quorvel.Client;

// The moment right after my own move, when the screen is set up again for the opponent's turn.
public sealed partial class UIGamePage
{
    /// <summary>Seconds after my move in which the set-up still counts as the one that follows it.</summary>
    public const float JustAfterMyMoveSeconds = 5;

    /// <summary>
    /// Having just moved, the player waits for the others: the moment to explain that a turn can only be told to them
    /// when notifications are allowed. The question comes once on this device.
    /// </summary>
    private void AfterMyOwnMove(GameData game)
    {
        if (
            game.game_nr != myLastTurnGameNr
            || myTurn
            || Scene.Clock.time - myLastTurnTimestamp >= JustAfterMyMoveSeconds
        )
            return;
        myLastTurnTimestamp = 0;
        PlayerDataManager players = PlayerDataManager.Instance;
        if (players.myGameSettings.asked_for_notification_permission)
            return;
        Scene.Tasks.Start(RequestNotificationPermissionManager.Instance.ShowOverlay(), "Notification question");
        players.myGameSettings.asked_for_notification_permission = true;
        players.SaveGameSettings(false);
    }
}
