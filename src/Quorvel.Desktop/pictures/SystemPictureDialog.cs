using System.Diagnostics;
using Avalonia.Platform.Storage;

namespace Quorvel.Desktop;

/// <summary>
/// The system's own file dialog, where it has one that works. Windows and macOS always do; a Linux desktop does when
/// its desktop portal offers a file chooser, since without one the window toolkit draws a makeshift dialog of its own.
/// </summary>
internal static class SystemPictureDialog
{
    /// <summary>How long the portal may take to answer before the game's own chooser is used instead.</summary>
    private static readonly TimeSpan PortalWait = TimeSpan.FromSeconds(2);

    private static bool? portalAnswered;

    public static async Task<bool> WorksAsync(TopLevel window)
    {
        if (!window.StorageProvider.CanOpen)
            return false;
        if (!OperatingSystem.IsLinux())
            return true;
        return portalAnswered ??= await PortalOffersFileChooser();
    }

    /// <returns>The bytes of the picture chosen; null when the player cancelled or the file is no picture.</returns>
    public static async Task<(bool cancelled, byte[]? picture)> PickAsync(TopLevel window, string title)
    {
        var chosen = await window.StorageProvider.OpenFilePickerAsync(
            new FilePickerOpenOptions
            {
                Title = title,
                AllowMultiple = false,
                FileTypeFilter = [FilePickerFileTypes.ImageAll],
            }
        );
        if (chosen.Count == 0)
            return (true, null);
        try
        {
            await using Stream stream = await chosen[0].OpenReadAsync();
            return (false, await PictureFile.ReadAsync(stream));
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return (false, null);
        }
    }

    /// <summary>Asks the session bus for the portal's file chooser; no answer in time, or no bus, is a no.</summary>
    private static async Task<bool> PortalOffersFileChooser()
    {
        // A desktop session names its bus; without one there is no portal, and asking would start a bus of its own.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS")))
            return false;
        var ask = new ProcessStartInfo("dbus-send")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (
            string argument in (string[])
                [
                    "--session",
                    "--print-reply",
                    "--reply-timeout=" + (int)PortalWait.TotalMilliseconds,
                    "--dest=org.freedesktop.portal.Desktop",
                    "/org/freedesktop/portal/desktop",
                    "org.freedesktop.DBus.Properties.Get",
                    "string:org.freedesktop.portal.FileChooser",
                    "string:version",
                ]
        )
            ask.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(ask);
            if (process is null)
                return false;
            using var patience = new CancellationTokenSource(PortalWait * 2);
            try
            {
                await process.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                process.Kill();
                return false;
            }
            return process.ExitCode == 0;
        }
        catch (Exception missing) when (missing is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
