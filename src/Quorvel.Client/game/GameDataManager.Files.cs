namespace Quorvel.Client;

/// <summary>
/// One local file for each game, "/gamedata/game_&lt;me&gt;_&lt;game&gt;.dat", so that the list and the game screen show
/// games at once after a start. Files of two accounts on one machine never share a name.
/// </summary>
public sealed partial class GameDataManager
{
    public const string GameDataFolder = "/gamedata";

    /// <summary>Where an older build kept its game files; read when the folder has none, never written.</summary>
    private static string LegacyFileName(int gameNr) => "/" + FileStem(gameNr);

    private static string FileName(int gameNr) => GameDataFolder + "/" + FileStem(gameNr);

    private static string FileStem(int gameNr) => "game_" + Wire.Text(Me) + "_" + Wire.Text(gameNr) + ".dat";

    /// <summary>The stored game, replayed; null when there is no file or it cannot be read (it is then removed).</summary>
    public GameData? LoadGameDataObject(int gameNr) => LoadGameDataObject(gameNr, out _);

    /// <param name="storedText">The text of the game's own file, when the game was read from it; else null.</param>
    private GameData? LoadGameDataObject(int gameNr, out string? storedText)
    {
        string name = FileName(gameNr);
        string? text = LocalFiles.ReadText(name);
        storedText = text;
        if (text is null)
        {
            name = LegacyFileName(gameNr);
            text = LocalFiles.ReadText(name);
        }
        if (text is null)
            return null;
        try
        {
            if (!JsonHelper.TryFromJson(text, out GameData? game) || game.game_nr != gameNr)
                throw new InvalidDataException("The game file " + name + " holds no game " + Wire.Text(gameNr) + ".");
            // A move that does not replay would leave a board that is not the server's: the game is fetched afresh.
            if (game.ProcessMoves(GameData.AllMoves, Me) is [var first, ..])
                throw new InvalidDataException("The game file " + name + " has a move that does not replay: " + first);
            return game;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // A file cut short by a crash, or rubbish: it counts as missing, and the game is fetched afresh.
            ErrorReport.Send("Error loading game data", failure);
            LocalFiles.Delete(name);
            storedText = null;
            return null;
        }
    }

    public void SaveGameDataObject(GameData theGameData) => SaveGameDataObject(theGameData, null);

    /// <summary>
    /// Saves the game, unless <paramref name="storedText"/>, its file as just read, is already this very text: most
    /// games come back at login as they were, and their files need not be read a second time to tell. The text is made
    /// here, from the record as it stands, and written by the store's worker, so that a login's hundred games keep the
    /// list waiting for no disk; a read of the game meanwhile finds the new text.
    /// </summary>
    private void SaveGameDataObject(GameData theGameData, string? storedText)
    {
        string text = JsonHelper.ToJson(theGameData);
        if (!text.Equals(storedText, StringComparison.Ordinal))
            LocalFiles.WriteTextLater(FileName(theGameData.game_nr), text);
    }

    public void DeleteGameDataObject(int gameNr)
    {
        LocalFiles.Delete(FileName(gameNr));
        LocalFiles.Delete(LegacyFileName(gameNr));
    }

    public int GetIndexInActiveGamesList(int theGameNr) => activeGames.FindIndex(game => game.game_nr == theGameNr);

    public GameData? GetGame(int theGameNr) => activeGames.Find(game => game.game_nr == theGameNr);

    /// <summary>Adds a game at the end of the re-sorted store; a game already there stays and the new record is dropped.</summary>
    public void AddGameDataToList(GameData theGameData)
    {
        SortByDeadline(latestFirst: true);
        if (GetIndexInActiveGamesList(theGameData.game_nr) < 0)
            activeGames.Add(theGameData);
    }

    public void RemoveGameDataFromList(int theGameNr)
    {
        SortByDeadline(latestFirst: true);
        int at = GetIndexInActiveGamesList(theGameNr);
        if (at >= 0)
            activeGames.RemoveAt(at);
    }

    /// <summary>
    /// A stable sort: games with equal deadlines keep their order. The store is mostly in order already, a game just
    /// added at its end aside, as a login adds a hundred one by one: such a store is put in order without a full sort.
    /// </summary>
    private void SortByDeadline(bool latestFirst)
    {
        int Order(GameData one, GameData other) =>
            latestFirst
                ? other.current_turn_deadline_ts.CompareTo(one.current_turn_deadline_ts)
                : one.current_turn_deadline_ts.CompareTo(other.current_turn_deadline_ts);
        int count = activeGames.Count;
        int inOrder = 1;
        while (inOrder < count && Order(activeGames[inOrder - 1], activeGames[inOrder]) <= 0)
            inOrder++;
        if (inOrder >= count)
            return;
        if (inOrder == count - 1)
        {
            // Only the last is out of place: it goes before the first game that sorts after it, behind its equals.
            GameData last = activeGames[^1];
            activeGames.RemoveAt(count - 1);
            activeGames.Insert(activeGames.FindIndex(game => Order(game, last) > 0), last);
            return;
        }
        List<GameData> sorted = latestFirst
            ? [.. activeGames.OrderByDescending(game => game.current_turn_deadline_ts)]
            : [.. activeGames.OrderBy(game => game.current_turn_deadline_ts)];
        activeGames.Clear();
        activeGames.AddRange(sorted);
    }
}
