namespace Quorvel.Server;

/// <summary>
/// Checks the words of a puzzle answer against the dictionary. The words come enciphered, so that a solution cannot
/// be read off the wire. Words the dictionary lacks are named after "INVALIDWORDS:"; otherwise all are valid.
/// </summary>
[ServerAction("checkwords", Session = SessionUse.None)]
internal sealed class CheckWords(WordLists lists, ServerSettings settings) : IServerAction
{
    public const string InvalidMarker = PuzzleAnswer.InvalidWordsMarker;
    public const string AllValid = "VALID";

    public string Handle(ActionContext ctx)
    {
        int dictionaryNr = ctx.Int("dictnr");
        string words =
            RequestProof.Decrypt(ctx.Text("words"), settings.ProofPassPhrase)
            ?? throw ActionRefused.MalformedField("words");
        if (!lists.Has(dictionaryNr))
            throw new ActionRefused(PuzzleReplies.UnknownDictionary);
        List<string> invalid = PuzzleWordCheck.Invalid(lists, dictionaryNr, words.Split(','));
        return invalid.Count == 0 ? AllValid : InvalidMarker + string.Join(',', invalid);
    }
}
