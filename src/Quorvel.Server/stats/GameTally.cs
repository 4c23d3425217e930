/*
 * Turns a finished game's move list into one tally per seated player, which GameCounting then adds
 * to the lasting statistics. Of builds the seats from the final game data, runs through the moves
 * in order to fill in the totals, and ranks the seats last. The order of moves matters, because
 * bingos in a row are tracked from one play to the next.
 */
namespace Quorvel.Server;

/// <summary>Reads a finished game, move by move, into what each seated player did in it.</summary>
public static class GameTally
{
    public static IReadOnlyList<SeatTally> Of(StoredGame game, GameData data, IReadOnlyCollection<int> winnerNrs)
    {
        // Open seats are left out, so a place in this array can differ from the slot: with slots 0
        // and 2 taken, slot 2 sits at index 1. Later lookups therefore compare Slot.
        SeatTally[] seats =
        [
            .. Enumerable
                .Range(0, game.NPlayers)
                .Where(slot => game.PlayerNrs[slot] != StoredGame.OpenSeat)
                .Select(slot => new SeatTally
                {
                    Slot = slot,
                    PlayerNr = game.PlayerNrs[slot],
                    FinalScore = data.scores[slot],
                    Resigned = data.resign_flags[slot],
                    UsedBlank = data.n_blank_tiles_played[slot] > 0,
                }),
        ];
        HashSet<int> dw = [.. Wire.Ints(data.dw_slots)];
        HashSet<int> tw = [.. Wire.Ints(data.tw_slots)];
        List<MoveData> moves = data.GetMovesAsMoveDataArray();
        // Indexed by slot, not by position in seats.
        var lastPlayWasBingo = new bool[GameData.Slots];
        foreach (MoveData move in moves)
            if (seats.FirstOrDefault(seat => seat.Slot == move.player_index) is { } seat)
                Count(seat, move, data.board_size, dw, tw, lastPlayWasBingo);
        // The last play must also be the last move of all, so a pass, swap or timeout after it
        // means the game was not finished with a bingo.
        MoveData? last = moves.LastOrDefault(move => move.action == MoveAction.Play);
        if (last is not null && moves[^1] == last && Laid(last) == GameData.BingoTiles)
            seats.First(seat => seat.Slot == last.player_index).FinishedWithBingo = true;
        Rank(seats, winnerNrs);
        return seats;
    }

    private static void Count(SeatTally seat, MoveData move, int size, HashSet<int> dw, HashSet<int> tw, bool[] bingo)
    {
        seat.TurnTime += move.turn_time;
        switch (move.action)
        {
            case MoveAction.Play:
                int laid = Laid(move);
                // Three tiles count at index 2; the clamp puts a count outside 1 to RackTiles into
                // the nearest end instead of past the array.
                seat.PlaysByTiles[Math.Clamp(laid, 1, PlayerStatistics.RackTiles) - 1]++;
                seat.MovePoints += move.points;
                // Strictly greater, so the earliest of equal moves keeps its number.
                if (move.points > seat.BestMove)
                    (seat.BestMove, seat.BestMoveNr) = (move.points, move.move_nr);
                if (laid == 1)
                    seat.BestSingleTileMove = Math.Max(seat.BestSingleTileMove, move.points);
                string word = move.display_word.ToUpperInvariant();
                if (word.Length > seat.LongestWord.Length)
                    seat.LongestWord = word;
                bool isBingo = laid == GameData.BingoTiles;
                if (isBingo)
                {
                    seat.Bingos++;
                    // Reads the player's previous play, so it must come before the flag is
                    // overwritten below. Swaps, passes and timeouts leave the flag alone: bingo,
                    // swap, bingo still counts as two in a row.
                    seat.TwoBingosInARow |= bingo[seat.Slot];
                    if (move.points > seat.BestBingo)
                        (seat.BestBingo, seat.BestBingoWord, seat.BestBingoMoveNr) = (move.points, word, move.move_nr);
                }
                bingo[seat.Slot] = isBingo;
                // Only squares covered by this play count; a bonus square under a tile laid
                // earlier does not.
                int[] squares = [.. NewSquares(move, size)];
                int doubles = squares.Count(dw.Contains);
                seat.TwoDoubleWords |= doubles >= 2;
                seat.ThreeDoubleWords |= doubles >= 3;
                seat.TwoTripleWords |= squares.Count(tw.Contains) >= 2;
                break;
            case MoveAction.Swap:
                seat.Swaps++;
                seat.TilesSwapped += move.tiles_out.Length;
                break;
            case MoveAction.Pass:
                seat.Passes++;
                break;
            case MoveAction.Timeout:
                seat.Timeouts++;
                break;
        }
    }

    /// <summary>The tiles a play laid: upper case in its word, as the move string writes it.</summary>
    private static int Laid(MoveData move) => move.display_word.Count(char.IsUpper);

    /// <summary>
    /// Yields row * size + column for each laid tile, the numbering dw and tw are matched against.
    /// On a board of size 15, "CaT" along row 7 from column 3 gives 108 and 110, as the lower-case
    /// letter was already there.
    /// </summary>
    private static IEnumerable<int> NewSquares(MoveData move, int size)
    {
        for (int at = 0; at < move.display_word.Length; at++)
            if (char.IsUpper(move.display_word[at]))
                yield return (move.row + (move.RunsAlongRow ? 0 : at)) * size + move.col + (move.RunsAlongRow ? at : 0);
    }

    private static void Rank(SeatTally[] seats, IReadOnlyCollection<int> winnerNrs)
    {
        // A resigned player ranks below every score, even a nil one.
        int Counted(SeatTally seat) => seat.Resigned ? GameEnd.ResignedCount : seat.FinalScore;
        foreach (SeatTally seat in seats)
        {
            // Equal scores share a place: 300, 300 and 250 rank 1, 1 and 3.
            seat.Place = 1 + seats.Count(other => Counted(other) > Counted(seat));
            // Winning and tying follow the winner list, not the place; with an empty list nobody
            // has either.
            seat.Won = winnerNrs.Count == 1 && winnerNrs.Contains(seat.PlayerNr);
            seat.Tied = winnerNrs.Count > 1 && winnerNrs.Contains(seat.PlayerNr);
            // The floor of 0 keeps a resigned opponent's count from widening the lead: 320 against
            // a resignation leads by 320, against 280 by 40.
            int bestOther = seats
                .Where(other => other != seat)
                .Select(other => Math.Max(0, Counted(other)))
                .DefaultIfEmpty(0)
                .Max();
            seat.Lead = seat.Won ? Counted(seat) - bestOther : 0;
        }
    }
}
