namespace Quorvel.Model;

/// <summary>Another player's public record. Its fields are the JSON keys.</summary>
public sealed class PublicPlayerData
{
    /// <summary>The name that marks a closed account, in any case.</summary>
    public const string DeactivatedName = "deactivated";

    public int player_nr = -1;
    public string player_name = "";
    public string profile_picture_id = "";
    public int player_join_ts;
    public int last_active_ts;
    public int membership_level;
    public int number_of_likes;
    public int number_of_dislikes;

    /// <summary>Set by the client when the copy arrived; the cache's age rule reads it.</summary>
    public int last_sync_ts;
    public string gen_rating_string = "";
    public bool chat_enabled;
    public bool has_chat_ban;
    public int recruiter_player_nr;
    public bool has_me_as_contact;
    public bool has_me_as_blocked;
    public int tournament_ban_end_ts;
    public int next_tournament_ban_duration;
    public string name_history = "";
    public int creps_given;
    public int creps_received;
    public string player_location = "";

    public bool CheatReporter() => creps_given > 1;

    public bool CheatReportee() => creps_received > 1;

    public bool IsDeactivated() => string.Equals(player_name, DeactivatedName, StringComparison.OrdinalIgnoreCase);
}
