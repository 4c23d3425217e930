namespace Quorvel.Engine;

/// <summary>
/// The store's flow that lets the player rate the app. The platform decides whether a rating dialog really appears;
/// the app only learns whether each step failed.
/// </summary>
public interface IReviewService
{
    /// <summary>Asks for a review flow.</summary>
    /// <returns>The flow, or the name of the error code when none was given.</returns>
    Task<(IReviewFlow? Flow, string Error)> RequestReviewFlowAsync();

    /// <summary>Runs the flow to its end; the name of the error code when it failed, else null.</summary>
    Task<string?> LaunchReviewFlowAsync(IReviewFlow flow);
}

/// <summary>One granted chance to ask for a rating.</summary>
public interface IReviewFlow;
