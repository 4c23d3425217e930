namespace Quorvel.Server;

/// <summary>
/// Checks the words of a move being laid, for the player of the game, without playing it. The dictionary is the
/// game's own, whatever the request names.
/// </summary>
[ServerAction("checkmovevalidity")]
internal sealed class CheckMoveValidity(WordLists lists) : IServerAction
{
    private const string WordSeparator = "--";
    private const int WordFields = 4;

    private readonly WordCheck words = new(lists);

    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        string submitted = ctx.Text("words");
        // The open puzzle is no stored game: its words are judged by the dictionary it names.
        if (gameNr == GameData.PuzzleGameNr)
            return PuzzleWordCheck.JudgeMove(lists, ctx.Int("dictnr"), submitted) is { } judged
                ? JsonHelper.ToJson(judged)
                : throw ActionRefused.MalformedField("words");
        (StoredGame game, _) = GameAccess.Seated(ctx, gameNr);
        var formed = new List<string>();
        foreach (string part in submitted.Split(WordSeparator))
        {
            string[] fields = part.Split(MoveStringParser.FieldSeparator);
            if (fields.Length != WordFields || !PlayedWord.TryDecode(fields[3], out _, out string display))
                throw ActionRefused.MalformedField("words");
            formed.Add(display.ToUpperInvariant());
        }
        IReadOnlyList<string> invalid = words.Invalid(game.DictionaryNr, formed);
        return invalid.Count > 0
            ? MoveReplies.InvalidWords(invalid)
            : JsonHelper.ToJson(new MoveResultData { result_code = MoveReplies.Played, valid_words = [.. formed] });
    }
}
