/*
 * Runs a desktop Avalonia app with one small window and blocks in Run until that app ends. Run
 * passes the ready file's path to Bare, which builds the window once the framework is up and
 * writes the file after the window has opened, so a process polling for it can time the start.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Themes.Fluent;

namespace Quorvel.Benchmarks;

/// <summary>The floor: an empty Avalonia window with the same theme and font, and nothing of the game.</summary>
internal static class BareWindow
{
    public static int Run(string readyFile) =>
        AppBuilder
            .Configure(() => new Bare(readyFile))
            .UsePlatformDetect()
            .WithInterFont()
            .StartWithClassicDesktopLifetime([]);

    private sealed class Bare(string readyFile) : Application
    {
        public override void Initialize() => Styles.Add(new FluentTheme());

        public override void OnFrameworkInitializationCompleted()
        {
            if (
                ApplicationLifetime
                is Avalonia.Controls.ApplicationLifetimes.IClassicDesktopStyleApplicationLifetime desktop
            )
            {
                var window = new Window
                {
                    Title = "Bare",
                    Width = 540,
                    Height = 960,
                    Content = new TextBlock { Text = "Bare" },
                };
                // Background priority ranks below layout and rendering, so the file waits for that
                // queued work; posted higher, it could appear before the first screen is drawn.
                window.Opened += (_, _) =>
                    Avalonia.Threading.Dispatcher.UIThread.Post(
                        () => File.WriteAllText(readyFile, "ready"),
                        Avalonia.Threading.DispatcherPriority.Background
                    );
                desktop.MainWindow = window;
            }
            base.OnFrameworkInitializationCompleted();
        }
    }
}
