using System.Net;
using System.Text.RegularExpressions;
using Avalonia.Headless;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

/// <summary>One picture: an app in a window of the given size, in the given language.</summary>
internal sealed class Shot : IDisposable
{
    public Shot(string language, int width, int height)
    {
        App = new TestApp(
            transport: new ScriptedTransport(Answer),
            prepare: platform =>
            {
                platform.SystemLanguage = language;
                // No system speaks Frisian: a player picks it, and the choice is stored.
                if (language == "fy")
                    File.WriteAllText(
                        Path.Join(platform.DataFolder, LanguageManager.LanguageFileName),
                        "{\"GUILan\":" + LanguageManager.FRY.ToString(CultureInfo.InvariantCulture) + "}"
                    );
            }
        );
        App.Window.Width = width;
        App.Window.Height = height;
    }

    public TestApp App { get; }

    /// <summary>
    /// What the server would say to an action, by its name. There is no server: a picture that shows an answer scripts
    /// it here, and every other request fails as if the line were down, so the app shows what it has stored.
    /// </summary>
    public Func<string, string?> Replies { get; set; } = _ => null;

    private HttpResponseMessage? Answer(HttpRequestMessage request)
    {
        string sent = (request.RequestUri?.Query ?? "") + (request.Content?.ReadAsStringAsync().Result ?? "");
        string action = Regex.Match(sent, "action=([a-z]+)").Groups[1].Value;
        return Replies(action) is { } body
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) }
            : null;
    }

    public void Save(string path)
    {
        App.Frames(30);
        using var frame =
            App.Window.CaptureRenderedFrame() ?? throw new InvalidOperationException("Nothing was drawn.");
        frame.Save(path, new Avalonia.Media.Imaging.PngBitmapEncoderOptions());
    }

    public void Dispose() => App.Dispose();
}
