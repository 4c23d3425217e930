using Quorvel.Client;
using Quorvel.Desktop;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    /// <summary>A Pictures folder as a player's may be: a few albums, photos of several kinds, and a stray letter.</summary>
    private static readonly Lazy<string> PictureShelf = new(() =>
    {
        string shelf = Path.Join(Directory.CreateTempSubdirectory("shelf").FullName, "Pictures");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(Path.GetDirectoryName(shelf)!, true);
        foreach (string album in (string[])["Holidays 2025", "Family", "Screenshots"])
            Directory.CreateDirectory(Path.Join(shelf, album));
        byte[] png = Quorvel.Server.PngImage.Encode(2, 2, new byte[16]);
        foreach (string photo in (string[])["me at the lake.png", "avatar.PNG", "birthday_cake.jpg", "dog.webp"])
            File.WriteAllBytes(Path.Join(shelf, photo), png);
        File.WriteAllText(Path.Join(shelf, "letter.txt"), "not a picture");
        File.WriteAllText(Path.Join(shelf, "not really.png"), "not a picture either");
        return shelf;
    });

    private static void PictureChooser()
    {
        void Chooser(string name, Func<PictureChooser, Task> arrange) =>
            Add(
                "picture-chooser-" + name,
                async shot =>
                {
                    shot.App.Start();
                    var chooser = new PictureChooser();
                    shot.App.App.Shell.Overlays.Children.Add(chooser);
                    _ = chooser.Choose("Select a PNG image", shot.App.App.lm, PictureShelf.Value);
                    shot.App.Frames(3);
                    await arrange(chooser);
                    shot.App.Frames(3);
                }
            );

        Chooser("folder", _ => Task.CompletedTask);
        Chooser(
            "picked",
            chooser =>
            {
                chooser.Pick(chooser.Shown.Single(entry => entry.Name == "me at the lake.png"));
                return Task.CompletedTask;
            }
        );
        Chooser(
            "refused",
            chooser =>
            {
                chooser.Pick(chooser.Shown.Single(entry => entry.Name == "not really.png"));
                return chooser.Take(chooser.PathBox.Text!);
            }
        );
        Chooser(
            "empty",
            chooser =>
            {
                chooser.Pick(chooser.Shown.Single(entry => entry.Name == "Family"));
                return Task.CompletedTask;
            }
        );
    }
}
