using System.Diagnostics;

namespace Quorvel.Benchmarks;

/// <summary>The chat page's rows: its window is started apart, and tells its figures by a file.</summary>
internal static class ChatFigures
{
    private const double OpenTargetMs = 150;
    private const double FramesTarget = 60;

    // A pass counts as smooth when it keeps within this share of the display's frames.
    private const double SmoothShare = 0.95;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static async Task<List<(string, string, string, bool)>> Rows(string self, string work)
    {
        string result = Path.Join(work, "chat-page");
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
        string[] words = File.Exists(result) ? File.ReadAllText(result).Split(' ') : [];
        double[] figures =
        [
            .. words.Select(word => double.TryParse(word, CultureInfo.InvariantCulture, out double f) ? f : double.NaN),
        ];
        if (figures.Length != 6 || figures.Any(double.IsNaN))
            return
            [
                ("chat: room of 100 messages", words.Length > 0 ? string.Join(' ', words) : "no figures", "", false),
            ];
        (double firstMs, double againMs, double viewMs, double fps, double worstMs, double listMs) = (
            figures[0],
            figures[1],
            figures[2],
            figures[3],
            figures[4],
            figures[5]
        );
        return
        [
            (
                $"chat: first opening of a room of {ChatPageBench.RoomSize}",
                $"{firstMs:0.0} ms",
                $"<= {OpenTargetMs:0} ms",
                firstMs <= OpenTargetMs
            ),
            ($"chat: opening it again", $"{againMs:0.0} ms", $"<= {OpenTargetMs:0} ms", againMs <= OpenTargetMs),
            ("chat: making the page's view", $"{viewMs:0.0} ms", "(part of the first opening)", true),
            ("chat: building the first list", $"{listMs:0.0} ms", "(part of the first opening)", true),
            (
                $"chat: scrolling {ChatPageBench.RoomSize} messages",
                $"{fps:0.0} fps, worst {worstMs:0} ms",
                $">= {FramesTarget:0} fps",
                fps >= FramesTarget * SmoothShare
            ),
        ];
    }
}
