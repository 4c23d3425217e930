namespace Quorvel.Client;

// What the screen offers once, right after the player's own move has gone in: an advertisement, and the question
// whether turn notifications may be shown.
public sealed partial class UIGamePage
{
    /// <summary>The offers are made only when the screen is set up this soon after the move.</summary>
    private const float AfterOwnMoveSeconds = 5;

    /// <summary>The chance of an advertisement after the player's move: none in a game with a recruited friend.</summary>
    public float adProbabilityAfterSubmitMove = 1;

    private void OfferAfterOwnMove(GameData game)
    {
        adProbabilityAfterSubmitMove = IsRecruitGame(game) ? 0 : 1;
        if (game.game_nr != myLastTurnGameNr || myTurn || Scene.Clock.time - myLastTurnTimestamp >= AfterOwnMoveSeconds)
            return;
        myLastTurnTimestamp = 0;
        AdManager.Instance.ShowInterstitialAd(adProbabilityAfterSubmitMove, game.dictionary_nr);
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        if (settings.asked_for_notification_permission)
            return;
        Scene.Tasks.Start(RequestNotificationPermissionManager.Instance.ShowOverlay(), "Notification question");
        settings.asked_for_notification_permission = true;
        PlayerDataManager.Instance.SaveGameSettings(false);
    }

    /// <summary>Whether a player of the game was recruited by me, or recruited me.</summary>
    private static bool IsRecruitGame(GameData game)
    {
        PlayerDataManager players = PlayerDataManager.Instance;
        PlayerData me = players.myPlayerData;
        return game.IsRecruitGame(
            me.player_nr,
            me.recruiter_player_nr,
            nr => players.GetPlayerData(nr)?.recruiter_player_nr
        );
    }
}
