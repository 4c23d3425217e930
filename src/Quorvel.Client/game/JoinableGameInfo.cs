namespace Quorvel.Client;

/// <summary>An open game of another player that I may join. The fields are the keys of the server's JSON.</summary>
public sealed class JoinableGameInfo
{
    public int game_nr;
    public int creation_ts;
    public string game_type = "";

    /// <summary>The rating the game is matched on; after sorting, the same for all games of one host.</summary>
    public int reference_rating;

    /// <summary>The players in the game; the first is the host.</summary>
    public int[] player_nrs = [];
    public int host_reputation;

    // Read from the game type.
    public int dictionary_nr;
    public int nr_of_players;
    public int game_speed;
    public int time_per_move;
    public bool longword_bonus;

    public string player_names = "";

    // The window of ratings that may join.
    public int rating_min;
    public int rating_max;

    public int cheat_reportee_count;
    public int cheat_reporter_count;

    /// <summary>Widens the rating window by two points a unit.</summary>
    public int game_age;

    /// <summary>The players the host has blocked, joined by ",".</summary>
    public string block_list = "";

    public int Host => player_nrs.Length > 0 ? player_nrs[0] : 0;

    /// <summary>Fills the fields that the game type implies; false when it names no kind of game.</summary>
    public bool ReadGameType()
    {
        if (!GameType.TryParse(game_type, out GameType type))
            return false;
        dictionary_nr = type.Dictionary;
        nr_of_players = type.Players;
        game_speed = type.Speed;
        longword_bonus = type.LongWord;
        return true;
    }
}
