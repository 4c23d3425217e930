namespace Quorvel.Model;

/// <summary>
/// The ratings of a player: triples of "[dictionary]", current rating and record rating, comma-separated, in no
/// particular order. A rating not yet earned counts as <see cref="Unrated"/>.
/// </summary>
public static class RatingString
{
    public const int Unrated = 1000;

    public static int Rating(int dictionaryNr, string ratingString) => Element(dictionaryNr, ratingString, 1);

    public static int Record(int dictionaryNr, string ratingString) => Element(dictionaryNr, ratingString, 2);

    /// <summary>The highest current rating; -1 when the string holds none.</summary>
    public static int CurrentMax(string ratingString)
    {
        if (ratingString.Length < 2)
            return Unrated;
        string[] parts = ratingString.Split(',');
        int best = -1;
        for (int i = 1; i < parts.Length; i += 3)
            if (Wire.TryInt(parts[i], out int rating))
                best = Math.Max(best, rating);
        return best;
    }

    /// <summary>The dictionary of the highest current rating, the earliest on a tie; null when there is none.</summary>
    public static int? DictionaryOfCurrentMax(string ratingString)
    {
        string[] parts = ratingString.Split(',');
        int best = -1;
        int? dictionary = null;
        for (int i = 0; i + 1 < parts.Length; i += 3)
            if (Wire.TryInt(parts[i + 1], out int rating) && rating > best)
                if (Wire.TryInt(parts[i].Trim('[', ']'), out int nr))
                    (best, dictionary) = (rating, nr);
        return dictionary;
    }

    public static string Tag(int dictionaryNr) => "[" + Wire.Text(dictionaryNr) + "]";

    private static int Element(int dictionaryNr, string ratingString, int offset)
    {
        if (ratingString.Length <= 1)
            return Unrated;
        string[] parts = ratingString.Split(',');
        int at = Array.IndexOf(parts, Tag(dictionaryNr));
        return at >= 0 && at + offset < parts.Length && Wire.TryInt(parts[at + offset], out int value)
            ? value
            : Unrated;
    }
}
