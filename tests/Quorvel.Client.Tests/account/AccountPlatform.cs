namespace Quorvel.Client.Tests;

/// <summary>
/// The kit's fake machine with the two services the account needs besides: a file dialog that hands over the picture
/// the test put there, and a notification tray whose notifications the test can click.
/// </summary>
internal sealed class AccountPlatform(FakePlatform machine) : IPlatform, IPictureFiles, INotificationChannels
{
    public FakePlatform Machine { get; } = machine;

    /// <summary>What the file dialog returns next; null is a cancelled dialog.</summary>
    public byte[]? NextPicture { get; set; }

    public List<(string Title, string Body, Action Clicked)> Shown { get; } = [];

    /// <summary>The channel of each notification in <see cref="Shown"/>, "" for one shown without.</summary>
    public List<string> ShownChannels { get; } = [];

    public List<NotificationChannel> Channels { get; } = [];

    public string DataFolder => Machine.DataFolder;

    public string SystemLanguage => Machine.SystemLanguage;

    public string AppVersion => Machine.AppVersion;

    public ScreenMetrics Screen => Machine.Screen;

    public IClipboard Clipboard => Machine.Clipboard;

    public string DeviceIdentifier => Machine.DeviceIdentifier;

    public IPreferences OpenPreferences(string name) => Machine.OpenPreferences(name);

    public bool OpenUrl(string url) => Machine.OpenUrl(url);

    public void SetOrientation(ScreenOrientation orientation) => Machine.SetOrientation(orientation);

    public void MoveToBackground() => Machine.MoveToBackground();

    public void Quit() => Machine.Quit();

    /// <summary>A chooser to ask instead of handing over <see cref="NextPicture"/>, as the desktop's own one.</summary>
    public Func<string, Task<byte[]?>>? Chooser { get; set; }

    public Task<byte[]?> PickPictureAsync(string title) => Chooser?.Invoke(title) ?? Task.FromResult(NextPicture);

    public void Show(string title, string body, Action clicked) => Show("", title, body, clicked);

    public void Register(IReadOnlyList<NotificationChannel> channels) => Channels.AddRange(channels);

    public void Show(string channelId, string title, string body, Action clicked)
    {
        Shown.Add((title, body, clicked));
        ShownChannels.Add(channelId);
    }

    public void ClearAll()
    {
        Shown.Clear();
        ShownChannels.Clear();
    }
}
