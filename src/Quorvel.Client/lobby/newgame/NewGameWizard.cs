namespace Quorvel.Client;

/// <summary>
/// The six steps of setting up a game: dictionary, players, time per move, board, long-word bonus and the summary.
/// A first-time player is led step by step; a returning player starts on the summary and visits a step from its bar.
/// </summary>
public sealed class NewGameWizard
{
    public const int DictionaryStep = 1;
    public const int PlayersStep = 2;
    public const int TimeStep = 3;
    public const int BoardStep = 4;
    public const int LongWordStep = 5;
    public const int SummaryStep = 6;

    /// <summary>A challenge is a friend game for two, however many players were remembered.</summary>
    public const int ChallengePlayers = 2;

    public readonly NewGameChoices choices = new();

    public int newGameSetupStepNr = DictionaryStep;

    public bool IsOpen { get; private set; }

    /// <summary>The player being challenged; -1 for an open game.</summary>
    public int challengedFriendPlayerNr = -1;
    public string challengedFriendPlayerName = "";
    public string challengedFriendProfilePictureID = "";

    /// <summary>The random board's picture, drawn after login and when the designer closes; null until then.</summary>
    public string? randomThumbnailBoard;

    /// <summary>The warning under the current step, shown only after a choice was tapped in it.</summary>
    public string note = "";

    public bool IsChallenge => challengedFriendPlayerNr > 0;

    private static LastNewGameConfiguration Remembered => NewGameMemory.Configuration;

    public bool FirstTime => Remembered.first_time;

    public bool ShowsNext => newGameSetupStepNr <= LongWordStep && choices.newGameDictionaryChoice >= 0 && FirstTime;

    public bool ShowsPrevious => newGameSetupStepNr is >= PlayersStep and <= LongWordStep && FirstTime;

    public bool ShowsOkay => newGameSetupStepNr < SummaryStep && !FirstTime;

    /// <summary>Opens on the remembered choices: at the dictionary for a player who never chose one, else the summary.</summary>
    public void Open()
    {
        IsOpen = true;
        choices.CopyFrom(Remembered);
        if (IsChallenge)
            choices.nrPlayersChoice = ChallengePlayers;
        Show(Remembered.dictionary_nr == -1 ? DictionaryStep : SummaryStep);
    }

    public void Close() => IsOpen = false;

    public void DropChallenge()
    {
        challengedFriendPlayerNr = -1;
        challengedFriendPlayerName = "";
        challengedFriendProfilePictureID = "";
    }

    /// <summary>Enters a step without a note. The summary remembers the choices and ends the first-time mode.</summary>
    public void Show(int stepNr)
    {
        newGameSetupStepNr = stepNr;
        if (stepNr == SummaryStep)
        {
            // A challenge may have opened on more players; it is sent, and so remembered, for two.
            if (IsChallenge)
                choices.nrPlayersChoice = ChallengePlayers;
            choices.CopyTo(Remembered);
            Remembered.first_time = false;
            NewGameMemory.Save();
        }
        note = "";
    }

    public void Next() => Show(Math.Min(newGameSetupStepNr + 1, SummaryStep));

    public void Previous() => Show(Math.Max(newGameSetupStepNr - 1, DictionaryStep));

    /// <summary>A summary bar leads to its step; the players bar is fixed in a challenge.</summary>
    public void Change(int stepNr)
    {
        if (stepNr is < DictionaryStep or > LongWordStep || (stepNr == PlayersStep && IsChallenge))
            return;
        Show(stepNr);
    }

    public void SetPlayers(int players) => choices.nrPlayersChoice = IsChallenge ? ChallengePlayers : players;

    /// <summary>Sets the time per move and gives the warning of the fast and the unlimited games.</summary>
    public void SetSpeed(int speedIdx, LanguageManager texts)
    {
        choices.gameSpeedChoiceIdx = speedIdx;
        note = speedIdx switch
        {
            1 => texts.FastGameNote90s(),
            2 => texts.FastGameNote12h(),
            NewGameChoices.NoLimitSpeedIdx => texts.NoTimeLimitPopupNote(),
            _ => "",
        };
    }

    public void SetBoard(int boardIdx, LanguageManager texts)
    {
        choices.boardTypeChoiceIdx = boardIdx;
        note = boardIdx switch
        {
            NewGameChoices.RandomBoard => texts.GameListNewGameRandomizeBoardNote(),
            NewGameChoices.CustomBoard => texts.GameListNewGameCustomBoardNote(),
            _ => "",
        };
    }

    public void SetLongWordBonus(bool on) => choices.longWordBonusChoice = on;

    /// <summary>
    /// The dictionary selector's answer; Back answers the highlighted dictionary too. Back on a first-time player's
    /// first step closes the wizard and leaves the remembered choices as they were.
    /// </summary>
    /// <returns>False when the wizard closed.</returns>
    public bool DictionaryAnswered(int dictionaryNr, bool backPressed)
    {
        choices.newGameDictionaryChoice = dictionaryNr;
        if (backPressed && FirstTime)
        {
            Close();
            return false;
        }
        Show(!backPressed && FirstTime ? newGameSetupStepNr + 1 : SummaryStep);
        return true;
    }

    /// <summary>The back key: a step back or to the summary; on the summary or the first step it closes.</summary>
    /// <returns>False when the wizard closed, and with it any challenge.</returns>
    public bool Back()
    {
        if (newGameSetupStepNr is >= PlayersStep and <= LongWordStep)
        {
            Show(FirstTime ? newGameSetupStepNr - 1 : SummaryStep);
            return true;
        }
        Close();
        DropChallenge();
        return false;
    }
}
