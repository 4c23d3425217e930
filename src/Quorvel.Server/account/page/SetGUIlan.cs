namespace Quorvel.Server;

/// <summary>The interface language the session's player chose, so that what the server writes to them can follow it.</summary>
[ServerAction("setGUIlan")]
internal sealed class SetGUIlan : IServerAction
{
    /// <summary>The numbers of the eight interface languages: those of their dictionaries.</summary>
    public static readonly IReadOnlySet<int> Languages = new HashSet<int> { 0, 1, 2, 3, 4, 5, 6, 11 };

    public string Handle(ActionContext ctx)
    {
        int language = ctx.Int("GUIlan");
        if (!Languages.Contains(language))
            throw ActionRefused.MalformedField("GUIlan");
        ctx.Db.Execute(
            """
            INSERT INTO interface_languages (player_nr, gui_lan) VALUES (@player, @language)
            ON CONFLICT (player_nr) DO UPDATE SET gui_lan = excluded.gui_lan
            """,
            new { player = ctx.Player, language }
        );
        return ServerReplyText.Success;
    }
}
