namespace Quorvel.Client;

/// <summary>The overlay that names the friend who brought a new player.</summary>
public sealed partial class RecruitAFriendOverlayManager : SingletonComponent<RecruitAFriendOverlayManager> { }
