namespace Quorvel.Client;

/// <summary>The theme song list of dictionary 12: read at start, fetched when missing or when the chart changed.</summary>
public sealed partial class DictionaryDataManager
{
    public const string Top2000FileName = "/t2kdata.bin";

    /// <summary>The reply when the held list is current.</summary>
    private const string UpToDate = "CLIENTISUPTODATE";

    private const string FieldSeparator = "[[Q!";
    private const int FieldsPerSong = 5;

    public void LoadTop2000Data() => myTop2000Data = LocalFiles.Read<Top2000Data>(Top2000FileName) ?? new Top2000Data();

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
