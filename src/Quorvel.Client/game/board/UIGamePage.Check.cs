namespace Quorvel.Client;

// The check button: is the move on the board valid, and which of its words are not.
public sealed partial class UIGamePage
{
    public bool invalidWordsAreMarked;
    public bool successAnimatorActive;

    /// <summary>The text of the valid-move overlay while it shows; empty when hidden.</summary>
    public string validMoveText = "";

    /// <summary>Rich text under the valid-move text: the songs a theme move adds to my matrix; empty for none.</summary>
    public string validMoveAppendix = "";

    /// <summary>The text of the invalid-move overlay; empty when hidden.</summary>
    public string invalidMoveText = "";

    /// <summary>Whether the check button shows the book (nothing laid: it opens the word checker) or the tick.</summary>
    public bool checkButtonShowsBook = true;

    private const float ValidMoveSeconds = 0.8f;
    private const float ValidMoveFadeSeconds = 0.3f;

    public void CheckMoveValidity()
    {
        GamePlayManager play = GamePlayManager.Instance;
        if (NoTilesOnBoard())
        {
            interactionsAllowed = true;
            OpenWordCheckerWithRack();
            return;
        }
        play.EvaluateCurrentMove(true);
        if (play.submittableMove)
        {
            int longest = play.Words().Max(word => word.Length);
            // Short words were judged here only when the list to judge them was at hand; else the server judges.
            if (longest < LocalWords.ShortWordLength && play.ShortWordsJudgedLocally)
                ShowValidMove();
            else
                Scene.Tasks.Start(
                    BoardRequests.CheckMoveValidity(
                        play.gd!.game_nr,
                        play.BuildSubmittedWordsString(false),
                        play.gd.dictionary_nr,
                        AfterCheckMoveValidity,
                        OnNetworkError
                    ),
                    "Move check"
                );
            return;
        }
        if (play.invalidWords.Count > 0)
        {
            HighlightInvalidWords(play.invalidWords);
            return;
        }
        ShowInvalidMove(play.boardErrorDescription);
        if (play.boardError is MoveError.UnconnectedLetters or MoveError.InvalidPlacement)
            MarkRackTilesOnBoard();
    }

    public void AfterCheckMoveValidity(string serverResponse)
    {
        if (
            ServerReplyText.IsError(serverResponse)
            || !JsonHelper.TryFromJson(serverResponse, out MoveResultData? result)
        )
            return;
        // A refusal is no verdict on the words: the move is not known to be valid.
        if (result.result_code == MoveResultData.Refused)
        {
            ShowInvalidMove(result.error_msg);
            return;
        }
        List<string> invalid = [.. result.invalid_words];
        if (
            GamePlayManager.Instance.PuzzleIsOpen
            && invalid.RemoveAll(word => PuzzleAccepts(GamePlayManager.Instance.pd!, word)) > 0
        )
            Log.Info("REMOVE INVALID WORDS FROM PUZZLE");
        if (invalid.Count > 0)
        {
            HighlightInvalidWords(invalid);
            return;
        }
        ShowValidMove();
    }

    /// <summary>A request that failed for good shows nothing more.</summary>
    public void OnNetworkError() { }

    private void ShowValidMove()
    {
        Scene.Tasks.Start(
            ShowSuccessAnimator(lm.GameValidMove(), ValidMoveSeconds, NewSongsInLaidMove()),
            "Valid move"
        );
    }

    private void ShowInvalidMove(string text)
    {
        invalidMoveText = text;
        boardSurface?.ShowMessages();
    }

    public void HighlightInvalidWords(IEnumerable<string> theInvalidWords)
    {
        invalidWordsAreMarked = true;
        GamePlayManager play = GamePlayManager.Instance;
        foreach (string invalid in theInvalidWords)
        {
            foreach (MoveWord word in play.Words())
            {
                if (string.Equals(word.display_word, invalid, StringComparison.OrdinalIgnoreCase))
                    MarkWord(word);
            }
        }
        boardSurface?.Redraw();
    }

    private void MarkWord(MoveWord word)
    {
        for (int i = 0; i < word.Length; i++)
        {
            (int row, int col) = word.dir == MoveWord.AlongRow ? (word.row, word.col + i) : (word.row + i, word.col);
            if (TileAt(row, col) is { } tile)
                tile.invalidWordIndicator = true;
        }
    }

    public void MarkRackTilesOnBoard()
    {
        foreach (TileManager tile in MovableTiles.Where(tile => tile.IsOnBoard))
            tile.invalidWordIndicator = true;
        invalidWordsAreMarked = true;
        boardSurface?.Redraw();
    }

    public void UnmarkInvalidWords()
    {
        if (!invalidWordsAreMarked)
            return;
        foreach (TileManager tile in tiles)
            tile.invalidWordIndicator = false;
        invalidWordsAreMarked = false;
        boardSurface?.Redraw();
    }

    public async Task ShowSuccessAnimator(string theText, float theDuration, int nNewTop2000Entries)
    {
        if (successAnimatorActive)
            return;
        UIScreenController.Instance.SetFPS(60, theDuration + 0.5f);
        successAnimatorActive = true;
        validMoveText = theText;
        validMoveAppendix = nNewTop2000Entries > 0 ? lm.Top2000MoveCheckMatrixMessage(nNewTop2000Entries) : "";
        validMoveOpacity = 1;
        boardSurface?.ShowMessages();
        await Scene.Tasks.Delay(theDuration);
        float elapsed = 0;
        while (successAnimatorActive && elapsed < ValidMoveFadeSeconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            validMoveOpacity = 1 - elapsed / ValidMoveFadeSeconds;
            boardSurface?.ShowMessages();
            await Scene.Tasks.NextFrame();
            elapsed += Scene.Clock.deltaTime;
        }
        StopValidMoveAnimation();
    }

    public double validMoveOpacity;

    public void StopValidMoveAnimation()
    {
        successAnimatorActive = false;
        validMoveText = "";
        validMoveAppendix = "";
        boardSurface?.ShowMessages();
    }

    public void SetCheckButtonIcon()
    {
        checkButtonShowsBook = NoTilesOnBoard();
        ScreenView?.ShowCheckIcon(checkButtonShowsBook);
    }

    public void OnCheckButtonLongPress() => OpenWordCheckerByLongPress();
}
