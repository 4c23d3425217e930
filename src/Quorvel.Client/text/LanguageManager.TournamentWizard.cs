namespace Quorvel.Client;

/// <summary>The steps of the wizard that creates a tournament, its summary, and the notes under the chosen values.</summary>
public sealed partial class LanguageManager
{
    /// <summary>More games per player than this makes a tournament long; the total is shown in warning red.</summary>
    private const int ManyGamesPerPlayer = 20;

    public string TournamentChooseDictionaryOverlayHeader() => Wording();

    public string TournamentDictionaryChoicePanelHeader() => Wording();

    public string TournamentBoardTypeChoicePanelHeader() => Wording();

    public string TournamentBoardTypeChoicePanelInfoText() => Wording();

    public string TournamentBoardLongwordPanelHeader() => Wording();

    public string TournamentLongwordBonusChoicePanelInfoText() => Wording();

    public string TournamentTimePerMoveChoiceHeader() => Wording();

    public string TournamentNewTournamentNrOfHoursPerTurnLabel() => Wording();

    public string TournamentNameChoiceNameHeader() => Wording();

    public string TournamentNameChoiceNoteHeader() => Wording();

    public string TournamentNameChoiceNotePlaceholder() => Wording();

    public string TournamentNewTournamentNrOfPlayersLabel() => Wording();

    public string TournamentNewTournamentNrOfRepeatsLabel() => Wording();

    public string TournamentNrOfSimultaneousGamesChoiceHeaderStepText() => Wording();

    public string TournamentTypeChoiceHeaderStepText() => Wording();

    public string TournamentTypeOfTournamentChoiceHeader() => Wording();

    public string TournamentTypeOfTournamentPublicButton() => Wording();

    public string TournamentTypeOfTournamentPublicLabel() => Wording();

    public string TournamentTypeOfTournamentPrivateButton() => Wording();

    public string TournamentTypeOfTournamentPrivateLabel() => Wording();

    public string TournamentRatingRangeChoiceHeader() => Wording();

    public string TournamentCreationPanelPreviousButtonLabel() => Wording();

    public string TournamentCreationPanelNextButtonLabel() => Wording();

    public string TournamentCreateButtonLabel() => Wording();

    public string TournamentNrParticipantsChoiceHeaderStepText() => Wording();

    public string TournamentTimePerMoveLabel(int hoursPerMove) => Wording([hoursPerMove]);

    public string TournamentNrOfSimultaneousGamesLabel() => Wording();

    public string TournamentSummaryNrOfRepeatsLabel() => Wording();

    public string TournamentRatingRangeLabelLabel() => Wording();

    public string TournamentNrOfHoursPerMoveInfo(int nHours) => Wording([nHours]);

    public string TournamentNrOfSimultaneousGamesInfo(int nGames) => SingularOfOne(Wording([nGames]));

    public string TournamentRatingRangeInfo(int ownRating) => Wording([ownRating]);

    /// <summary>
    /// How many games the chosen size and repeats make. A duel names the one opponent; a larger field gives the
    /// games per opponent, the opponents, and the total, in red once it is more than a player may want.
    /// </summary>
    public string TournamentNrOfPlayersAndRepeatsInfo(int nPlayers, int nRepeats)
    {
        int total = nRepeats * (nPlayers - 1);
        if (nPlayers < 3)
            return Piece("duel", [total]);
        string shownTotal =
            total > ManyGamesPerPlayer ? $"<color=#FF8181>{PlainNumber(total)}</color>" : PlainNumber(total);
        return Piece("field", [nRepeats, nPlayers - 1, shownTotal]);
    }
}
