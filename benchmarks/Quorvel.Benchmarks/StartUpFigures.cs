using System.Diagnostics;

namespace Quorvel.Benchmarks;

/// <summary>
/// Start-up of the bare window, the game as built and the game compiled ahead of time, taken in turns so that the
/// machine's other work falls on all three alike.
/// </summary>
internal static class StartUpFigures
{
    private const int Rounds = 5;

    /// <param name="ready">The game compiled ahead of time, or null where it could not be made.</param>
    public static async Task<List<(string, string, string, bool)>> Rows(
        ProcessStartInfo bare,
        ProcessStartInfo built,
        ProcessStartInfo? ready,
        string readyFile
    )
    {
        List<double> floor = [],
            game = [],
            early = [];
        for (int round = 0; round < Rounds; round++)
        {
            floor.Add(await ProcessProbe.StartSeconds(bare, readyFile));
            game.Add(await ProcessProbe.StartSeconds(built, readyFile));
            if (ready is not null)
                early.Add(await ProcessProbe.StartSeconds(ready, readyFile));
        }
        Spread bareStart = Spread.Of(floor);
        double target = 2 * bareStart.Median;
        var rows = new List<(string, string, string, bool)>
        {
            ($"bare window: start-up, {Rounds} runs", bareStart.Show("0.00") + " s", "(floor)", true),
            Row("app: start-up to the login screen", Spread.Of(game), target),
        };
        rows.Add(
            ready is null
                ? ("app, ahead of time: start-up", "not made", "(ReadyToRun could not be compiled)", false)
                : Row("app, ahead of time: start-up", Spread.Of(early), target)
        );
        return rows;
    }

    private static (string, string, string, bool) Row(string figure, Spread start, double target) =>
        (figure, start.Show("0.00") + " s", $"<= {target:0.00} s (2 x floor)", start.Median <= target);
}
