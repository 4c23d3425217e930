/*
 * Checks what finished games leave behind in a player's statistics, milestones, rating and
 * head-to-head record. The tests play or resign scripted games, work out the expected figures from
 * the final game data, and compare them with what the server's actions answer. They also cover
 * games being counted once however often they are read, and the answers for players who have no
 * games.
 */
namespace Quorvel.Server.Tests;

public sealed class StatisticsTests
{
    [Fact]
    public async Task A_finished_game_counts_into_statistics_milestones_and_head_to_head_as_a_count_by_hand()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        GameData end = await FinishedGames.PlayOutAsync(game);
        List<MoveData> moves = end.GetMovesAsMoveDataArray();

        for (int seat = 0; seat < 2; seat++)
        {
            ScriptedGame.Seat player = game.Seats[seat];
            // Seats follow the test's own list and slots follow the game's player_nrs, and the two
            // orders may differ. Moves, scores and winner_index go by slot, so it is looked up by
            // player number.
            int slot = Array.IndexOf(end.player_nrs, player.PlayerNr);
            MoveData[] mine = [.. moves.Where(move => move.player_index == slot)];
            MoveData[] plays = [.. mine.Where(move => move.action == MoveAction.Play)];
            bool won = end.winner_index == slot;
            // A winner_index of -1 marks a tie, which must count neither as a win nor as a loss
            // below.
            bool tied = end.winner_index == -1;

            (List<PlayerStatistics> statistics, MilestoneData milestones) = await FinishedGames.StatisticsAsync(
                game.Seats[1 - seat].Player,
                player.PlayerNr
            );
            // The opponent's session does the asking, so this also shows that one player can read
            // another's record. One game gives one record, as records are kept per game type.
            PlayerStatistics record = Assert.Single(statistics);
            Assert.Equal("D1-N2-GS1-BS1", record.game_type);
            Assert.Equal(player.PlayerNr, record.player_nr);
            Assert.Equal((1, won ? 1 : 0, tied ? 1 : 0), (record.nr_games, record.nr_wins, record.nr_draws));
            Assert.Equal(won || tied ? 0 : 1, record.nr_losses);
            Assert.Equal(mine.Count(move => move.action == MoveAction.Swap), record.nr_swap_moves);
            Assert.Equal(mine.Count(move => move.action == MoveAction.Pass), record.nr_pass_moves);
            // total_score is the sum of the points of plays, whereas the next two figures come
            // from the game's final scores. They are checked against different sources because a
            // final score need not equal that sum.
            Assert.Equal(plays.Sum(move => move.points), record.total_score);
            Assert.Equal(end.scores[slot], record.total_score_finished_games);
            Assert.Equal(end.scores[slot], record.max_gscore);
            Assert.Equal(plays.Max(move => move.points), record.max_mscore);
            // Plays are tallied by the number of tiles laid, which are the upper-case letters of
            // display_word. The index is that number less one: a word with three capitals adds one
            // to byTiles[2].
            int[] byTiles = new int[PlayerStatistics.RackTiles];
            foreach (MoveData play in plays)
                byTiles[play.display_word.Count(char.IsUpper) - 1]++;
            Assert.Equal(byTiles, record.nr_play_moves);
            // Only the length is compared, since several words may share the greatest length and
            // either could be the one kept.
            Assert.Equal(
                plays.Select(move => move.display_word).MaxBy(word => word.Length)!.Length,
                record.longest_word.Length
            );
            // The players are new, so their rating is 1000 plus this game's change: a change of
            // -12 gives 988.
            Assert.Equal(1000 + end.rating_changes[slot], record.player_rating);
            // A found player carries the same rating, now and at best, for the game's dictionary.
            string name = server.Scalar<string>(
                "SELECT name FROM players WHERE player_nr = @nr",
                new { nr = player.PlayerNr }
            );
            FoundPlayer found = JsonHelper.FromJson<FoundPlayer>(
                await game.Seats[1 - seat].Player.Get("findplayer", ("playerstr", name))
            );
            int rating = record.player_rating;
            // The text holds the dictionary in brackets, then the current and the best rating.
            // With a rating of 988 and a best of 1000 it reads [1],988,1000.
            Assert.Equal($"[1],{rating},{Math.Max(rating, record.player_rating_max)}", found.gen_rating_string);

            Assert.Equal((1, won ? 1 : 0), (milestones.n_games_finished, milestones.n_games_won));
            // With a single game played the streak is 1 after a win and 0 after a loss or a tie.
            Assert.Equal(won ? 1 : 0, milestones.current_streak_length);
            Assert.Equal(won, milestones.win_two_player_game);
            Assert.Equal(tied, milestones.finish_with_tie);
            Assert.Equal(end.scores[slot], milestones.max_game_score);
            Assert.Equal(plays.Max(move => move.points), milestones.max_move_score);
            Assert.False(milestones.finish_a_clocked_game);
        }

