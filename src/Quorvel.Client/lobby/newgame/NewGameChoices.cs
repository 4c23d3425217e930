namespace Quorvel.Client;

/// <summary>The choices of a game being set up in the wizard, and what the server is told of them.</summary>
public sealed class NewGameChoices
{
    /// <summary>Seconds per move for the speed choices 1 to 6: 90 s, 12, 24, 48 and 72 hours, and no limit (three years).</summary>
    public static readonly int[] timePerMoveArray = [90, 43200, 86400, 172800, 259200, 94608000];

    public const int FastSpeedIdx = 1;
    public const int NoLimitSpeedIdx = 6;
    public const int StandardBoard = 1;
    public const int RandomBoard = 2;
    public const int CustomBoard = 3;

    /// <summary>A game with less than this per move is clocked, and its players are searched for the moment it starts.</summary>
    public const int ClockedBelowSeconds = 500;

    public int newGameDictionaryChoice = -1;
    public int nrPlayersChoice = 2;
    public int gameSpeedChoiceIdx = 4;
    public int boardTypeChoiceIdx = StandardBoard;
    public bool longWordBonusChoice;

    public int TimePerMove => timePerMoveArray[gameSpeedChoiceIdx - 1];

    public bool IsClocked => TimePerMove < ClockedBelowSeconds;

    /// <summary>
    /// The game's type, e.g. "D0-N2-GS1-BS1-LW". Random and custom boards are both board kind 2: the server tells them
    /// apart by the request's randomizedboard.
    /// </summary>
    public string GetGameType() =>
        "D"
        + Wire.Text(newGameDictionaryChoice)
        + "-N"
        + Wire.Text(nrPlayersChoice)
        + (gameSpeedChoiceIdx == FastSpeedIdx ? "-GS2-BS" : "-GS1-BS")
        + (boardTypeChoiceIdx == StandardBoard ? "1" : "2")
        + (longWordBonusChoice ? "-LW" : "");

    /// <summary>The board to send: a random one drawn anew for each request, unlike the thumbnail the wizard shows.</summary>
    public string GetBoardForNewGameRequest(Random random, string customBoard) =>
        boardTypeChoiceIdx switch
        {
            RandomBoard => BoardLayoutString.MakeRandom(random),
            StandardBoard => BoardLayoutString.Standard,
            _ => customBoard,
        };

    public void CopyFrom(LastNewGameConfiguration remembered)
    {
        newGameDictionaryChoice = remembered.dictionary_nr;
        nrPlayersChoice = remembered.nr_of_players;
        boardTypeChoiceIdx = remembered.boardtype_idx;
        longWordBonusChoice = remembered.longword_bonus_choice;
        // A game without a time limit is a deliberate choice each time: it reopens as 72 hours.
        gameSpeedChoiceIdx = Math.Clamp(remembered.gamespeed_idx, 1, NoLimitSpeedIdx - 1);
    }

    public void CopyTo(LastNewGameConfiguration remembered)
    {
        remembered.dictionary_nr = newGameDictionaryChoice;
        remembered.nr_of_players = nrPlayersChoice;
        remembered.boardtype_idx = boardTypeChoiceIdx;
        remembered.gamespeed_idx = gameSpeedChoiceIdx;
        remembered.longword_bonus_choice = longWordBonusChoice;
    }
}
