namespace Quorvel.Client;

/// <summary>The open game's tiles and the rules that judge a move.</summary>
public sealed partial class GamePlayManager : SingletonComponent<GamePlayManager>
{
    /// <summary>The open game.</summary>
    public GameData? gd;

    /// <summary>The moves of the open game, oldest first.</summary>
    public List<MoveData> previousMoves = [];
    public bool thisGameHasFinished;
    public MoveRules? rules;

    // The evaluation of the tiles laid on the board, as the last drop left it.
    public MoveEvaluation evaluation = new();
    public bool submittableMove => evaluation.Submittable;
    public MoveWord mainMoveWord => evaluation.MainWord;
    public IReadOnlyList<MoveWord> secondaryMoveWords => evaluation.CrossWords;
    public IReadOnlyList<string> invalidWords => evaluation.InvalidWords;
    public int currentMoveScore => evaluation.Score;
    public int currentMoveBonus => evaluation.Bonus;
    public int maxWordMultiplierInCurrentMove => evaluation.MaxWordMultiplier;
    public int[,] tileScoreMatrix => evaluation.TileScores;
    public MoveError boardError => evaluation.Error;

    /// <summary>The text of why the move cannot be played; empty when it can.</summary>
    public string boardErrorDescription = "";

    private static UIGamePage Page => UIScreenController.Instance.gamePage;

    public int GetLetterValue(char letter) => rules?.GetLetterValue(letter) ?? 0;

    /// <summary>The game is under way: its start has come and every seat has its player.</summary>
    public static bool HasStarted(GameData game, int now) =>
        game.game_start_ts <= now && GameDataManager.NumberOfOpenSpots(game) == 0;

    public bool HasFinished() => thisGameHasFinished;

    public IEnumerable<MoveWord> Words() => evaluation.Words();

    public string BuildSubmittedWordsString(bool returnMainWordOnly) =>
        evaluation.BuildSubmittedWordsString(returnMainWordOnly);

    public string GetPlayedWordsString() => evaluation.GetPlayedWordsString();

    /// <summary>Whether the move's short words were judged here: the short-word list is at hand, or the chart of a theme game.</summary>
    public bool ShortWordsJudgedLocally =>
        LocalWordLists() is { } words
        && (gd!.dictionary_nr == GameData.ThemeDictionary || words.ShortWords is not null);

    /// <summary>Judges the tiles I laid, with the local word lists when <paramref name="checkWords"/> is set.</summary>
    public void EvaluateCurrentMove(bool checkWords)
    {
        if (gd is null || rules is null)
            return;
        PlacedTile[] laid =
        [
            .. Page
                .MovableTiles.Where(tile => tile.IsOnBoard)
                .Select(tile => new PlacedTile(
                    tile.rowIndexOfParentBoardSlot,
                    tile.colIndexOfParentBoardSlot,
                    tile.theLetter,
                    tile.theDisplayLetter
                )),
        ];
        evaluation = MoveEvaluator.Evaluate(rules, gd, laid, checkWords ? LocalWordLists() : null);
        boardErrorDescription = ErrorText(evaluation.Error);
    }

    private string ErrorText(MoveError error) =>
        error switch
        {
            MoveError.NoLettersPlayed => lm.GameInvalidMoveNoLettersPlayed(),
            MoveError.NoLetterAtCenter => lm.GameInvalidMoveNoLetterAtCenter(),
            MoveError.InvalidPlacement => lm.GameInvalidMoveInvalidPlacement(),
            MoveError.BlankTile => lm.GameInvalidMoveBlankTile(),
            MoveError.UnconnectedLetters => lm.GameInvalidMoveUnconnectedLetters(),
            _ => "",
        };

    /// <summary>The word lists on this device for the open game; null while there are none.</summary>
    public LocalWords? LocalWordLists()
    {
        if (gd is null)
            return null;
        LocalWords words = DictionaryDataManager.Instance.LocalWordsFor(gd.dictionary_nr);
        // An empty chart would call every word of a theme game invalid: until it arrives, the server judges.
        if (gd.dictionary_nr == GameData.ThemeDictionary && words.Songs is not { songs.Count: > 0 })
            return null;
        // A puzzle counts its own words valid, whatever the lists say.
        return PuzzleIsOpen ? words with { PuzzleWords = pd!.all_words_in_puzzle } : words;
    }
}
