namespace Quorvel.Client;

/// <summary>A game that a tapped notification names.</summary>
public sealed partial class GameDataManager
{
    /// <summary>The turn to open a game at: its last.</summary>
    private const int LastTurn = 1000;

    /// <summary>Opens the game from its local copy, or fetches it afresh first when there is none.</summary>
    public async Task OpenGameFromPush(int gameNr)
    {
        if (LoadGameDataObject(gameNr) is null)
        {
            LoadingCircleManager.Instance.Show(1, 1, -1);
            try
            {
                await RedownloadGameData(gameNr);
            }
            finally
            {
                LoadingCircleManager.Instance.Hide();
            }
            if (LoadGameDataObject(gameNr) is null)
                return;
        }
        await GamePlayManager.Instance.OpenGame(gameNr, LastTurn, false, true, false);
    }
}
