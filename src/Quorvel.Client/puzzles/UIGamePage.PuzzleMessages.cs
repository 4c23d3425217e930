namespace Quorvel.Client;

// The puzzle's messages: introductions, first solvers, and why an answer does not count. Each shows in the screen's
// information card after its delay, until the player closes it.
public sealed partial class UIGamePage
{
    private const float IntroductionDelaySeconds = 1;
    private const float FirstSolverDelaySeconds = 0.5f;

    /// <summary>The information card: shown, its header and its text.</summary>
    public bool puzzleMessageVisible;
    public string puzzleMessageHeader = "";
    public string puzzleMessageText = "";

    /// <summary>The hints are explained once the introduction is closed.</summary>
    public bool showHintPopupAfterNextInfoFadeout;

    // Counts the messages asked for, so that a delayed one never covers a later one.
    private int puzzleMessageNr;

    public void ShowPuzzleHintInfo() =>
        ShowPuzzleMessage(lm.GameHintInfoHeader(), lm.GameHintInfo(), IntroductionDelaySeconds);

    public void Show15LetterPuzzleInfo()
    {
        showHintPopupAfterNextInfoFadeout = true;
        ShowPuzzleMessage(lm.Game15LetterPuzzleHeader(), lm.Game15LetterPuzzleInfo(), IntroductionDelaySeconds);
    }

    public void ShowBingoLetterPuzzleInfo()
    {
        showHintPopupAfterNextInfoFadeout = true;
        ShowPuzzleMessage(lm.GameBingoPuzzleHeader(), lm.GameBingoPuzzleInfo(), IntroductionDelaySeconds);
    }

    public void ShowFirstPuzzleSolverMessage() =>
        ShowPuzzleMessage(
            lm.GameFirstPuzzleSolverPopupMessageHeader(),
            lm.GameFirstPuzzleSolverPopupMessage(),
            FirstSolverDelaySeconds
        );

    public void ShowFirst10PuzzleSolverMessage() =>
        ShowPuzzleMessage(
            lm.GameFirst10PuzzleSolverPopupMessageHeader(),
            lm.GameFirst10PuzzleSolverPopupMessage(),
            FirstSolverDelaySeconds
        );

    public void ShowTooFewTilesOnBoardForBingoMessage() =>
        ShowPuzzleMessage(
            lm.GamePuzzleInvalidSolutionMessageHeader(),
            lm.GamePuzzleTooFewTilesOnBoardForBingoMessage(),
            0
        );

    public void ShowNo15LetterWordOnBoardMessage() =>
        ShowPuzzleMessage(lm.GamePuzzleInvalidSolutionMessageHeader(), lm.GamePuzzleNo15LetterWordInMove(), 0);

    public void ShowSolutionAlreadySubmittedMessage() =>
        ShowPuzzleMessage(
            lm.GamePuzzleInvalidSolutionMessageHeader(),
            lm.GamePuzzleSolutionAlreadySubmittedMessage(),
            0
        );

    public void ShowSolutionAlreadyRevealedMessage() =>
        ShowPuzzleMessage(
            lm.GamePuzzleInvalidSolutionMessageHeader(),
            lm.GamePuzzleSolutionCannotSubmitRevealedSolution(),
            0
        );

    private void ShowPuzzleMessage(string header, string text, float delay)
    {
        int nr = ++puzzleMessageNr;
        if (delay <= 0)
        {
            SetPuzzleMessage(header, text);
            return;
        }
        Scene.Tasks.Start(ShowPuzzleMessageLater(nr, header, text, delay), "A puzzle message");
    }

    private async Task ShowPuzzleMessageLater(int nr, string header, string text, float delay)
    {
        await Scene.Tasks.Delay(delay);
        if (nr == puzzleMessageNr && uiMode == PUZZLE && pageVisible)
            SetPuzzleMessage(header, text);
    }

    private void SetPuzzleMessage(string header, string text)
    {
        UIScreenController.Instance.SetFPS(60, 0.7f);
        puzzleMessageHeader = header;
        puzzleMessageText = text;
        puzzleMessageVisible = true;
        ScreenView?.ShowPuzzle();
    }

    /// <summary>The card's close button; after an introduction the hints are explained.</summary>
    public void ClosePuzzleMessage()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        puzzleMessageVisible = false;
        ScreenView?.ShowPuzzle();
        if (!showHintPopupAfterNextInfoFadeout)
            return;
        showHintPopupAfterNextInfoFadeout = false;
        ShowPuzzleHintInfo();
    }

    /// <summary>The back key puts the puzzle's cards away before it leaves the puzzle.</summary>
    /// <returns>Whether a card was put away.</returns>
    public bool ClosePuzzleCardOnBack()
    {
        if (uiMode != PUZZLE)
            return false;
        if (puzzleMessageVisible)
            ClosePuzzleMessage();
        else if (puzzleSolvedVisible)
            HidePuzzleSolvedOverlay();
        else
            return false;
        return true;
    }
}
