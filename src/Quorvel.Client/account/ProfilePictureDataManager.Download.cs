using Avalonia.Media.Imaging;

namespace Quorvel.Client;

/// <summary>Downloads, one at a time, and the thumbnails made of them.</summary>
public sealed partial class ProfilePictureDataManager
{
    public async Task DownloadNextQueuedProfilePicture()
    {
        downloadingProfilePicture = true;
        try
        {
            string id = profilePictureDownloadQueue[0].Id;
            if (!profilePictureContainer.Exists(h => h.profilePictureId == id))
                await DownloadProfilePicture(id);
            profilePictureDownloadQueue.RemoveAt(0);
            if (profilePictureDownloadQueue.Count == 0)
                SaveProfilePictureContainer();
        }
        finally
        {
            downloadingProfilePicture = false;
        }
    }

    public async Task DownloadProfilePicture(string profilePictureId)
    {
        profilePictureContainer.RemoveAll(h => h.profilePictureId == profilePictureId);
        var holder = new Holder { profilePictureId = profilePictureId, lastUseTS = Utilities.Instance.GetCurrentTS() };
        byte[]? bytes = await PictureRequests.Download(profilePictureId);
        // A failed download or a reply that is no picture shows the generic picture, and is tried again next start.
        if (bytes is not null && Thumbnail(bytes) is { } small)
        {
            holder.profilePictureBytesSmall = small;
            holder.profilePictureBytesOriginal = bytes;
            holder.Small = Decode(small);
        }
        profilePictureContainer.Add(holder);
        foreach (var (view, id) in profilePictureDownloadQueue.Where(entry => entry.Id == profilePictureId))
            Fill(view, holder.Small);
    }

    /// <summary>The picture scaled so its shorter side is 96 pixels, as PNG; null when the bytes are no picture.</summary>
    public static byte[]? Thumbnail(byte[] picture)
    {
        try
        {
            using var stream = new MemoryStream(picture);
            using var full = new Bitmap(stream);
            double factor = (double)PROFILE_PICTURE_MAX_DIM / Math.Min(full.PixelSize.Width, full.PixelSize.Height);
            var size = new PixelSize(
                (int)Math.Round(full.PixelSize.Width * factor, MidpointRounding.ToEven),
                (int)Math.Round(full.PixelSize.Height * factor, MidpointRounding.ToEven)
            );
            using var small = full.CreateScaledBitmap(size, BitmapInterpolationMode.MediumQuality);
            using var output = new MemoryStream();
            small.Save(output, new PngBitmapEncoderOptions());
            return output.ToArray();
        }
        catch (Exception unreadable) when (unreadable is not OutOfMemoryException)
        {
            Log.Warning("A downloaded picture could not be read: " + unreadable.GetType().Name);
            return null;
        }
    }

    /// <summary>
    /// The longest side a large picture is drawn at: the enlarged picture, 900 across, on a screen of double density.
    /// A picture of a camera decoded whole would hold some fifty megabytes while it is shown.
    /// </summary>
    public const int LargestDrawnSide = 1800;

    private static Bitmap? DecodeLarge(byte[] bytes)
    {
        if (bytes.Length == 0)
            return null;
        using (var codec = SkiaSharp.SKCodec.Create(new MemoryStream(bytes)))
        {
            if (codec is null)
                return null;
            SkiaSharp.SKSizeI size = codec.Info.Size;
            if (Math.Max(size.Width, size.Height) > LargestDrawnSide)
            {
                try
                {
                    var stream = new MemoryStream(bytes);
                    return size.Width >= size.Height
                        ? Bitmap.DecodeToWidth(stream, LargestDrawnSide, BitmapInterpolationMode.MediumQuality)
                        : Bitmap.DecodeToHeight(stream, LargestDrawnSide, BitmapInterpolationMode.MediumQuality);
                }
                catch (Exception unreadable) when (unreadable is not OutOfMemoryException)
                {
                    return null;
                }
            }
        }
        return Decode(bytes);
    }

    private static Bitmap? Decode(byte[] bytes)
    {
        if (bytes.Length == 0)
            return null;
        try
        {
            return new Bitmap(new MemoryStream(bytes));
        }
        catch (Exception unreadable) when (unreadable is not OutOfMemoryException)
        {
            return null;
        }
    }
}
