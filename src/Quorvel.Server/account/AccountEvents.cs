namespace Quorvel.Server;

/// <summary>A player took a new name. Features that keep names beside their records bring them up to date.</summary>
public sealed record PlayerRenamed(int PlayerNr, string OldName, string NewName) : IFeatureEvent;
