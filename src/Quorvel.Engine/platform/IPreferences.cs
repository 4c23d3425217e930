namespace Quorvel.Engine;

/// <summary>
/// A small private store of texts by key that lives beside the app's data, not in it: a wipe of the caches leaves it.
/// </summary>
public interface IPreferences
{
    string GetString(string key, string fallback);

    /// <summary>Stores the value and commits it at once.</summary>
    void SetString(string key, string value);
}
