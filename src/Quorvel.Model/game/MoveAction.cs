namespace Quorvel.Model;

/// <summary>What a move of the move string does; the number is its code in the text.</summary>
public enum MoveAction
{
    Play = 1,
    Swap = 2,
    Pass = 3,
    Timeout = 4,
    Resign = 5,
    ReadyCheck = 6,

    /// <summary>The slot claimed a victory it had not won: it ends the game with the lowest score.</summary>
    ClaimedVictory = 7,
}
