/*
 * Covers what happens when a player asks for a new game: being matched with a waiting one, getting
 * a game of their own, or being refused. Ask sends the usual request, and the tests compare the
 * game numbers or refusals it returns with the rows in the database. Time matters, because a like
 * request repeated at once returns the same game; tests that want a fresh answer advance the
 * server's clock first. The theme season is checked directly on NewGameLimits, without a server.
 */
namespace Quorvel.Server.Tests;

public sealed class NewGameTests
{
    /// <summary>
    /// One flag sets two opposite fields: random 1 sends isfriendgame 0 and automaticinvite 1, and
    /// random 0 the reverse.
    /// </summary>
    private static Task<string> Ask(TestServer server, string session, string type, int tpm, int random = 1) =>
        server
            .Player(session)
            .Get(
                "newgame",
                ("gametype", type),
                ("tpm", tpm),
                ("isfriendgame", 1 - random),
                ("automaticinvite", random)
            );

    [Fact]
    public async Task Two_like_requests_that_allow_random_players_meet_in_one_game_and_others_do_not()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        string ann = server.SeedPlayer("Ann").SessionId;
        string bea = server.SeedPlayer("Bea").SessionId;
        string cy = server.SeedPlayer("Cy").SessionId;

        string first = await Ask(server, ann, "D1-N2-GS1-BS1", 86400);
        // Ann's game is still open at this point and of the same type and speed, so it is the
        // friends-only wish that keeps Bea out of it. Her next request differs in speed instead,
        // and Cy's matches on both counts.
        string friendsOnly = await Ask(server, bea, "D1-N2-GS1-BS1", 86400, random: 0);
        string otherSpeed = await Ask(server, bea, "D1-N2-GS1-BS1", 172800);
        string joined = await Ask(server, cy, "D1-N2-GS1-BS1", 86400);
        string repeated = await Ask(server, bea, "D1-N2-GS1-BS1", 172800);
        // Ann's first game is full by now. The five minutes keep her next request from being taken
        // for a repeat of the first, so it has to make a new game.
        server.Advance(TimeSpan.FromMinutes(5));
        string again = await Ask(server, ann, "D1-N2-GS1-BS1", 86400);

