namespace Quorvel.Client;

/// <summary>One game of the server's list: its number and the time of its last change there.</summary>
public readonly record struct GameUpdateTime(int GameNr, int LastUpdateTs);

/// <summary>The server's list of games and their last change: "12-1767000000,15-1767000300".</summary>
public static class GameUpdateTimes
{
    /// <summary>The whole reply when there is nothing to report.</summary>
    public const string Nothing = "1-1";

    /// <summary>The items, or null when an item is not a number, "-" and a time (the reply is then not used).</summary>
    public static List<GameUpdateTime>? Parse(string reply)
    {
        var items = new List<GameUpdateTime>();
        foreach (
            string item in reply.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        )
        {
            int dash = item.IndexOf('-', StringComparison.Ordinal);
            if (
                dash <= 0
                || !Wire.TryInt(item.AsSpan(0, dash), out int gameNr)
                || !Wire.TryInt(item.AsSpan(dash + 1), out int ts)
            )
                return null;
            items.Add(new GameUpdateTime(gameNr, ts));
        }
        return items;
    }
}
