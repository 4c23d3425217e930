namespace Quorvel.Client;

// A sideways flick of the board, or Left and Right: through the turns of a replay, else to another board.
public sealed partial class UIGamePage
{
    /// <summary>A game whose last move is this recent is still in play: the way on prefers boards where it is my move.</summary>
    private const int StillInPlaySeconds = 30;

    /// <summary>
    /// Towards the next turn or board (a flick to the left, or Right), or back. A flick that starts on the rack or just
    /// above it belongs to the rack; a player who switched swipes off changes boards by key alone, while a replay
    /// steps either way.
    /// </summary>
    public void OnSideSwipe(bool next, bool byKey, bool nearTheRack)
    {
        if (uiMode == REPLAY)
        {
            StepReplay(next);
            return;
        }
        bool swipesOn = PlayerDataManager.Instance.myGameSettings.enable_swipes;
        if (!byKey && (!swipesOn || nearTheRack))
            return;
        if (uiMode == PUZZLE)
        {
            if (swipesOn)
                SwipeToPuzzle(next);
            return;
        }
        if (uiMode == RECOLOR || GamePlayManager.Instance.gd is not { } game)
            return;
        bool preferMyTurn = myTurn || game.GetTimeSinceLastMove(Utilities.Instance.GetCurrentTS()) < StillInPlaySeconds;
        if (next)
            GamePlayManager.Instance.GotoNextGame(preferMyTurn);
        else
            GamePlayManager.Instance.GotoPreviousGame(preferMyTurn);
    }

    private void StepReplay(bool next)
    {
        if (GamePlayManager.Instance.gd is not { } game || !interactionsAllowed)
            return;
        if (next && turnNrOnDisplay < game.max_turn_number)
            Scene.Tasks.Start(ShowTurn(turnNrOnDisplay + 1, REPLAY), "Next turn");
        else if (!next && turnNrOnDisplay > 1)
            Scene.Tasks.Start(ShowTurn(turnNrOnDisplay - 1, REPLAY), "Previous turn");
    }

    /// <summary>Seconds the spinner shows for a pull to refresh: long enough to see that it was heard.</summary>
    private const float PullToRefreshSpinnerSeconds = 0.4f;

    /// <summary>The pull to refresh: the open game asked for afresh, unless a page or a choice lies over the board.</summary>
    public void PullToRefresh()
    {
        if (
            !pageVisible
            || StatisticsOverlay.Instance.pageVisible
            || PlayerSelectorManager.Instance.isVisible
            || wordInfoOverlay is { IsVisible: true }
        )
            return;
        Scene.Tasks.Start(BrieflyShowLoadingCircle(PullToRefreshSpinnerSeconds), "Pull to refresh");
        SyncGameData(true);
    }
}
