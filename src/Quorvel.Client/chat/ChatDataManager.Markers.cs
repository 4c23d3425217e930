namespace Quorvel.Client;

/// <summary>What the bottom bar's dots ask of chat.</summary>
public sealed partial class ChatDataManager
{
    /// <summary>The followed community chat has messages the player has not seen.</summary>
    public bool CommunityChatUnread() =>
        players.community_chat_enabled && players.cc_dictionaries.Count > 0 && HasUnreadMessages(GetCommunityChatId());

    /// <summary>A two-player chat with a contact has unread messages.</summary>
    public bool ContactChatUnread() =>
        players.friend_list.Any(nr => HasUnreadMessages(ChatIds.PlayerNrsToChatId(MyPlayerNr, nr)));

    /// <summary>
    /// The chat of an active game has unread messages. A tournament game yet to begin does not count: its chat is
    /// the two players' own, which the contacts button already speaks of.
    /// </summary>
    public bool GameChatUnread() =>
        GameDataManager.Exists()
        && GameDataManager.Instance.activeGames.Any(game =>
            (game.tournament_nr <= 0 || game.game_start_ts <= Now)
            && game.GetChatId() is { Length: > 0 } id
            && HasUnreadMessages(id)
        );
}
