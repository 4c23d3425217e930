namespace Quorvel.Model;

/// <summary>The logged-in player's own account record, as the server sends it. Its fields are the JSON keys.</summary>
public sealed class PlayerData
{
    public int player_nr;

    /// <summary>An account made without an address carries the server's no-address marker here.</summary>
    public string player_email = "";

    /// <summary>Empty until the profile set-up has run.</summary>
    public string player_name = "";

    /// <summary>Shorter than 3 characters means no picture.</summary>
    public string profile_picture_id = "";
    public int player_join_ts;
    public int last_active_ts;
    public int membership_level;
    public int number_of_likes;
    public int number_of_dislikes;

    // The own lists are changed in place by the chat and contacts pages, which keep no copy of their own.
    public List<int> friend_list = [];
    public List<int> block_list = [];
    public int[] blocked_by_list = [];
    public List<int> recent_opponents_list = [];

    /// <summary>The account's current login code, shown on the account page. Never logged.</summary>
    public string login_code = "";
    public string gen_rating_string = "";

    /// <summary>Kept for the server's record; the client does not use it.</summary>
    public int[] favorite_friends_list = [];
    public string board_colors_string = "";
    public bool has_chat_ban;
    public long chat_ban_end_ts;
    public bool chat_enabled = true;

    /// <summary>Negative: none known yet.</summary>
    public int most_common_dictionary;
    public int[] all_dictionaries = [];
    public List<int> cc_dictionaries = [];
    public List<string> FCM_tokens = [];
    public int recruiter_player_nr;
    public int tournament_ban_end_ts;
    public int next_tournament_ban_duration;
    public string name_history = "";
    public bool benabled;
    public int creps_given;
    public int creps_received;
    public string my_hemisphere = "";
    public string player_location = "";

    public bool CheatReporter() => creps_given > 1;

    public bool CheatReportee() => creps_received > 1;
}
