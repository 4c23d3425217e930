namespace Quorvel.Client;

/// <summary>The review prompt, over a stand-in service.</summary>
public sealed partial class GooglePlayReviewManager : SingletonComponent<GooglePlayReviewManager> { }
