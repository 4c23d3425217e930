namespace Quorvel.Engine;

/// <summary>
/// The app's log. Lines never hold a session id, login code, token, proof or chat text, nor a URL or reply that
/// carries one: callers log what happened, not what was sent.
/// </summary>
public static class Log
{
    public enum Level
    {
        Info,
        Warning,
        Error,
    }

    /// <summary>Where lines go; the desktop app sends them to a file in the profile's folder as well.</summary>
    public static event Action<Level, string>? Written;

    public static void Info(string line) => Write(Level.Info, line);

    public static void Warning(string line) => Write(Level.Warning, line);

    public static void Error(string line, Exception? failure = null) =>
        Write(Level.Error, failure is null ? line : line + Environment.NewLine + failure);

    private static void Write(Level level, string line)
    {
        var sink = Written;
        if (sink is null)
            System.Diagnostics.Debug.WriteLine(line);
        else
            sink(level, line);
    }
}
