/*
 * Drives the picture chooser by mouse and keyboard in a headless window, against a real server on
 * a temporary home folder. One chooser serves the whole journey, so each round must leave it
 * closed, or open on a known folder, before the next begins. It is dismissed twice, then refuses a
 * text file, and stays open so that the real picture can be chosen from there. From the chooser
 * the picture goes on to the cropper, and the test ends once the player's own record carries a
 * picture id.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Microsoft.Extensions.Time.Testing;
using Quorvel.Desktop;

namespace Quorvel.Client.Tests;

/// <summary>A newcomer picks a picture in the desktop's own chooser, by mouse and keys, and it reaches the server.</summary>
public sealed class PictureChooserJourneyTests
{
    [AvaloniaFact]
    public async Task A_newcomer_refused_a_letter_then_takes_a_photo_from_an_album_to_the_cropper_and_the_server()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 6, 15, 12, 0, 0, TimeSpan.Zero));
        await using var server = new PinnedServer(clock);
        await server.Start();
        // The pictures lie under the server's home, so disposing the server deletes them too.
        string shelf = Path.Join(server.Home, "Pictures");
        Directory.CreateDirectory(Path.Join(shelf, "Holidays"));
        File.WriteAllBytes(Path.Join(shelf, "Holidays", "lake.png"), Pictures.Png(300, 200));
        // The name ends in .png, so nothing but the content can cause the refusal below.
        File.WriteAllText(Path.Join(shelf, "letter.png"), "Dear Ann, this is no picture.");

        // Declared after the server and so disposed before it, while the home folder with the
        // client's data still exists.
        using var app = new AccountApp(server, Path.Join(server.Home, "client"), clock);
        var chooser = new PictureChooser();
        app.App.Shell.Overlays.Children.Add(chooser);
        app.Platform.Chooser = title => chooser.Choose(title, app.App.lm, shelf);
        UILoginPageView v = app.Login.V;
        await app.ToThePictureStep("Ann Lee");

        // Esc leaves the chooser alone: the picture step stays.
        app.Click(v.ChoosePhotoButton);
        await app.Until(() => chooser.IsOpen, "the chooser");
        app.Window.KeyPress(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
        app.Window.KeyRelease(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
        await app.Pass(0.5f);
        Assert.False(chooser.IsOpen);
        Assert.True(v.ProfilePicturePanel.IsEffectivelyVisible);

        // The mouse's back button does as Esc does: it cancels the chooser and leaves the step behind it.
        app.Click(v.ChoosePhotoButton);
        await app.Until(() => chooser.IsOpen, "the chooser again");
        // Mouse input takes window coordinates, so the point is translated from the chooser's own.
        // The chooser must be open and laid out by now, or its width would be no use.
        Point inside = chooser.TranslatePoint(new Point(chooser.Bounds.Width / 2, 40), app.Window)!.Value;
        app.Window.MouseDown(inside, MouseButton.XButton1, RawInputModifiers.None);
        app.Window.MouseUp(inside, MouseButton.XButton1, RawInputModifiers.None);
        await app.Pass(1f);
        Assert.False(chooser.IsOpen);
        Assert.True(v.ProfilePicturePanel.IsEffectivelyVisible);

        app.Click(v.ChoosePhotoButton);
        await app.Until(() => chooser.IsOpen, "the chooser once more");
        app.Type(chooser.PathBox, Path.Join(shelf, "letter.png"));
        app.Enter();
        await app.Until(() => chooser.Refused, "the refusal");
        Assert.True(chooser.IsOpen);
        Assert.False(ProfilePictureModifier.CropperOpen);

        // One click on a folder's row opens it at once, while a click on a picture's row just
        // fills the path box and leaves the taking to OK.
        app.Click(Row(chooser, "Holidays"));
        Assert.Equal(Path.Join(shelf, "Holidays"), chooser.CurrentFolder);
        app.Click(Row(chooser, "lake.png"));
        Assert.Equal(Path.Join(shelf, "Holidays", "lake.png"), chooser.PathBox.Text);
        app.Click(chooser.OkButton);
        await app.Until(() => ProfilePictureModifier.CropperOpen, "the cropper");
        app.Click(ProfilePictureModifier.Cropper.UseButton);
        // The upload runs on after the click, so the test waits for the id to appear in the
        // player's record instead of asserting it at once.
        await app.Until(
            () => PlayerDataManager.Instance.myPlayerData.profile_picture_id.Length > 3,
            "the uploaded picture"
        );
    }

    /// <summary>
    /// Finds a row by its accessible name. Single throws when no button or more than one bears it,
    /// so an ambiguous list fails here and not at a later click.
    /// </summary>
    private static Button Row(PictureChooser chooser, string name) =>
        chooser
            .GetVisualDescendants()
            .OfType<Button>()
            .Single(row => Avalonia.Automation.AutomationProperties.GetName(row) == name);
}
