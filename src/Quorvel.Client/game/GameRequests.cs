namespace Quorvel.Client;

/// <summary>
/// The requests of the game store and the dictionaries, one typed method for each action. A method gives the trimmed
/// reply, or null when every attempt failed; the reply may still be an error text for the caller to read.
/// </summary>
public static class GameRequests
{
    private static APIManager Api => APIManager.Instance;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    private static int Me => PlayerDataManager.Instance.MyPlayerNr;

    private static Task<string?> Get(WebForm form) => Api.Request(RequestMethod.Get, form);

    /// <summary>The metadata of every dictionary, as a JSON array.</summary>
    public static Task<string?> GetDictionaryData() => Get(new WebForm("getdictionarydata").Add("playernr", Me));

    /// <summary>A dictionary's short words, sealed in an enciphered reply.</summary>
    public static Task<string?> GetShortWords(int dictionaryNr) =>
        Get(new WebForm("getshortwords").Add("dictionaryid", dictionaryNr));

    /// <summary>The theme song chart, or a text saying the held one is current.</summary>
    public static Task<string?> SyncTop2000Data() =>
        Get(new WebForm("synctop2000data").Add("playernr", Me).Add("includeURLS", 1));

    /// <summary>One game, as a JSON object.</summary>
    public static Task<string?> GetGameData(int gameNr) =>
        Get(new WebForm("getgamedata").Add("sessionid", Session).Add("playernr", Me).Add("gamenr", gameNr));

    /// <summary>The given games, as a JSON array.</summary>
    public static Task<string?> GetGameDataMulti(IEnumerable<int> gameNrs) =>
        Get(new WebForm("getgamedatamulti").Add("sessionid", Session).Add("gamenrs", Wire.Join(gameNrs)));

    /// <summary>All of my games, as a JSON array.</summary>
    public static Task<string?> GetAllMyGameData() =>
        Get(new WebForm("getgamedatamulti").Add("sessionid", Session).Add("playernr", Me));

    /// <summary>The last update time of each of the given games.</summary>
    public static Task<string?> GetListOfLastGameDataUpdateTs(IEnumerable<int> gameNrs) =>
        Get(
            new WebForm("getlistoflastgamedataupdatets")
                .Add("sessionid", Session)
                .Add("playernr", Me)
                .Add("gamenrlist", Wire.Join(gameNrs))
        );

    /// <summary>The last update time of every game that the server holds for me.</summary>
    public static Task<string?> GetListOfActiveGames() =>
        Get(new WebForm("getlistofactivegames").Add("sessionid", Session).Add("playernr", Me));

    /// <summary>The form of a game's update request; the repeat guard compares two of them.</summary>
    public static WebForm GameDataUpdateForm(int gameNr, int moveNrStart, int lastUpdateTsLocal) =>
        new WebForm("getgamedataupdate")
            .Add("sessionid", Session)
            .Add("playernr", Me)
            .Add("gamenr", gameNr)
            .Add("movenrstart", moveNrStart)
            .Add("lastupdatetslocal", lastUpdateTsLocal);

    /// <summary>What changed in a game since the local copy; empty when nothing did.</summary>
    public static Task<string?> GetGameDataUpdate(WebForm form) => Get(form);

    /// <summary>The open games of others that I may join, as a JSON array, or "EMPTY".</summary>
    public static Task<string?> GetListOfJoinableGames(string dictionaryNrs, string buildNr) =>
        Get(
            new WebForm("getlistofjoinablegames")
                .Add("sessionid", Session)
                .Add("dictionarynr", dictionaryNrs)
                .Add("playernr", Me)
                .Add("buildnr", buildNr)
        );

    /// <summary>The ready flags of a clocked game's players, joined by "-". Sent once.</summary>
    public static Task<string?> GetReadyCheckInfo(int gameNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("getreadycheckinfo").Add("sessionid", Session).Add("gamenr", gameNr)
        );

    /// <summary>Ends a clocked game whose players were not all ready. Sent once; the reply is not read.</summary>
    public static Task CloseUnstartedClockedGame(int gameNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("closeunstartedclockedgame").Add("sessionid", Session).Add("gamenr", gameNr)
        );

    /// <summary>Takes a game off my list at the server. Sent once; the reply is not read.</summary>
    public static Task RemoveActiveGameNr(int gameNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("removeactivegamenr").Add("sessionid", Session).Add("gamenr", gameNr)
        );
}
