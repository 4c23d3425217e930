/*
 * Adds three games straight to the database through HeadToHead and reads back the records of three
 * pairs, to show how ties, the order of the numbers and games of four players are counted.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Server.Tests;

public sealed class HeadToHeadTests
{
    private static SeatTally Seat(int playerNr, int place) => new() { PlayerNr = playerNr, Place = place };

    [Fact]
    public async Task A_tie_is_no_win_for_either_and_each_pair_of_a_larger_game_counts_its_own_places()
    {
        await using TestServer server = await Servers.StartAsync();
        using SqliteConnection connection = server.Services.GetRequiredService<Database>().Open();
        using SqliteTransaction transaction = connection.BeginTransaction();
        // Writing and reading share this transaction, so the reads see rows that are not
        // committed.
        var db = new Db(connection, transaction);

        HeadToHead.Add(db, [Seat(20, 1), Seat(10, 1)], 1000);
        HeadToHead.Add(db, [Seat(20, 1), Seat(10, 2)], 2000);
        // A four-player game: 10 and 30 share second place, 40 is last.
        HeadToHead.Add(db, [Seat(10, 2), Seat(20, 1), Seat(30, 2), Seat(40, 4)], 3000);

        // The pair is stored with the lower number first, whichever way round it is asked for, and
        // the counts follow that order.
        HeadToHeadData pair = HeadToHead.Of(db, 20, 10);
        Assert.Equal([10, 20], pair.player_nrs);
        Assert.Equal(
            [
                [0, 2],
                [2, 0],
            ],
            [pair.n_first, pair.n_second]
        );
        // The tied first game adds no place but still sets the start of the record.
        Assert.Equal(1000, pair.creation_ts);
        HeadToHeadData level = HeadToHead.Of(db, 10, 30);
        Assert.Equal(
            [
                [0, 0],
                [0, 0],
            ],
            [level.n_first, level.n_second]
        );
        // Places are those of the whole game: 30 counts a second and 40 a fourth, not a first and
        // a second between themselves.
        HeadToHeadData last = HeadToHead.Of(db, 40, 30);
        Assert.Equal(
            [
                [0, 0],
                [1, 0],
                [0, 0],
                [0, 1],
            ],
            [last.n_first, last.n_second, last.n_third, last.n_fourth]
        );
    }
}
