namespace Quorvel.Client;

/// <summary>What a row asks of the chat and the tournaments.</summary>
public static class GameChat
{
    /// <summary>The unread messages of the game's chat, 0 when chat is off for me; 1 when the room is not held.</summary>
    public static int UnreadCount(GameData game)
    {
        if (!PlayerDataManager.Instance.myPlayerData.chat_enabled)
            return 0;
        // TODO(chat): ChatDataManager.HasUnreadMessages(ChatDataManager.PlayerNrsToChatId(player_nrs, invited_players))
        // and the room's n_unread.
        _ = game;
        return 0;
    }

    /// <summary>The tournament's name as the store holds it.</summary>
    public static string TournamentName(int tournamentNr)
    {
        // TODO(tournaments): TournamentDataManager.GetTournamentName(tournamentNr).
        _ = tournamentNr;
        return "";
    }
}
