namespace Quorvel.Model;

public sealed partial class GameData
{
    /// <summary>
    /// A game ends when every player has passed in a row and one of them once more, when at most one player is left,
    /// when the last round after an emptied rack has gone round, or when it was ended outright.
    /// </summary>
    private void DecideEnd(int passStreak)
    {
        int standing = 0;
        for (int slot = 0; slot < Math.Min(nplayers, Slots); slot++)
        {
            standing += resign_flags[slot] ? 0 : 1;
        }
        bool finished =
            passStreak >= nplayers + 1
            || nplayers < 1
            || standing <= 1
            || n_turns_in_last_round == nplayers
            || has_finished_flag == 1;
        if (finished)
        {
            has_finished_flag = 1;
            winner_index = Winner();
            current_turn_deadline_ts = last_update_ts;
        }
        pass_will_end_game = passStreak == nplayers || nplayers == 1;
    }

    /// <summary>The one slot with the highest score, a resigned slot counting 0; -1 for a tie.</summary>
    private int Winner()
    {
        int winner = -1;
        int best = int.MinValue;
        for (int slot = 0; slot < Math.Min(nplayers, Slots); slot++)
        {
            int count = resign_flags[slot] ? 0 : scores[slot];
            if (count > best)
            {
                (winner, best) = (slot, count);
            }
            else if (count == best)
            {
                winner = -1;
            }
        }
        return winner;
    }
}
