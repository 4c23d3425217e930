using System.Text.Json;
using Avalonia.Headless;
using Quorvel.TestKit;

namespace Quorvel.Benchmarks;

/// <summary>The figures of the screens, measured in a headless window of their own process.</summary>
internal sealed record UiResults(DragFigures Drag, double OpenMs, double MoveShownMs, ListFigures List);

internal static class UiFigures
{
    /// <summary>Measures everything and writes the results as JSON; the headless session keeps its thread, so this exits.</summary>
    public static int Run(string resultsFile)
    {
        var session = HeadlessUnitTestSession.StartNew(typeof(HeadlessSetup));
        UiResults results = session.Dispatch(Measure, CancellationToken.None).GetAwaiter().GetResult();
        File.WriteAllText(resultsFile, JsonSerializer.Serialize(results));
        Environment.Exit(0);
        return 0;
    }

    private static async Task<UiResults> Measure()
    {
        DragFigures drag = await DragFigure.Measure();
        double open = await OpenFigure.Measure();
        double shown = await MoveShownFigure.Measure();
        ListFigures list = await ListFigure.Measure();
        return new(drag, open, shown, list);
    }
}
