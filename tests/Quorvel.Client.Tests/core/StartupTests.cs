/*
 * Checks that the app starts well from damaged or outdated files, and the rules that read a
 * version, tell phones from tablets and pick an orientation. The start tests write their files in
 * TestApp's prepare callback, ahead of Start, and then look at the singletons and the data folder.
 */
namespace Quorvel.Client.Tests;

public sealed class StartupTests
{
    [AvaloniaFact]
    public void Unreadable_settings_version_and_session_files_do_not_stop_the_start()
    {
        using var app = new TestApp(prepare: platform =>
        {
            foreach (string name in new[] { "settings.dat", "versioninfo.dat", "quorvel_session.dat", "GUILan.dat" })
                File.WriteAllText(Path.Join(platform.DataFolder, name), "\u0000not json{");
        });
        app.Start(frames: 10);

        // The start falls back to the login screen, no session and English.
        Assert.Equal(UIScreenController.NewLoginScreenId, UIScreenController.Instance.currentUIScreen?.id);
        Assert.False(SessionDataManager.Instance.LoadSessionData());
        Assert.Equal(LanguageManager.ENG, app.App.lm.GUILan);
    }

    [AvaloniaFact]
    public void A_new_build_wipes_the_caches_once_and_keeps_the_essential_files()
    {
        // "Old_SESSION_copy" shows that a file is kept without bearing the exact name of the
        // session file.
        string[] kept = ["quorvel_session.dat", "GUILan.dat", "dc.dat", "last_login.txt", "Old_SESSION_copy"];
        string[] wiped = ["settings.dat", "gamedata/12.dat", "chatdata/TC4.dat", "swords_1.bin"];
        using var app = new TestApp(prepare: platform =>
        {
            // No versioninfo.dat is among these files, so the start finds no earlier build that
            // matches its own.
            foreach (string name in kept.Concat(wiped))
            {
                string path = Path.Join(platform.DataFolder, name);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, "{}");
            }
            // A read-only file must go too; on Windows File.Delete refuses one until the attribute
            // is cleared.
            File.SetAttributes(Path.Join(platform.DataFolder, "swords_1.bin"), FileAttributes.ReadOnly);
        });
        app.Start();

        string data = app.Platform.DataFolder;
        Assert.All(kept, name => Assert.True(File.Exists(Path.Join(data, name)), name));
        // Skip(1) leaves out settings.dat, which exists again by now, so it has to stay first in
        // the array.
        Assert.All(wiped.Skip(1), name => Assert.False(File.Exists(Path.Join(data, name)), name));
        // The settings are written anew after the wipe, with their defaults.
        Assert.Contains("viewing_orientation", File.ReadAllText(Path.Join(data, "settings.dat")));
        Assert.True(Directory.Exists(Path.Join(data, "gamedata")));
        // 100 is the build number of version 1.0.0, as in the theory below.
        Assert.Equal(100, UIScreenController.Instance.LoadCachedVersionInfo().buildNr);
    }

    [Theory]
    [InlineData("4.12.3", 4123)]
    [InlineData("1.0.0", 100)]
    [InlineData("not a version", -1)]
    public void The_build_number_is_the_version_without_its_dots(string version, int build) =>
        Assert.Equal(build, VersionInfo.BuildNumberOf(version));

    /// <summary>
    /// A phone has a long side at least twice the short one, or a diagonal under 6.5 inches.
    /// 2400x1080 at 400 dpi measures about 6.58 inches, so only its ratio of 2.2 makes it a phone;
    /// 2000x1200 has a ratio of 1.67 but measures about 5.8 inches.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 400, ENUM_Device_Type.Phone)] // long side twice the short one
    [InlineData(2560, 1600, 302, ENUM_Device_Type.Tablet)] // 10 inches
    [InlineData(2000, 1200, 400, ENUM_Device_Type.Phone)] // under 6.5 inches
    [InlineData(1920, 1080, 96, ENUM_Device_Type.Tablet)] // a monitor's shape
    public void A_screen_is_a_phone_or_a_tablet(int width, int height, double dpi, ENUM_Device_Type kind) =>
        Assert.Equal(kind, DeviceTypeChecker.GetDeviceType(new ScreenMetrics(width, height, (float)dpi)));

    /// <summary>
    /// Ratios of 2.4 and 3.6 would make these screens phones by shape, yet with Desktop set the
    /// player's choice decides: 1 is portrait, 2 landscape, 3 auto-rotation.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(2560, 1080, 1, ScreenOrientation.Portrait)] // wide monitors are twice as wide as tall
    [InlineData(2560, 1080, 2, ScreenOrientation.LandscapeLeft)]
    [InlineData(5120, 1440, 3, ScreenOrientation.AutoRotation)]
    public void A_desktop_window_takes_the_players_shape_on_any_monitor(
        int width,
        int height,
        int choice,
        ScreenOrientation shape
    )
    {
        using var app = new TestApp().Start();
        app.Platform.Screen = new ScreenMetrics(width, height, 96) { Desktop = true };
        PlayerDataManager.Instance.myGameSettings.viewing_orientation = choice;

        UIScreenController.Instance.SetScreenOrientation();

        Assert.Equal(shape, app.Platform.Orientation);
    }
}
