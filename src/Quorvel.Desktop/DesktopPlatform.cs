using System.Diagnostics;
using Avalonia.Input.Platform;

namespace Quorvel.Desktop;

/// <summary>The machine as the game sees it: a tablet whose window is the screen.</summary>
internal sealed class DesktopPlatform(MainWindow window, string dataFolder, Action shutdown)
    : IPlatform,
        INotificationChannels,
        IPictureFiles
{
    private readonly DesktopNotifications notifications = new();
    private PictureChooser? chooser;

    public string DataFolder { get; } = dataFolder;

    public string SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string AppVersion { get; } =
        typeof(DesktopPlatform).Assembly.GetName().Version is { } version
            ? $"{version.Major}.{version.Minor}.{version.Build}"
            : "1.0.0";

    public ScreenMetrics Screen
    {
        get
        {
            var screen = window.Screens.ScreenFromWindow(window) ?? window.Screens.Primary;
            // A monitor of any shape is a desktop's: the window keeps the shape the player chose.
            return screen is null
                ? new ScreenMetrics(1920, 1080, 96) { Desktop = true }
                : new ScreenMetrics(screen.Bounds.Width, screen.Bounds.Height, (float)(96 * screen.Scaling))
                {
                    Desktop = true,
                };
        }
    }

    public Quorvel.Engine.IClipboard Clipboard { get; } = new DesktopClipboard(window);

    /// <summary>A desktop gives no identifier of its own to an app; the game keeps one it made.</summary>
    public string DeviceIdentifier => "";

    public IPreferences OpenPreferences(string name) =>
        new FilePreferences(Path.Join(Path.GetDirectoryName(DataFolder)!, "preferences", name + ".json"));

    public bool OpenUrl(string url)
    {
        if (!Links.MayOpen(url))
        {
            Log.Warning("A link of another kind than web, mail or message was not opened.");
            return false;
        }
        try
        {
            // The link is one argument of the desktop's opener: no shell ever reads it.
            var start = OperatingSystem.IsLinux()
                ? new ProcessStartInfo("xdg-open")
                : new ProcessStartInfo(url) { UseShellExecute = true };
            if (OperatingSystem.IsLinux())
                start.ArgumentList.Add(url);
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning("No program opened the link: " + failure.Message);
            return false;
        }
    }

    public void SetOrientation(ScreenOrientation orientation) => window.ApplyOrientation(orientation);

    public void MoveToBackground() => window.WindowState = WindowState.Minimized;

    public void Quit() => shutdown();

    public void Show(string title, string body, Action clicked) => notifications.Show(title, body, Forward(clicked));

    public void Register(IReadOnlyList<NotificationChannel> channels) => notifications.Register(channels);

    public void Show(string channelId, string title, string body, Action clicked) =>
        notifications.Show(channelId, title, body, Forward(clicked));

    /// <summary>
    /// A notification speaks while the window is away, so its click first brings the window back to the front: the
    /// game or chat it opens is then seen.
    /// </summary>
    private Action Forward(Action clicked) =>
        () =>
        {
            if (window.WindowState == WindowState.Minimized)
                window.WindowState = WindowState.Normal;
            window.Activate();
            clicked();
        };

    public void ClearAll() => notifications.ClearAll();

    /// <summary>
    /// The system's dialog where it works, else our own chooser over the screens. A file from the system's dialog that
    /// is no picture comes back empty, so the cropper's caller says the picture would not do.
    /// </summary>
    public async Task<byte[]?> PickPictureAsync(string title)
    {
        if (await SystemPictureDialog.WorksAsync(window))
        {
            var (cancelled, picture) = await SystemPictureDialog.PickAsync(window, title);
            return cancelled ? null : picture ?? [];
        }
        // A second pick opens where the first one was, as a player looking through an album expects.
        string start =
            chooser?.CurrentFolder is { } last && Directory.Exists(last) ? last : PictureFolder.StartFolder();
        if (chooser is null || chooser.Parent is null)
        {
            chooser = new PictureChooser();
            QuorvelApp.Current.Shell.Overlays.Children.Add(chooser);
        }
        return await chooser.Choose(title, AppServices.lm, start);
    }

    private sealed class DesktopClipboard(TopLevel window) : Quorvel.Engine.IClipboard
    {
        public async Task SetTextAsync(string text)
        {
            if (window.Clipboard is { } clipboard)
                await clipboard.SetTextAsync(text);
        }

        public async Task<string?> GetTextAsync() =>
            window.Clipboard is { } clipboard ? await clipboard.TryGetTextAsync() : null;
    }
}
