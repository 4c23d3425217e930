namespace Quorvel.Client;

// What each set-up of the screen does with the information boxes, the notices of games that slipped away and the
// invitation panel: the set-up calls these at its steps.
public sealed partial class UIGamePage
{
    /// <summary>After the board is built: the hint of the series, and the notices that the board itself calls for.</summary>
    private void SetUpInformation(GameData game, int now)
    {
        gameNoLongerExistsVisible = gameNoLongerJoinableVisible = joinableGamePreviewVisible = false;
        HideSeasonalBonusInfoOverlay();
        SetFirstGameInfoOverlay();
        TimeoutNotificationPopup();
        BonuslessBoardExplainerPopup();
        MaybeShowSeasonalInfo(game, now);
    }

    /// <summary>In the set-up's last frame, once the screen stands: invitations, the preview and the invite panel.</summary>
    private void FinishInformation(GameData game)
    {
        AnswerInvitationOrSayItIsGone();
        Scene.Tasks.Start(ShowPreviewState(game), "Preview of a game to join");
        bool reopenButtons = openInvitationButtonsOverlayOnReload;
        openInvitationButtonsOverlayOnReload = false;
        OpenOpponentInvitationOverlay(reopenButtons);
    }
}
