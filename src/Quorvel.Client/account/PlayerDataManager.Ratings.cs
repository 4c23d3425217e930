namespace Quorvel.Client;

public sealed partial class PlayerDataManager
{
    /// <summary>My rating in a dictionary from a text like "[0],1250,[4],980"; 1000 where it holds none.</summary>
    public static int GetRatingFromRatingString(int dictionaryNr, string ratingString)
    {
        const int Unrated = 1000;
        string[] entries = ratingString.Split(',');
        int at = Array.IndexOf(entries, "[" + Wire.Text(dictionaryNr) + "]");
        return at >= 0 && at + 1 < entries.Length && Wire.TryInt(entries[at + 1], out int rating) ? rating : Unrated;
    }

    /// <summary>The games I finished in all.</summary>
    public int MyNumberOfFinishedGames()
    {
        // TODO(stats): the milestone counters' n_games_finished.
        return 0;
    }
}
