namespace Quorvel.Client;

/// <summary>What the board shows of a player: the name in the bubble of their move.</summary>
public sealed record BoardPlayer(int player_nr, string player_name);
