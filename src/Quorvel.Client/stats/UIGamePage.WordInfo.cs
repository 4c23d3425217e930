namespace Quorvel.Client;

/// <summary>The word definition popup: the meaning of the words across and down through a tile laid before.</summary>
public sealed partial class UIGamePage
{
    /// <summary>At most two: the word across first, then the word down.</summary>
    public List<string> wordsCurrentlyInDefinitionPopup = [];

    public WordInfoPopupView? wordInfoOverlay;

    // Each showing of the popup takes over from the one before: a tab tapped while the first tab's meanings are still
    // on their way must not get them added under its own.
    private int wordInfoShowing;

    /// <summary>The words of two or more letters through a square, read from the tiles laid before this move.</summary>
    /// <param name="fixedLetter">The letter of a tile laid before this move, or null for a square without one.</param>
    public static List<string> WordsThrough(Func<int, int, char?> fixedLetter, int size, int row, int col)
    {
        string Walk(int dRow, int dCol)
        {
            var word = new System.Text.StringBuilder();
            word.Append(fixedLetter(row, col));
            for (
                int r = row - dRow, c = col - dCol;
                r >= 0 && c >= 0 && fixedLetter(r, c) is { } letter;
                r -= dRow, c -= dCol
            )
                word.Insert(0, letter);
            for (
                int r = row + dRow, c = col + dCol;
                r < size && c < size && fixedLetter(r, c) is { } letter;
                r += dRow, c += dCol
            )
                word.Append(letter);
            return word.ToString();
        }
        return [.. new[] { Walk(0, 1), Walk(1, 0) }.Where(word => word.Length > 1)];
    }

    /// <summary>A click on a tile laid before: the meaning of its words.</summary>
    public void ShowMeaningOfWordsThrough(TileManager tile)
    {
        // The first-game box would lie over the meanings; any click on a laid tile puts it away.
        HideFirstGameInfoOverlay();
        if (!tile.IsOnBoard)
            return;
        var laid = tiles
            .Where(t => t.IsOnBoard && !t.isMovable)
            .ToDictionary(t => (t.rowIndexOfParentBoardSlot, t.colIndexOfParentBoardSlot), t => t.theDisplayLetter);
        wordsCurrentlyInDefinitionPopup = WordsThrough(
            (r, c) => laid.TryGetValue((r, c), out char letter) ? char.ToUpperInvariant(letter) : null,
            BoardSize,
            tile.rowIndexOfParentBoardSlot,
            tile.colIndexOfParentBoardSlot
        );
        if (wordsCurrentlyInDefinitionPopup.Count > 0)
            Scene.Tasks.Start(ShowWordDefinitionPopup(0), "Word definitions");
    }

    public async Task ShowWordDefinitionPopup(int selectedWordIndex)
    {
        int dictionary = GamePlayManager.Instance.gd?.dictionary_nr ?? -1;
        if (
            !WordCheckVerdict.supported_definition_dictionaries.Contains(dictionary)
            || wordsCurrentlyInDefinitionPopup.Count == 0
        )
            return;
        List<string> words = wordsCurrentlyInDefinitionPopup;
        int showing = ++wordInfoShowing;
        selectedWordIndex = Math.Clamp(selectedWordIndex, 0, words.Count - 1);
        // The bubble with the score of the move being laid would float over the meanings.
        ToggleScoreTooltipVisibility(false);
        WordInfoPopupView view = WordInfoPopup();
        view.ListContent.Children.Clear();
        view.Tabs.IsVisible = words.Count == 2;
        view.TabLeft.Content = words[0];
        view.TabRight.Content = words.Count == 2 ? words[1] : "";
        view.TabLeft.Classes.Set("main", selectedWordIndex == 0);
        view.TabRight.Classes.Set("main", selectedWordIndex == 1);
        view.IsVisible = true;
        if (dictionary == DictionaryCatalogue.ThemeSongs)
        {
            SongEntries.Fill(view.ListContent, words[selectedWordIndex], PlaySong);
            return;
        }
        await WordInfoManager.Instance.GetWordInformation([.. words], dictionary);
        // The player may have clicked another tile or tab meanwhile: only the latest showing fills the list.
        if (showing != wordInfoShowing || !ReferenceEquals(words, wordsCurrentlyInDefinitionPopup))
            return;
        WordInfoItems.Fill(view.ListContent, words[selectedWordIndex], dictionary, lm, Suggest);
    }

    /// <summary>A song's play link, opened only when it is a web address: the chart's links come from outside.</summary>
    private static void PlaySong(string link)
    {
        UIScreenController.Instance.SetFPS(60, 0.3f);
        if (Top2000InfoPopupManager.IsPlayableLink(link))
            Platform.OpenUrl(link);
    }

    public void OnWordInfoTabClick(int tabIndex) =>
        Scene.Tasks.Start(ShowWordDefinitionPopup(tabIndex), "Word definitions");

    private void Suggest(string word, int action)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        int dictionary = GamePlayManager.Instance.gd?.dictionary_nr ?? 0;
        Scene.Tasks.Start(
            WordSuggestionOverlayManager.Instance.ShowOverlay(dictionary, word, action),
            "Word suggestion"
        );
    }

    public void HideWordDefinitionPopup()
    {
        if (wordInfoOverlay is not { IsVisible: true })
            return;
        wordInfoOverlay.IsVisible = false;
        // The move being laid is still there: its score comes back with the board.
        ToggleScoreTooltipVisibility(!letterSelectionOpen);
    }

    private WordInfoPopupView WordInfoPopup()
    {
        if (wordInfoOverlay is null)
        {
            wordInfoOverlay = new WordInfoPopupView(OnWordInfoTabClick, HideWordDefinitionPopup) { IsVisible = false };
            QuorvelApp.Current.Shell.Popups.Children.Add(wordInfoOverlay);
        }
        return wordInfoOverlay;
    }
}
