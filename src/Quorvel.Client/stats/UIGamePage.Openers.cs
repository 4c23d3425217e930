namespace Quorvel.Client;

/// <summary>How the check button opens the word checker, and the songs a laid move would add to the matrix.</summary>
public sealed partial class UIGamePage
{
    /// <summary>Closes the checker where it was ever opened; one never opened is not built for it.</summary>
    public void CloseWordChecker()
    {
        if (wordCheckerOverlay is not null)
            ToggleWordCheckerOverlay(false, "", false);
    }

    /// <summary>The check button with nothing laid: the checker, with the rack's letters to start from.</summary>
    public void OpenWordCheckerWithRack() =>
        ToggleWordCheckerOverlay(true, GetTilesOnRack(true).Replace(" ", "", StringComparison.Ordinal), false);

    /// <summary>
    /// A long press on the check button: the laid move's main word, checked at once, when it makes one of more than
    /// a letter; else the rack's letters, checked at once, when nothing is laid; else an empty checker.
    /// </summary>
    public void OpenWordCheckerByLongPress()
    {
        string rack = GetTilesOnRack(true).Replace(" ", "", StringComparison.Ordinal);
        if (NoTilesOnBoard())
        {
            ToggleWordCheckerOverlay(true, rack, rack.Length > 0);
            return;
        }
        GamePlayManager play = GamePlayManager.Instance;
        // Only the placement counts here: whether the word is allowed is what the checker is opened to find out.
        play.EvaluateCurrentMove(false);
        string main = play.submittableMove ? play.mainMoveWord.display_word : "";
        if (main.Length > 1)
            ToggleWordCheckerOverlay(true, main.ToUpperInvariant(), true);
        else
            ToggleWordCheckerOverlay(true, "", false);
    }

    /// <summary>Songs of the chart that the laid move touches and that I have not played before; -1 outside the theme.</summary>
    public int NewSongsInLaidMove()
    {
        GamePlayManager play = GamePlayManager.Instance;
        if (play.gd?.dictionary_nr != DictionaryCatalogue.ThemeSongs)
            return -1;
        List<int> played = PlayerDataManager.Instance.playedTop2000Songs;
        return DictionaryDataManager
            .Instance.myTop2000Data.FindSongPositions(play.Words().Select(word => word.display_word))
            .Count(position => position <= Top2000InfoPopupManager.SongChartSize && !played.Contains(position));
    }
}
