/*
 * Gives the client fixed device answers and keeps its preferences and clipboard text in memory, so
 * both vanish with the instance. BenchClient passes it to QuorvelApp.Create with a fresh temporary
 * folder, and the calls that would reach the system do nothing.
 */
using Quorvel.Engine;

namespace Quorvel.Benchmarks;

/// <summary>The machine of a bench window: a folder of its own and a tablet's screen; nothing leaves the process.</summary>
internal sealed class BenchPlatform(string dataFolder) : IPlatform, IClipboard
{
    private readonly Dictionary<string, Preferences> stores = [];
    private string? clipboard;

    public string DataFolder { get; } = dataFolder;
    public string SystemLanguage => "en";
    public string AppVersion => "1.0.0";
    public ScreenMetrics Screen { get; } = new(2560, 1600, 240);
    public IClipboard Clipboard => this;
    public string DeviceIdentifier => "";

    /// <summary>
    /// The first request for a name stores a new Preferences, so a later one gets the same instance
    /// with its earlier writes.
    /// </summary>
    public IPreferences OpenPreferences(string name) =>
        stores.TryGetValue(name, out Preferences? store) ? store : stores[name] = new Preferences();

    public bool OpenUrl(string url) => false;

    public void SetOrientation(ScreenOrientation orientation) { }

    public void MoveToBackground() { }

    public void Quit() { }

    public Task SetTextAsync(string text)
    {
        clipboard = text;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Gives null until SetTextAsync has stored a text.
    /// </summary>
    public Task<string?> GetTextAsync() => Task.FromResult(clipboard);

    private sealed class Preferences : IPreferences
    {
        private readonly Dictionary<string, string> values = [];

        public string GetString(string key, string fallback) => values.GetValueOrDefault(key, fallback);

        public void SetString(string key, string value) => values[key] = value;
    }
}
