namespace Quorvel.Server;

/// <summary>The player's server copy of the settings: an empty reply means none is kept yet.</summary>
[ServerAction("getgamesettings")]
internal sealed class GetGameSettings : IServerAction
{
    public string Handle(ActionContext ctx) => Accounts.ByNr(ctx.Db, ctx.Player)?.settings_json ?? "";
}

/// <summary>Keeps the settings as sent, once they read as a settings record.</summary>
[ServerAction("savegamesettings")]
internal sealed class SaveGameSettings : IServerAction
{
    /// <summary>A settings record is a few kilobytes; far more is no settings record.</summary>
    private const int LongestCopy = 64 * 1024;

    public string Handle(ActionContext ctx)
    {
        string json = ctx.Text("gamesettings");
        if (json.Length > LongestCopy || !JsonHelper.TryFromJson(json, out GameSettings? _))
            return "ERROR: UNREADABLE SETTINGS";
        Accounts.Set(ctx.Db, ctx.Player, "settings_json", json);
        return ServerReplyText.Success;
    }
}

/// <summary>The five square colours as a colour string.</summary>
[ServerAction("updateplayerboardcolors")]
internal sealed class UpdatePlayerBoardColors : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        string colors = ctx.Text("boardcolorstring");
        if (BoardColors.FromColorString(colors) is null || colors.Length > 64)
            return "ERROR: UNREADABLE COLORS";
        Accounts.Set(ctx.Db, ctx.Player, "board_colors", colors);
        return ServerReplyText.Success;
    }
}
