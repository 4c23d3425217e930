namespace Quorvel.Client;

/// <summary>The player's games: the store, its local files and every sync with the server.</summary>
public sealed partial class GameDataManager : SingletonComponent<GameDataManager>
{
    public Task SyncAllGames(bool getListOfGames, bool forceFullSync)
    {
        // TODO(game)
        return Task.CompletedTask;
    }

    public Task PerformImmediateSpecificSync(int gameNr, bool force)
    {
        // TODO(game)
        return Task.CompletedTask;
    }
}
