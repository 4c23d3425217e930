using System.Runtime.CompilerServices;

namespace Quorvel.Client;

// The new-game wizard with its summary, the invitation-by-link panel, and the board-type labels that the tournament
// pages share with the wizard.
public sealed partial class LanguageManager
{
    // The time-per-turn choices: 1 is a clocked game of 90 seconds a move, 2 to 5 are days of play, 6 has no limit.
    private const int ClockedChoice = 1;
    private const int UnlimitedChoice = 6;

    // Read at the choice minus 1; its ends are never read, as choices 1 and 6 have wordings of their own.
    private static readonly int[] HoursPerTurnOfChoice = [-1, 12, 24, 48, 72, -1];

    private const int StandardBoardChoice = 1;
    private const int RandomBoardChoice = 2;

    public string GameListNewGame() => Wording();

    public string GameListNewGameNextButtonLabel() => Wording();

    public string GameListNewGamePreviousButtonLabel() => Wording();

    public string GameListCreateGame() => Wording();

    /// <summary>Also the label of that row in the summary.</summary>
    public string GameListNewGameNrOfPlayersPanelHeader() => Wording();

    public string GameListNewGameNrOfPlayersButtonText(int theNrOfPlayers) => Wording([theNrOfPlayers]);

    /// <summary>The summary's value: the number alone, in every language.</summary>
    public string NumberOfPlayersText(int nPlayers) => Wording([nPlayers]);

    /// <summary>Also the summary's label, and the tournament creation page's.</summary>
    public string GameListNewGameTimePerTurnPanelHeader() => Wording();

    public string GameListNewGameTimePerMoveButtonText(int choiceIdx) => TimePerTurn(choiceIdx);

    public string GameListNewGameSummaryPanelTimePerMoveText(int choiceIdx) => TimePerTurn(choiceIdx);

    public string GameListNewGameSummaryUnlimitedTimeNote() => Wording();

    /// <summary>Also the summary's label.</summary>
    public string GameListNewGameBoardLayoutPanelHeader() => Wording();

    public string GameListStandardBoard() => Wording();

    public string GameListRandomBoard() => Wording();

    public string GameListCustomBoard() => Wording();

    /// <summary>Opens the board designer.</summary>
    public string GameListAdjustButtonLabel() => Wording();

    public string GameListNewGameRandomizeBoardNote() => Wording();

    public string GameListNewGameCustomBoardNote() => Wording();

    public string GameListNewGameSummaryPanelBoardTypeText(int choiceIdx) =>
        choiceIdx switch
        {
            StandardBoardChoice => GameListStandardBoard(),
            RandomBoardChoice => GameListRandomBoard(),
            _ => GameListCustomBoard(),
        };

    /// <summary>The tournament pages' label for a tournament on a custom board.</summary>
    public string TournamentListItemAdjustedBoardLabel() => Wording();

    public string GameListNewGameLongwordBonusPanelHeader() => Wording();

    public string GameListNewGameLongwordBonusInformation() => Wording();

    public string OnLabel() => Wording();

    public string OffLabel() => Wording();

    public string GameListNewGameSummaryPanelLongwordBonusText(bool isEnabled) => isEnabled ? OnLabel() : OffLabel();

    /// <summary>The summary shows it in lower case.</summary>
    public string GameListNewGameSummaryPanelHeaderTop() => Wording();

    /// <summary>The summary shows it in lower case.</summary>
    public string GameListNewGameSummaryPanelHeaderBottom() => Wording();

    public string NewGameSummerPanelDictionaryLabel() => Wording();

    public string GameListNewGameDictionary() => Wording();

    /// <summary>Opens the share sheet; also on the tournament waiting page.</summary>
    public string GameListInviteByLinkPanelGenericButtonLabel() => Wording();

    public string GameListInviteByLinkPanelEmailButtonLabel() => Wording();

    public string GameListInviteByLinkPanelMessageButtonLabel() => Wording();

    /// <summary>The caption above a link that the player can copy by hand.</summary>
    public string GameListInviteByLinkPanelManualCopyNote() => Wording();

    public string GameLinkCopiedToClipboard() => Wording();

    /// <summary>
    /// The clocked, the hours and the unlimited wording of the calling operation. Only 1 to 6 are ever offered; a
    /// number outside them reads as no limit rather than failing.
    /// </summary>
    private string TimePerTurn(int choiceIdx, [CallerMemberName] string key = "") =>
        choiceIdx switch
        {
            ClockedChoice => Piece("clocked", key: key),
            > ClockedChoice and < UnlimitedChoice => Piece("hours", [HoursPerTurnOfChoice[choiceIdx - 1]], key),
            _ => Piece("unlimited", key: key),
        };
}
