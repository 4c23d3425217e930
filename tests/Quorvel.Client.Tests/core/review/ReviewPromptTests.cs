/*
 * Checks when the review prompt may appear and what follows from its outcome. The gate is tested
 * as a pure function of timestamps in seconds; the other tests run the whole request through a
 * PromptApp, whose review service can be told to fail, and count the "gprlog" messages sent.
 */
namespace Quorvel.Client.Tests;

public sealed class ReviewPromptTests
{
    private const int Day = 86_400;
    private const int Now = 2_000_000_000;

    [Theory]
    [InlineData(0, 6, false)] // an account of 6 days
    [InlineData(0, 7, true)] // exactly 7 days
    [InlineData(55, 100, false)] // a prompt 55 days ago
    [InlineData(56, 100, true)] // exactly 56 days
    public void The_prompt_waits_a_week_after_joining_and_eight_weeks_after_the_last(
        int daysSincePrompt,
        int daysSinceJoin,
        bool mayAsk
    )
    {
        // Zero days stands for never prompted and is passed on as timestamp 0. Otherwise 55 days
        // gives 2,000,000,000 - 4,752,000 = 1,995,248,000.
        int lastPrompt = daysSincePrompt == 0 ? 0 : Now - daysSincePrompt * Day;
        Assert.Equal(mayAsk, ReviewGates.MayAsk(Now, lastPrompt, Now - daysSinceJoin * Day));
    }

    [AvaloniaTheory]
    [InlineData(null, null, "SUCCESS", true)]
    [InlineData("NO_FLOW", null, "ERROR1", false)]
    [InlineData(null, "LAUNCH_FAILED", "ERROR2", false)]
    public async Task Each_prompt_tells_the_server_how_it_ended_and_only_success_waits_eight_weeks(
        string? requestError,
        string? launchError,
        string logged,
        bool stored
    )
    {
        using var prompts = new PromptApp();
        prompts.Reviews.RequestError = requestError;
        prompts.Reviews.LaunchError = launchError;
        // Thirty days is well past the one-week wait, so only the outcome of the prompt decides
        // the rest.
        PlayerDataManager.Instance.myPlayerData.player_join_ts = Utilities.Instance.GetCurrentTS() - 30 * Day;
        var task = GooglePlayReviewManager.Instance.TriggerGooglePlayReviewRequest();
        await prompts.App.Until(() => task.IsCompleted, "the prompt");
        // The task is already complete; awaiting it rethrows any exception it ended with.
        await task;

        Assert.Equal([logged], prompts.Sent("gprlog").Select(fields => fields["msg"]));
        int last = PlayerDataManager.Instance.myGameSettings.last_review_request_TS;
        Assert.Equal(stored, last > 0);

        // A second leading move right after is let through only when the first failed.
        var again = GooglePlayReviewManager.Instance.TriggerGooglePlayReviewRequest();
        await prompts.App.Until(() => again.IsCompleted, "the second prompt");
        Assert.Equal(stored ? 1 : 2, prompts.Sent("gprlog").Count);
    }

    [AvaloniaFact]
    public async Task A_new_account_is_never_asked()
    {
        using var prompts = new PromptApp();
        PlayerDataManager.Instance.myPlayerData.player_join_ts = Utilities.Instance.GetCurrentTS() - 6 * Day;
        await GooglePlayReviewManager.Instance.TriggerGooglePlayReviewRequest();
        // Gives a late log message three seconds to turn up before checking that none was sent.
        prompts.App.Seconds(3);
        Assert.Empty(prompts.Sent("gprlog"));
    }
}
