using Avalonia.Media.Imaging;

namespace Quorvel.Client;

/// <summary>
/// Profile pictures: a cache of thumbnails in memory and in one file per player, downloads one at a time, and the
/// generic picture for a player without one or whose download failed.
/// </summary>
public sealed partial class ProfilePictureDataManager : SingletonComponent<ProfilePictureDataManager>
{
    public const int PROFILE_PICTURE_MAX_DIM = 96;
    public const int MAX_NR_TO_SAVE = 200;

    /// <summary>Pictures not shown for this long are left out of the cache file.</summary>
    private const int KeepUnusedSeconds = 172_800;

    public sealed class Holder
    {
        public byte[] profilePictureBytesSmall = [];
        public string profilePictureId = "";
        public int lastUseTS;

        [System.Text.Json.Serialization.JsonIgnore]
        public Bitmap? Small;
    }

    public List<Holder> profilePictureContainer = [];
    public List<(Control? View, string Id)> profilePictureDownloadQueue = [];
    public bool downloadingProfilePicture;

    private string CacheFile => "/" + Wire.Text(PlayerDataManager.Instance.MyPlayerNr) + "_ppcnew.dat";

    public void StartProfilePictureDataManager()
    {
        profilePictureContainer = LocalFiles.Read<List<Holder>>(CacheFile) ?? [];
        foreach (var holder in profilePictureContainer)
            holder.Small = Decode(holder.profilePictureBytesSmall);
    }

    public void SaveProfilePictureContainer()
    {
        int now = Utilities.Instance.GetCurrentTS();
        profilePictureContainer = [.. profilePictureContainer.OrderByDescending(h => h.lastUseTS).Take(MAX_NR_TO_SAVE)];
        var kept = profilePictureContainer.Where(h =>
            h.lastUseTS >= now - KeepUnusedSeconds && h.profilePictureBytesSmall.Length > 0
        );
        LocalFiles.Write(CacheFile, kept.ToList());
    }

    /// <summary>
    /// Fills a view (a picture, or a round avatar that draws the initial while it has none) with a player's picture:
    /// generic for none, queued for download when unknown.
    /// </summary>
    public void InsertProfilePictureIntoTransform(
        string profilePictureId,
        Control? view,
        int playerNr,
        bool useSmallVersion,
        bool insertGenericIfNotFound
    )
    {
        if (playerNr > 0 && PlayerDataManager.Instance.IsBlocked(playerNr))
        {
            Fill(view, null);
            return;
        }
        if (profilePictureId.Length < 3 || profilePictureId == "settingup")
        {
            Fill(view, null);
            return;
        }
        Holder? holder = profilePictureContainer.Find(h => h.profilePictureId == profilePictureId);
        if (holder is not null)
        {
            holder.lastUseTS = Utilities.Instance.GetCurrentTS();
            Fill(view, holder.Small);
            return;
        }
        if (insertGenericIfNotFound)
            Fill(view, null);
        profilePictureDownloadQueue.Add((view, profilePictureId));
    }

    protected override void OnFrame()
    {
        if (profilePictureDownloadQueue.Count > 0 && !downloadingProfilePicture)
            Scene.Tasks.Start(DownloadNextQueuedProfilePicture, "Picture download");
    }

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

    private static void Fill(Control? view, Bitmap? picture)
    {
        if (view is Image image)
            image.Source = picture;
        else if (view is Avatar avatar)
            avatar.Picture = picture;
    }

    /// <summary>Asks the server to draw a letter picture; the new id arrives with the next player-data fetch.</summary>
    public async Task GenerateGenericProfilePicture(int playerNr, string playerName)
    {
        LoadingCircleManager.Instance.Show(1, 1, -1);
        PlayerData me = PlayerDataManager.Instance.myPlayerData;
        if (playerNr < 0)
        {
            Log.Info("PLAYERNR < 0, using my player number");
            playerNr = me.player_nr;
        }
        if (playerName.Length == 0)
        {
            Log.Info("PLAYERNAME == \"\", using my player name");
            playerName = me.player_name;
        }
        if (playerName.Length > 0)
            await PictureRequests.MakeLetterPicture(playerName[..1].ToUpperInvariant(), playerNr);
    }
}
