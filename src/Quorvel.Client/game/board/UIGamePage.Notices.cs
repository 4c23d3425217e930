namespace Quorvel.Client;

// What the screen says about a move once it was sent: its invalid words, and the notice of a rare word.
public sealed partial class UIGamePage
{
    /// <summary>"Invalid: " and the rejected words in capitals, each once, the last one always at the end.</summary>
    public string CreateInvalidWordsMessage(MoveResultData moveResultData)
    {
        string[] words = moveResultData.invalid_words;
        if (words.Length == 0)
            return lm.NotInDicationary();
        var distinct = words[..^1].Select(word => word.ToUpperInvariant()).Distinct();
        return lm.NotInDicationary()
            + string.Concat(distinct.Select(word => word + ", "))
            + words[^1].ToUpperInvariant();
    }

    public Task ShowRareWordMessageOverlay(string theWord, int nTimesPlayed)
    {
        // TODO(gamescreen): the rare-word notice.
        return Task.CompletedTask;
    }
}
