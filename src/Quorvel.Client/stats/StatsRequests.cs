namespace Quorvel.Client;

/// <summary>
/// The requests of statistics, milestones and word information, one typed method for each action. A method gives
/// the trimmed reply, or null when it could not be had; the reply may still be an error text for the caller to read.
/// </summary>
public static class StatsRequests
{
    private static APIManager Api => APIManager.Instance;

    private static string Session => SessionDataManager.Instance.sessionData.session_id;

    /// <summary>"statistics###milestones": a JSON array or "EMPTY", then one milestone record.</summary>
    public static Task<string?> GetAllPlayerStatistics(int playerNr) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("getallplayerstatistics").Add("sessionid", Session).Add("playernr", playerNr)
        );

    /// <summary>The results between me and another player, as one JSON object.</summary>
    public static Task<string?> GetHeadToHeadData(int myPlayerNr, int opponentNr) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("getheadtoheaddata")
                .Add("sessionid", Session)
                .Add("myplayernr", myPlayerNr)
                .Add("opponentplayernr", opponentNr)
        );

    /// <summary>A player's debuts, ultra-rare and rare words, joined by "#"; tried once.</summary>
    public static Task<string?> GetRareWordData(int playerNr) =>
        Api.SendOnce(RequestMethod.Post, new WebForm("getrareworddata").Add("playernr", playerNr));

    /// <summary>What is known of the words in a dictionary, as a JSON array; tried once.</summary>
    public static Task<string?> GetWordInfo(IEnumerable<string> words, int dictionaryNr) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("getwordinfo")
                .Add("words", string.Join(",", words))
                .Add("dictnr", dictionaryNr)
                .Add("method", "new")
        );

    /// <summary>A suggestion for the makers of a word list; the reply says whether it was kept.</summary>
    public static Task<string?> SubmitWordSuggestion(int dictionaryNr, string word, string suggestion, string reason) =>
        Api.Request(
            RequestMethod.Post,
            new WebForm("submitwordsuggestion")
                .Add("sessionid", Session)
                .Add("dictionarynr", dictionaryNr)
                .Add("word", word)
                .Add("suggestion", suggestion)
                .Add("reason", reason)
        );

    /// <summary>The chart positions a player has played, joined by ","; tried once.</summary>
    public static Task<string?> SyncTop2000PlayerData(int playerNr) =>
        Api.SendOnce(
            RequestMethod.Post,
            new WebForm("synctop2000playerdata").Add("sessionid", Session).Add("playernr", playerNr)
        );

    /// <summary>Adds a player to my contacts.</summary>
    public static Task<string?> AddFriend(int playerNr) =>
        Api.Request(RequestMethod.Get, new WebForm("addfriend").Add("sessionid", Session).Add("playernr", playerNr));

    /// <summary>Takes a player off my block list.</summary>
    public static Task<string?> UnblockPlayer(int playerNr) =>
        Api.Request(
            RequestMethod.Get,
            new WebForm("unblockplayer").Add("sessionid", Session).Add("playernr", playerNr)
        );

    /// <summary>"VALID" or "INVALID" for a word of six letters or more.</summary>
    public static Task<string?> CheckWord(string word, int dictionaryNr) =>
        Api.Request(RequestMethod.Get, new WebForm("checkword").Add("theword", word).Add("dictnr", dictionaryNr));

    /// <summary>Why a word is not allowed, after "REJECT-REASON: " when there is a reason; tried once.</summary>
    public static Task<string?> GetInvalidWordReason(string word, int dictionaryNr) =>
        Api.SendOnce(
            RequestMethod.Get,
            new WebForm("getinvalidwordreason").Add("word", word).Add("dictnr", dictionaryNr)
        );
}
