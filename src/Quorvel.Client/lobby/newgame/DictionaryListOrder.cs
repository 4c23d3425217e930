namespace Quorvel.Client;

/// <summary>One line of the dictionary selector: a subheader, or a dictionary.</summary>
public readonly record struct DictionaryListEntry(int DictionaryNr, DictionaryListEntry.Kind Type)
{
    public enum Kind
    {
        Dictionary,
        PlayedHeader,
        OtherHeader,
    }
}

/// <summary>
/// The order of the selector: the dictionaries the player finished most games in first. A new player sees the
/// highlighted one on top; the two Dutch lists always stand together.
/// </summary>
public static class DictionaryListOrder
{
    public static List<DictionaryListEntry> Build(
        IEnumerable<DictionaryData> dictionaries,
        int highlighted,
        bool wizardCompletedBefore
    )
    {
        List<DictionaryData> listed =
        [
            .. dictionaries
                .Where(dictionary => dictionary.visibility == DictionaryData.Offered)
                .OrderByDescending(dictionary => dictionary.n_games_finished)
                .ThenBy(dictionary => dictionary.abbreviation, StringComparer.Ordinal),
        ];
        bool nothingPlayed = listed.Count == 0 || listed[0].n_games_finished == 0;
        int top = listed.FindIndex(dictionary => dictionary.nr == highlighted);
        if (highlighted >= 0 && nothingPlayed && top > 0)
        {
            DictionaryData first = listed[top];
            listed.RemoveAt(top);
            listed.Insert(0, first);
        }
        KeepDutchTogether(listed);

        var entries = new List<DictionaryListEntry>();
        bool otherShown = false;
        for (int i = 0; i < listed.Count; i++)
        {
            DictionaryData dictionary = listed[i];
            bool played = dictionary.n_games_finished > 0;
            if (wizardCompletedBefore && i == 0 && played)
                entries.Add(new(-1, DictionaryListEntry.Kind.PlayedHeader));
            // The official Dutch list follows the extended one even when the player never played it.
            else if (
                wizardCompletedBefore
                && i > 0
                && !otherShown
                && !played
                && dictionary.nr != DictionaryCatalogue.DutchOfficial
            )
            {
                entries.Add(new(-1, DictionaryListEntry.Kind.OtherHeader));
                otherShown = true;
            }
            entries.Add(new(dictionary.nr, DictionaryListEntry.Kind.Dictionary));
        }
        return entries;
    }

    private static void KeepDutchTogether(List<DictionaryData> listed)
    {
        int extended = listed.FindIndex(dictionary => dictionary.nr == DictionaryCatalogue.DutchExtended);
        int official = listed.FindIndex(dictionary => dictionary.nr == DictionaryCatalogue.DutchOfficial);
        if (extended < 0 || official < 0 || Math.Abs(extended - official) <= 1)
            return;
        int upper = Math.Min(extended, official);
        int lower = Math.Max(extended, official);
        DictionaryData moved = listed[lower];
        listed.RemoveAt(lower);
        listed.Insert(upper + 1, moved);
    }
}
