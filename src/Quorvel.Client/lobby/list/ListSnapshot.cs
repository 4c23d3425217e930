namespace Quorvel.Client;

/// <summary>
/// The store as one list build saw it: the games in the order their indices refer to, taken at once, so syncs that
/// re-sort the store meanwhile cannot shift a row onto another game.
/// </summary>
public sealed record ListSnapshot(
    IReadOnlyList<GameData> Games,
    SortedListOfGameIndices Sorted,
    IReadOnlyList<JoinableGameInfo> Joinable
)
{
    public static ListSnapshot Take(GameDataManager store)
    {
        SortedListOfGameIndices sorted = store.GetSortedGameIndicesForGameListing(false);
        return new ListSnapshot([.. store.activeGames], sorted, [.. store.joinableGameList]);
    }
}
