namespace Quorvel.Client;

public sealed partial class PlayerDataManager
{
    /// <summary>My rating in a dictionary; 1000 where the rating string holds none (<see cref="RatingString"/>).</summary>
    public static int GetRatingFromRatingString(int dictionaryNr, string ratingString) =>
        RatingString.Rating(dictionaryNr, ratingString);

    public static int GetRatingRecordFromRatingString(int dictionaryNr, string ratingString) =>
        RatingString.Record(dictionaryNr, ratingString);

    public static int GetCurrentMaxRatingFromRatingString(string ratingString) => RatingString.CurrentMax(ratingString);

    /// <summary>The short name of the dictionary of the highest rating; "--" for no ratings.</summary>
    public static string GetDictionaryOfCurrentMaxRatingFromRatingString(string ratingString) =>
        ratingString.Length < 2 ? "--"
        : RatingString.DictionaryOfCurrentMax(ratingString) is int dictionary
            ? DictionaryDataManager.Instance.GetDictionaryAbbreviation(dictionary)
        : "";

    /// <summary>The games I finished in all.</summary>
    public int MyNumberOfFinishedGames() => myMilestoneData.n_games_finished;
}
