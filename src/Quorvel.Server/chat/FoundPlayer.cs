namespace Quorvel.Server;

/// <summary>Another player's public record, as the contacts page and the selector read it: nothing private.</summary>
public sealed class FoundPlayer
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

    /// <param name="viewerNr">Whose contact and block the flags tell of.</param>
    public static FoundPlayer? Of(Db db, int playerNr, int viewerNr, long now)
    {
        var row = db.QueryFirstOrDefault<(int Nr, string Name, long Created)>(
            "SELECT player_nr, name, created_ts FROM players WHERE player_nr = @playerNr",
            new { playerNr }
        );
        if (row.Nr == 0)
            return null;
        // The picture and the chat switch are the account's public record's.
        PublicPlayerData? record = Accounts.ByNr(db, row.Nr) is { } account ? PlayerRecords.Public(db, account) : null;
        return new FoundPlayer
        {
            player_nr = row.Nr,
            player_name = row.Name,
            player_join_ts = row.Created,
            gen_rating_string = RatingStrings.Of(db, row.Nr),
            profile_picture_id = record?.profile_picture_id ?? "",
            chat_enabled = record?.chat_enabled ?? true,
            has_chat_ban = ChatLists.ChatBanEnd(db, row.Nr, now) is not null,
            has_me_as_contact = ChatLists.IsContact(db, row.Nr, viewerNr),
            has_me_as_blocked = ChatLists.HasBlocked(db, row.Nr, viewerNr),
        };
    }
}
