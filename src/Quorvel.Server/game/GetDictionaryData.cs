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
