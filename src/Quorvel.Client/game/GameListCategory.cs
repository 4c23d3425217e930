namespace Quorvel.Client;

/// <summary>The section of the games list that a game is shown in.</summary>
public enum GameListCategory
{
    InvitedToGame = 0,
    ClockedGame = 1,
    FinishedUnseen = 2,
    MyTurn = 3,
    TheirTurn = 4,
    WaitingForPlayers = 5,
    Finished = 6,
}

/// <summary>The rows of the games list: for each, the game's index in the store, its section and its player count.</summary>
public sealed class SortedListOfGameIndices
{
    public List<int> gameIndices = [];
    public List<int> gameCategories = [];
    public List<int> nPlayers = [];

    public int Count => gameIndices.Count;

    public void Add(int index, GameListCategory category, int players)
    {
        gameIndices.Add(index);
        gameCategories.Add((int)category);
        nPlayers.Add(players);
    }
}
