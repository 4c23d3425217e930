using System.Diagnostics;
using System.Text.Json;

namespace Quorvel.Benchmarks;

/// <summary>
/// The rows of the screens, measured by a headless window in a process of its own. The UI thread's work is judged;
/// where pointer input moves something, that work includes the headless window's software drawing of it, so the
/// figure is an upper bound for a desktop window.
/// </summary>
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
        var start = new ProcessStartInfo("dotnet") { ArgumentList = { self, "ui-figures", results } };
        using (Process child = Process.Start(start)!)
            await child.WaitForExitAsync();
        if (!File.Exists(results))
            return [("screens", "not measured", "(the headless window failed)", false)];
        UiResults ui = JsonSerializer.Deserialize<UiResults>(await File.ReadAllTextAsync(results))!;
        (DragFigures drag, ListFigures list) = (ui.Drag, ui.List);
        return
        [
            (
                "drag, full board: UI work p99",
                $"{drag.WorkP99Ms:0.0} ms",
                $"<= {DragWorkTargetMs:0} ms (with drawing {drag.TotalP99Ms:0.0} ms)",
                drag.WorkP99Ms <= DragWorkTargetMs
            ),
            (
                "drag, full board: with drawing",
                $"{drag.Rate:0.0} fps",
                $">= {FullRate:0} fps",
                drag.Rate >= FullRate - RateSlack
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
                $"{list.RebuildWorkMaxMs:0.0} ms",
                $"<= {RebuildFrameTargetMs:0} ms (with drawing {list.RebuildTotalMaxMs:0.0}, first of a kind {list.ColdRebuildWorkMaxMs:0.0})",
                list.RebuildWorkMaxMs <= RebuildFrameTargetMs
            ),
            (
                $"list of {ListFigure.Games}: scrolling",
                $"{list.ScrollRate:0.0} fps",
                $">= {FullRate:0} fps (UI work p99 {list.ScrollWorkP99Ms:0.0} ms, with drawing {list.ScrollTotalP99Ms:0.0})",
                list.ScrollRate >= FullRate - RateSlack
            ),
        ];
    }
}
