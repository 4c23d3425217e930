/*
 * Starts the desktop game and ties its parts to the window's lifetime. The window comes first
 * because the platform needs it, the platform is handed to the app, and the app is attached back
 * to the window. The game starts once the window is shown, and only then receives a launch link.
 * On shutdown the frame driver is disposed before the app is torn down.
 */
using Avalonia.Controls.ApplicationLifetimes;

namespace Quorvel.Desktop;

/// <summary>The desktop app: one window with one run of the game, ticked 60 times a second.</summary>
internal sealed class DesktopApplication(DesktopSettings settings, LaunchOptions options) : Application
{
    public override void Initialize() => QuorvelApplication.ApplyLook(this);

    public override void OnFrameworkInitializationCompleted()
    {
        if (ApplicationLifetime is not IClassicDesktopStyleApplicationLifetime desktop)
            return;
        // Comes first so that messages from the rest of the startup reach the log file.
        DesktopLog.Start(settings.ProfileFolder);
        var window = new MainWindow();
        var platform = new DesktopPlatform(window, settings.DataFolder, () => desktop.Shutdown());
        var app = QuorvelApp.Create(platform, settings.Client, TimeProvider.System);
        app.lm.TextSettings = settings.Texts;
        window.Attach(app);
        var driver = new FrameDriver(app.Scene, TimeProvider.System);
        var presence = settings.UsesLocalServer ? LocalServer.KeepAlive(settings) : null;
        var handOver = SingleWindow.Listen(
            settings.ProfileFolder,
            link => DeepLinkManager.Instance.OnLinkReceived(link)
        );
        desktop.MainWindow = window;
        desktop.ShutdownRequested += (_, _) =>
        {
            driver.Dispose();
            presence?.Dispose();
            handOver.Dispose();
            app.TearDown();
        };
        // However the window goes, what the store still has queued reaches the disk first.
        desktop.Exit += (_, _) => app.LocalFiles.Flush();
        // Subscribed before Show, or Opened would be missed; Background priority lets more urgent
        // interface work finish before the file appears.
        if (Environment.GetEnvironmentVariable("QUORVEL_ReadyFile") is { Length: > 0 } readyFile)
            window.Opened += (_, _) =>
                Avalonia.Threading.Dispatcher.UIThread.Post(
                    () => File.WriteAllText(readyFile, "ready"),
                    Avalonia.Threading.DispatcherPriority.Background
                );
        window.Show();
        app.Start();
        if (options.Link is { } link)
            DeepLinkManager.Instance.OnLinkReceived(link);
        base.OnFrameworkInitializationCompleted();
    }
}
