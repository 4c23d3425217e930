namespace Quorvel.Client;

// A rematch from the end of a game: the one that exists already, an invitation into one, or a new one.
public sealed partial class UIGamePage
{
    public async Task OnRematchButtonPress()
    {
        GameDataManager games = GameDataManager.Instance;
        GameData game = GamePlayManager.Instance.gd!;
        if (
            games.CountNumberOfOngoingGames() >= Rematch.MaxOngoingGames
            && PlayerDataManager.Instance.MyPlayerNr != StaffAccounts.Developer
        )
        {
            ShowPopupMessage(lm.TooManyOngoingGames());
            return;
        }
        if (game.rematch_gamenr >= 0 && games.GetIndexInActiveGamesList(game.rematch_gamenr) != -1)
        {
            await GamePlayManager.Instance.OpenGame(game.rematch_gamenr, GameData.AllMoves, false, false, false);
            return;
        }
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await games.SyncAllGames(true, false);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
        if (Rematch.Find(game, games.activeGames, Utilities.Instance.GetCurrentTS()) is { } found)
        {
            if (found.invited_players.Contains(PlayerDataManager.Instance.MyPlayerNr))
            {
                await GameActionRequests.AcceptInvitation(found.game_nr, AfterAcceptInvitation, OnNetworkError);
                // The rematch is opened as it stands after the accept, not as the list held it before.
                await games.PerformImmediateSpecificSync(found.game_nr, true);
            }
            await OpenRematch(game, found.game_nr);
            return;
        }
        await CreateRematch(game);
    }

    private async Task CreateRematch(GameData game)
    {
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            string? reply = await GameActionRequests.CreateRematchGame(game.game_nr);
            if (reply is null)
                return;
            Log.Info("RESPONSE: " + reply);
            // An error, or a reply that names no game, ends here with the screen usable again.
            if (ServerReplyText.IsError(reply) || !Wire.TryInt(reply, out int rematchNr) || rematchNr <= 0)
            {
                ToggleEndOfGameInfoOverlay(false);
                return;
            }
            await GameDataManager.Instance.DownloadGameDataSingle(rematchNr, null);
            await OpenRematch(game, rematchNr);
            ToggleEndOfGameInfoOverlay(false);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }

    private static async Task OpenRematch(GameData game, int rematchNr)
    {
        // A sync may have put a fresh copy of the finished game in the list: that copy is the one kept.
        GameData kept = GameDataManager.Instance.GetGame(game.game_nr) ?? game;
        kept.rematch_gamenr = game.rematch_gamenr = rematchNr;
        GameDataManager.Instance.SaveGameDataObject(kept);
        await GamePlayManager.Instance.OpenGame(rematchNr, GameData.AllMoves, false, false, false);
    }

    public void AfterAcceptInvitation(string serverResponse)
    {
        UIScreenController.Instance.RemoveAllDisplayedNotifications();
        needPageReload = true;
        UIScreenController.Instance.myGamesPage.needToRefresh = true;
        SyncGameData(true);
    }
}
