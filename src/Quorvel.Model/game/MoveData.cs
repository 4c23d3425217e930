namespace Quorvel.Model;

/// <summary>One move of a game's move string.</summary>
public sealed class MoveData
{
    public int move_nr;
    public MoveAction action;

    /// <summary>The slot that moved; 0 for a ready check, which is everybody's.</summary>
    public int player_index;

    /// <summary>'H' when the word runs along its row; anything else runs down its column.</summary>
    public char dir;
    public int row;
    public int col;

    /// <summary>The word's tiles, a blank as <see cref="GameData.Blank"/>; upper case marks the tiles laid.</summary>
    public string raw_word = "";

    /// <summary>The word as the board shows it, a blank as its letter.</summary>
    public string display_word = "";
    public int points;
    public string tiles_out = "";
    public string tiles_in = "";
    public int turn_time;
    public int[] ready_check_flags = new int[GameData.Slots];
    public long ts;

    public bool RunsAlongRow => dir == 'H';
}
