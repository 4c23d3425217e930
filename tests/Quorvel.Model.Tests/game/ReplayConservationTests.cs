/*
 * Replays random two-player games and checks that tiles are conserved. Simulation deals a shuffled
 * tile set, keeps its own racks and bag while it writes the move string, and knows nothing of the
 * board. GameData then replays that string from the same deal, and its board, racks and bag must
 * agree with the simulation's. Tiles are compared sorted because the two sides may keep them in a
 * different order.
 */
using CsCheck;
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

/// <summary>Whatever is played, the replay never loses a tile or makes one up.</summary>
public sealed class ReplayConservationTests
{
    private const string TileSet = "AAAAAEEEEEIIIOOOUUBBCCDDDFGGHKLLLMMNNNPRRRSSSTTTVWZ00";

    private enum Kind
    {
        Play,
        Swap,
        Pass,
    }

    /// <summary>
    /// Up to 24 steps of up to seven tiles ask for more than the bag holds, so games with an empty
    /// bag come up as well.
    /// </summary>
    private static readonly Gen<(int Seed, (Kind Kind, int Tiles)[] Steps)> Games = Gen.Select(
        Gen.Int,
        Gen.Select(Gen.Enum<Kind>(), Gen.Int[1, 7]).Array[0, 24]
    );

    [Fact]
    public void Board_racks_and_bag_always_hold_the_tile_set()
    {
        Games.Sample(game =>
        {
            Simulation played = Simulation.Play(game.Seed, game.Steps);
            GameData replayed = Game(racks: played.Dealt, tiles: played.Tiles);
            // The moves are set after the helper has replayed an empty game, so the call below has
            // to start again from the deal.
            replayed.moves = played.Moves;

            Assert.Empty(replayed.ProcessMoves(GameData.AllMoves, Me));

            Assert.Equal(Sorted(played.Racks[0]), Sorted(replayed.racks[0]));
            Assert.Equal(Sorted(played.Racks[1]), Sorted(replayed.racks[1]));
            string board = string.Concat(replayed.boardLetterMatrix.Cast<char>().Where(tile => tile != '.'));
            // The board is read from the raw letters, where a blank stays 0. Reading the shown
            // letters would turn it into a Q and break the count.
            Assert.Equal(Sorted(played.Tiles), Sorted(board + replayed.racks[0] + replayed.tiles_in_bag));
            // The bag seen by player Me also contains the opponent's rack, so the simulation's bag
            // and second rack are added up before comparing.
            Assert.Equal(Sorted(played.Bag + played.Racks[1]), Sorted(replayed.tiles_in_bag));
        });
    }

    private static string Sorted(string tiles) => new([.. tiles.Order()]);

    /// <summary>Two players taking turns on a board that checks nothing: each play goes on a row of its own.</summary>
    private sealed class Simulation
    {
        public string Tiles = "";
        /// <summary>
        /// Keeps the opening racks apart from Racks, which change with each play or swap; the
        /// replay must start from the deal.
        /// </summary>
        public string[] Dealt = [];
        public string[] Racks = [];
        public string Bag = "";
        public string Moves = "";

        public static Simulation Play(int seed, (Kind Kind, int Tiles)[] steps)
        {
            char[] set = TileSet.ToCharArray();
            TileBag.Shuffle(set, new KeyedRandom(seed));
            var tiles = new string(set);
            var game = new Simulation
            {
                Tiles = tiles,
                Dealt = [tiles[..7], tiles[7..14]],
                Racks = [tiles[..7], tiles[7..14]],
                Bag = tiles[14..],
            };
            var moves = new List<string>();
            int row = 0;
            foreach ((Kind kind, int count) in steps)
            {
                // Each step adds exactly one move, a pass if nothing else is possible, so the
                // count gives both the next number and whose turn it is.
                int slot = moves.Count % 2;
                string rack = game.Racks[slot];
                string number = $"m{moves.Count}";
                // Each play uses up a row, so once the rows run out a play falls through to a
                // pass.
                if (kind == Kind.Play && row < GameData.StandardBoardSize && rack.Length > 0)
                {
                    string laid = rack[..Math.Min(count, rack.Length)];
                    // A blank has to be followed by the letter it stands for, so 0 becomes 0Q in
                    // the word while only one tile leaves the rack.
                    string word = string.Concat(laid.Select(tile => tile == '0' ? "0Q" : tile.ToString()));
                    string drawn = game.Take(laid.Length);
                    game.Racks[slot] = rack[laid.Length..] + drawn;
                    moves.Add($"{number}-1-{slot}-H-{row++}-0-{word}-{laid.Length}-{drawn}-3");
                }
                else if (kind == Kind.Swap && rack.Length > 0 && game.Bag.Length > 0)
                {
                    // Returns no more tiles than the bag can replace, because a swap with unequal
                    // sides is reported as a fault.
                    string returned = rack[..Math.Min(Math.Min(count, rack.Length), game.Bag.Length)];
                    // Drawing comes before the returned tiles go back, so a swap cannot draw its
                    // own tiles.
                    string drawn = game.Take(returned.Length);
                    game.Bag += returned;
                    game.Racks[slot] = rack[returned.Length..] + drawn;
                    moves.Add($"{number}-2-{slot}-{returned}-{drawn}-3");
                }
                else
                {
                    moves.Add($"{number}-3-{slot}-3");
                }
            }
            game.Moves = string.Join(',', moves);
            return game;
        }

        private string Take(int count)
        {
            // Takes what is left when the bag holds fewer tiles than asked; an empty bag gives an
            // empty string.
            string drawn = Bag[..Math.Min(count, Bag.Length)];
            Bag = Bag[drawn.Length..];
            return drawn;
        }
    }
}
