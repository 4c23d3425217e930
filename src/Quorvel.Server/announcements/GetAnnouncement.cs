namespace Quorvel.Server;

/// <summary>
/// The operator's announcement, as header, message, update flag and build range joined by "#"; "EMPTY" when there is
/// none. The app shows it again every ten minutes while it stands in the settings.
/// </summary>
[ServerAction("getannouncement")]
internal sealed class GetAnnouncement(ServerSettings settings) : IServerAction
{
    public const char Separator = '#';

    public string Handle(ActionContext ctx) => Reply(settings);

    public static string Reply(ServerSettings settings)
    {
        if (settings.AnnouncementMessage.Trim().Length == 0)
            return ServerReplyText.Empty;
        return string.Join(
            Separator,
            Part(settings.AnnouncementHeader),
            Part(settings.AnnouncementMessage),
            settings.AnnouncementUpdateButton ? "1" : "0",
            Wire.Text(settings.AnnouncementMinBuild),
            Wire.Text(settings.AnnouncementMaxBuild)
        );
    }

    /// <summary>A "#" in the operator's text would split it: it travels as the full-width sign, which reads the same.</summary>
    private static string Part(string text) => text.Replace(Separator, '\uFF03');
}
