namespace Quorvel.Client;

/// <summary>An identifier of this installation that stays the same from run to run, for the login proof.</summary>
public static class PersistentDeviceId
{
    public const string PreferencesName = "com.brindlecove.quorvel.deviceid";
    public const string Key = "localDeviceID";

    /// <summary>The machine's identifier, else one made once and kept. Never fails.</summary>
    public static string Get()
    {
        try
        {
            string platformId = Platform.DeviceIdentifier;
            if (platformId.Length > 0 && !platformId.Equals("unknown", StringComparison.OrdinalIgnoreCase))
                return platformId;
            IPreferences store = Platform.OpenPreferences(PreferencesName);
            string stored = store.GetString(Key, "");
            if (stored.Length > 0)
                return stored;
            string made = Guid.NewGuid().ToString("D");
            store.SetString(Key, made);
            return made;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The device id could not be kept: " + failure.Message);
            return "fallback-" + Guid.NewGuid().ToString("N");
        }
    }
}
