/*
 * Checks how profile pictures are scaled, downloaded, cached in memory and on disk, and decoded
 * for display. The tests work on the shared ProfilePictureDataManager.Instance, so each of those
 * starts its own TestApp first and then fills the container directly or lets a scripted transport
 * supply the bytes. Thumbnail is static and is tested without that setup.
 */
using Avalonia.Media.Imaging;

namespace Quorvel.Client.Tests;

public sealed class PictureCacheTests
{
    /// <summary>
    /// The shorter side sets the scale: 200 x 300 is multiplied by 96/200 = 0.48, which gives 96 x
    /// 144. A picture that is too small is enlarged by the same rule, so 50 x 50 becomes 96 x 96.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(200, 300, 96, 144)]
    [InlineData(50, 50, 96, 96)]
    [InlineData(300, 100, 288, 96)]
    public void A_thumbnail_is_96_pixels_on_its_shorter_side(int width, int height, int thumbWidth, int thumbHeight)
    {
        byte[]? thumb = ProfilePictureDataManager.Thumbnail(Pictures.Png(width, height));

        Assert.NotNull(thumb);
        Assert.Equal((thumbWidth, thumbHeight), Pictures.SizeOf(thumb));
    }

    /// <summary>
    /// A server can send an error text where picture bytes are expected; the result is null, not an
    /// exception.
    /// </summary>
    [AvaloniaFact]
    public void A_reply_that_is_no_picture_gives_no_thumbnail() =>
        Assert.Null(ProfilePictureDataManager.Thumbnail("ERROR: NOT FOUND"u8.ToArray()));

    [AvaloniaFact]
    public async Task Three_views_of_one_picture_cause_one_download_and_a_failed_one_shows_the_generic_picture()
    {
        int downloads = 0;
        byte[] png = Pictures.Png(120, 120);
        var transport = new ScriptedTransport(request =>
        {
            // Counts every request that reaches the transport, including the one answered with
            // 404.
            downloads++;
            return request.RequestUri!.Query.Contains("good", StringComparison.Ordinal)
                ? new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new ByteArrayContent(png) }
                : new HttpResponseMessage(System.Net.HttpStatusCode.NotFound);
        });
        using TestApp app = new TestApp(transport: transport).Start();
        var pictures = ProfilePictureDataManager.Instance;
        Image[] views = [new(), new(), new()];
        var broken = new Image();

        // The first view asks for "ab" and then for "good-id", and must end up with the later
        // picture. The short id adds no download: the two counted below belong to "good-id" and
        // "gone-id".
        pictures.InsertProfilePictureIntoTransform("ab", views[0], -1, true, true);
        // All three requests are made before the app runs on, so the later ones meet a download
        // that is still pending and have to share it.
        foreach (Image view in views)
            pictures.InsertProfilePictureIntoTransform("good-id", view, -1, true, true);
        pictures.InsertProfilePictureIntoTransform("gone-id", broken, -1, true, true);
        await app.Until(() => pictures.profilePictureDownloadQueue.Count == 0, "the downloads");

