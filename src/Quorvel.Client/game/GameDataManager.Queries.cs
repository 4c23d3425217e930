namespace Quorvel.Client;

/// <summary>The small questions that the screens ask of the store. None of them changes anything.</summary>
public sealed partial class GameDataManager
{
    /// <summary>A resigned player counts below any score when the winner is decided.</summary>
    private const int ResignedValue = -1;

    /// <summary>Clocked games are those of fewer seconds a move.</summary>
    private const int ClockedCountBelowSeconds = 500;

    /// <summary>A clocked game counts as one being set up for this long after its creation.</summary>
    private const int ClockedCountMaxAge = 600;

    /// <summary>Seats with no player yet, invited or not.</summary>
    public static int NumberOfOpenSpots(GameData gd) => Seats(gd).Count(slot => At(gd.player_nrs, slot) == 0);

    /// <summary>Seats that anyone may take: no player and no invitation.</summary>
    public static List<int> GetListOfOpenSpots(GameData gd) =>
        [.. Seats(gd).Where(slot => At(gd.player_nrs, slot) == 0 && At(gd.invited_players, slot) == 0)];

    public static int NumberOfOpenInvitations(GameData gd) => Seats(gd).Count(slot => At(gd.invited_players, slot) > 0);

    /// <summary>Running full games in which someone has scored.</summary>
    public int CountNumberOfOngoingGames() =>
        activeGames.Count(game => game.has_finished_flag == 0 && game.IsFull() && game.scores.Sum() > 0);

    public int CountNumberOfMyTurnGames()
    {
        int now = Now;
        return activeGames.Count(game =>
            game.has_finished_flag == 0 && game.game_start_ts <= now && game.turn_index == game.player_index
        );
    }

    /// <summary>Clocked games still being set up or played.</summary>
    public int CountNumberOfClockedGames()
    {
        int now = Now;
        return activeGames.Count(game =>
            game.has_finished_flag == 0
            && game.time_per_move < ClockedCountBelowSeconds
            && now - game.creation_date_ts < ClockedCountMaxAge
            && !game.is_terminated_clocked_game
        );
    }

    /// <summary>The one seat with the highest score, a resigned player below every score; -1 for a tie or a running game.</summary>
    public static int GetWinnerIndex(GameData gd)
    {
        if (gd.has_finished_flag != 1)
            return -1;
        int best = ResignedValue;
        int winner = -1;
        foreach (int slot in Seats(gd))
        {
            int value = At(gd.resign_flags, slot) ? ResignedValue : At(gd.scores, slot);
            if (value > best)
                (best, winner) = (value, slot);
            else if (value == best)
                winner = -1;
        }
        return winner;
    }

    /// <summary>The winner's name; empty for no winner, or one whose record is not loaded.</summary>
    public static string GetWinnerName(GameData gd)
    {
        int winner = GetWinnerIndex(gd);
        return winner < 0 ? "" : PlayerDataManager.Instance.GetPlayerData(At(gd.player_nrs, winner))?.player_name ?? "";
    }

    private static IEnumerable<int> Seats(GameData gd) =>
        Enumerable.Range(0, Math.Clamp(gd.nplayers, 0, GameData.Slots));

    /// <summary>A seat's entry of a per-seat array; the default for a seat the array does not reach.</summary>
    private static T At<T>(T[] values, int slot) => slot >= 0 && slot < values.Length ? values[slot] : default!;
}
