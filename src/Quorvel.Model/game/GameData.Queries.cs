namespace Quorvel.Model;

public sealed partial class GameData
{
    /// <summary>The game's chat: its players and invited players, lowest number first, joined by "-".</summary>
    public string GetChatId() =>
        string.Join('-', player_nrs.Concat(invited_players).Where(nr => nr > 0).Order().Select(nr => Wire.Text(nr)));

    /// <summary>How far the game has come, from 0 to 1, by the tiles that are still to be played.</summary>
    public float GetGameProgress()
    {
        if (has_finished_flag == 1)
        {
            return 1;
        }
        if (tiles_in_game.Length == 0)
        {
            return 0;
        }
        string myRack = player_index >= 0 && player_index < racks.Length ? racks[player_index] : "";
        return 1 - (myRack.Length + tiles_in_bag.Length) / (float)tiles_in_game.Length;
    }

    /// <summary>Every seat of the game has its player.</summary>
    public bool IsFull() => Seats().All(slot => slot < player_nrs.Length && player_nrs[slot] > 0);

    /// <summary>Every player has answered the ready check of a clocked game.</summary>
    public bool EveryoneIsReady() => Seats().All(slot => slot < ready_check_flag.Length && ready_check_flag[slot] == 1);

    /// <summary>Whether one of the players was recruited by me, or recruited me.</summary>
    /// <param name="recruiterOf">A player's recruiter, or null when the player's record is not known here.</param>
    public bool IsRecruitGame(int myPlayerNr, int myRecruiterNr, Func<int, int?> recruiterOf) =>
        Seats()
            .Where(slot => slot < player_nrs.Length && player_nrs[slot] > 0)
            .Select(slot => player_nrs[slot])
            .Any(player =>
                recruiterOf(player) is int recruiter && (recruiter == myPlayerNr || player == myRecruiterNr)
            );

    private IEnumerable<int> Seats() => Enumerable.Range(0, Math.Clamp(nplayers, 0, Slots));
}
