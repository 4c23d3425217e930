namespace Quorvel.Server;

/// <summary>The theme dictionary's song chart, whose titles and artists hold its words.</summary>
[ServerAction("synctop2000data", Session = SessionUse.Optional)]
internal sealed class SyncSongChart(Dictionaries dictionaries) : IServerAction
{
    public string Handle(ActionContext ctx) =>
        dictionaries.SongChartReply(ctx.OptionalText("includeURLS") is { } links && links == "1");
}
