namespace Quorvel.Server;

/// <summary>A dictionary's words under six letters, sealed, for the client's own check of short words.</summary>
[ServerAction("getshortwords", Session = SessionUse.Optional)]
internal sealed class GetShortWords(Dictionaries dictionaries, ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx) =>
        dictionaries.ShortWordsReply(ctx.Int("dictionaryid"), settings.PayloadKey);
}
