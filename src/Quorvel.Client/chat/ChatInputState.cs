namespace Quorvel.Client;

/// <summary>Whether the player may type in a room, and else the notice that says why.</summary>
public static class ChatInputState
{
    /// <param name="others">The public records of the room's other players that are known.</param>
    /// <returns>Null when typing is allowed; else the notice.</returns>
    public static string? DisabledNotice(
        string chatId,
        ChatPlayers me,
        ChatAccounts accounts,
        IReadOnlyList<ChatPlayer> others,
        LanguageManager lm
    )
    {
        bool withSupport = ChatIds.PlayerNrs(chatId).Contains(accounts.GeneralSupportPlayerNr);
        bool group = ChatIds.IsGroupRoom(chatId) || ChatIds.PlayerNrs(chatId).Count > 4;
        bool iBlockedOther = !group && others.All(o => me.block_list.Contains(o.player_nr));
        bool otherIsContact = !group && others.All(o => me.friend_list.Contains(o.player_nr));
        bool otherBlockedMe = !group && others.All(o => o.has_me_as_blocked);
        bool otherHasMeAsContact = !group && others.All(o => o.has_me_as_contact);

        if (me.has_chat_ban && !withSupport)
            return lm.ChatBanOverlayMessage(me.chat_ban_end_ts);
        if (!me.chat_enabled && !otherIsContact && !withSupport && !ChatIds.IsCommunity(chatId))
            return lm.ChatDisabledByMyselfOverlayMessage();
        ChatPlayer? other = others.Count > 0 ? others[^1] : null;
        if (other is null || accounts.IsSupportChat(chatId) || ChatIds.PlayerNrs(chatId).Count != 2)
            return null;
        if (other.has_chat_ban)
            return lm.ChatDisabledNeutralMessage();
        if (iBlockedOther)
            return lm.ChatDisabledBecauseIBlockedOtherPlayer(RichText.Escape(other.player_name));
        if (!other.chat_enabled && !otherHasMeAsContact)
            return lm.ChatDisabledNeutralMessage();
        return otherBlockedMe ? lm.ChatDisabledNeutralMessage() : null;
    }
}
