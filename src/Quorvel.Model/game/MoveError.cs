namespace Quorvel.Model;

/// <summary>Why a move cannot be played. Each has its own text, named after it with "GameInvalidMove" before it.</summary>
public enum MoveError
{
    None,

    /// <summary>"You need to put at least 1 letter on the board".</summary>
    NoLettersPlayed,

    /// <summary>"No letter on center board square": the first move covers the centre.</summary>
    NoLetterAtCenter,

    /// <summary>"Invalid tile placement": the tiles lie in no line, or on a square that is taken or off the board.</summary>
    InvalidPlacement,

    /// <summary>"No letter chosen for the blank tile".</summary>
    BlankTile,

    /// <summary>"Unconnected letter(s) on the board": a gap in the line, or no touch with the tiles already laid.</summary>
    UnconnectedLetters,

    /// <summary>Words that the local lists reject; they are named in the evaluation.</summary>
    InvalidWords,
}