        Assert.Equal(2, downloads);
        Assert.All(views, view => Assert.IsType<Bitmap>(view.Source));
        Assert.Null(broken.Source);
        // The failed id keeps an entry with empty bytes, so a holder in the container does not by
        // itself mean that there is a picture.
        Assert.Empty(
            pictures.profilePictureContainer.Single(h => h.profilePictureId == "gone-id").profilePictureBytesSmall
        );
    }

    [AvaloniaFact]
    public void The_cache_file_keeps_the_200_last_shown_and_none_unshown_for_two_days()
    {
        using TestApp app = new TestApp().Start();
        var pictures = ProfilePictureDataManager.Instance;
        int now = Utilities.Instance.GetCurrentTS();
        // Each entry was used one second before the previous one, so p0 to p199 are the 200 most
        // recent.
        for (int i = 0; i < 250; i++)
            pictures.profilePictureContainer.Add(
                new ProfilePictureDataManager.Holder
                {
                    profilePictureId = "p" + Wire.Text(i),
                    lastUseTS = now - i,
                    profilePictureBytesSmall = [1],
                }
            );
        // Three days less 250 seconds is 258,950 seconds ago, well past the two-day limit of
        // 172,800.
        pictures.profilePictureContainer.Add(
            new ProfilePictureDataManager.Holder
            {
                profilePictureId = "stale",
                lastUseTS = now - 3 * 86400 + 250,
                profilePictureBytesSmall = [1],
            }
        );

        pictures.SaveProfilePictureContainer();

        // Saving trims the list in memory too, not just what is written to the file.
        Assert.Equal(200, pictures.profilePictureContainer.Count);
        var stored = app.App.LocalFiles.Read<List<ProfilePictureDataManager.Holder>>("/0_ppcnew.dat")!;
        Assert.Equal(200, stored.Count);
        Assert.DoesNotContain(stored, h => h.profilePictureId == "stale");
    }

    [AvaloniaFact]
    public void An_unreadable_cache_file_starts_an_empty_cache_and_is_reported()
    {
        var server = ScriptedTransport.Replying("OK");
        using TestApp app = new TestApp(transport: server).Start();
        // JSON that breaks off inside a string, as after an interrupted write. It is put there
        // after the start, so the test has to call the load itself.
        File.WriteAllText(Path.Join(app.Platform.DataFolder, "0_ppcnew.dat"), "{\"cut off");

        ProfilePictureDataManager.Instance.LoadProfilePictureContainer();
        // Gives the error report a few frames to go out before the sent actions are examined.
        app.Frames(3);

        Assert.Empty(ProfilePictureDataManager.Instance.profilePictureContainer);
        Assert.Contains(server.Actions, sent => sent.Contains("reporterror", StringComparison.Ordinal));
    }
}

/// <summary>
/// Covers which stored version of a picture is handed out, the size it is decoded at, and the
/// removal of old picture files at start.
/// </summary>
public sealed class PictureSizeTests
{
    [AvaloniaFact]
    public void A_cached_picture_comes_small_or_at_the_size_it_was_downloaded_and_old_cache_pictures_go()
    {
        using TestApp app = new TestApp().Start();
        var pictures = ProfilePictureDataManager.Instance;
        byte[] original = Pictures.Png(300, 200);
        // 300 x 200 scaled by 96/200 gives 144 x 96, the width expected for the small version
        // below.
        byte[] small = ProfilePictureDataManager.Thumbnail(original)!;
        pictures.profilePictureContainer.Add(
            new ProfilePictureDataManager.Holder
            {
                profilePictureId = "abc",
                profilePictureBytesSmall = small,
                profilePictureBytesOriginal = original,
                Small = new Avalonia.Media.Imaging.Bitmap(new MemoryStream(small)),
            }
        );
        File.WriteAllBytes(Path.Join(app.Platform.DataFolder, "pp123.jpg"), original);

        Assert.Equal(144, pictures.GetProfilePictureFromContainer("abc", true)!.PixelSize.Width);
        Assert.Equal(300, pictures.GetProfilePictureFromContainer("abc", false)!.PixelSize.Width);
        Assert.Null(pictures.GetProfilePictureFromContainer("other", true));
        // A picture larger than it is ever drawn is decoded at that size, in its own proportions.
        foreach (var (width, height, decoded) in new[] { (4000, 1000, (1800, 450)), (1000, 4000, (450, 1800)) })
        {
            // The longer side is brought down to 1800: 4000 x 1000 times 0.45 is 1800 x 450, and
            // the upright picture gives the same numbers swapped.
            byte[] camera = Pictures.Png(width, height);
            pictures.profilePictureContainer.Add(
                new ProfilePictureDataManager.Holder
                {
                    profilePictureId = "big" + width,
                    profilePictureBytesSmall = ProfilePictureDataManager.Thumbnail(camera)!,
                    profilePictureBytesOriginal = camera,
                }
            );
            Avalonia.PixelSize size = pictures.GetProfilePictureFromContainer("big" + width, false)!.PixelSize;
            Assert.Equal(decoded, (size.Width, size.Height));
        }
        // The old file is still on disk until this call; starting the manager is what deletes it.
        pictures.StartProfilePictureDataManager();
        Assert.False(File.Exists(Path.Join(app.Platform.DataFolder, "pp123.jpg")));
    }
}
