namespace Quorvel.Model;

/// <summary>The results between two players, the lower number first. Its fields are the JSON keys.</summary>
public sealed class HeadToHeadData
{
    public int[] player_nrs = [];

    /// <summary>Per entry of <see cref="player_nrs"/>: the games between them that this player finished first.</summary>
    public int[] n_first = [];
    public int[] n_second = [];
    public int[] n_third = [];
    public int[] n_fourth = [];

    /// <summary>Unix time of their first game together; 0 when they have played none.</summary>
    public long creation_ts;
    public string scores_string = "";
}
