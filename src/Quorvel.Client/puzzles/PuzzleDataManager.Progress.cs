using System.Text;

namespace Quorvel.Client;

public sealed partial class PuzzleDataManager
{
    /// <summary>One file for each player and puzzle dictionary, so that switching either keeps the other's progress.</summary>
    public string ProgressFileName =>
        "/"
        + Wire.Text(PlayerDataManager.Instance.MyPlayerNr)
        + "_"
        + Wire.Text(PuzzleDictionary)
        + "_puzzle_progress.dat";

    public void SavePuzzleProgress() =>
        LocalFiles.WriteText(ProgressFileName, EncodeString(JsonHelper.ToJson(puzzleProgressList)));

    /// <summary>Reads the progress file; one that cannot be read counts as none.</summary>
    public void LoadPuzzleProgress()
    {
        puzzleProgressList = Read(LocalFiles.ReadText(ProgressFileName)) ?? [];
        bool completed = false;
        foreach (PuzzleProgress progress in puzzleProgressList)
            completed |= progress.CompleteOlderFile();
        if (completed)
            SavePuzzleProgress();
    }

    public static string EncodeString(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string DecodeString(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    private static List<PuzzleProgress>? Read(string? file)
    {
        if (file is null)
            return null;
        try
        {
            return JsonHelper.getJsonArray<PuzzleProgress>(DecodeString(file));
        }
        catch (Exception unreadable) when (unreadable is FormatException or System.Text.Json.JsonException)
        {
            Log.Warning("The puzzle progress file could not be read and starts afresh");
            return null;
        }
    }
}
