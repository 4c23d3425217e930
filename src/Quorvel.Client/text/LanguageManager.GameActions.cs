/*
 * Supplies the game screen's and chat's texts as lookups in the current language's wordings. A
 * parameterless Wording call has only the calling method's name to go by, so renaming a method
 * means renaming its stored text too. Methods with several cases pick a named piece under their
 * own name, while counts and ordinals go through the shared helpers Counted and OrdinalInSentence.
 * Nothing here keeps state between calls, so the methods can be called in any order.
 */
namespace Quorvel.Client;

// The game screen's texts for swapping, invalid moves, rare words, passing, confirmations and the end of a game.
public sealed partial class LanguageManager
{
    // The chat calls a word ultra-rare below this many plays, whatever the dictionary's own threshold.
    private const int ChatUltraRareBelow = 10;

    public string GameSelectTheTilesYouWishToSwap() => Wording();

    public string GameFreeSwapText() => Wording();

    public string GameNonFreeSwapText() => Wording();

    public string GameTilebagHeader() => Wording();

    public string GameSwapNoTilesSelected() => Wording();

    public string GameConfirmSwap() => Wording();

    public string NotEnoughTilesInTilebagMessage() => Wording();

    public string GameInvalidMoveLabel() => Wording();

    public string GameInvalidMoveUnconnectedLetters() => Wording();

    public string GameInvalidMoveBlankTile() => Wording();

    public string GameInvalidMoveInvalidPlacement() => Wording();

    public string GameInvalidMoveNoLetterAtCenter() => Wording();

    public string GameInvalidMoveNoLettersPlayed() => Wording();

    public string GameInvalidWordsLabel() => Wording();

    public string GameValidMove() => Wording();

    public string GameValidSolution() => Wording();

    /// <summary>
    /// Looks up the dictionary's own thresholds and leaves the choice of header to the overload
    /// below.
    /// </summary>
    public string GameRareWordMessageHeader(int nTimesPlayed, int dictionaryNr) =>
        GameRareWordMessageHeader(nTimesPlayed, PlayThresholdsOf(dictionaryNr));

    /// <summary>
    /// Takes the thresholds directly, so the choice depends only on its two arguments and the
    /// language.
    /// </summary>
    internal string GameRareWordMessageHeader(int nTimesPlayed, PlayThresholds thresholds)
    {
        // Must come before the threshold test, because a first play would also pass as ultra-rare
        // wherever the threshold is 1 or more.
        if (nTimesPlayed == 1)
            return Piece("debut");
        // The threshold itself still counts as ultra-rare: with UltraRare at 5, the fifth play is
        // ultra-rare and the sixth is rare.
        return nTimesPlayed <= thresholds.UltraRare ? Piece("ultraRare") : Piece("rare");
    }

    /// <summary>The rare-word popup; for a word played before, it counts the plays before this one.</summary>
    public string GameRareWordMessageText(string theWord, int nTimesPlayed) =>
        nTimesPlayed == 1
            ? Piece("debut", [BoardWord(theWord)])
            : Piece("playedBefore", [BoardWord(theWord), nTimesPlayed - 1]);

    /// <summary>
    /// The wording carries a fixed ordinal mark that the helper mends: in English 2 turns "2th"
    /// into "2nd", while 12 stays "12th".
    /// </summary>
    public string GameRareWordCountText(int n) => OrdinalInSentence(n);

    public string GameUltraRareWordCountText(int n) => OrdinalInSentence(n);

    public string GameWordDebutCountText(int n) => OrdinalInSentence(n);

    public string GameRareWordOverlayToggleText() => Wording();

    /// <summary>
    /// Takes no dictionary number, so its tiers can differ from those of the popup header for the
    /// same word.
    /// </summary>
    public string RareWordNotificationInChat(string theWord, int theWordFrequency, string playerName)
    {
        string word = BoardWord(theWord);
        if (theWordFrequency == 1)
            return Piece("debut", [playerName, word]);
        // Here the limit is exclusive, unlike the header's: 9 plays read as ultra-rare, 10 as
        // rare.
        return theWordFrequency < ChatUltraRareBelow
            ? Piece("ultraRare", [playerName, word])
            : Piece("rare", [playerName, word]);
    }

    public string GamePassOptionsOverlayHeader() => Wording();

    public string GamePassOptionsSinglePassButtonLabel() => Wording();

    public string GamePassOptionsAutoPassAllButtonLabel() => Wording();

    public string GameAutoPassConfirmationOverlayHeader() => Wording();

    public string GameAutoPassConfirmationButtonLabel() => Wording();

    public string GameConfirmPassEndingGame() => Wording();

    public string GameConfirmResign() => Wording();

    public string GameConfirmHint() => Wording();

    public string GameConfirmJoinThisGame() => Wording();

    public string GameConfirmLeaveGame() => Wording();

    public string GameConfirmUninvite() => Wording();

    public string GameTerminateGameLabel() => Wording();

    public string GameLeaveGameLabel() => Wording();

    public string GameYouWon() => Wording();

    /// <summary>
    /// An empty name does not switch to the player's own victory, as it does in ChatGameWinnerText;
    /// the caller chooses GameYouWon for that.
    /// </summary>
    public string GameOpponentWon(string theName) => Wording([theName]);

    public string GameItsATie() => Wording();

    public string GamePlayAgain() => Wording();

    public string GameInviteForNonTournamentRematch() => Wording();

    public string GameNextBoardButtonText() => Wording();

    /// <summary>The count under the tile bag; an empty bag shows nothing.</summary>
    public string GameNumberOfTilesLeftText(int nTilesLeft) => nTilesLeft == 0 ? "" : Counted(nTilesLeft);

    public string GameInvitePlayerHeader() => Wording();

    public string GameInviteContactListHeader() => Wording();
}