        // The new attempt after a failed ready check sends neither the time nor the invitations: it searches too.
        string clocked = await server.Player(ann).Get("newgame", ("gametype", "D1-N2-GS2-BS1"), ("isfriendgame", 0));
        Assert.Equal(
            clocked,
            await server.Player(cy).Get("newgame", ("gametype", "D1-N2-GS2-BS1"), ("isfriendgame", 0))
        );
        Assert.Equal(first, joined);
        // A request asked again at once, as after a lost answer, is answered with the game it made.
        Assert.Equal(otherSpeed, repeated);
        // Of six answers, joined repeats first and repeated repeats otherSpeed, which leaves four
        // different games.
        Assert.Equal(4, new[] { first, friendsOnly, otherSpeed, again }.Distinct().Count());
        Assert.Equal(2, server.Scalar<int>("SELECT COUNT(*) FROM game_seats WHERE game_nr = @first", new { first }));
    }

    [Theory]
    [InlineData(1, 1, "1;1")]
    [InlineData(1, 0, "1;0")]
    [InlineData(0, 1, "0;1")]
    [InlineData(0, 0, "0;0")]
    public async Task The_hosts_two_ways_of_filling_the_seats_are_kept_from_the_start(
        int random,
        int manual,
        string kept
    )
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        ScriptedPlayer ann = server.Player(server.SeedPlayer("Ann").SessionId);
        // Sent without Ask, which has no field for manualinvite and would tie the outcome to the
        // random flag alone.
        string gameNr = await ann.Get(
            "newgame",
            ("gametype", "D1-N2-GS1-BS1"),
            ("tpm", 86400),
            ("isfriendgame", 1 - random),
            ("automaticinvite", random),
            ("randomizedboard", 0),
            ("manualinvite", manual)
        );

        // The reply is the game number, then the random and the manual flag, so random 1 and
        // manual 0 end in ";1;0". Both may be off.
        Assert.Equal(gameNr + ";" + kept, await ann.Get("getgameinvitationinfo", ("gamenr", gameNr)));
    }

    /// <summary>
    /// The tpm of 90 is refused with GS1 here but accepted with GS2 in the setup below, so the
    /// allowed times depend on the game type.
    /// </summary>
    [Theory]
    [InlineData("D1-N2-GS2-BS1", 90, NewGameLimits.TooManyClockedGames)]
    [InlineData("D1-N2-GS1-BS1", 86400, NewGameLimits.TooManyGames)]
    [InlineData("D12-N2-GS1-BS1", 86400, NewGameLimits.OutOfSeason)]
    [InlineData("D1-N2-GS1-BS1", 90, "ERROR: MALFORMED FIELD tpm")]
    [InlineData("D5-N2-GS1-BS1", 86400, "ERROR: MALFORMED FIELD gametype")]
    [InlineData("D1-N5-GS1-BS1", 86400, "ERROR: MALFORMED FIELD gametype")]
    public async Task A_game_beyond_the_limits_or_of_no_playable_kind_is_refused(string type, int tpm, string refusal)
    {
        // A limit of two keeps the setup short: one clocked game and one more reach it.
        var settings = new Dictionary<string, string?> { [nameof(ServerSettings.MaxOngoingGames)] = "2" };
        await using TestServer server = await Servers.StartAsync(new() { Settings = settings });
        ScriptedGame.InstallTestWords(server);
        string ann = server.SeedPlayer("Ann").SessionId;
        // This game exists in all the cases. It is what makes the second clocked request one too
        // many.
        await Ask(server, ann, "D1-N2-GS2-BS1", 90);
        // Counted before the extra game below, which is why the last check adds one in the case
        // that makes it.
        int games = server.Scalar<int>("SELECT COUNT(*) FROM games");
        if (refusal == NewGameLimits.TooManyGames)
            await Ask(server, ann, "D1-N2-GS1-BS1", 86400);
        // Later than a request asked again after a lost answer.
        server.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(refusal, await Ask(server, ann, type, tpm));
        // A refused request must leave no game behind, so the count is what the setup made: two
        // for TooManyGames, one otherwise.
        Assert.Equal(
            games + (refusal == NewGameLimits.TooManyGames ? 1 : 0),
            server.Scalar<int>("SELECT COUNT(*) FROM games")
        );
    }

    [Fact]
    public async Task The_theme_season_runs_over_the_turn_of_the_year_by_the_players_calendar()
    {
        var settings = new ServerSettings();
        // Gives Unix seconds for half past the hour in UTC. The default of noon lies far enough
        // from midnight that a zone an hour off has the same date.
        long At(int month, int day, int hour = 12) =>
            new DateTimeOffset(2026, month, day, hour, 30, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        TimeZoneInfo utc = TimeZoneInfo.Utc;
        // A custom zone has a fixed offset and no daylight saving, and does not depend on the time
        // zone data of the machine.
        TimeZoneInfo anHourAhead = TimeZoneInfo.CreateCustomTimeZone("UTC+1", TimeSpan.FromHours(1), "UTC+1", "UTC+1");

        // The season includes both its first day, 25 December, and its last, 15 January; the days
        // on either side are outside.
        Assert.True(NewGameLimits.InThemeSeason(At(12, 25), settings, utc));
        Assert.True(NewGameLimits.InThemeSeason(At(1, 15), settings, utc));
        Assert.False(NewGameLimits.InThemeSeason(At(12, 24), settings, utc));
        Assert.False(NewGameLimits.InThemeSeason(At(1, 16), settings, utc));
        // Half past midnight on Christmas Day for players an hour ahead of UTC: the season has begun for them.
        Assert.False(NewGameLimits.InThemeSeason(At(12, 24, 23), settings, utc));
        Assert.True(NewGameLimits.InThemeSeason(At(12, 24, 23), settings, anHourAhead));
        // At 23:30 UTC on 15 January it is already 00:30 on the 16th for these players, so their
        // season also ends an hour earlier.
        Assert.False(NewGameLimits.InThemeSeason(At(1, 15, 23), settings, anHourAhead));
    }
}
