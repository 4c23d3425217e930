namespace Quorvel.Server;

/// <summary>The word checker's question: does the dictionary allow this word? "VALID" or "INVALID".</summary>
[ServerAction("checkword", Session = SessionUse.Optional)]
internal sealed class CheckWord(WordLists lists) : IServerAction
{
    public const string Valid = "VALID";
    public const string Invalid = "INVALID";

    private readonly WordCheck words = new(lists);

    public string Handle(ActionContext ctx)
    {
        string word = ctx.Text("theword").Trim().ToUpperInvariant();
        int dictionaryNr = ctx.Int("dictnr");
        return word.Length > 0 && words.Invalid(dictionaryNr, [word]).Count == 0 ? Valid : Invalid;
    }
}

/// <summary>
/// Why a word is not allowed. The word lists keep no reasons, so there is none to give; the client then offers to
/// suggest the word.
/// </summary>
[ServerAction("getinvalidwordreason", Session = SessionUse.Optional)]
internal sealed class GetInvalidWordReason : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        ctx.Text("word");
        ctx.Int("dictnr");
        return ServerReplyText.Empty;
    }
}
