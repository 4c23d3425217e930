using System.Diagnostics;
using Avalonia.Threading;

namespace Quorvel.Desktop;

/// <summary>
/// The desktop's notifications through freedesktop's notify-send, run with an argument list and never through a
/// shell. Each waits for the notification's default action, which a click on its body gives, and hands that back to
/// the app as a tap. The app's kinds of notification travel as freedesktop categories, which a notification daemon
/// may sort or silence by.
/// </summary>
public sealed class DesktopNotifications : INotificationChannels
{
    private const string Program = "notify-send";

    /// <summary>The middle of freedesktop's three urgencies, as each kind asks for the platform's default.</summary>
    private const string DefaultUrgency = "normal";

    private readonly Dictionary<string, NotificationChannel> channels = new(StringComparer.Ordinal);

    /// <summary>Kept for the notifications that follow; a kind registered again takes its new name.</summary>
    public void Register(IReadOnlyList<NotificationChannel> kinds)
    {
        lock (channels)
            foreach (NotificationChannel channel in kinds)
                channels[channel.Id] = channel;
    }

    /// <summary>The freedesktop category of a kind: chats are the standard one for a received message.</summary>
    public static string CategoryOf(string channelId) =>
        channelId == NotificationChannels.Chat ? "im.received" : "x-quorvel." + channelId;

    public void Show(string channelId, string title, string body, Action clicked)
    {
        bool known;
        lock (channels)
            known = channels.ContainsKey(channelId);
        // An unregistered kind is shown as a plain notification, as before the channels were told.
        Show(title, body, clicked, known ? ["--urgency=" + DefaultUrgency, "--category=" + CategoryOf(channelId)] : []);
    }

    /// <summary>The action of a click on the notification's body, by the freedesktop rules.</summary>
    private const string ClickAction = "default";

    private readonly List<Process> open = [];

    public void Show(string title, string body, Action clicked) => Show(title, body, clicked, []);

    /// <summary>
    /// The command line of one notification: options, then the texts after "--", so no text is an option. The body
    /// may be read as markup by the desktop (bold, links, pictures), and it carries other players' chat, so its marks
    /// are escaped and it shows as the plain text it is; the title is always plain.
    /// </summary>
    public static IReadOnlyList<string> Arguments(string title, string body, IReadOnlyList<string> kind) =>
        ["--app-name=Quorvel", "--wait", "--action=" + ClickAction + "=Open", .. kind, "--", title, PlainBody(body)];

    private static string PlainBody(string body) =>
        body.Replace("&", "&amp;", StringComparison.Ordinal)
            .Replace("<", "&lt;", StringComparison.Ordinal)
            .Replace(">", "&gt;", StringComparison.Ordinal);

    private void Show(string title, string body, Action clicked, IReadOnlyList<string> kind)
    {
        var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string argument in Arguments(title, body, kind))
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
