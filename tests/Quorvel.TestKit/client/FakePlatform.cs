/*
 * Plays the platform's part for the app under test, entirely in memory: a test sets what the app
 * will read, and what the app asks for is recorded for the test to check. The data folder is only
 * a path here; TestApp creates it on disk. What the app must find at its creation is set in
 * TestApp's prepare callback, which runs just before.
 */
namespace Quorvel.TestKit;

/// <summary>The machine of a test: a folder of its own, a tablet's screen, and a record of what the app asked.</summary>
public sealed class FakePlatform(string dataFolder) : IPlatform
{
    public string DataFolder { get; } = dataFolder;

    public string SystemLanguage { get; set; } = "en";

    public string AppVersion { get; set; } = "1.0.0";

    public ScreenMetrics Screen { get; set; } = new(2560, 1600, 240);

    public IClipboard Clipboard { get; } = new MemoryClipboard();

    public List<string> OpenedUrls { get; } = [];

    public string DeviceIdentifier { get; set; } = "";

    private readonly Dictionary<string, MemoryPreferences> preferences = [];

    /// <summary>
    /// The first call for a name stores the new object, so later calls with that name see earlier
    /// values.
    /// </summary>
    public IPreferences OpenPreferences(string name) =>
        preferences.TryGetValue(name, out var store) ? store : preferences[name] = new MemoryPreferences();

    public ScreenOrientation Orientation { get; private set; }

    public bool Minimised { get; private set; }

    public int QuitRequests { get; private set; }

    public bool OpenUrl(string url)
    {
        // A refused address returns false and is not recorded.
        if (!Links.MayOpen(url))
            return false;
        OpenedUrls.Add(url);
        return true;
    }

    public void SetOrientation(ScreenOrientation orientation) => Orientation = orientation;

    public void MoveToBackground() => Minimised = true;

    /// <summary>
    /// Only counts, so the test process runs on.
    /// </summary>
    public void Quit() => QuitRequests++;

    private sealed class MemoryPreferences : IPreferences
    {
        private readonly Dictionary<string, string> values = [];

        public string GetString(string key, string fallback) => values.GetValueOrDefault(key, fallback);

        public void SetString(string key, string value) => values[key] = value;
    }

    private sealed class MemoryClipboard : IClipboard
    {
        private string? text;

        public Task SetTextAsync(string value)
        {
            text = value;
            return Task.CompletedTask;
        }

        public Task<string?> GetTextAsync() => Task.FromResult(text);
    }
}
