using System.Diagnostics;

namespace Quorvel.Benchmarks;

/// <summary>
/// The chat page's rows: its window is started apart, a few times since each run's first opening is the figure that
/// matters, and tells its figures by a file.
/// </summary>
internal static class ChatFigures
{
    private const double OpenTargetMs = 150;
    private const double FramesTarget = 60;
    private const int Runs = 3;
    private const int FigureCount = 6;

    // A pass counts as smooth when it keeps within this share of the display's frames.
    private const double SmoothShare = 0.95;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <param name="self">The benchmark program to start the page from: as built, or compiled ahead of time.</param>
    /// <param name="kind">What sets these rows apart from the others, for their names.</param>
    public static async Task<List<(string, string, string, bool)>> Rows(string self, string kind, string work)
    {
        var runs = new List<double[]>();
        for (int run = 0; run < Runs; run++)
        {
            string[] words = await RunOnce(self, work);
            double[] figures =
            [
                .. words.Select(word =>
                    double.TryParse(word, CultureInfo.InvariantCulture, out double f) ? f : double.NaN
                ),
            ];
            if (figures.Length != FigureCount || figures.Any(double.IsNaN))
                return
                [
                    (
                        $"chat{kind}: room of {ChatPageBench.RoomSize}",
                        words.Length > 0 ? string.Join(' ', words) : "no figures",
                        "",
                        false
                    ),
                ];
            runs.Add(figures);
        }
        Spread Of(int figure) => Spread.Of([.. runs.Select(r => r[figure])]);
        (Spread first, Spread again, Spread view, Spread fps, Spread worst, Spread list) = (
            Of(0),
            Of(1),
            Of(2),
            Of(3),
            Of(4),
            Of(5)
        );
        return
        [
            (
                $"chat{kind}: first opening of a room of {ChatPageBench.RoomSize}",
                first.Show("0") + " ms",
                $"<= {OpenTargetMs:0} ms ({Runs} runs)",
                first.Median <= OpenTargetMs
            ),
            (
                $"chat{kind}: opening it again",
                again.Show("0") + " ms",
                $"<= {OpenTargetMs:0} ms",
                again.Median <= OpenTargetMs
            ),
            (
                $"chat{kind}: making the page's view",
                view.Show("0.0") + " ms",
                "(part of the first opening; made after start-up)",
                true
            ),
            ($"chat{kind}: building the first list", list.Show("0.0") + " ms", "(part of the first opening)", true),
            (
                $"chat{kind}: scrolling {ChatPageBench.RoomSize} messages",
                $"{fps.Show("0.0")} fps, worst {worst.High:0} ms",
                $">= {FramesTarget:0} fps",
                fps.Median >= FramesTarget * SmoothShare
            ),
        ];
    }

    private static async Task<string[]> RunOnce(string self, string work)
    {
        string result = Path.Join(work, "chat-page");
        File.Delete(result);
        var start = new ProcessStartInfo("dotnet") { ArgumentList = { self, "chat-page", result } };
        using Process window = Process.Start(start) ?? throw new InvalidOperationException("No chat window.");
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await window.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            window.Kill(entireProcessTree: true);
        }
        return File.Exists(result) ? File.ReadAllText(result).Split(' ') : [];
    }
}
