namespace Quorvel.Client;

/// <summary>
/// Fills the designer's board with a random layout tap by tap, so that the player watches it grow and every tap obeys
/// the rules. It can be stopped: the designer stops it before it saves, so that a half-drawn board is never kept.
/// </summary>
public static class BoardDrawing
{
    public const int MinTaps = 100;

    /// <summary>Seconds the whole drawing takes, shared among the target's taps.</summary>
    private const float DrawSeconds = 0.25f;

    /// <summary>Seconds a finished board is left to settle, its last squares fading in, before the buttons return.</summary>
    public const float SettleSeconds = 0.3f;

    /// <summary>The board's filling, drawn once: mostly 50 to 79 bonus squares, one time in five a sparse 8 to 39.</summary>
    public static int Target(Random random)
    {
        int target = random.Next(50, 80);
        const int sparseChance = 20;
        return random.Next(0, 100) < sparseChance ? random.Next(8, 40) : target;
    }

    /// <param name="wait">Waits the given seconds, at least a frame.</param>
    public static async Task Draw(
        BoardDesign design,
        Random random,
        Func<float, Task> wait,
        CancellationToken stop,
        int minTaps = MinTaps
    )
    {
        int target = Target(random);
        // With symmetry each tap lays up to four squares, so it goes four times as fast.
        float tapWait = DrawSeconds / target / (design.Symmetric ? 4 : 1);
        design.Clear();
        const int looseMargin = 8;
        for (int taps = 0; (design.BonusSquares < target || taps < minTaps) && !stop.IsCancellationRequested; taps++)
        {
            int row = random.Next(BoardLayoutString.Side);
            int col = random.Next(BoardLayoutString.Side);
            int type = design.BonusSquares < target + looseMargin ? random.Next(1, 5) : BoardRules.Plain;
            design.Tap(row, col, type);
            await wait(tapWait);
        }
    }
}
