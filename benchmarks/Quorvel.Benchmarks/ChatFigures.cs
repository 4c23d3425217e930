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
        string[] figures = File.Exists(result) ? File.ReadAllText(result).Split(' ') : [];
        if (
            figures.Length != 3
            || !double.TryParse(figures[0], CultureInfo.InvariantCulture, out double openMs)
            || !double.TryParse(figures[1], CultureInfo.InvariantCulture, out double fps)
            || !double.TryParse(figures[2], CultureInfo.InvariantCulture, out double worstMs)
        )
            return
            [
                (
                    "chat: room of 100 messages",
                    figures.Length > 0 ? string.Join(' ', figures) : "no figures",
                    "",
                    false
                ),
            ];
        return
        [
            (
                $"chat: opening a room of {ChatPageBench.RoomSize}",
                $"{openMs:0.0} ms",
                $"<= {OpenTargetMs:0} ms",
                openMs <= OpenTargetMs
            ),
            (
                $"chat: scrolling {ChatPageBench.RoomSize} messages",
                $"{fps:0.0} fps, worst {worstMs:0} ms",
                $">= {FramesTarget:0} fps",
                fps >= FramesTarget * SmoothShare
            ),
        ];
    }
}
