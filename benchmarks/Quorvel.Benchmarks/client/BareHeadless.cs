using System.Text.Json;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Themes.Fluent;
using Avalonia.Threading;

namespace Quorvel.Benchmarks;

/// <summary>
/// The floor of the headless rows: an empty window with the same theme and font in a headless window of its own
/// process, drawn once, as the client's rows are measured.
/// </summary>
internal static class BareHeadless
{
    public static AppBuilder BuildAvaloniaApp() =>
        AppBuilder
            .Configure<Bare>()
            .UseSkia()
            .UseHarfBuzz()
            .WithInterFont()
            .UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false });

    public static int Run(string readyFile, string resultsFile)
    {
        var session = HeadlessUnitTestSession.StartNew(typeof(BareHeadless));
        Held held = session
            .Dispatch(
                () =>
                {
                    var window = new Window
                    {
                        Width = 540,
                        Height = 960,
                        Content = new TextBlock { Text = "Bare" },
                    };
                    window.Show();
                    Dispatcher.UIThread.RunJobs();
                    window.CaptureRenderedFrame();
                    File.WriteAllText(readyFile, "ready");
                    return Held.Now();
                },
                CancellationToken.None
            )
            .GetAwaiter()
            .GetResult();
        File.WriteAllText(resultsFile, JsonSerializer.Serialize(held));
        Environment.Exit(0);
        return 0;
    }

    private sealed class Bare : Application
    {
        public override void Initialize() => Styles.Add(new FluentTheme());
    }
}
