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
/// The player's own lists and flags as chat reads and changes them: those of the player record and settings, so a
/// contact added in chat is a contact everywhere. Other players come from the shared cache of public records.
/// </summary>
public sealed class ChatPlayers
{
    private static PlayerDataManager Account => PlayerDataManager.Instance;

    private static PlayerData Me => Account.myPlayerData;

    public string myName
    {
        get => Me.player_name;
        set => Me.player_name = value;
    }

    public List<int> friend_list
    {
        get => Me.friend_list;
        set => Me.friend_list = value;
    }

    public List<int> recent_opponents_list
    {
        get => Me.recent_opponents_list;
        set => Me.recent_opponents_list = value;
    }

    public List<int> block_list
    {
        get => Me.block_list;
        set => Me.block_list = value;
    }

    public List<int> cc_dictionaries
    {
        get => Me.cc_dictionaries;
        set => Me.cc_dictionaries = value;
    }

    public bool chat_enabled
    {
        get => Me.chat_enabled;
        set => Me.chat_enabled = value;
    }

    public bool has_chat_ban
    {
        get => Me.has_chat_ban;
        set => Me.has_chat_ban = value;
    }

    public long chat_ban_end_ts
    {
        get => Me.chat_ban_end_ts;
        set => Me.chat_ban_end_ts = value;
    }

    public bool community_chat_enabled
    {
        get => Account.myGameSettings.community_chat_enabled;
        set => Account.myGameSettings.community_chat_enabled = value;
    }

    public int selected_community_chat_dictionary
    {
        get => Account.myGameSettings.selected_community_chat_dictionary;
        set => Account.myGameSettings.selected_community_chat_dictionary = value;
    }

    /// <summary>Players met in searches, whose record carries more than the public one.</summary>
    private readonly Dictionary<int, ChatPlayer> found = [];

    public int MyPlayerNr => SessionDataManager.Instance.sessionData.player_nr;

    public ChatPlayer? GetPlayerData(int playerNr) =>
        playerNr <= 0 ? null
        : found.GetValueOrDefault(playerNr) is { } known ? known
        : Account.GetPlayerData(playerNr) is { } record ? From(record)
        : null;

    public string GetPlayerName(int playerNr) => GetPlayerData(playerNr)?.player_name ?? "?";

    public void AddToList(ChatPlayer player) => found[player.player_nr] = player;

    public bool IsBlocked(int playerNr) => block_list.Contains(playerNr);

    /// <summary>Fetches a player's public record when it is missing, or always when forced.</summary>
    public async Task SyncPlayerData(int playerNr, bool forceSync)
    {
        if (playerNr <= 0)
            return;
        if (forceSync)
            found.Remove(playerNr);
        await Account.SyncPlayerData(playerNr, forceSync);
    }

    public static void AddOnce(List<int> list, int playerNr)
    {
        if (!list.Contains(playerNr))
            list.Add(playerNr);
    }

    private static ChatPlayer From(PublicPlayerData record) =>
        new()
        {
            player_nr = record.player_nr,
            player_name = record.player_name,
            profile_picture_id = record.profile_picture_id,
            player_join_ts = record.player_join_ts,
            gen_rating_string = record.gen_rating_string,
            chat_enabled = record.chat_enabled,
            has_chat_ban = record.has_chat_ban,
            has_me_as_contact = record.has_me_as_contact,
            has_me_as_blocked = record.has_me_as_blocked,
            last_sync_ts = record.last_sync_ts,
        };
}
