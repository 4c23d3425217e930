namespace Quorvel.Client;

// The cells of an open game that the viewer can join, narrow enough that every value stands on lines of its own.
public sealed partial class LanguageManager
{
    private const char PlayerNameSeparator = '#';
    private const int StandardBoardLayout = 1;

    // Above a month a game is as good as untimed; above 20 hours a turn is a comfortable day. Shorter turns show in red.
    private const long LongestTimedTurn = 2_592_000;
    private const long ShortestRelaxedTurn = 72_000;

    /// <summary>
    /// The name of dictionary <paramref name="dictNr"/>, with its edition moved to a line of its own.
    /// </summary>
    public string GameListJoinableGamesDictionaryDisplayName(int dictNr) =>
        GetDictionaryName(dictNr)
            .Replace(" - XL", "\n<color=#FFFFFF>XL</color>", StringComparison.Ordinal)
            .Replace(" - Van Dale", "\n<color=#66AAFF>Van Dale</color>", StringComparison.Ordinal);

    public string GameListJoinableNumberOfPlayers(int nPlayers) => Wording([nPlayers]);

    /// <summary>The time per move on two or three short lines; whole hours, the remainder dropped.</summary>
    public string GameListJoinableGameSpeed(long timePerMoveInSeconds) =>
        timePerMoveInSeconds switch
        {
            > LongestTimedTurn => Piece("unlimited"),
            > ShortestRelaxedTurn => Piece("longHours", [timePerMoveInSeconds / SecondsPerHour]),
            > SecondsPerHour => Piece("shortHours", [timePerMoveInSeconds / SecondsPerHour]),
            _ => Piece("seconds", [timePerMoveInSeconds]),
        };

    public string GameListJoinableRating(int rating) => Wording([rating]);

    /// <summary><paramref name="layout_idx"/> is the digit after "BS" in the game type: 1 is the standard board.</summary>
    public string GameListJoinableBoardLayout(int layout_idx) =>
        Piece(layout_idx == StandardBoardLayout ? "standard" : "custom");

    /// <summary>The players already in the game, one a line, from their names joined by "#".</summary>
    public string GameListJoinablePlayerNames(string playerNames) =>
        Wording([
            string.Concat(
                playerNames
                    .Trim(PlayerNameSeparator)
                    .Split(PlayerNameSeparator, StringSplitOptions.RemoveEmptyEntries)
                    .Select(name => "\n" + name)
            ),
        ]);

    public string GameListJoinableGamePreviewGameButtonLabel() => Wording();

    public string GameListNoJoinableGamesMessage() => Wording();

    public string GameListNoJoinableGamesStartNewGameButtonLabel() => Wording();

    /// <summary>The game screen's answer to a join refused with "ERROR: Game does not exist anymore".</summary>
    public string GameListJoinGameResponseGameDoesNotExist() => Wording();

    /// <summary>The game screen's answer to a join refused with "ERROR: Game is full".</summary>
    public string GameListJoinGameResponseGameIsFull() => Wording();
}
