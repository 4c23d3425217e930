namespace Quorvel.Server;

/// <summary>
/// The colour schemes that players chose for their boards, for the randomise of the recolouring to draw from. Each is
/// five colours joined by "-", ordered plain, 2L, 2W, 3L, 3W, the schemes joined by ","; asked without a session.
/// </summary>
[ServerAction("getuniqeboardcolorstrings", Session = SessionUse.None)]
internal sealed class GetUniqueBoardColorStrings : IServerAction
{
    /// <summary>Enough schemes to draw from; the newest players' choices come first.</summary>
    public const int MostSchemes = 500;

    public string Handle(ActionContext ctx)
    {
        IEnumerable<string> stored = ctx.Db.Query<string>(
            """
            SELECT board_colors FROM accounts WHERE board_colors <> ''
            GROUP BY board_colors ORDER BY MAX(player_nr) DESC LIMIT @MostSchemes
            """,
            new { MostSchemes }
        );
        return string.Join(",", stored.Select(Scheme).OfType<string>().Distinct());
    }

    /// <summary>A stored colour string (plain, 2L, 3L, 2W, 3W) in the list's order, or null when it does not read.</summary>
    public static string? Scheme(string colorString)
    {
        string[] colours = colorString.Split('-');
        if (colours.Length < 5 || BoardColors.FromColorString(colorString) is null)
            return null;
        return string.Join("-", colours[0], colours[1], colours[3], colours[2], colours[4]).ToUpperInvariant();
    }
}
