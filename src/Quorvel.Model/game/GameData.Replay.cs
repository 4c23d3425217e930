namespace Quorvel.Model;

public sealed partial class GameData
{
    /// <summary>Replay all of the moves, however many there are.</summary>
    public const int AllMoves = 10000;

    /// <summary>The mark in <see cref="rating_changes"/> of a clocked game that the server ended before it began.</summary>
    public const int TerminatedMark = -1234;

    private const string UnpairedSwap = "!!! WARNING: Number of tiles in/out do not match up!";

    /// <summary>
    /// Rebuilds board, racks, scores, turn and the end of the game from the move string, as they stood after the first
    /// <paramref name="moveNr"/> moves. Can run any number of times.
    /// </summary>
    /// <param name="myPlayerNr">The player whose moves and bingos are counted as mine.</param>
    /// <returns>The moves that could not be read or applied; they were left out. Empty for a sound move string.</returns>
    public IReadOnlyList<MoveFault> ProcessMoves(int moveNr, int myPlayerNr)
    {
        ResetReplayState();
        ParsedMoves parsed = MoveStringParser.Parse(moves, move_timestamps, game_start_ts, board_size);
        List<MoveData> played = parsed.Moves;
        max_turn_number = played.Count;
        boardLetterMatrix = EmptyBoard(board_size);
        boardDisplayLetterMatrix = EmptyBoard(board_size);
        // A game that this device ended after a failed ready check stays ended, whether or not the server has marked it.
        is_terminated_clocked_game = is_terminated_clocked_game || rating_changes.Contains(TerminatedMark);
        if (is_terminated_clocked_game)
        {
            has_finished_flag = 1;
            player_has_seen_finish = true;
        }

        List<MoveFault>? faults = null;
        int passStreak = 0;
        int replayed = Math.Min(Math.Max(moveNr, 0), played.Count);
        for (int at = 0; at < replayed; at++)
        {
            MoveData move = played[at];
            if (!ReplayMove(move, myPlayerNr, ref passStreak))
            {
                (faults ??= [.. parsed.Faults]).Add(new MoveFault(move.move_nr, MoveText.Write(move), UnpairedSwap));
            }
        }

        RemoveFromTilebag(racks[Math.Clamp(player_index, 0, Slots - 1)], BoardTiles());
        DecideEnd(passStreak);
        return faults ?? parsed.Faults;
    }

    private void ResetReplayState()
    {
        my_number_of_bingos = 0;
        my_number_of_previous_turns = 0;
        has_finished_flag = 0;
        n_turns_in_last_round = 0;
        number_of_play_moves = 0;
        is_last_round = false;
        total_game_time = last_update_ts - game_start_ts;
        has_played_last_turn = new bool[Slots];
        free_swap_used = new bool[Slots];
        n_blank_tiles_played = new int[Slots];
        resign_flags = new bool[Slots];
        timeout_flags = new bool[Slots];
        empty_rack_bonus = new int[Slots];
        ready_check_flag = new int[Slots];
        timeout_count = new int[Slots];
        scores = new int[Slots];
        racks = ["", "", "", ""];
        for (int slot = 0; slot < Math.Min(nplayers, Slots); slot++)
        {
            racks[slot] = slot < racks_at_start.Length ? racks_at_start[slot] ?? "" : "";
        }
        tiles_in_game ??= "";
        if (tiles_in_game.Length > 0)
        {
            tiles_in_bag = tiles_in_game;
        }
        turn_index = first_turn_index;
        n_tiles_in_bag = tiles_in_bag.Length - nplayers * rack_size;
    }

    /// <returns>False when the move was a swap whose tiles did not pair up; its turn still counts.</returns>
    private bool ReplayMove(MoveData move, int myPlayerNr, ref int passStreak)
    {
        int slot = move.player_index;
        bool applied = true;
        bool freeSwap = false;
        if (slot < player_nrs.Length && player_nrs[slot] == myPlayerNr)
        {
            my_number_of_previous_turns++;
        }
        switch (move.action)
        {
            case MoveAction.Play:
                ReplayPlay(move);
                break;
            case MoveAction.Swap:
                applied = ReplaySwap(move);
                freeSwap = !free_swap_used[slot];
                free_swap_used[slot] = true;
                break;
            case MoveAction.Resign:
                resign_flags[slot] = true;
                break;
            case MoveAction.ReadyCheck:
                move.ready_check_flags.CopyTo(ready_check_flag, 0);
                break;
            case MoveAction.ClaimedVictory:
                ReplayClaimedVictory(slot);
                break;
        }
        passStreak = move.action switch
        {
            MoveAction.Pass or MoveAction.Timeout => passStreak + 1,
            MoveAction.Resign => passStreak,
            _ => 0,
        };
        timeout_flags[slot] = move.action == MoveAction.Timeout;
        if (move.action == MoveAction.Timeout)
        {
            timeout_count[slot]++;
        }
        // Every player's first swap is free and keeps the turn; a resigned player's turns are still written.
        if (!freeSwap && move.action != MoveAction.Resign && nplayers > 0)
        {
            turn_index = (turn_index + 1) % nplayers;
        }
        if (is_last_round && move.action != MoveAction.Resign)
        {
            n_turns_in_last_round++;
            has_played_last_turn[slot] = true;
        }
        last_turn_was_a_timeout = move.action == MoveAction.Timeout;
        last_turn_was_a_resign = move.action == MoveAction.Resign;
        return applied;
    }
}
