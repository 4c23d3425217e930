namespace Quorvel.Server;

/// <summary>The tiles of a new game and the racks dealt from them, fixed for the whole game.</summary>
internal static class Deal
{
    /// <summary>Deals are tried again until no rack holds more than its share of blanks; this many times at most.</summary>
    private const int Tries = 100;

    public static StoredGame NewGame(string typeText, GameType type, int timePerMove, string board, long now)
    {
        int players = type.Players;
        bool clocked = timePerMove < GameData.ClockedBelowSeconds;
        TileTable table = TileTables.For(type.Dictionary);
        char[] tiles = table.TilesInGame(players).ToCharArray();
        int rackSize = type.Dictionary == GameData.ThemeDictionary ? GameData.ThemeRackSize : GameData.StandardRackSize;
        string[] racks = [];
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            TileBag.Shuffle(tiles, Random.Shared);
            racks = [.. Enumerable.Range(0, players).Select(slot => new string(tiles, slot * rackSize, rackSize))];
            if (racks.All(rack => rack.Count(tile => tile == GameData.Blank) <= table.BlanksPerPlayer))
                break;
        }
        return new StoredGame
        {
            GameType = typeText,
            TimePerMove = timePerMove,
            BoardLayoutString = board,
            CreationTs = now,
            // A clocked game starts once it is full and everybody is ready; until then its start lies ahead.
            StartTs = clocked ? now + StoredGame.WaitingStartLead : now,
            LastUpdateTs = now,
            // In a game that waits for players the creator begins; a clocked game begins only once all are seated.
            FirstTurnIndex = clocked ? Random.Shared.Next(players) : 0,
            TilesInGame = new string(tiles),
            RacksAtStart = string.Join(",", racks),
            ReadyFlags = Wire.Join(new int[GameData.Slots]),
        };
    }
}
