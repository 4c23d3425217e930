namespace Quorvel.Client;

/// <summary>
/// The store's review flow here, where there is no store: it grants a flow and ends it at once, drawing nothing. With
/// the placeholders on the flow is a plain rating dialog of our own, which ends when the player rates or closes it.
/// </summary>
public sealed class StandInReviewService(StandInSettings settings) : IReviewService
{
    /// <summary>The error that the next request gives, if any; a test sets it to see the app's answer.</summary>
    public string? RequestError { get; set; }

    /// <summary>The error that the next launch gives, if any.</summary>
    public string? LaunchError { get; set; }

    /// <summary>The last rating given in the placeholder dialog, 0 when it was closed without one.</summary>
    public int LastRating { get; private set; }

    public Task<(IReviewFlow? Flow, string Error)> RequestReviewFlowAsync() =>
        Task.FromResult<(IReviewFlow?, string)>(RequestError is { } error ? (null, error) : (new Flow(), ""));

    public Task<string?> LaunchReviewFlowAsync(IReviewFlow flow)
    {
        if (LaunchError is { } error)
            return Task.FromResult<string?>(error);
        if (!settings.AdPlaceholders)
            return Task.FromResult<string?>(null);
        var done = new TaskCompletionSource<string?>();
        AppShell shell = QuorvelApp.Current.Shell;
        PlaceholderRatingView? view = null;
        view = new PlaceholderRatingView(stars =>
        {
            LastRating = stars;
            shell.Popups.Children.Remove(view!);
            done.TrySetResult(null);
        });
        shell.Popups.Children.Add(view);
        return done.Task;
    }

    private sealed class Flow : IReviewFlow;
}
