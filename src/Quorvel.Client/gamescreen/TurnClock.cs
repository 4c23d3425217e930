namespace Quorvel.Client;

/// <summary>The clock of a fast game's player to move.</summary>
public static class TurnClock
{
    /// <summary>From this many seconds down the clock is red.</summary>
    public const int RedFromSeconds = 20;

    /// <summary>The clock's text: minutes and seconds, never more than a whole move, "time out" once it has run out.</summary>
    public static string Text(int turnTimeLeft, int timePerMove, int secondsSinceSetup)
    {
        int s = Math.Min(turnTimeLeft, timePerMove);
        int m = s / 60;
        int r = Math.Max(0, s - 60 * m);
        string colour = s > RedFromSeconds ? "#999999" : "#FF0000";
        // Just after opening, a clock that has run out may only be waiting for the sync that passes the turn on.
        if (s < -1 && secondsSinceSetup >= 3)
            return "<color=" + colour + ">time out</color>";
        return "<color=" + colour + ">" + Wire.Text(Math.Max(m, 0)) + ":" + Wire.Text(r).PadLeft(2, '0') + "</color>";
    }
}
