namespace Quorvel.Server.Tests;

/// <summary>Plays scripted games to their end over HTTP, as players do: swaps first, then short plays, then passes.</summary>
internal static class FinishedGames
{
    /// <summary>More turns than a game of one tile a move can take.</summary>
    private const int MostTurns = 600;

    public static async Task<GameData> PlayOutAsync(ScriptedGame game, int? resignAt = null)
    {
        for (int turn = 0; turn < MostTurns; turn++)
        {
            GameData seen = await game.FetchAsync();
            if (seen.has_finished_flag == 1)
                return seen;
            int seat = seen.turn_index;
            GameData mine = await game.FetchAsync(seat);
            if (turn == resignAt)
                Assert.Equal(ServerReplyText.Success, await game.ResignAsync(seat));
            else if (!mine.free_swap_used[seat] && mine.n_tiles_in_bag > 0)
                Assert.Equal(ServerReplyText.Success, await game.SwapAsync(seat, mine, 2));
            else if (ScriptedGame.FindPlay(mine, seat) is { } move)
                Assert.Equal(MoveReplies.Played, (await game.PlayAsync(seat, mine, move)).result_code);
            else
                Assert.Equal(ServerReplyText.Success, await game.PassAsync(seat));
        }
        throw new InvalidOperationException("The game did not end.");
    }

    /// <summary>The statistics and milestone parts of a player's statistics reply.</summary>
    public static async Task<(List<PlayerStatistics> Statistics, MilestoneData Milestones)> StatisticsAsync(
        ScriptedPlayer asker,
        int playerNr
    )
    {
        string reply = await asker.Get("getallplayerstatistics", ("playernr", playerNr));
        string[] parts = reply.Split(GetAllPlayerStatistics.PartSeparator, 2);
        List<PlayerStatistics> statistics =
            parts[0] == ServerReplyText.Empty ? [] : JsonHelper.getJsonArray<PlayerStatistics>(parts[0]);
        return (statistics, JsonHelper.FromJson<MilestoneData>(parts[1]));
    }
}
