namespace Quorvel.Server;

/// <summary>What one seat did in one finished game, read from its moves.</summary>
public sealed class SeatTally
{
    public int Slot { get; init; }
    public int PlayerNr { get; init; }
    public int FinalScore { get; set; }

    /// <summary>1 for first; players level on the count share the place, and a resigned player counts nothing.</summary>
    public int Place { get; set; }
    public bool Won { get; set; }
    public bool Tied { get; set; }
    public bool Resigned { get; set; }

    /// <summary>Points ahead of the best of the others; only a sole winner is ahead.</summary>
    public int Lead { get; set; }
    public int[] PlaysByTiles { get; } = new int[PlayerStatistics.RackTiles];
    public int Bingos { get; set; }
    public int TilesSwapped { get; set; }
    public int Swaps { get; set; }
    public int Passes { get; set; }
    public int Timeouts { get; set; }
    public int MovePoints { get; set; }
    public int TurnTime { get; set; }
    public int BestMove { get; set; }
    public int BestMoveNr { get; set; }
    public int BestSingleTileMove { get; set; }
    public int BestBingo { get; set; }
    public string BestBingoWord { get; set; } = "";
    public int BestBingoMoveNr { get; set; }
    public string LongestWord { get; set; } = "";
    public bool UsedBlank { get; set; }
    public bool FinishedWithBingo { get; set; }
    public bool TwoBingosInARow { get; set; }
    public bool TwoDoubleWords { get; set; }
    public bool ThreeDoubleWords { get; set; }
    public bool TwoTripleWords { get; set; }
}
