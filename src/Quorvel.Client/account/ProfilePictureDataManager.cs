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

        /// <summary>The picture as downloaded, for the enlarged view; empty in caches of older versions.</summary>
        public byte[] profilePictureBytesOriginal = [];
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
        // Pictures of the cache before it was one file are never read again.
        foreach (string file in LocalFiles.List("/").Where(IsOldCachePicture))
            LocalFiles.Delete(file);
        LoadProfilePictureContainer();
    }

    private static bool IsOldCachePicture(string file)
    {
        string name = file.TrimStart('/');
        return name.StartsWith("pp", StringComparison.Ordinal) && name.EndsWith(".jpg", StringComparison.Ordinal);
    }

    /// <summary>The cache file of the player; an unreadable one counts as missing, and is reported.</summary>
    public void LoadProfilePictureContainer()
    {
        long started = Scene.Clock.Provider.GetTimestamp();
        bool stored = LocalFiles.Exists(CacheFile);
        profilePictureContainer = LocalFiles.Read<List<Holder>>(CacheFile) ?? [];
        if (stored && !LocalFiles.Exists(CacheFile))
            Report("loading", "the cache file could not be read", "");
        foreach (var holder in profilePictureContainer)
            holder.Small = Decode(holder.profilePictureBytesSmall);
        double seconds = Scene.Clock.Provider.GetElapsedTime(started).TotalSeconds;
        Log.Info("LoadProfilePictureContainer took " + Wire.Text(seconds) + " second");
    }

    public void SaveProfilePictureContainer()
    {
        int now = Utilities.Instance.GetCurrentTS();
        profilePictureContainer = [.. profilePictureContainer.OrderByDescending(h => h.lastUseTS).Take(MAX_NR_TO_SAVE)];
        var kept = profilePictureContainer.Where(h =>
            h.lastUseTS >= now - KeepUnusedSeconds && h.profilePictureBytesSmall.Length > 0
        );
        try
        {
            LocalFiles.Write(CacheFile, kept.ToList());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The pictures stay in memory; the next save tries the file again.
            Report("saving", failure.Message, failure.StackTrace ?? "");
        }
    }

    /// <summary>The cache stays as it is in memory; the server hears of the failure.</summary>
    private void Report(string doing, string message, string stackTrace)
    {
        Log.Warning("Error " + doing + " profile picture container: " + message);
        Scene.Tasks.Start(
            CoreRequests.ReportError(
                PlayerDataManager.Instance.MyPlayerNr,
                "Error " + doing + " ppc: " + message + "\n\n" + stackTrace
            ),
            "Error report"
        );
    }

    /// <summary>
    /// A cached picture, marked as just used; the large one is decoded afresh and not kept, at the size it was
    /// downloaded, or no larger than it is ever drawn.
    /// </summary>
    public Bitmap? GetProfilePictureFromContainer(string profilePictureId, bool getSmallVersion)
    {
        Holder? holder = profilePictureContainer.Find(h => h.profilePictureId == profilePictureId);
        if (holder is null)
            return null;
        holder.lastUseTS = Utilities.Instance.GetCurrentTS();
        return getSmallVersion || holder.profilePictureBytesOriginal.Length == 0
            ? holder.Small
            : DecodeLarge(holder.profilePictureBytesOriginal);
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
        if (profilePictureContainer.Exists(h => h.profilePictureId == profilePictureId))
        {
            Fill(view, GetProfilePictureFromContainer(profilePictureId, useSmallVersion));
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

    internal static void Fill(Control? view, Bitmap? picture)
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
