using Avalonia.Headless;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

/// <summary>One picture: an app in a window of the given size, in the given language.</summary>
internal sealed class Shot : IDisposable
{
    public Shot(string language, int width, int height)
    {
        App = new TestApp(prepare: platform =>
        {
            platform.SystemLanguage = language;
            // No system speaks Frisian: a player picks it, and the choice is stored.
            if (language == "fy")
                File.WriteAllText(
                    Path.Join(platform.DataFolder, LanguageManager.LanguageFileName),
                    "{\"GUILan\":" + LanguageManager.FRY.ToString(CultureInfo.InvariantCulture) + "}"
                );
        });
        App.Window.Width = width;
        App.Window.Height = height;
    }

    public TestApp App { get; }

    public void Save(string path)
    {
        App.Frames(30);
        using var frame =
            App.Window.CaptureRenderedFrame() ?? throw new InvalidOperationException("Nothing was drawn.");
        frame.Save(path, new Avalonia.Media.Imaging.PngBitmapEncoderOptions());
    }

    public void Dispose() => App.Dispose();
}
