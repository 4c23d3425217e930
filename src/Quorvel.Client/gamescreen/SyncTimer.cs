namespace Quorvel.Client;

/// <summary>How often the open game asks the server what changed.</summary>
public static class SyncTimer
{
    /// <summary>A push this recent shows pushes get through, so polling is only a safety net.</summary>
    public const float RecentPushSeconds = 300;

    /// <summary>Games slower than this a move are polled rarely while pushes get through.</summary>
    public const int SlowGameSecondsPerMove = 500;

    /// <summary>Seconds between syncs of the open game.</summary>
    public static float Interval(GameData game, bool myTurn, bool hasStarted, float secondsSincePush)
    {
        if (secondsSincePush < RecentPushSeconds)
            return game.time_per_move > SlowGameSecondsPerMove ? 300 : 20;
        if (game.has_finished_flag == 1)
            return 100000;
        if (!game.IsClocked())
            return myTurn ? 60 : 15;
        if (!hasStarted)
            return 15;
        return myTurn ? 60 : 5;
    }
}
