namespace Quorvel.Client;

// The picker of the puzzle dictionary, behind the flag in the puzzle section's header.
public sealed partial class UIActiveGamesList
{
    /// <summary>The header's flag: shows or hides the picker of the puzzle dictionary.</summary>
    public void TogglePuzzleDictionarySelectionPanel(bool isVisible)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        ListView.ShowPuzzlePicker(
            isVisible ? FillPuzzleDictionarySelectionOverlay() : null,
            lm.NewPuzzleLanguageSelectorHeader()
        );
    }

    /// <summary>The dictionaries puzzles come in, in the list's order, with the names they are offered by.</summary>
    public List<(int Nr, string Name)> FillPuzzleDictionarySelectionOverlay()
    {
        DictionaryData[] all = DictionaryDataManager.Instance.dictionaryDataArray ?? [];
        return
        [
            .. DictionaryDataManager
                .Instance.GetSortedGameDictionaryOrder()
                .Select(at => all[at])
                .Where(dictionary => PuzzleDictionaryOffered(dictionary.nr, dictionary.visibility))
                .Select(dictionary =>
                    (dictionary.nr, lm.GetDictionaryName(dictionary.nr).Replace(" - XL", "", StringComparison.Ordinal))
                ),
        ];
    }

    /// <summary>Puzzles come in the offered dictionaries, but neither in the song titles' nor in dictionary 15.</summary>
    public static bool PuzzleDictionaryOffered(int dictionaryNr, int visibility) =>
        visibility == 1 && dictionaryNr is not (GameData.ThemeDictionary or NoPuzzleDictionary);

    private const int NoPuzzleDictionary = 15;

    /// <summary>A pick in the puzzle dictionary picker: everything is loaded again for it, and the section opens.</summary>
    public async Task SetPuzzleDictionaryChoice(int choice)
    {
        PlayerData me = PlayerDataManager.Instance.myPlayerData;
        if (me.most_common_dictionary == -1)
            me.most_common_dictionary = choice;
        Puzzles.lastRandomPuzzleDownloadTS = 0;
        Puzzles.PuzzleDictionary = choice;
        PlayerDataManager.Instance.SaveGameSettings(false);
        UIScreenController.Instance.SetFPS(60, 0.5f);
        TogglePuzzleDictionarySelectionPanel(false);
        await Puzzles.LoadPuzzles();
        hide_puzzles = false;
        needToRefresh = true;
    }

    /// <summary>The back key closes the picker first.</summary>
    public bool ClosePuzzlePickerOnBack()
    {
        if (View is null || !ListView.PuzzlePickerOpen)
            return false;
        TogglePuzzleDictionarySelectionPanel(false);
        return true;
    }
}
