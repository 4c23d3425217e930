namespace Quorvel.Server;

/// <summary>A player took a new name. Features that keep names beside their records bring them up to date.</summary>
public sealed record PlayerRenamed(int PlayerNr, string OldName, string NewName) : IFeatureEvent;

/// <summary>
/// The start-up reply is being put together for a player. Each feature fills its part: dictionaries, games,
/// milestones, tournaments or joinable games. A part left empty sends the client to that part's own request.
/// </summary>
/// <param name="InterfaceLanguage">The language the client shows, whose number is also a dictionary's.</param>
public sealed record LoginSyncAssembling(int PlayerNr, int InterfaceLanguage, LoginSyncData Parts) : IFeatureEvent;
