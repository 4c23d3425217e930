using System.Diagnostics;
using Avalonia.Threading;

namespace Quorvel.Desktop;

/// <summary>
/// The desktop's notifications through freedesktop's notify-send, run with an argument list and never through a
/// shell. Each waits for the notification's default action, which a click on its body gives, and hands that back to
/// the app as a tap.
/// </summary>
public sealed class DesktopNotifications : INotifications
{
    private const string Program = "notify-send";

    /// <summary>The action of a click on the notification's body, by the freedesktop rules.</summary>
    private const string ClickAction = "default";

    private readonly List<Process> open = [];

    public void Show(string title, string body, Action clicked)
    {
        var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (
            string argument in new[]
            {
                "--app-name=Quorvel",
                "--wait",
                "--action=" + ClickAction + "=Open",
                "--",
                title,
                body,
            }
        )
            start.ArgumentList.Add(argument);
        Process? process;
        try
        {
            process = Process.Start(start);
        }
        catch (Exception missing) when (missing is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // No notification service on this desktop: the in-app banner and the games list still say it.
            return;
        }
        if (process is null)
            return;
        lock (open)
            open.Add(process);
        _ = Task.Run(async () =>
        {
            // The action is told as soon as it happens; the notification may stay a moment longer.
            while (await process.StandardOutput.ReadLineAsync() is { } line)
                if (line.Trim() == ClickAction)
                    Dispatcher.UIThread.Post(clicked);
            await process.WaitForExitAsync();
            lock (open)
                open.Remove(process);
            process.Dispose();
        });
    }

    /// <summary>Ends the waits of the notifications this app started; each is ended by its own id.</summary>
    public void ClearAll()
    {
        lock (open)
            foreach (Process process in open.ToArray())
                try
                {
                    process.Kill();
                }
                catch (InvalidOperationException) { }
    }
}
