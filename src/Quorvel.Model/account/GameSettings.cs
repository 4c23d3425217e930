namespace Quorvel.Model;

/// <summary>
/// The player's settings and the markers of notices already shown, kept in "/settings.dat" and mirrored at the server
/// as JSON in this field order. Fields that nothing reads are kept, since the server copy carries them.
/// </summary>
public sealed class GameSettings
{
    public int nplayers_choice = 1;
    public int gamespeed_choice_index = 1;
    public int boardsize_choice_index;
    public int last_review_request_TS;

    /// <summary>Nothing plays sounds; every load turns it off.</summary>
    public bool play_sounds = true;
    public bool show_milestone_popups = true;
    public bool confirm_moves;
    public bool hide_statistics;

    /// <summary>1 portrait, 2 landscape, 3 left to the window's shape.</summary>
    public int viewing_orientation = 3;
    public bool show_hints = true;
    public float[] normalSlotColor = [0.004f, 0.48f, 0.77f];
    public float[] dlSlotColor = [0.06f, 0.57f, 0.18f];
    public float[] tlSlotColor = [0f, 0.11f, 0.69f];
    public float[] dwSlotColor = [0.77f, 0.41f, 0f];
    public float[] twSlotColor = [0.69f, 0.08f, 0.09f];
    public int lastLowVolumeMessageTS;
    public bool new_feature_message_seen;
    public bool hide_next_board_button;
    public bool community_chat_enabled;
    public bool enable_swipes = true;
    public bool hide_faq;

    /// <summary>0 manual, 1 automatic when a tile is placed, 2 off.</summary>
    public int zoom_option;
    public bool larger_fonts;
    public bool show_ratings;
    public int selected_community_chat_dictionary = -1;
    public int last_seasonal_info_popup_ts;
    public int puzzle_dictionary;
    public int pucnt;
    public bool hide_puzzles;
    public bool hide_joinable_games;
    public bool confirm_hints;
    public LastNewGameConfiguration? last_new_game_configuration;
    public int sortOrderOwnTurn = 1;
    public int sortOrderOtherTurn = 1;
    public int leaderboardView;
    public List<int>? tournamentEndsSeen = [];
    public int lastTop2000InfoMessageShownTS;
    public int top2000_game_info_popup_cnt;

    /// <summary>1 small, 2 large.</summary>
    public int score_tooltip_size_choice = 2;
    public bool codeless_login = true;

    /// <summary>Four empty lists; the load puts a random board in its place.</summary>
    public string last_custom_board_string = "AAA";
    public bool hide_rare_word_popups;
    public bool board_without_bonus_explainer_shown;
    public bool consent_asked_for_admob;
    public bool asked_for_notification_permission;
    public bool show_contact_indicator;
    public bool disable_pass_button;
    public bool disable_resign_button;
    public bool install_referrer_checked;
    public int last_SWL_notification_TS;
    public bool hide_flags;

    /// <summary>Players numbered from here start without the contact marks in a game.</summary>
    public const int ContactIndicatorOffFromPlayerNr = 130_000;

    /// <summary>The markers that describe this device rather than the player: a copy from the server never sets them.</summary>
    public void ClearDeviceMarkers()
    {
        consent_asked_for_admob = false;
        asked_for_notification_permission = false;
        install_referrer_checked = false;
    }

    /// <summary>The five square colours, plain to triple word, in the board colour string's order.</summary>
    public float[][] SquareColors() => [normalSlotColor, dlSlotColor, tlSlotColor, dwSlotColor, twSlotColor];
}
