namespace Quorvel.Client;

/// <summary>What chat knows of another player: the public record, as <c>findplayer</c> gives it.</summary>
public sealed class ChatPlayer
{
    public int player_nr;
    public string player_name = "";
    public string profile_picture_id = "";
    public long player_join_ts;
    public string gen_rating_string = "";
    public bool chat_enabled = true;
    public bool has_chat_ban;
    public bool has_me_as_contact;
    public bool has_me_as_blocked;
    public int last_sync_ts;
}

/// <summary>
/// The player's own lists and the cache of other players, as chat reads and changes them. Kept here until the
/// player records own them.
/// </summary>
/// <remarks>TODO(account): read and change <c>PlayerDataManager.myPlayerData</c> and its cache instead.</remarks>
public sealed class ChatPlayers
{
    public string myName = "";
    public List<int> friend_list = [];
    public List<int> recent_opponents_list = [];
    public List<int> block_list = [];
    public List<int> cc_dictionaries = [];
    public bool chat_enabled = true;
    public bool has_chat_ban;
    public long chat_ban_end_ts;

    public bool community_chat_enabled;
    public int selected_community_chat_dictionary = -1;

    private readonly Dictionary<int, ChatPlayer> cache = [];

    public int MyPlayerNr => SessionDataManager.Instance.sessionData.player_nr;

    public ChatPlayer? GetPlayerData(int playerNr) => playerNr > 0 ? cache.GetValueOrDefault(playerNr) : null;

    public string GetPlayerName(int playerNr) => GetPlayerData(playerNr)?.player_name ?? "?";

    public void AddToList(ChatPlayer player) => cache[player.player_nr] = player;

    public bool IsBlocked(int playerNr) => block_list.Contains(playerNr);

    /// <summary>Fetches a player's record when it is missing, or always when forced.</summary>
    public async Task SyncPlayerData(int playerNr, bool forceSync)
    {
        if (playerNr <= 0 || (!forceSync && cache.ContainsKey(playerNr)))
            return;
        // TODO(account): "getpublicplayerdata" by number; until then players are known from searches.
        await Task.CompletedTask;
    }

    public static void AddOnce(List<int> list, int playerNr)
    {
        if (!list.Contains(playerNr))
            list.Add(playerNr);
    }
}
