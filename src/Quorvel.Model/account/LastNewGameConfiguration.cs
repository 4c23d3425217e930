namespace Quorvel.Model;

/// <summary>The new-game wizard's last choices. A new one is empty; the settings load gives it its first values.</summary>
public sealed class LastNewGameConfiguration
{
    public int dictionary_nr;
    public int nr_of_players;
    public int gamespeed_idx;
    public int boardtype_idx;
    public bool longword_bonus_choice;
    public bool first_time;
    public bool automatic_invite_switch;
    public bool manual_invite_switch;

    /// <summary>What a player who never made a game starts with.</summary>
    public static LastNewGameConfiguration FirstChoices() =>
        new()
        {
            dictionary_nr = -1,
            nr_of_players = 2,
            gamespeed_idx = 3,
            boardtype_idx = 1,
            longword_bonus_choice = true,
            first_time = true,
            automatic_invite_switch = true,
            manual_invite_switch = true,
        };
}
