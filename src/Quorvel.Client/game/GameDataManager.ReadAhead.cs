namespace Quorvel.Client;

/// <summary>
/// The player's stored games, read, parsed and replayed on a worker while the start-up sync is on its way, so that the
/// login meets them ready instead of reading a hundred files itself. A game whose file changed since, or that did not
/// read as a sound game, is read again in the ordinary way, which also reports and removes a damaged file.
/// </summary>
public sealed partial class GameDataManager
{
    /// <summary>A stored game read ahead: its file's text and the game it holds.</summary>
    private sealed record StoredGame(string Text, GameData Game);

    private sealed record ReadAheadGames(int PlayerNr, long Stamp, Dictionary<int, StoredGame> Games);

    private Task<ReadAheadGames>? readAhead;

    /// <summary>Starts reading the player's game files on a worker; the login takes what it finds.</summary>
    /// <returns>The reading, which nobody needs to wait for.</returns>
    public Task ReadStoredGamesAhead(int playerNr)
    {
        if (playerNr <= 0)
            return Task.CompletedTask;
        LocalFileStore files = LocalFiles;
        long stamp = files.ChangeStamp;
        Task<ReadAheadGames> reading = Task.Run(() =>
            new ReadAheadGames(playerNr, stamp, ReadStoredGames(files, playerNr))
        );
        readAhead = reading;
        return reading;
    }

    private static Dictionary<int, StoredGame> ReadStoredGames(LocalFileStore files, int playerNr)
    {
        string stem = "game_" + Wire.Text(playerNr) + "_";
        var games = new Dictionary<int, StoredGame>();
        List<string> names;
        try
        {
            names = [.. files.List(GameDataFolder)];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return games;
        }
        foreach (string name in names)
        {
            string file = name[(name.LastIndexOf('/') + 1)..];
            if (
                !file.StartsWith(stem, StringComparison.Ordinal)
                || !file.EndsWith(".dat", StringComparison.Ordinal)
                || !Wire.TryInt(file.AsSpan()[stem.Length..^".dat".Length], out int gameNr)
            )
                continue;
            if (ReadSound(files, name, gameNr, playerNr) is { } stored)
                games[gameNr] = stored;
        }
        return games;
    }

    /// <summary>The game in the file when it is sound; the ordinary read deals with the rest, on the UI thread.</summary>
    private static StoredGame? ReadSound(LocalFileStore files, string name, int gameNr, int playerNr)
    {
        try
        {
            return
                files.ReadText(name) is { } text
                && JsonHelper.TryFromJson(text, out GameData? game)
                && game.game_nr == gameNr
                && game.ProcessMoves(GameData.AllMoves, playerNr).Count == 0
                ? new StoredGame(text, game)
                : null;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>The games read ahead for me, once; none when nothing was read ahead or it was for another player.</summary>
    private async Task<ReadAheadGames?> TakeReadAhead()
    {
        Task<ReadAheadGames>? reading = readAhead;
        readAhead = null;
        if (reading is null)
            return null;
        ReadAheadGames read = await reading;
        return read.PlayerNr == Me ? read : null;
    }

    /// <summary>The games part of a login reply, being parsed on a worker, and the text it is parsed from.</summary>
    private (string Reply, Task<ReceivedGames.ParsedGames> Parsing)? parsedAhead;

    /// <summary>
    /// Starts parsing the games part of the login reply on a worker, while the steps before the games go on; the
    /// games step takes the records when it is given the same text. Nothing is reported or stored here.
    /// </summary>
    public void ParseReceivedGamesAhead(string serverResponseFromLoginSync)
    {
        string reply = serverResponseFromLoginSync.Trim();
        parsedAhead =
            reply.Length == 0 || ServerReplyText.IsError(reply)
                ? null
                : (reply, Task.Run(() => ReceivedGames.Parse(reply)));
    }

    /// <summary>The records parsed ahead from this very text, once; null when none were.</summary>
    private async Task<ReceivedGames.ParsedGames?> TakeParsedAhead(string reply)
    {
        var ahead = parsedAhead;
        parsedAhead = null;
        return ahead is { } parsing && string.Equals(parsing.Reply, reply, StringComparison.Ordinal)
            ? await parsing.Parsing
            : null;
    }

    /// <summary>The stored game as <see cref="LoadGameDataObject(int)"/> gives it, from what was read ahead when it holds.</summary>
    private GameData? LoadGameDataObject(int gameNr, ReadAheadGames? ahead, out string? storedText)
    {
        if (
            ahead is not null
            && ahead.Games.Remove(gameNr, out StoredGame? stored)
            && !LocalFiles.ChangedSince(FileName(gameNr), ahead.Stamp)
        )
        {
            storedText = stored.Text;
            return stored.Game;
        }
        return LoadGameDataObject(gameNr, out storedText);
    }
}
