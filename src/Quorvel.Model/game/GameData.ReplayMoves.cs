namespace Quorvel.Model;

public sealed partial class GameData
{
    /// <summary>Emptying the rack when the bag is empty earns this; the first player to do it earns the extra too.</summary>
    public const int EmptyRackBonus = 10;
    public const int FirstEmptyRackExtra = 15;

    /// <summary>The tiles of a bingo, counted for my statistics whatever the size of the rack.</summary>
    public const int BingoTiles = 7;

    /// <summary>In a claimed victory the claimant is left with this, and everybody else gets <see cref="ClaimedVictoryPoints"/>.</summary>
    public const int ClaimantPoints = 1;
    public const int ClaimedVictoryPoints = 300;

    // A rack from the server is a handful of tiles; anything longer is worked on the heap.
    private const int MostTilesOnStack = 64;

    private void ReplayPlay(MoveData move)
    {
        int slot = move.player_index;
        string raw = move.raw_word;
        string display = move.display_word;
        int laid = 0;
        for (int at = 0; at < display.Length; at++)
        {
            int row = move.row + (move.RunsAlongRow ? 0 : at);
            int col = move.col + (move.RunsAlongRow ? at : 0);
            boardLetterMatrix[row, col] = char.ToUpperInvariant(raw[at]);
            boardDisplayLetterMatrix[row, col] = char.ToUpperInvariant(display[at]);
            if (char.IsUpper(display[at]))
            {
                laid++;
                n_blank_tiles_played[slot] += raw[at] == Blank ? 1 : 0;
            }
        }
        scores[slot] += move.points;
        n_tiles_in_bag -= move.tiles_in.Length;
        number_of_play_moves++;

        if (move.tiles_in.Length == 0 && laid == racks[slot].Length)
        {
            int bonus = is_last_round ? EmptyRackBonus : EmptyRackBonus + FirstEmptyRackExtra;
            scores[slot] += bonus;
            empty_rack_bonus[slot] += bonus;
            is_last_round = true;
        }

        racks[slot] = RefillRack(racks[slot], move);
        if (laid == BingoTiles && slot == player_index)
        {
            my_number_of_bingos++;
        }
    }

    /// <summary>Each laid tile leaves the rack, and a drawn tile takes its place while any are left.</summary>
    private static string RefillRack(string rack, MoveData move)
    {
        Span<char> tiles = rack.Length <= MostTilesOnStack ? stackalloc char[rack.Length] : new char[rack.Length];
        rack.CopyTo(tiles);
        int length = rack.Length;
        int drawn = 0;
        for (int at = 0; at < move.display_word.Length; at++)
        {
            if (!char.IsUpper(move.display_word[at]))
            {
                continue;
            }
            int place = tiles[..length].IndexOf(move.raw_word[at]);
            if (place < 0)
            {
                continue;
            }
            if (drawn < move.tiles_in.Length)
            {
                tiles[place] = move.tiles_in[drawn++];
            }
            else
            {
                tiles[(place + 1)..length].CopyTo(tiles[place..]);
                length--;
            }
        }
        return new string(tiles[..length]);
    }

    /// <returns>False when the returned and drawn tiles are not as many, which leaves the rack as it was.</returns>
    private bool ReplaySwap(MoveData move)
    {
        int slot = move.player_index;
        if (move.tiles_out.Length != move.tiles_in.Length)
        {
            return false;
        }
        string rack = racks[slot];
        Span<char> tiles = rack.Length <= MostTilesOnStack ? stackalloc char[rack.Length] : new char[rack.Length];
        Span<bool> taken = rack.Length <= MostTilesOnStack ? stackalloc bool[rack.Length] : new bool[rack.Length];
        rack.CopyTo(tiles);
        for (int pair = 0; pair < move.tiles_out.Length; pair++)
        {
            for (int place = 0; place < tiles.Length; place++)
            {
                if (!taken[place] && tiles[place] == move.tiles_out[pair])
                {
                    tiles[place] = move.tiles_in[pair];
                    taken[place] = true;
                    break;
                }
            }
        }
        racks[slot] = new string(tiles);
        return true;
    }

    private void ReplayClaimedVictory(int claimant)
    {
        for (int slot = 0; slot < Math.Min(nplayers, Slots); slot++)
        {
            scores[slot] = ClaimedVictoryPoints;
        }
        scores[claimant] = ClaimantPoints;
        has_finished_flag = 1;
    }

    /// <summary>The tiles on the board, row by row.</summary>
    private string BoardTiles()
    {
        var tiles = new System.Text.StringBuilder();
        foreach (char tile in boardLetterMatrix)
        {
            if (tile != EmptySquare)
            {
                tiles.Append(tile);
            }
        }
        return tiles.ToString();
    }
}
