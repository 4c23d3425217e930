namespace Quorvel.Client;

/// <summary>
/// Asks the store to let the player rate the app, at most once in eight weeks and not in the account's first week,
/// and tells the server how the attempt ended. The game screen starts it after an accepted move that leads the game.
/// </summary>
public sealed partial class GooglePlayReviewManager : SingletonComponent<GooglePlayReviewManager>
{
    /// <summary>Seconds between the steps of the flow, so that the rating never jumps at the player.</summary>
    private const float StepPauseSeconds = 1;

    public int minTimeBetweenReviewRequests = ReviewGates.MinTimeBetweenReviewRequests;
    public int minTimeSinceAccountCreation = ReviewGates.MinTimeSinceAccountCreation;

    public IReviewService reviewService = null!;

    /// <summary>Set while a prompt runs: a second leading move meanwhile does not start another.</summary>
    private bool running;

    protected override void OnCreate()
    {
        base.OnCreate();
        reviewService = new StandInReviewService(StandInSettings.FromEnvironment());
    }

    public async Task TriggerGooglePlayReviewRequest()
    {
        int now = Utilities.Instance.GetCurrentTS();
        var settings = PlayerDataManager.Instance.myGameSettings;
        if (
            running
            || !ReviewGates.MayAsk(
                now,
                settings.last_review_request_TS,
                PlayerDataManager.Instance.myPlayerData.player_join_ts
            )
        )
            return;
        running = true;
        try
        {
            await Scene.Tasks.Delay(StepPauseSeconds);
            Log.Info("REVIEW: REQUESTING THE REVIEW FLOW");
            var (flow, error) = await reviewService.RequestReviewFlowAsync();
            if (flow is null)
            {
                Log.Info("REVIEW: NO REVIEW FLOW: " + error);
                await ReviewRequests.ReviewPromptLog("ERROR1");
                return;
            }
            await Scene.Tasks.Delay(StepPauseSeconds);
            Log.Info("REVIEW: LAUNCHING THE REVIEW FLOW");
            string? launchError = await reviewService.LaunchReviewFlowAsync(flow);
            if (launchError is not null)
            {
                Log.Info("REVIEW: THE REVIEW FLOW FAILED: " + launchError);
                await ReviewRequests.ReviewPromptLog("ERROR2");
                return;
            }
            Log.Info("REVIEW: THE REVIEW FLOW ENDED");
            await ReviewRequests.ReviewPromptLog("SUCCESS");
            settings.last_review_request_TS = now;
            PlayerDataManager.Instance.SaveGameSettings(false);
            await Scene.Tasks.NextFrame();
        }
        finally
        {
            running = false;
        }
    }
}
