namespace Quorvel.Client;

/// <summary>The store's games in the order of the games list and of swiping from one game to the next.</summary>
public sealed partial class GameDataManager
{
    /// <summary>
    /// The rows of the games list, section by section; within each the latest deadline first, but the games waiting for
    /// players earliest first. Games that neither seat nor invite me leave the store (their files stay).
    /// </summary>
    public SortedListOfGameIndices GetSortedGameIndicesForGameListing(bool myTurnGamesOnly)
    {
        int me = Me;
        int now = Now;
        activeGames.RemoveAll(game => !game.player_nrs.Contains(me) && !game.invited_players.Contains(me));
        SortByDeadline(latestFirst: true);
        var rows = new SortedListOfGameIndices();
        foreach (GameListCategory category in GameListing.Order)
        {
            if (myTurnGamesOnly && category != GameListCategory.MyTurn)
                continue;
            IEnumerable<int> walk = Enumerable.Range(0, activeGames.Count);
            if (category == GameListCategory.WaitingForPlayers)
                walk = walk.Reverse();
            foreach (int at in walk)
            {
                if (GameListing.Passes(category, activeGames[at], me, now))
                    rows.Add(at, category, activeGames[at].nplayers);
            }
        }
        return rows;
    }

    /// <summary>
    /// The game numbers to swipe through, earliest deadline first: the running games where it is my turn when that is
    /// preferred and there are any, else those where it is another's. The open game is always among them.
    /// </summary>
    public List<int> GetSortedGameIndicesForSwiping(int currentGameNr, bool preferMyTurn)
    {
        int now = Now;
        SortByDeadline(latestFirst: false);
        List<int> Walk(bool myTurn) =>
            [
                .. activeGames
                    .Where(game => game.game_nr == currentGameNr || GameListing.Swipeable(game, now, myTurn))
                    .Select(game => game.game_nr),
            ];
        if (preferMyTurn && Walk(true) is { Count: > 0 } mine)
            return mine;
        return Walk(false);
    }
}
