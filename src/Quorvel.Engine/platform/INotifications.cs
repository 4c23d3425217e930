namespace Quorvel.Engine;

/// <summary>The desktop's notifications: a message the player may click, which reaches the app as a tap.</summary>
public interface INotifications
{
    /// <summary>Shows a notification; a click on it calls <paramref name="clicked"/> on the UI thread.</summary>
    void Show(string title, string body, Action clicked);

    /// <summary>Removes every notification the app shows.</summary>
    void ClearAll();
}

/// <summary>
/// The file dialog for a picture of the player's: the file's bytes, read once it is chosen; null when the player
/// cancels, and empty when the file chosen is too large or no picture.
/// </summary>
public interface IPictureFiles
{
    Task<byte[]?> PickPictureAsync(string title);
}
