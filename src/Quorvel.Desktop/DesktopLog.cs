namespace Quorvel.Desktop;

/// <summary>Writes the app's log to a file in the profile's folder, and warnings and errors to the console too.</summary>
internal static class DesktopLog
{
    private static StreamWriter? file;

    public static void Start(string profileFolder)
    {
        Directory.CreateDirectory(profileFolder);
        file = new StreamWriter(Path.Join(profileFolder, "client.log"), append: false) { AutoFlush = true };
        Log.Written += (level, line) =>
        {
            file.WriteLine(level.ToString().ToUpperInvariant() + " " + line);
            if (level != Log.Level.Info)
                Console.Error.WriteLine(line);
        };
    }
}
