/*
 * Checks the chooser in three layers: PictureFolder, which lists and resolves paths, PictureFile,
 * which reads the bytes, and the PictureChooser control on top of them. Each test gets a fresh
 * temporary folder from the constructor, and Dispose removes it. The control's tests share one
 * pattern: Open shows the window, Choose returns a task that stays pending, Settle brings the
 * screen up to date, and the task is awaited after the chooser has been answered. It yields the
 * picture's bytes, or null when the user cancels.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Quorvel.Desktop;

namespace Quorvel.Client.Tests;

/// <summary>The desktop's own picture chooser, on a small folder of pictures, other files and subfolders.</summary>
public sealed class PictureChooserTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("chooser").FullName;
    private readonly byte[] png = Pictures.Png(40, 30);

    public PictureChooserTests()
    {
        // The names mix capitals and small letters on purpose: by plain character codes "Holidays"
        // would come before "album 2", but the list is expected the other way round.
        Directory.CreateDirectory(Path.Join(root, "Holidays"));
        Directory.CreateDirectory(Path.Join(root, "album 2"));
        Directory.CreateDirectory(Path.Join(root, ".cache"));
        File.WriteAllBytes(Path.Join(root, "me.png"), png);
        // The capital extension shows that the listing ignores case. These bytes are not read by a
        // test.
        File.WriteAllBytes(Path.Join(root, "Beach.JPG"), [0xFF, 0xD8, 0xFF, 0xE0, 0, 16]);
        File.WriteAllBytes(Path.Join(root, "album 2", "cat.png"), png);
        File.WriteAllText(Path.Join(root, "notes.txt"), "not a picture");
        // Listed as a picture because of its name, but refused once its content is read.
        File.WriteAllText(Path.Join(root, "fake.png"), "a letter, named as a picture");
        // Like .cache, it must be missing from the listing, since its name starts with a dot.
        File.WriteAllBytes(Path.Join(root, ".secret.png"), png);
    }

    public void Dispose() => Directory.Delete(root, true);

    [Fact]
    public void A_folder_lists_its_subfolders_then_its_pictures_and_up_leads_out()
    {
        var folder = new PictureFolder(root);

        // Folders come first, then pictures, each group sorted without regard to case. The text
        // file and the two dotted names are left out.
        Assert.Equal(
            ["album 2", "Holidays", "Beach.JPG", "fake.png", "me.png"],
            folder.Entries().Select(entry => entry.Name)
        );
        Assert.True(folder.Open("album 2"));
        Assert.Equal(["cat.png"], folder.Entries().Select(entry => entry.Name));
        // A failed Open must leave the current folder as it was: the Up that follows still leads
        // from "album 2" to the root.
        Assert.False(folder.Open("nowhere"));
        Assert.True(folder.Up());
        Assert.Equal(root, folder.Current);
    }

    /// <summary>
    /// Attributes take constants alone, so {root} stands for the temporary folder and is replaced
    /// in the test. The second case has blanks and quotes around the path, which must be stripped.
    /// The last four give null for another file type, a missing file, a folder and an empty text.
    /// </summary>
    [Theory]
    [InlineData("me.png", "me.png")]
    [InlineData("  \"{root}/album 2/cat.png\" ", "album 2/cat.png")]
    [InlineData("{root}/Holidays/../me.png", "me.png")]
    [InlineData("{root}/notes.txt", null)]
    [InlineData("{root}/missing.png", null)]
    [InlineData("{root}/Holidays", null)]
    [InlineData("", null)]
    public void A_typed_path_names_a_picture_only_when_one_is_there(string typed, string? picture)
    {
        var folder = new PictureFolder(root);

        // GetFullPath gives the expected path the platform's own separators, so the comparison
        // holds on Windows as well.
        Assert.Equal(
            picture is null ? null : Path.GetFullPath(Path.Join(root, picture)),
            folder.PictureAt(typed.Replace("{root}", root, StringComparison.Ordinal))
        );
    }

    [Fact]
    public async Task Only_a_picture_of_a_sensible_size_is_read()
    {
        string huge = Path.Join(root, "huge.png");
        await using (var file = File.Create(huge))
        {
            // The file starts with the eight signature bytes of a real PNG and is then stretched
            // to one byte over the limit, so its size is what must rule it out. The block closes
            // the file before it is read.
            file.Write(png.AsSpan(0, 8));
            file.SetLength(PictureFile.LargestBytes + 1);
        }

        Assert.Equal(png, await PictureFile.ReadAsync(Path.Join(root, "me.png")));
        Assert.Null(await PictureFile.ReadAsync(Path.Join(root, "fake.png")));
        Assert.Null(await PictureFile.ReadAsync(huge));
        Assert.Null(await PictureFile.ReadAsync(Path.Join(root, "gone.png")));
    }

    [AvaloniaFact]
    public async Task A_pasted_path_enables_ok_and_enter_takes_the_picture()
    {
        var (window, chooser) = Open();
        // Not awaited here, because the task ends when the chooser is answered, and that happens
        // further down.
        Task<byte[]?> chosen = chooser.Choose("Select a PNG image", new LanguageManager(), root);
        Settle(window);
        Assert.False(chooser.OkButton.IsEnabled);

        // Text input goes to the control that has the focus, so this also shows that the path box
        // has it once the chooser opens. Emptying the box first makes the typed path its whole
        // content.
        chooser.PathBox.Text = "";
        window.KeyTextInput(Path.Join(root, "album 2", "cat.png"));
        Settle(window);
        Assert.True(chooser.OkButton.IsEnabled);
        window.KeyPressQwerty(PhysicalKey.Enter, RawInputModifiers.None);

        Assert.Equal(png, await chosen);
        Assert.False(chooser.IsVisible);
    }

    [AvaloniaFact]
    public async Task A_file_that_is_no_picture_is_refused_and_the_chooser_stays_until_esc()
    {
        var (window, chooser) = Open();
        Task<byte[]?> chosen = chooser.Choose("Select a PNG image", new LanguageManager(), root);
        Settle(window);

        chooser.Pick(chooser.Shown.Single(entry => entry.Name == "fake.png"));
        // OK goes by the file's name; the content is not judged until the picture is taken.
        Assert.True(chooser.OkButton.IsEnabled);
        // Awaiting Take directly means that the file has been read and refused before the
        // assertions run.
        await chooser.Take(chooser.PathBox.Text!);
        Settle(window);
        Assert.True(chooser.IsOpen);
        // Looks for the message anywhere in the window, but it must really be visible, since a
        // hidden text block with the same words would prove nothing.
        Assert.Contains(
            window.GetVisualDescendants().OfType<TextBlock>(),
            text => text.IsEffectivelyVisible && text.Text == new LanguageManager().AccountProfilePictureUpdateError()
        );

        window.KeyPressQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        Assert.Null(await chosen);
    }

    [AvaloniaFact]
    public async Task A_folder_row_opens_the_folder_and_up_comes_back()
    {
        var (window, chooser) = Open();
        Task<byte[]?> chosen = chooser.Choose("Select a PNG image", new LanguageManager(), root);
        Settle(window);

        Button album = chooser
            .GetVisualDescendants()
            .OfType<Button>()
            .Single(b => Avalonia.Automation.AutomationProperties.GetName(b) == "album 2");
        // The click event is raised on the button itself, so the row needs no position on the
        // screen. The double-click test goes through real mouse input instead.
        album.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
        Assert.Equal(Path.Join(root, "album 2"), chooser.CurrentFolder);
        Assert.Equal(["cat.png"], chooser.Shown.Select(entry => entry.Name));

        chooser.UpButton.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
        Assert.Equal(root, chooser.CurrentFolder);
        chooser.CancelButton.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
        Assert.Null(await chosen);
    }

    [AvaloniaFact]
    public async Task A_double_click_on_a_pictures_row_takes_the_picture()
    {
        var (window, chooser) = Open();
        Task<byte[]?> chosen = chooser.Choose("Select a PNG image", new LanguageManager(), root);
        Settle(window);
        Button row = chooser
            .GetVisualDescendants()
            .OfType<Button>()
            .Single(b => Avalonia.Automation.AutomationProperties.GetName(b) == "me.png");
        // The row's middle in window coordinates. It is worked out after Settle, because a row has
        // no size before the layout has run.
        Point at = row.TranslatePoint(new Point(row.Bounds.Width / 2, row.Bounds.Height / 2), window)!.Value;

        // Two presses at the same point with no time let pass between them count as a double
        // click. The point is found once, before the first click can change the row.
        for (int click = 0; click < 2; click++)
        {
            window.MouseDown(at, MouseButton.Left);
            window.MouseUp(at, MouseButton.Left);
        }
        Settle(window);

        // The limit turns a double click that was not recognised into a failure after five
        // seconds, where a plain await would hang.
        Assert.Equal(png, await chosen.WaitAsync(TimeSpan.FromSeconds(5)));
    }

    /// <summary>
    /// Runs the waiting UI jobs first, since they may change the controls, and then the layout, so
    /// that rows can be found and have their bounds.
    /// </summary>
    private static void Settle(Window window)
    {
        Avalonia.Threading.Dispatcher.UIThread.RunJobs();
        window.UpdateLayout();
    }

    /// <summary>
    /// Shows the chooser as the window's whole content. It must run on the UI thread, so its
    /// callers are Avalonia tests.
    /// </summary>
    private static (Window, PictureChooser) Open()
    {
        var chooser = new PictureChooser();
        var window = new Window
        {
            Width = 1080,
            Height = 1920,
            Content = chooser,
        };
        window.Show();
        return (window, chooser);
    }
}
