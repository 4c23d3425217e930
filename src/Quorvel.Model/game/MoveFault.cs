namespace Quorvel.Model;

/// <summary>A move of a move string that could not be read, and was left out, or could not be carried out.</summary>
/// <param name="Position">Its place in the move string, counted from 0.</param>
/// <param name="Text">The move as it stood.</param>
public sealed record MoveFault(int Position, string Text, string Reason);
