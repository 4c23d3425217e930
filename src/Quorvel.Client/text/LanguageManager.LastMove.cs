namespace Quorvel.Client;

// The one-line story of a game's last move, and its result, as the games list and the move banner tell it. The word
// arrives in capitals. When the mover is the viewer, the caller passes GameListItemYouLabel as the name, and the line
// is put in the second person.
public sealed partial class LanguageManager
{
    public string GameListItemYouLabel() => Wording();

    /// <summary>"You played HOUSE (24p)".</summary>
    public string GameTopBarPreviousTurnPlayMoveOneLine(string theName, string theWord, int thePoints) =>
        SecondPersonFromPieces(Wording([theName, theWord, thePoints]));

    public string GameListItemSwappedTiles(string theName, int n) => SecondPersonFromPieces(OneOrMany(n, [theName, n]));

    public string GameListItemPassed(string theName) => SecondPersonFromPieces(Wording([theName]));

    public string GameListItemAutoPassTimeout(string theName) => SecondPersonFromPieces(Wording([theName]));

    public string GameListItemAutoPassResign(string theName) => SecondPersonFromPieces(Wording([theName]));

    public string GameListItemResigned(string theName) => SecondPersonFromPieces(Wording([theName]));

    /// <summary>The name above the word and its points; the same in every language.</summary>
    public string GameListItemPreviousTurnPlayMove(string theName, string theWord, int thePoints) =>
        Wording([theName, theWord, thePoints]);

    /// <summary>What a last-move line gets when that move ended the game. Names are compared exactly.</summary>
    public string GameListItemGameOverSuffix(string winnerName, string myName, string lastMoverName) =>
        winnerName.Length == 0 ? Piece("tie")
        : string.Equals(winnerName, myName, StringComparison.Ordinal) ? Piece("you")
        // The line then reads as one sentence: "Anna played HOUSE (24p) and wins".
        : string.Equals(winnerName, lastMoverName, StringComparison.Ordinal) ? Piece("mover")
        : Piece("other", [winnerName]);

    public string GameListItemGameOverTie() => Wording();

    public string GameListItemGameOverYouWon() => Wording();

    public string GameListItemGameOverOpponentWon(string theName) => SecondPersonFromPieces(Wording([theName]));

    /// <summary>A clocked game that was called off because not everyone was ready.</summary>
    public string GameListItemGameOverTerminated() => Wording();

    public string GameListItemGameReadyCheckFailedText() => Wording();

    public string GameListItemGameReadyCheckFailedNewGameButtonLabel() => Wording();
}
