using System.Text;
using System.Text.Json;

namespace Quorvel.Client;

/// <summary>
/// Games as they arrive whole from the server, read and prepared for the store. A record that cannot be read, names no
/// kind of game or holds a move string that does not replay is reported and left out, so the stored copy stays.
/// </summary>
public static class ReceivedGames
{
    /// <summary>The records of a JSON array, each read on its own so that one bad record spoils no other.</summary>
    public static List<GameData> ReadArray(string reply) => Take(Parse(reply));

    /// <summary>
    /// The records of a JSON array as read, with nothing reported yet: safe on a worker, since it touches no part of
    /// the app. <see cref="Take"/> reports what could not be read.
    /// </summary>
    public static ParsedGames Parse(string reply)
    {
        try
        {
            return new(JsonHelper.FromJsonEach<GameData>(Encoding.UTF8.GetBytes(reply)), null);
        }
        catch (JsonException failure)
        {
            return new([], failure);
        }
    }

    /// <summary>The games of a parsed array; the list or each record that could not be read is reported.</summary>
    public static List<GameData> Take(ParsedGames parsed)
    {
        if (parsed.Failure is not null)
        {
            Report("A list of games from the server cannot be read", parsed.Failure);
            return [];
        }
        var games = new List<GameData>(parsed.Records.Count);
        foreach (GameData? game in parsed.Records)
        {
            if (game is not null)
                games.Add(game);
            else
                Report("A game from the server cannot be read", new JsonException("The record is no game."));
        }
        return games;
    }

    /// <summary>An array's records as read, null where a record is no game, or the failure of the whole array.</summary>
    public sealed record ParsedGames(List<GameData?> Records, JsonException? Failure);

    public static GameData? ReadOne(string json)
    {
        if (JsonHelper.TryFromJson(json, out GameData? game))
            return game;
        Report("A game from the server cannot be read", new JsonException("The record is no game."));
        return null;
    }

    /// <summary>
    /// Sets the deadlines from the times the server counted, fills what the game type implies and replays the moves.
    /// </summary>
    /// <returns>False when the record is not a sound game; it was reported and must not be stored.</returns>
    public static bool Prepare(GameData game, int now, int myPlayerNr)
    {
        game.current_turn_deadline_ts = now + game.turn_time_left_at_sync;
        game.game_start_ts = now + game.time_until_game_start_at_sync;
        if (!ApplyGameType(game))
        {
            Report("Game " + Wire.Text(game.game_nr) + " has a type or board that cannot be read", null);
            return false;
        }
        return Replays(game, myPlayerNr);
    }

    /// <summary>Gives a new record its rack in rack order, and counts a game finished before it arrived as seen.</summary>
    public static void SetLocalState(GameData game, TileLocations? tileLocations)
    {
        game.tile_locations = tileLocations ?? new TileLocations(MyRack(game));
        game.player_has_seen_finish = game.has_finished_flag == 1;
    }

    /// <summary>Fills what the game type implies, with the letters of the game's dictionary.</summary>
    public static bool ApplyGameType(GameData game)
    {
        if (!GameType.TryParse(game.game_type, out GameType type))
            return false;
        DictionaryData? dictionary = DictionaryDataManager.Exists()
            ? DictionaryDataManager.Instance.GetDictionaryData(type.Dictionary)
            : null;
        // Before the first dictionary sync the tables that every build carries serve.
        TileTable table = TileTables.For(type.Dictionary);
        return dictionary is { letters.Length: > 0 }
            ? game.ExtractGameSettingsFromGameType(
                dictionary.letters,
                dictionary.letter_values,
                dictionary.letter_frequencies,
                Scene().Clock.LocalTimeZone
            )
            : game.ExtractGameSettingsFromGameType(
                table.Letters,
                table.Values,
                table.Frequencies,
                Scene().Clock.LocalTimeZone
            );
    }

    /// <summary>Replays the whole move string; false, reported, when a move cannot be read or played.</summary>
    public static bool Replays(GameData game, int myPlayerNr)
    {
        IReadOnlyList<MoveFault> faults = game.ProcessMoves(GameData.AllMoves, myPlayerNr);
        if (faults.Count == 0)
            return true;
        Report(
            "Game " + Wire.Text(game.game_nr) + " has moves that cannot be replayed: " + string.Join("; ", faults),
            null
        );
        return false;
    }

    public static string MyRack(GameData game) =>
        game.player_index >= 0 && game.player_index < game.racks.Length ? game.racks[game.player_index] ?? "" : "";

    private static Scene Scene() => QuorvelApp.Current.Scene;

    private static void Report(string what, Exception? failure) =>
        ErrorReport.Send("Error reading game data from the server", new InvalidDataException(what, failure));
}
