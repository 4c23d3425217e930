namespace Quorvel.Server;

/// <summary>
/// Judges the words of a move laid in a puzzle by the dictionary alone: a puzzle is no game, so there is no board,
/// turn or rack to check, and the client knows the puzzle's own words.
/// </summary>
public static class PuzzleWordCheck
{
    /// <summary>The words the dictionary lacks, in upper case, each once.</summary>
    public static List<string> Invalid(WordLists lists, int dictionaryNr, IEnumerable<string> words) =>
        [
            .. words
                .Where(word => word.Length > 0 && !lists.IsWord(dictionaryNr, word))
                .Select(word => word.ToUpperInvariant())
                .Distinct(),
        ];

    /// <summary>
    /// The reply to <c>checkmovevalidity</c> for game number 1, the open puzzle: the words of the submitted words
    /// string (main word first) judged by the dictionary.
    /// </summary>
    /// <returns>Null when the text is no submitted words string.</returns>
    public static MoveResultData? JudgeMove(WordLists lists, int dictionaryNr, string submittedWords)
    {
        var words = new List<string>();
        foreach (string part in submittedWords.Split("--"))
        {
            string[] fields = part.Split('-');
            if (fields.Length != 4 || !PlayedWord.TryDecode(fields[3], out _, out string display))
                return null;
            words.Add(display);
        }
        List<string> invalid = Invalid(lists, dictionaryNr, words);
        return new MoveResultData
        {
            result_code = invalid.Count == 0 ? Accepted : MoveResultData.InvalidWords,
            invalid_words = [.. invalid],
            valid_words = [.. words.Select(word => word.ToUpperInvariant()).Where(word => !invalid.Contains(word))],
        };
    }

    /// <summary>Any code other than 0 and -1 accepts a move.</summary>
    private const int Accepted = 1;
}
