namespace Quorvel.Client;

// The blank picker: the game's alphabet as tiles; the one chosen is what the blank stands for.
public sealed partial class UIGamePage
{
    public bool letterSelectionOpen;

    /// <summary>The blank the picker serves; -1 when closed.</summary>
    public int letterSelectionBlankIndex = -1;

    public void ToggleLetterSelectionOverlay(bool isVisible, int theBlankTileIndex)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        UnmarkInvalidWords();
        ToggleScoreTooltipVisibility(!isVisible);
        letterSelectionOpen = isVisible;
        letterSelectionBlankIndex = isVisible ? theBlankTileIndex : -1;
        if (isVisible)
        {
            HideScreenOverlays();
            // A first-game hint or the seasonal box lies over the board's upper half, where the picker's first
            // letters are.
            HideFirstGameInfoOverlay();
            HideSeasonalBonusInfoOverlay();
        }
        boardSurface?.ShowBlankPicker(isVisible ? PickerLetters() : []);
    }

    /// <summary>The letters to choose from, in the alphabet's order; a "0" in the alphabet stands for no letter.</summary>
    public List<char> PickerLetters() =>
        [.. (GamePlayManager.Instance.gd?.alphabet ?? "").Select(letter => letter == GameData.Blank ? ' ' : letter)];

    public void OnLetterSelectionClick(char theSelectedLetter, int theBlankTileIndex)
    {
        UnmarkInvalidWords();
        UIScreenController.Instance.SetFPS(60, 0.5f);
        if (theBlankTileIndex < 0 || theBlankTileIndex >= tiles.Count)
            return;
        TileManager blank = tiles[theBlankTileIndex];
        blank.theDisplayLetter = theSelectedLetter;
        tileLocations.displayLetter[blank.tileLocationArrayIndex] = theSelectedLetter;
        ToggleLetterSelectionOverlay(false, -1);
        GamePlayManager.Instance.EvaluateCurrentMove(false);
        ClearAllTileScoreVisualizations();
        VisualizeMoveScore();
        SaveTileLocations();
        boardSurface?.Redraw();
    }
}
