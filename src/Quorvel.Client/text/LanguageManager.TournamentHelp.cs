/*
 * Supplies the texts of the tournament help as pairs of a question and its answer, nearly all of
 * them a plain call to Wording with no argument. The answer on creating a tournament differs: it
 * first asks TournamentCreateYourOwnTournamentButtonLabel for the button's text and passes that to
 * Wording. Nothing here keeps state and no call depends on an earlier one, so the caller has to
 * put each answer under its own question.
 */
namespace Quorvel.Client;

/// <summary>The questions and answers of the tournament page's help overlay, in the order it shows them.</summary>
public sealed partial class LanguageManager
{
    public string TournamentHelpWhatIsATournamentHeader() => Wording();

    public string TournamentHelpWhatIsATournamentInfo() => Wording();

    public string TournamentHelpTimePerTurnHeader() => Wording();

    public string TournamentHelpTimePerTurnInfo() => Wording();

    public string TournamentHelpHowManyPlayersInATournamentHeader() => Wording();

    public string TournamentHelpHowManyPlayersInATournamenInfo() => Wording();

    public string TournamentHelpHowManyGamesAtTheSameTimeHeader() => Wording();

    public string TournamentHelpHowManyGamesAtTheSameTimeInfo() => Wording();

    public string TournamentHelpPrivateVersusPublicTournamentsHeader() => Wording();

    public string TournamentHelpPrivateVersusPublicTournamentsInfo() => Wording();

    public string TournamentHelpCanICreateMyOwnTournamentHeader() => Wording();

    /// <summary>Quotes the create button as the player sees it, so the answer points at the right button.</summary>
    public string TournamentHelpCanICreateMyOwnTournamentInfo() =>
        Wording([TournamentCreateYourOwnTournamentButtonLabel()]);

    public string TournamentWhenDoesItStartHeader() => Wording();

    public string TournamentWhenDoesItStartInfo() => Wording();

    public string TournamentHelpHowManyTournamentsCanIJoinAtTheSameTimeHeader() => Wording();

    /// <summary>
    /// The answer to the question above. This one and the answer on filling out scores end in
    /// Content, where the other answers end in Info.
    /// </summary>
    public string TournamentHelpHowManyTournamentsCanIJoinAtTheSameTimeContent() => Wording();

    public string TournamentHelpWhatIfPlayerTimesOutHeader() => Wording();

    public string TournamentHelpWhatIfPlayerTimesOutInfo() => Wording();

    public string TournamentHelpDoIHaveToFillOutScoresHeader() => Wording();

    public string TournamentHelpDoIHaveToFillOutScoresContent() => Wording();
}
