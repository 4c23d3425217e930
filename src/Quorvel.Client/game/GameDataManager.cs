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

    /// <summary>Loads all of the player's games from the start-up part, or by its own request when it is empty.</summary>
    public Task GetAllGameDataFromServer(string serverResponseFromLoginSync)
    {
        // TODO(game)
        return Task.CompletedTask;
    }

    /// <summary>Refreshes the games the player may join, from the start-up part when it is not empty.</summary>
    public Task SyncListOfJoinableGames(bool forceSync, string serverResponseFromLoginSync)
    {
        // TODO(game)
        return Task.CompletedTask;
    }

    /// <summary>Opens a game that a tapped notification names: the local copy first, else a fresh download.</summary>
    public Task OpenGameFromPush(int gameNr)
    {
        // TODO(game)
        return Task.CompletedTask;
    }
}
