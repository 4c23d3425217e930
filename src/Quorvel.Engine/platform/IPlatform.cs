namespace Quorvel.Engine;

/// <summary>
/// What the app asks of the machine it runs on. The desktop gives the real forms; the test kit gives fakes that
/// record what was asked.
/// </summary>
public interface IPlatform
{
    /// <summary>The profile's private data folder; every local file of the app lies under it.</summary>
    string DataFolder { get; }

    /// <summary>The system language as a two-letter ISO code, e.g. "nl".</summary>
    string SystemLanguage { get; }

    /// <summary>The app's version text, e.g. "1.0.0".</summary>
    string AppVersion { get; }

    ScreenMetrics Screen { get; }

    IClipboard Clipboard { get; }

    /// <summary>The machine's own identifier, where it has one to give; empty otherwise.</summary>
    string DeviceIdentifier { get; }

    /// <summary>A private preferences store of this name.</summary>
    IPreferences OpenPreferences(string name);

    /// <summary>Opens a web or mail link in the program the desktop has for it. Other schemes are refused.</summary>
    /// <returns>Whether a program was asked to open it.</returns>
    bool OpenUrl(string url);

    /// <summary>Applies the window shape: portrait, landscape, or left to the player.</summary>
    void SetOrientation(ScreenOrientation orientation);

    /// <summary>The desktop's form of sending the app to the background: the window is minimised.</summary>
    void MoveToBackground();

    /// <summary>Ends the app once pending work has had a moment to leave.</summary>
    void Quit();
}

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    AutoRotation,
}

/// <param name="Width">Pixels.</param>
/// <param name="Height">Pixels.</param>
/// <param name="Dpi">Dots per inch.</param>
public readonly record struct ScreenMetrics(int Width, int Height, float Dpi)
{
    /// <summary>
    /// A desktop's monitor, on which the game runs in a window of its own: its shape says nothing of how the machine
    /// is held, as a wide monitor is no phone.
    /// </summary>
    public bool Desktop { get; init; }
}

public interface IClipboard
{
    Task SetTextAsync(string text);

    Task<string?> GetTextAsync();
}
