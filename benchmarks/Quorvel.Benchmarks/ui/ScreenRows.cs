using System.Diagnostics;
using System.Text.Json;

namespace Quorvel.Benchmarks;

/// <summary>The rows of the screens, measured by a headless window in a process of its own.</summary>
internal static class ScreenRows
{
    private const double DragWorkTargetMs = 8;
    private const double FullRate = 60;

    // A rate this close to 60 rounds to it: no frame took longer than its interval.
    private const double RateSlack = 0.05;
    private const double OpenTargetMs = 100;
    private const double MoveShownTargetMs = 250;
    private const double RebuildFrameTargetMs = 16;

    public static async Task<List<(string, string, string, bool)>> Measure(string self, string work)
    {
        string results = Path.Join(work, "screens.json");
        using (
            Process child = Process.Start(
                new ProcessStartInfo("dotnet") { ArgumentList = { self, "ui-figures", results } }
            )!
        )
            await child.WaitForExitAsync();
        if (!File.Exists(results))
            return [("screens", "not measured", "(the headless window failed)", false)];
        UiResults ui = JsonSerializer.Deserialize<UiResults>(await File.ReadAllTextAsync(results))!;
        return
        [
            (
                "drag on a full board: UI work, p99",
                $"{ui.DragP99Ms:0.0} ms",
                $"<= {DragWorkTargetMs:0} ms in 99 frames of 100",
                ui.DragP99Ms <= DragWorkTargetMs
            ),
            (
                "drag on a full board: frame rate",
                $"{ui.DragRate:0.0} fps (max {ui.DragMaxMs:0.0} ms)",
                $">= {FullRate:0} fps",
                ui.DragRate >= FullRate - RateSlack
            ),
            ("a stored game opens", $"{ui.OpenMs:0} ms", $"<= {OpenTargetMs:0} ms", ui.OpenMs <= OpenTargetMs),
            (
                "a move shows in the other's window",
                $"{ui.MoveShownMs:0} ms",
                $"<= {MoveShownTargetMs:0} ms",
                ui.MoveShownMs <= MoveShownTargetMs
            ),
            (
                $"list of {ListFigure.Games}: rebuild, worst frame",
                $"{ui.RebuildMaxMs:0.0} ms",
                $"<= {RebuildFrameTargetMs:0} ms",
                ui.RebuildMaxMs <= RebuildFrameTargetMs
            ),
            (
                $"list of {ListFigure.Games}: scrolling",
                $"{ui.ScrollRate:0.0} fps (p99 {ui.ScrollP99Ms:0.0} ms)",
                $">= {FullRate:0} fps",
                ui.ScrollRate >= FullRate - RateSlack
            ),
        ];
    }
}
