using Avalonia.Media.Imaging;
using Avalonia.Platform.Storage;

namespace Quorvel.Client;

/// <summary>
/// Picks a picture with the file dialog, crops it round (the centred square, at most 640 pixels), and uploads it. The
/// view shows the new picture at once and the old one again when anything fails.
/// </summary>
public static class ProfilePictureModifier
{
    /// <summary>A cropped picture wider than this is made this size.</summary>
    public const int LargestSide = 640;

    /// <returns>The new picture id, or null when the player cancelled or the upload failed.</returns>
    public static async Task<string?> PickImageWrapper(Image view, LanguageManager lm)
    {
        byte[]? picked = await Pick(view);
        if (picked is null)
            return null;
        var imageBeforeEdit = view.Source;
        byte[]? cropped = Crop(picked);
        if (cropped is null)
        {
            await GenericPopupManager.Instance.ShowOverlay(lm.AccountProfilePictureUpdateError(), 0.5f);
            return null;
        }
        view.Source = new Bitmap(new MemoryStream(cropped));
        LoadingCircleManager.Instance.Show(1, 1, -1);
        string? reply = await PictureRequests.Upload(cropped);
        LoadingCircleManager.Instance.Hide();
        if (reply is null || ServerReplyText.IsError(reply))
        {
            string message =
                reply?.ToUpperInvariant().Contains("TOO SMALL", StringComparison.Ordinal) == true
                    ? lm.AccountProfilePictureUpdateErrorTooSmall()
                : reply?.StartsWith("ERROR:", StringComparison.Ordinal) == true ? lm.AccountProfilePictureUpdateError()
                : "Network error - try again";
            view.Source = imageBeforeEdit;
            Scene().Tasks.Start(GenericPopupManager.Instance.ShowOverlay(message, 0.5f), "Popup");
            return null;
        }
        if (UIScreenController.Instance.loginRoutinesFinished)
        {
            Scene().Tasks.Start(PlayerDataManager.Instance.RefreshMyPlayerData(0, false), "Own record");
            Scene()
                .Tasks.Start(
                    PlayerDataManager.Instance.SyncPlayerData(PlayerDataManager.Instance.MyPlayerNr, true),
                    "Own public record"
                );
        }
        return reply;
    }

    private static Scene Scene() => QuorvelApp.Current.Scene;

    /// <summary>The platform's picture dialog where it has one, else the window's own file dialog.</summary>
    private static async Task<byte[]?> Pick(Control view)
    {
        if (AppServices.Platform is IPictureFiles files)
            return await files.PickPictureAsync("Select a PNG image");
        if (TopLevel.GetTopLevel(view)?.StorageProvider is not { CanOpen: true } storage)
            return null;
        var chosen = await storage.OpenFilePickerAsync(
            new FilePickerOpenOptions
            {
                Title = "Select a PNG image",
                AllowMultiple = false,
                FileTypeFilter = [FilePickerFileTypes.ImageAll],
            }
        );
        if (chosen.Count == 0)
            return null;
        await using Stream stream = await chosen[0].OpenReadAsync();
        using var copy = new MemoryStream();
        await stream.CopyToAsync(copy);
        return copy.ToArray();
    }

    /// <summary>The centred square of the picture as PNG, at most <see cref="LargestSide"/> wide; null for no picture.</summary>
    public static byte[]? Crop(byte[] picture)
    {
        try
        {
            using var full = new Bitmap(new MemoryStream(picture));
            int side = Math.Min(full.PixelSize.Width, full.PixelSize.Height);
            int target = Math.Min(side, LargestSide);
            using var square = new RenderTargetBitmap(new PixelSize(target, target));
            using (var context = square.CreateDrawingContext())
            {
                var source = new Rect(
                    (full.PixelSize.Width - side) / 2.0,
                    (full.PixelSize.Height - side) / 2.0,
                    side,
                    side
                );
                context.DrawImage(full, source, new Rect(0, 0, target, target));
            }
            using var output = new MemoryStream();
            square.Save(output, new PngBitmapEncoderOptions());
            return output.ToArray();
        }
        catch (Exception unreadable) when (unreadable is not OutOfMemoryException)
        {
            return null;
        }
    }
}
