namespace Quorvel.Client;

/// <summary>
/// The player's games: the store, its local files and every sync with the server. The store owns its records for the
/// whole run; the game screen plays on a record of its own, loaded from the local file.
/// </summary>
public sealed partial class GameDataManager : SingletonComponent<GameDataManager>
{
    /// <summary>The store, in the order its last re-sort left it.</summary>
    public List<GameData> activeGames = [];

    /// <summary>Open games of other players that I may join.</summary>
    public List<JoinableGameInfo> joinableGameList = [];

    public bool inGlobalSync;
    public string lastSpecificUpdateURL = "";

    /// <summary>App time of the last per-game update request.</summary>
    public float lastSpecificUpdateTS;
    public int lastJoinableGamesSyncTS;
    public int nGlobalGameSyncs;
    public bool cleaningUpGames;
    public bool inTerminatingClockedGame;

    private static int Me => PlayerDataManager.Instance.MyPlayerNr;

    private static int Now => Utilities.Instance.GetCurrentTS();

    private static bool LoginRoutinesFinished => UIScreenController.Instance.loginRoutinesFinished;

    protected override void OnCreate()
    {
        base.OnCreate();
        activeGames = [];
        joinableGameList = [];
        inGlobalSync = cleaningUpGames = inTerminatingClockedGame = false;
        nGlobalGameSyncs = lastJoinableGamesSyncTS = 0;
        lastSpecificUpdateTS = 0;
        lastSpecificUpdateURL = "";
        ownFiles = LocalFiles;
    }

    /// <summary>The store of this run's app, which another app made meanwhile does not replace.</summary>
    private LocalFileStore? ownFiles;

    /// <summary>The game files still waiting for the disk are written before the run ends.</summary>
    protected override void OnTearDown()
    {
        base.OnTearDown();
        ownFiles?.Flush();
    }

    /// <summary>Tells the games list to rebuild its rows when it is next shown.</summary>
    private static void RefreshGamesList() => UIScreenController.Instance.myGamesPage.needToRefresh = true;
}
