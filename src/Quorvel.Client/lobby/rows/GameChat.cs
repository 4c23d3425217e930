namespace Quorvel.Client;

/// <summary>What a row asks of the chat and the tournaments.</summary>
public static class GameChat
{
    /// <summary>
    /// The unread messages of the game's chat for its badge: 0 when there are none or chat is off for me, and 1 when
    /// the chat says there are some but holds no count.
    /// </summary>
    public static int UnreadCount(GameData game)
    {
        if (!PlayerDataManager.Instance.myPlayerData.chat_enabled || !ChatDataManager.Exists())
            return 0;
        ChatDataManager chat = ChatDataManager.Instance;
        string chatId = ChatIds.PlayerNrsToChatId(game.player_nrs, game.invited_players);
        if (!chat.HasUnreadMessages(chatId))
            return 0;
        return chat.Find(chatId) is { } room ? Math.Max(room.n_unread, 1) : 1;
    }

    /// <summary>The tournament's name as the store holds it.</summary>
    public static string TournamentName(int tournamentNr)
    {
        return TournamentDataManager.Exists() ? TournamentDataManager.Instance.GetTournamentName(tournamentNr) : "";
    }
}
