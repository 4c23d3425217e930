using System.Diagnostics;

namespace Quorvel.Desktop;

/// <summary>
/// The local server: started when no one runs it yet, kept alive by an open presence stream from each window, and
/// ending by itself after the last window is gone.
/// </summary>
internal static class LocalServer
{
    /// <summary>How long to wait between tries to reach the presence stream.</summary>
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(2);

    public static IDisposable KeepAlive(DesktopSettings settings)
    {
        var stop = new CancellationTokenSource();
        _ = Task.Run(() => Hold(settings, stop.Token));
        return stop;
    }

    private static async Task Hold(DesktopSettings settings, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        string presence = settings.Client.ServerUrl.TrimEnd('/') + "/presence";
        bool started = false;
        bool warned = false;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var response = await http.GetAsync(presence, HttpCompletionOption.ResponseHeadersRead, stop);
                await using var stream = await response.Content.ReadAsStreamAsync(stop);
                // The stream stays open for the window's life; when it ends, the server went away.
                started = false;
                await stream.CopyToAsync(Stream.Null, stop);
            }
            catch (HttpRequestException)
            {
                if (!started)
                    started = Start(settings, ref warned);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (IOException) { }
            try
            {
                await Task.Delay(Retry, stop);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    /// <returns>Whether a start was asked for; it is asked again only after the server was reached and lost.</returns>
    private static bool Start(DesktopSettings settings, ref bool warned)
    {
        if (settings.LocalServerProgram is not { Length: > 0 } program || !File.Exists(program))
        {
            if (!warned)
                Log.Warning("The local server is not running, and no program to start it was given.");
            warned = true;
            return false;
        }
        var uri = new Uri(settings.Client.ServerUrl);
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardInput = false };
        if (!OperatingSystem.IsWindows())
        {
            // The server outlives the window, so its log goes to a file of its own rather than to the terminal that
            // started the window. The paths travel as arguments and a variable, never inside the shell's command.
            string log = Path.Join(settings.Home, "server", "server.log");
            Directory.CreateDirectory(Path.GetDirectoryName(log)!);
            start = new ProcessStartInfo("/bin/sh") { UseShellExecute = false, RedirectStandardInput = false };
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add("exec \"$@\" >>\"$QUORVEL_SERVER_LOG\" 2>&1");
            start.ArgumentList.Add("sh");
            start.ArgumentList.Add("dotnet");
            start.Environment["QUORVEL_SERVER_LOG"] = log;
        }
        start.ArgumentList.Add(program);
        start.ArgumentList.Add("--urls");
        start.ArgumentList.Add($"http://{uri.Host}:{uri.Port}");
        start.ArgumentList.Add("--exit-when-idle");
        start.Environment["QUORVEL_Home"] = settings.Home;
        Log.Info("Starting the local server");
        Process.Start(start)?.Dispose();
        return true;
    }
}
