namespace Quorvel.Client;

/// <summary>The rules of a song-title game, shown to a player the first times they open one.</summary>
public sealed partial class UIGamePage
{
    /// <summary>The rules are shown this many times in all, and no sooner than this many seconds apart.</summary>
    public const int SongRulesShowings = 2;
    public const int SongRulesGapSeconds = 300;

    /// <summary>When the song-title rules were last offered on this screen, in Unix seconds.</summary>
    public int lastTop2000InfoMessageTS;

    /// <summary>Offers the rules as a game of the song titles opens for play; the popup counts its own showings.</summary>
    public void OfferSongRules(GameData game)
    {
        int now = Utilities.Instance.GetCurrentTS();
        if (
            uiMode != PLAY
            || game.dictionary_nr != DictionaryCatalogue.ThemeSongs
            || PlayerDataManager.Instance.myGameSettings.top2000_game_info_popup_cnt >= SongRulesShowings
            || now - lastTop2000InfoMessageTS <= SongRulesGapSeconds
        )
            return;
        lastTop2000InfoMessageTS = now;
        Scene.Tasks.Start(Top2000InfoPopupManager.Instance.ShowGameRulesInfoOverlay(), "Song-title rules");
    }
}
