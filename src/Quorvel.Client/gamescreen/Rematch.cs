namespace Quorvel.Client;

/// <summary>Which game of the list is already the rematch of a finished game.</summary>
public static class Rematch
{
    /// <summary>The most games a player may have under way at once.</summary>
    public const int MaxOngoingGames = 100;

    /// <summary>
    /// The first game of the list like the finished one (same type and number of players, no tournament) that every
    /// one of its players sits in or is invited into, and that has not both started and filled up.
    /// </summary>
    public static GameData? Find(GameData finished, IEnumerable<GameData> games, long now) =>
        games.FirstOrDefault(g =>
            g.game_nr != finished.game_nr
            && g.game_type == finished.game_type
            && g.nplayers == finished.nplayers
            && finished
                .player_nrs.Take(finished.nplayers)
                .All(nr => g.player_nrs.Contains(nr) || g.invited_players.Contains(nr))
            && (now < g.game_start_ts || GameDataManager.NumberOfOpenSpots(g) > 0)
            && g.tournament_nr <= 0
        );
}
