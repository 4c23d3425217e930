/*
 * Plays scripted games of two, three and four players on a test server and checks that the
 * client's store follows them move by move. One loop asks the server whose turn it is, makes that
 * seat act, syncs the client and compares the move strings. After the finish, the client's game is
 * compared with a replay of the server's stored record. The client itself makes no move here: it
 * learns of each through its syncs.
 */
using Microsoft.Extensions.DependencyInjection;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>Whole games played over HTTP against the real server, with the client's store kept in step.</summary>
public sealed class PlayedGamesTests
{
    /// <summary>
    /// One second more than 48 hours, which has to outlast the turn for the timeout step to work.
    /// </summary>
    private static readonly TimeSpan PastTheDeadline = TimeSpan.FromSeconds(172800 + 1);

    /// <summary>Moves into the game at which the table swaps, passes and lets a turn run out; the others play.</summary>
    private const int SwapAt = 3;
    private const int PassAt = 5;
    private const int TimeoutAt = 7;
    private const int MovesBeforeResigning = 14;

    [AvaloniaTheory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public async Task The_store_ends_with_the_server_s_board_racks_scores_and_winner(int players)
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame table = await ScriptedGame.StartAsync(server, players);
        ScriptedGame.Seat me = table.Seats[0];
        using var client = GameServers.LoggedIn(server, me.PlayerNr, me.Player.SessionId!);
        var store = GameDataManager.Instance;
        await client.Run(store.GetAllGameDataFromServer(""));
        Assert.NotNull(store.GetGame(table.GameNr));

        // The server's finished flag alone ends the loop. From step 14 on, whoever is on turn
        // resigns, one seat a step, until that flag is set.
        for (int step = 0; (await table.FetchAsync()).has_finished_flag == 0; step++)
        {
            GameData game = await table.FetchAsync();
            int seat = game.turn_index;
            if (step >= MovesBeforeResigning)
                await table.ResignAsync(seat);
            else if (step == SwapAt)
                await table.SwapAsync(seat, await table.FetchAsync(seat), 2);
            else if (step == PassAt)
                await table.PassAsync(seat);
            else if (step == TimeoutAt)
                server.Advance(PastTheDeadline);
            else if (ScriptedGame.FindPlay(await table.FetchAsync(seat), seat) is { } play)
                await Play(table, seat, play);
            else
                await table.PassAsync(seat);
            // The client keeps up now by the global sync, now by the game's own.
            client.Seconds(1.1f);
            await client.Run(
                step % 2 == 0 ? store.SyncAllGames(false, false) : store.SyncSpecificGame(table.GameNr, false, 0)
            );
            // Compared after each step, so a sync that misses something fails at that move and not
            // at the end of the game.
            Assert.Equal((await table.FetchAsync()).moves, store.GetGame(table.GameNr)!.moves);
        }

        GameData mine = store.GetGame(table.GameNr)!;
        // The replay is worked out from the stored record, so the scores, racks and winner
        // expected below do not come from the client's code path.
        GameData referee = server
            .Services.GetRequiredService<Database>()
            .InTransaction(db => GameRecord.Replay(GameStore.Load(db, table.GameNr)!, 0, Referee.Zone));
        Assert.Equal(referee.moves, mine.moves);
        Assert.Equal(1, mine.has_finished_flag);
        Assert.Equal(referee.winner_index, mine.winner_index);
        Assert.Equal(referee.scores, mine.scores);
        Assert.Equal(referee.racks, mine.racks);
        Assert.Equal(Board(referee), Board(mine));
        // Guards the test itself: without a blank on the board, the comparison would say nothing
        // about how blanks are carried over.
        Assert.Contains(GameData.Blank, Board(mine));
        Assert.True(ScriptedGame.TilesAreWhole(mine));
        // The saved copy must have kept up as well as the one in memory.
        Assert.Equal(mine.moves, store.LoadGameDataObject(table.GameNr)!.moves);
    }

    /// <summary>Until a blank lies on the board, the mover draws one from the bag, to lay it at a later turn.</summary>
    private static async Task Play(ScriptedGame table, int seat, ScriptedMove play)
    {
        GameData game = await table.FetchAsync(seat);
        string bag = TileBag.Unheld(game);
        string? drawn = null;
        // As many tiles are drawn as were laid: a play of four draws the blank and the first three
        // other tiles of the bag, or fewer if the bag runs short. Otherwise drawn stays null and
        // ProvePlay gets no wish.
        if (!Board(game).Contains(GameData.Blank) && bag.Contains(GameData.Blank))
            drawn =
                GameData.Blank + new string([.. bag.Where(tile => tile != GameData.Blank).Take(play.Laid.Length - 1)]);
        (string words, string pcode) = table.ProvePlay(seat, game, play, drawn: drawn);
        string reply = await table.SendPlayAsync(seat, words, pcode);
        // A refused play stops the test here, where the cause is plain, and not later as a
        // difference between boards.
        Assert.Equal(1, JsonHelper.FromJson<MoveResultData>(reply).result_code);
    }

    /// <summary>
    /// Walks the matrix row by row, so two boards give equal strings exactly when their squares
    /// agree, and a letter can be searched for.
    /// </summary>
    private static string Board(GameData game)
    {
        var text = new System.Text.StringBuilder();
        foreach (char square in game.boardLetterMatrix)
            text.Append(square);
        return text.ToString();
    }
}
