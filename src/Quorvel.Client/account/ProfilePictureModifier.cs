using Avalonia.Media.Imaging;
using Avalonia.Platform.Storage;

namespace Quorvel.Client;

/// <summary>
/// Picks a picture with the file dialog, lets the player crop it round with our own cropper, and uploads the square
/// (at most 640 pixels across). The view shows the new picture at once, and the old one again when anything fails.
/// </summary>
public static class ProfilePictureModifier
{
    /// <summary>A cropped picture wider than this is made this size.</summary>
    public const int LargestSide = 640;

    private static PictureCropOverlay? cropper;

    public static bool CropperOpen => cropper is { IsVisible: true } && cropper.Parent == Overlays();

    /// <summary>The cropper, made when first needed and laid over the screens of the app now running.</summary>
    public static PictureCropOverlay Cropper
    {
        get
        {
            if (cropper is null || cropper.Parent != Overlays())
            {
                cropper = new PictureCropOverlay { IsVisible = false };
                Overlays().Children.Add(cropper);
            }
            return cropper;
        }
    }

    private static Panel Overlays() => QuorvelApp.Current.Shell.Overlays;

    /// <returns>The new picture id, or null when the player cancelled or the upload failed.</returns>
    public static async Task<string?> PickImageWrapper(Image view, LanguageManager lm)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        byte[]? picked = await Pick(view);
        if (picked is null)
            return null;
        using Bitmap? full = Decode(picked);
        if (full is null)
        {
            Scene()
                .Tasks.Start(
                    GenericPopupManager.Instance.ShowOverlay(lm.AccountProfilePictureUpdateError(), 0.5f),
                    "Popup"
                );
            return null;
        }
        UIScreenController.Instance.SetFPS(60, 60);
        Rect? square = await Cropper.Choose(full, lm);
        if (square is not { } kept)
        {
            Log.Info("CANCELLED");
            return null;
        }
        var imageBeforeEdit = view.Source;
        byte[] cropped = Crop(full, kept);
        view.Source = new Bitmap(new MemoryStream(cropped));
        return await SubmitProfilePictureToServer(view, cropped, imageBeforeEdit, lm);
    }

    /// <summary>
    /// Uploads the cropped picture; on success it is the player's, else the view shows the old one again and a popup
    /// says why.
    /// </summary>
    /// <returns>The new picture id, or null when the upload failed.</returns>
    public static async Task<string?> SubmitProfilePictureToServer(
        Image view,
        byte[] profilePicture,
        Avalonia.Media.IImage? imageBeforeEdit,
        LanguageManager lm
    )
    {
        LoadingCircleManager.Instance.Show(1, 1, -1);
        string? reply = (await PictureRequests.Upload(profilePicture))?.Trim();
        LoadingCircleManager.Instance.Hide();
        if (reply is null || ServerReplyText.IsError(reply))
        {
            string message =
                reply?.ToUpperInvariant().Contains("TOO SMALL", StringComparison.Ordinal) == true
                    ? lm.AccountProfilePictureUpdateErrorTooSmall()
                : reply?.StartsWith("ERROR:", StringComparison.Ordinal) == true ? lm.AccountProfilePictureUpdateError()
                : lm.PictureNetworkError();
            view.Source = imageBeforeEdit;
            Scene().Tasks.Start(GenericPopupManager.Instance.ShowOverlay(message, 0.5f), "Popup");
            return null;
        }
        PlayerDataManager.Instance.myPlayerData.profile_picture_id = reply;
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

    private static Bitmap? Decode(byte[] picture)
    {
        try
        {
            return new Bitmap(new MemoryStream(picture));
        }
        catch (Exception unreadable) when (unreadable is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>The kept square as PNG, made <see cref="LargestSide"/> across when it is larger.</summary>
    public static byte[] Crop(Bitmap full, Rect square)
    {
        int target = (int)Math.Min(Math.Round(square.Width), LargestSide);
        using var result = new RenderTargetBitmap(new PixelSize(target, target));
        using (var context = result.CreateDrawingContext())
            context.DrawImage(full, square, new Rect(0, 0, target, target));
        using var output = new MemoryStream();
        result.Save(output, new PngBitmapEncoderOptions());
        return output.ToArray();
    }
}
