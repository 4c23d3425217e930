using Quorvel.Model;

namespace Quorvel.Benchmarks;

/// <summary>
/// A two-player game of a real dictionary, played out on this machine by <see cref="PlayFinder"/> with the client's
/// draw: the record that the replay figure reads, and a board in mid-game for the move figure.
/// </summary>
internal sealed class BenchGame
{
    public const string GameType = "D1-N2-GS1-BS1";
    private const int Seed = 2026;
    private const int SeatNr = 101;

    // 2 January 2025, noon UTC: a day without seasonal squares.
    private const int OrdinaryDay = 1735819200;

    private readonly TileTable tiles = TileTables.For(DictionaryCatalogue.English);
    private readonly string tilesInGame;
    private readonly string[] racks;

    public string Moves { get; private set; } = "";

    private BenchGame()
    {
        char[] set = tiles.TilesInGame(2).ToCharArray();
        TileBag.Shuffle(set, new KeyedRandom(Seed));
        tilesInGame = new string(set);
        racks =
        [
            tilesInGame[..GameData.StandardRackSize],
            tilesInGame[GameData.StandardRackSize..(2 * GameData.StandardRackSize)],
        ];
    }

    /// <summary>Plays until the game has <paramref name="moves"/> moves; a seat with no play swaps, or passes.</summary>
    public static BenchGame Play(int moves, Func<string, bool>? isWord)
    {
        var game = new BenchGame();
        var random = new KeyedRandom(Seed);
        for (int nr = 0; nr < moves; nr++)
        {
            GameData data = game.Replay();
            int seat = data.turn_index;
            data.player_index = seat;
            string rack = data.racks[seat];
            var move = new MoveData { move_nr = nr, player_index = seat };
            if (PlayFinder.Find(data, seat, isWord) is { } play)
            {
                MoveWord main = play.Evaluation.MainWord;
                move.action = MoveAction.Play;
                move.dir = main.dir;
                move.row = main.row;
                move.col = main.col;
                move.raw_word = main.raw_word;
                move.display_word = main.display_word;
                move.points = play.Evaluation.Score;
                move.tiles_in = data.DrawTilesFromTilebag(play.Laid.Length, play.Kept, "", random);
            }
            else if (data.n_tiles_in_bag >= rack.Length)
            {
                move.action = MoveAction.Swap;
                move.tiles_out = rack;
                move.tiles_in = data.DrawTilesFromTilebag(rack.Length, "", rack, random);
            }
            else
                move.action = MoveAction.Pass;
            game.Moves = MoveText.Append(game.Moves, move);
        }
        return game;
    }

    /// <summary>The game as a client holds it after a download: settings read from its type, every move replayed.</summary>
    public GameData Replay()
    {
        var game = new GameData
        {
            game_type = GameType,
            moves = Moves,
            racks_at_start = racks,
            tiles_in_game = tilesInGame,
            player_nrs = [SeatNr, SeatNr + 1, 0, 0],
            creation_date_ts = OrdinaryDay,
        };
        game.ExtractGameSettingsFromGameType(tiles.Letters, tiles.Values, tiles.Frequencies, TimeZoneInfo.Utc);
        game.ProcessMoves(GameData.AllMoves, SeatNr);
        return game;
    }
}