        (int low, int high) = (game.Seats.Min(s => s.PlayerNr), game.Seats.Max(s => s.PlayerNr));
        HeadToHeadData pair = JsonHelper.FromJson<HeadToHeadData>(
            await game.Seats[1]
                .Player.Get(
                    "getheadtoheaddata",
                    ("myplayernr", game.Seats[1].PlayerNr),
                    ("opponentplayernr", game.Seats[0].PlayerNr)
                )
        );
        // The pair is stored with the lower player number first, whichever of the two asks and in
        // whatever order they are named.
        Assert.Equal([low, high], pair.player_nrs);
        int lowSlot = Array.IndexOf(end.player_nrs, low);
        // A tie leaves both at 0, because winner_index is then -1 and equals neither slot. With
        // two slots, 1 - lowSlot is the other player's.
        int lowWins = end.winner_index == lowSlot ? 1 : 0;
        int highWins = end.winner_index == 1 - lowSlot ? 1 : 0;
        // Both lists follow the order of player_nrs. In a game of two, one player's first place is
        // the other's second, so n_second is n_first reversed.
        Assert.Equal([lowWins, highWins], pair.n_first);
        Assert.Equal([highWins, lowWins], pair.n_second);
        Assert.True(pair.creation_ts > 0);
    }

    [Fact]
    public async Task A_game_is_counted_once_whether_a_reader_or_the_deadline_counts_it_first_and_a_resign_is_a_loss()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        GameData end = await FinishedGames.PlayOutAsync(game, resignAt: 4);
        int resignedSlot = Array.IndexOf(end.resign_flags, true);
        // Time moves on before anyone reads, so the game may already have been counted by its
        // deadline. The answers must be the same if the reader is the one to count it.
        server.Advance(TimeSpan.FromSeconds(1));

        // Asking twice shows that reading does not count again: a second count would make nr_games
        // 2.
        for (int asked = 0; asked < 2; asked++)
        {
            (List<PlayerStatistics> statistics, MilestoneData milestones) = await FinishedGames.StatisticsAsync(
                game.Seats[0].Player,
                end.player_nrs[resignedSlot]
            );
            PlayerStatistics record = Assert.Single(statistics);
            Assert.Equal((1, 0, 1, 1), (record.nr_games, record.nr_wins, record.nr_losses, record.nr_resigns));
            Assert.Equal(1, milestones.n_games_finished);
        }
        // A counted game leaves the waiting table, so nothing remains there to be counted later.
        Assert.Equal(0, server.Scalar<int>("SELECT COUNT(*) FROM stats_games_to_count"));
    }

    [Fact]
    public async Task A_resign_at_nil_all_is_a_loss_and_the_other_a_win()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        // One pass and then a resignation end the game before any points are scored. The scores
        // are level, so win and loss must follow from the resignation and not from comparing
        // scores.
        int first = await game.TurnAsync();
        Assert.Equal(ServerReplyText.Success, await game.PassAsync(first));
        Assert.Equal(ServerReplyText.Success, await game.ResignAsync(1 - first));
        server.Advance(TimeSpan.FromSeconds(1));

        // The figures stand in the order games, wins, losses, resigns.
        foreach (var (seat, counts) in new[] { (first, (1, 1, 0, 0)), (1 - first, (1, 0, 1, 1)) })
        {
            (List<PlayerStatistics> statistics, _) = await FinishedGames.StatisticsAsync(
                game.Seats[0].Player,
                game.Seats[seat].PlayerNr
            );
            PlayerStatistics record = Assert.Single(statistics);
            Assert.Equal(counts, (record.nr_games, record.nr_wins, record.nr_losses, record.nr_resigns));
        }
    }

    [Fact]
    public async Task Strangers_have_a_zero_record_and_a_player_without_games_answers_empty_with_zero_milestones()
    {
        await using TestServer server = await Servers.StartAsync();
        (int me, string session) = server.SeedPlayer("Me");
        (int stranger, _) = server.SeedPlayer("Stranger");
        ScriptedPlayer player = server.Player(session);

        HeadToHeadData pair = JsonHelper.FromJson<HeadToHeadData>(
            await player.Get("getheadtoheaddata", ("myplayernr", me), ("opponentplayernr", stranger))
        );
        // The pair is answered although the two never met; its zero creation_ts tells it apart
        // from a record that a game has created.
        Assert.Equal([me, stranger], pair.player_nrs);
        Assert.Equal([0, 0], pair.n_first);
        Assert.Equal([0, 0], pair.n_second);
        Assert.Equal(0, pair.creation_ts);

        // The number given as one's own must belong to the session, so asking in the stranger's
        // name is refused.
        Assert.Equal(
            GetHeadToHeadData.NotYourNumber,
            await player.Get("getheadtoheaddata", ("myplayernr", stranger), ("opponentplayernr", me))
        );
        string reply = await player.Get("getallplayerstatistics", ("playernr", stranger));
        // The reply has two parts. The statistics part is the empty answer, but the milestones
        // still follow it with the player's number filled in.
        Assert.StartsWith(ServerReplyText.Empty + GetAllPlayerStatistics.PartSeparator, reply);
        Assert.Equal(stranger, JsonHelper.FromJson<MilestoneData>(reply.Split("###")[1]).player_nr);
    }
}
