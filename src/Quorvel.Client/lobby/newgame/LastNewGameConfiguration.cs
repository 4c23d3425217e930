namespace Quorvel.Client;

/// <summary>The new-game wizard's choices as the player last confirmed them on its summary.</summary>
public sealed class LastNewGameConfiguration
{
    /// <summary>-1 until a dictionary was first confirmed; the wizard then starts at the dictionary.</summary>
    public int dictionary_nr = -1;
    public int nr_of_players = 2;

    /// <summary>1 to 6 into the times per move; 3 is 24 hours.</summary>
    public int gamespeed_idx = 3;

    /// <summary>1 standard, 2 random, 3 custom.</summary>
    public int boardtype_idx = 1;
    public bool longword_bonus_choice = true;

    /// <summary>Set until the summary was first reached: the wizard leads step by step.</summary>
    public bool first_time = true;
    public bool automatic_invite_switch = true;
    public bool manual_invite_switch = true;
}
