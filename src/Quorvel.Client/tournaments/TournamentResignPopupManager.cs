namespace Quorvel.Client;

/// <summary>The popup that resigns from a tournament.</summary>
public sealed partial class TournamentResignPopupManager : SingletonComponent<TournamentResignPopupManager> { }
