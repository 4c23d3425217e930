using Microsoft.Extensions.DependencyInjection;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>Whole games played over HTTP against the real server, with the client's store kept in step.</summary>
public sealed class PlayedGamesTests
{
    private static readonly TimeSpan PastTheDeadline = TimeSpan.FromSeconds(172800 + 1);

    [AvaloniaTheory]
    [InlineData(2, "play swap pass below pass resign")]
    [InlineData(3, "play swap pass timeout below pass resign resign")]
    [InlineData(4, "play pass swap pass timeout below pass resign resign resign")]
    public async Task The_store_ends_with_the_server_s_board_racks_scores_and_winner(int players, string script)
    {
        using var home = new TempFolder();
        await using var server = await GameServers.Start(home);
        TablePlayer[] table =
        [
            .. new[] { "Ann", "Bo", "Cy", "Di" }.Take(players).Select(name => new TablePlayer(server, name)),
        ];
        int gameNr = await table[0].NewGame(players);
        foreach (TablePlayer joiner in table[1..])
            await joiner.Join(gameNr);

        using var client = GameServers.LoggedIn(server, table[0]);
        var store = GameDataManager.Instance;
        await client.Run(store.GetAllGameDataFromServer(""));
        Assert.NotNull(store.GetGame(gameNr));

        foreach (string step in script.Split(' '))
        {
            GameData view = await table[0].View(gameNr);
            TablePlayer mover = table[view.turn_index];
            switch (step)
            {
                case "play":
                    await mover.PlayFirstWord(gameNr);
                    break;
                case "below":
                    await mover.PlayBelow(gameNr);
                    break;
                case "swap":
                    await mover.Swap(gameNr);
                    break;
                case "pass":
                    await mover.Pass(gameNr);
                    break;
                case "timeout":
                    server.Advance(PastTheDeadline);
                    break;
                case "resign":
                    await mover.Resign(gameNr);
                    break;
            }
            // The client keeps up now by the global sync, now by the game's own.
            client.Seconds(1.1f);
            await client.Run(
                step.Length % 2 == 0 ? store.SyncAllGames(false, false) : store.SyncSpecificGame(gameNr, false, 0)
            );
        }

        GameData mine = store.GetGame(gameNr)!;
        GameData referee = server
            .Services.GetRequiredService<Database>()
            .InTransaction(db => GameRecord.Replay(GameStore.Load(db, gameNr)!, 0, TimeZoneInfo.Utc));
        Assert.Equal(1, referee.has_finished_flag);
        Assert.Equal(referee.moves, mine.moves);
        Assert.Equal(referee.has_finished_flag, mine.has_finished_flag);
        Assert.Equal(referee.winner_index, mine.winner_index);
        Assert.Equal(referee.scores, mine.scores);
        Assert.Equal(referee.racks, mine.racks);
        Assert.Equal(Board(referee), Board(mine));
        // No tile lost or doubled: the board, my rack and what I have not seen make the game's set.
        Assert.Equal(
            mine.tiles_in_game.Order(),
            (Board(mine).Replace(".", "") + mine.racks[0] + mine.tiles_in_bag).Order()
        );
        Assert.Equal(mine.moves, store.LoadGameDataObject(gameNr)!.moves);
    }

    private static string Board(GameData game)
    {
        var text = new System.Text.StringBuilder();
        foreach (char square in game.boardLetterMatrix)
            text.Append(square);
        return text.ToString();
    }
}
