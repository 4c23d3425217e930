namespace Quorvel.Client;

// The overlay at the end of a game, with who won.
public sealed partial class UIGamePage
{
    public bool endOfGameVisible;
    public string winnerText = "";

    public void ToggleEndOfGameInfoOverlay(bool visible)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        ToggleScoreTooltipVisibility(!visible);
        endOfGameVisible = visible;
        if (visible && GamePlayManager.Instance.gd is { } game)
            winnerText = WinnerText(game);
        Refresh();
    }

    /// <summary>Who won, as the store reckons it: a tie, me, or the winner by name.</summary>
    public string WinnerText(GameData game)
    {
        int winner = GameDataManager.GetWinnerIndex(game);
        if (winner < 0)
            return lm.GameItsATie();
        int nr = winner < game.player_nrs.Length ? game.player_nrs[winner] : 0;
        if (nr == PlayerDataManager.Instance.MyPlayerNr)
            return lm.GameYouWon();
        return lm.GameOpponentWon(RichText.Escape(playerInfo[winner]?.player_name ?? ""));
    }
}
