namespace Quorvel.Client;

/// <summary>
/// Whether the player allowed the game to show desktop notifications. It belongs to this installation, not to the
/// account, as a phone's permission does; until the player says yes, no notification is shown.
/// </summary>
public static class NotificationPermission
{
    public const string PreferencesName = "com.brindlecove.quorvel.notifications";
    public const string Key = "allowed";

    private const string Allowed = "1";

    public static bool Granted
    {
        get
        {
            try
            {
                return Platform.OpenPreferences(PreferencesName).GetString(Key, "") == Allowed;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning("The notification permission could not be read: " + failure.Message);
                return false;
            }
        }
    }

    /// <summary>Allows the notifications: the player said yes to the game's own question, or switched them on.</summary>
    public static void Grant() => Keep(Allowed);

    /// <summary>Stops the notifications; the player switched them off in the app's notification settings.</summary>
    public static void Revoke() => Keep("");

    private static void Keep(string value)
    {
        try
        {
            Platform.OpenPreferences(PreferencesName).SetString(Key, value);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The notification permission could not be kept: " + failure.Message);
        }
    }
}
