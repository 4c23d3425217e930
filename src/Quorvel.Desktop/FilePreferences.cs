/*
 * Keeps string preferences as one JSON object on disk with no copy in memory: each read parses the
 * file again, and each write loads it all, changes one key and replaces it.
 */
using System.Text.Json;

namespace Quorvel.Desktop;

/// <summary>Preferences in a JSON file of the profile's own, outside the data folder that a wipe clears.</summary>
internal sealed class FilePreferences(string path) : IPreferences
{
    public string GetString(string key, string fallback) => Read().GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        var values = Read();
        values[key] = value;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Written beside the target and then renamed over it, so a write cut short leaves the old
        // preferences whole.
        string temporary = path + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(values));
        File.Move(temporary, path, overwrite: true);
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            // A file holding only the JSON literal null deserializes to null, hence the empty
            // fallback.
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? []
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
