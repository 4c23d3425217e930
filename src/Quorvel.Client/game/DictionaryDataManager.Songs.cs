namespace Quorvel.Client;

/// <summary>The theme song list of dictionary 12: read at start, fetched when missing or when the chart changed.</summary>
public sealed partial class DictionaryDataManager
{
    public const string Top2000FileName = "/t2kdata.bin";

    /// <summary>The reply when the held list is current.</summary>
    private const string UpToDate = "CLIENTISUPTODATE";

    private const string FieldSeparator = "[[Q!";
    private const int FieldsPerSong = 5;

    private Top2000Data? top2000Data;

    /// <summary>The song list read at start, on a worker; null while it is not taken, or when there was none to read.</summary>
    private Task<Top2000Data?>? top2000Reading;

    /// <summary>
    /// The theme song list. Nothing of the games list needs it, so the start reads it on a worker; the first look at
    /// it takes what the worker read, or reads the file itself when the worker is not done.
    /// </summary>
    public Top2000Data myTop2000Data
    {
        get => top2000Data ??= TakeTop2000Reading() ?? ReadTop2000Data();
        set
        {
            top2000Data = value;
            top2000Reading = null;
        }
    }

    private Top2000Data ReadTop2000Data() => LocalFiles.Read<Top2000Data>(Top2000FileName) ?? new Top2000Data();

    /// <summary>Starts reading the stored song list, as the scene starts; the first look at it takes what was read.</summary>
    public void LoadTop2000Data()
    {
        LocalFileStore files = LocalFiles;
        top2000Data = null;
        // A file that cannot be read is left to the ordinary read, which reports and removes it.
        top2000Reading = Task.Run(() =>
            JsonHelper.TryFromJson(files.ReadText(Top2000FileName), out Top2000Data? songs) ? songs : null
        );
    }

    private Top2000Data? TakeTop2000Reading()
    {
        Task<Top2000Data?>? reading = top2000Reading;
        top2000Reading = null;
        return reading is { IsCompletedSuccessfully: true } ? reading.GetAwaiter().GetResult() : null;
    }

    public void SaveTop2000Data() => LocalFiles.WriteLater(Top2000FileName, myTop2000Data);

    public void DownloadTop2000DataIfItDoesNotExist()
    {
        if (!LocalFiles.Exists(Top2000FileName))
            Scene.Tasks.Start(SyncTop2000Data(), "Theme song list sync");
    }

    public async Task SyncTop2000Data()
    {
        string? reply = await GameRequests.SyncTop2000Data();
        if (reply is null)
            return;
        if (reply.Contains(UpToDate, StringComparison.Ordinal))
        {
            Log.Info("Server response = [" + reply + "]");
            return;
        }
        if (ParseSongList(reply) is not { } songs)
        {
            Log.Info("Server response = [not a song list]");
            return;
        }
        Log.Info("Server response = [" + Wire.Text(songs.songs.Count) + " songs]");
        myTop2000Data = songs;
        SaveTop2000Data();
    }

    /// <summary>
    /// Reads "count[[Q!position[[Q!artist[[Q!title[[Q!#WORD#WORD#[[Q!link..."; null when the count is no number. A
    /// song whose position is no number is left out.
    /// </summary>
    public static Top2000Data? ParseSongList(string reply)
    {
        string[] fields = reply.Split(FieldSeparator);
        if (!Wire.TryInt(fields[0], out _))
            return null;
        var list = new Top2000Data();
        for (int at = 1; at + FieldsPerSong <= fields.Length; at += FieldsPerSong)
        {
            if (!Wire.TryInt(fields[at], out int position))
                continue;
            list.songs.Add(
                new Top2000Song
                {
                    position = position,
                    artistName = fields[at + 1],
                    songName = fields[at + 2],
                    allWords = [.. fields[at + 3].Trim('#').Split('#', StringSplitOptions.RemoveEmptyEntries)],
                    spotifyURL = fields[at + 4],
                }
            );
        }
        return list;
    }
}
