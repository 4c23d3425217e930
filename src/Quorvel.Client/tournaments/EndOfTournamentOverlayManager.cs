namespace Quorvel.Client;

/// <summary>The notice at the end of a tournament.</summary>
public sealed partial class EndOfTournamentOverlayManager : SingletonComponent<EndOfTournamentOverlayManager> { }
