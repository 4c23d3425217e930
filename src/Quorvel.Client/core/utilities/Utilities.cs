namespace Quorvel.Client;

/// <summary>
/// Shared helpers: the current time, the request proof, enciphered replies, shuffles, number formats and a few
/// platform operations. Everything answers on the UI thread.
/// </summary>
public sealed partial class Utilities : SingletonComponent<Utilities>
{
    /// <summary>The cached Unix time in seconds, at most one second of app time old.</summary>
    public int currentTS;

    /// <summary>App time at which <see cref="currentTS"/> was read.</summary>
    public float lastCurrentTSRequestTime;

    /// <summary>The generator of unkeyed shuffles, such as the tile draw's.</summary>
    public Random rng = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Refresh();
    }

    /// <summary>The current Unix time in seconds, read afresh at most once a second of app time.</summary>
    public int GetCurrentTS()
    {
        if (Scene.Clock.time - lastCurrentTSRequestTime > 1.0f)
            Refresh();
        return currentTS;
    }

    private void Refresh()
    {
        lastCurrentTSRequestTime = Scene.Clock.time;
        currentTS = Scene.Clock.UnixNow;
    }

    /// <summary>A Unix time as the player's local date and time.</summary>
    public DateTime UnixTimeStampToDateTime(double unixTS) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(unixTS), Scene.Clock.LocalTimeZone);

    /// <summary>The request proof <c>pcode</c> of a plain text.</summary>
    public string EncryptString(string plainText) => RequestProof.Encrypt(plainText, Settings.ProofPassPhrase);

    /// <summary>Deciphers the body of an enciphered reply; null when it was not sealed with this key.</summary>
    public string? DecryptString(string text, string key) => EncryptedPayload.Decrypt(text, key);

    /// <summary>The characters in random order.</summary>
    public string ShuffleString(string str)
    {
        char[] characters = str.ToCharArray();
        for (int n = characters.Length; n >= 2; n--)
        {
            int k = rng.Next(n);
            (characters[k], characters[n - 1]) = (characters[n - 1], characters[k]);
        }
        return new string(characters);
    }

    public static int CountNumberOfVowelsInString(string theVowels, string theString)
    {
        string vowels = theVowels.ToUpperInvariant();
        return theString.ToUpperInvariant().Count(vowels.Contains);
    }

    /// <summary>"05", "12", "123".</summary>
    public static string LeadingZero(int n) => n.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>The on-screen keyboard's height: a desktop has none.</summary>
    public int GetKeyboardHeight(bool includeInput) => 0;

    public int GetRelativeKeyboardHeight(Control rectTransform, bool includeInput) => 0;

    /// <summary>Where a phone opens the app's system settings, the desktop has nothing to open.</summary>
    public void RedirectToAndroidAppSettings(bool gotoNotifications) =>
        Log.Info("The app's system settings are not a page on this desktop.");

    public void SendAppToBackground()
    {
        try
        {
            Platform.MoveToBackground();
        }
        catch (Exception failure)
        {
            ErrorReport.Send("Error sending app to background", failure);
        }
    }
}
