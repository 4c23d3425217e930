namespace Quorvel.Server;

/// <summary>
/// The dictionaries' descriptions. Asked before login as well as after, and the same for everyone, so no session is
/// needed.
/// </summary>
[ServerAction("getdictionarydata", Session = SessionUse.Optional)]
internal sealed class GetDictionaryData(Dictionaries dictionaries) : IServerAction
{
    public string Handle(ActionContext ctx) => dictionaries.DictionaryDataReply();
}

/// <summary>A dictionary's words under six letters, sealed, for the client's own check of short words.</summary>
[ServerAction("getshortwords", Session = SessionUse.Optional)]
internal sealed class GetShortWords(Dictionaries dictionaries, ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx) =>
        dictionaries.ShortWordsReply(ctx.Int("dictionaryid"), settings.PayloadKey);
}

/// <summary>The theme dictionary's song chart, whose titles and artists hold its words.</summary>
[ServerAction("synctop2000data", Session = SessionUse.Optional)]
internal sealed class SyncSongChart(Dictionaries dictionaries) : IServerAction
{
    public string Handle(ActionContext ctx) =>
        dictionaries.SongChartReply(ctx.OptionalText("includeURLS") is { } links && links == "1");
}
