namespace Quorvel.Client;

/// <summary>The open games of others that I may join, fetched at most once a minute unless forced.</summary>
public sealed partial class GameDataManager
{
    /// <summary>A refresh this soon after the last one sends nothing, unless forced.</summary>
    private const int JoinableSpacingSeconds = 59;

    /// <param name="serverResponseFromLoginSync">The joinable part of the login reply; empty to ask the server.</param>
    public async Task SyncListOfJoinableGames(bool forceSync, string serverResponseFromLoginSync)
    {
        if (UIScreenController.Instance.myGamesPage.hide_joinable_games)
        {
            Log.Info("Joinable games are hidden - not syncing list");
            return;
        }
        // The login hands this list over in its own reply a moment later; asking now would be a second request.
        bool fromLogin = serverResponseFromLoginSync.Trim().Length > 0;
        if (!fromLogin && !forceSync && !UIScreenController.Instance.loginRoutinesFinished)
            return;
        int age = Now - lastJoinableGamesSyncTS;
        if (age <= JoinableSpacingSeconds && !forceSync && !fromLogin)
        {
            Log.Info("Joinable games were synced " + Wire.Text(age) + " seconds ago - not syncing again");
            return;
        }
        lastJoinableGamesSyncTS = Now;
        PlayerDataManager players = PlayerDataManager.Instance;
        string? reply = serverResponseFromLoginSync.Trim();
        if (reply.Length == 0)
        {
            PlayerData mine = players.myPlayerData;
            if (mine.all_dictionaries is not { Length: > 0 })
                mine.all_dictionaries = [players.GetDefaultDictionary()];
            joinableGameList = [];
            reply = await GameRequests.GetListOfJoinableGames(DictionaryField(), BuildNr());
            if (reply is null)
                return;
        }
        var games = new List<JoinableGameInfo>();
        if (!ServerReplyText.IsError(reply) && !reply.StartsWith(ServerReplyText.Empty, StringComparison.Ordinal))
            games = ReadJoinable(reply);
        joinableGameList = JoinableGames.Order(
            JoinableGames.Filter(games, Viewer()),
            players.myPlayerData.most_common_dictionary
        );
        RefreshGamesList();
    }

    /// <summary>My dictionaries, then the default one, then the interface language, which shares their numbers.</summary>
    private static string DictionaryField()
    {
        PlayerDataManager players = PlayerDataManager.Instance;
        return Wire.Join(players.myPlayerData.all_dictionaries)
            + ","
            + Wire.Text(players.GetDefaultDictionary())
            + ","
            + Wire.Text(lm.GUILan);
    }

    private static string BuildNr() => Platform.AppVersion.Replace(".", "", StringComparison.Ordinal);

    private static List<JoinableGameInfo> ReadJoinable(string reply)
    {
        if (!JsonHelper.TryFromJson(reply, out List<JoinableGameInfo?>? read))
        {
            Log.Warning("GameDataManager: the list of joinable games cannot be read");
            return [];
        }
        // A game whose type names no kind of game cannot be offered.
        return [.. read.OfType<JoinableGameInfo>().Where(game => game.ReadGameType())];
    }

    private static JoinableViewer Viewer()
    {
        PlayerDataManager players = PlayerDataManager.Instance;
        PlayerData mine = players.myPlayerData;
        StatisticsDataManager statistics = StatisticsDataManager.Instance;
        return new JoinableViewer(
            players.MyPlayerNr,
            [.. mine.block_list],
            players.MyReputationScore(),
            mine.gen_rating_string,
            mine.most_common_dictionary,
            players.MyNumberOfFinishedGames(),
            mine.creps_given,
            mine.creps_received,
            statistics.GetNumberOfGamesWithGivenDictionary
        );
    }
}
