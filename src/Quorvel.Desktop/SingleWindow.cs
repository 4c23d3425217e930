using System.Net.Sockets;
using System.Text;

namespace Quorvel.Desktop;

/// <summary>
/// One window to a profile: a second start with an invite link hands the link to the window that is open, through a
/// socket in the profile's own folder, and ends.
/// </summary>
internal static class SingleWindow
{
    private const string SocketName = "window.sock";

    /// <summary>The longest link a window accepts from the socket.</summary>
    private const int MaxLinkBytes = 4096;

    public static async Task<bool> TryHandOver(string profileFolder, string link)
    {
        string path = Path.Join(profileFolder, SocketName);
        if (!File.Exists(path))
            return false;
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            await socket.ConnectAsync(new UnixDomainSocketEndPoint(path));
            await socket.SendAsync(Encoding.UTF8.GetBytes(link));
            return true;
        }
        catch (SocketException)
        {
            // A socket left by a window that is gone: this start becomes the window.
            return false;
        }
    }

    /// <summary>Listens for links from later starts and hands each to <paramref name="onLink"/> on the UI thread.</summary>
    public static IDisposable Listen(string profileFolder, Action<string> onLink)
    {
        Directory.CreateDirectory(profileFolder);
        string path = Path.Join(profileFolder, SocketName);
        File.Delete(path);
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint(path));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        listener.Listen(4);
        _ = Task.Run(async () =>
        {
            while (true)
            {
                Socket client;
                try
                {
                    client = await listener.AcceptAsync();
                }
                catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
                {
                    return;
                }
                using (client)
                {
                    var buffer = new byte[MaxLinkBytes];
                    int length = 0;
                    int read;
                    while (length < buffer.Length && (read = await client.ReceiveAsync(buffer.AsMemory(length))) > 0)
                        length += read;
                    string link = Encoding.UTF8.GetString(buffer, 0, length);
                    Avalonia.Threading.Dispatcher.UIThread.Post(() => onLink(link));
                }
            }
        });
        return new Closer(() =>
        {
            listener.Dispose();
            File.Delete(path);
        });
    }

    private sealed class Closer(Action close) : IDisposable
    {
        public void Dispose() => close();
    }
}
