/*
 * Checks the limits on creating and joining tournaments: the season of the theme dictionary, the
 * number of tournaments a player may be in at once, and the number of ongoing games. The single
 * test runs in one server whose game limit is set to 4, and its steps build on each other: Ann is
 * filled up to the tournament limit first, and then Cy joins one tournament so that a second would
 * exceed the game limit.
 */
using Quorvel.Model;
using Quorvel.TestKit;
using static Quorvel.Server.Tests.TournamentRunTests;

namespace Quorvel.Server.Tests;

public sealed class TournamentLimitTests
{
    /// <summary>
    /// Returns a copy of the fields with one value exchanged. A key that is not among the fields
    /// changes nothing and is not added, so the name must match one that Creation supplies.
    /// </summary>
    private static (string Key, object? Value)[] With((string Key, object? Value)[] fields, string key, object value) =>
        [.. fields.Select(field => field.Key == key ? (key, value) : field)];

    [Fact]
    public async Task Creating_is_refused_out_of_season_past_twenty_tournaments_and_past_the_games_limit()
    {
        await using TestServer server = await Servers.StartAsync(
            new() { Settings = new Dictionary<string, string?> { ["MaxOngoingGames"] = "4" } }
        );
        // The server was started with its own settings, so the test words are installed separately
        // here before any tournament is created.
        ScriptedGame.InstallTestWords(server);
        string ann = server.SeedPlayer("Ann").SessionId;
        string bea = server.SeedPlayer("Bea").SessionId;

        var theme = With(Creation(4, 1, 1), "dictionarynr", DictionaryCatalogue.ThemeSongs);
        Assert.Equal(TournamentRefusals.OutOfSeason, await server.Player(ann).Post("createtournament", theme));
        // Five games at once is over the limit of 4, so the request fails on its own figures
        // before Ann is in any tournament.
        Assert.Equal(NewGameLimits.TooManyGames, await server.Player(ann).Post("createtournament", Creation(4, 1, 5)));

        int last = 0;
        // Each cup has four places and Ann alone in it, so none starts and the game limit stays
        // out of the way. The last number is kept to ask about a tournament with free places.
        for (int i = 0; i < TournamentRefusals.MostTournamentsAtOnce; i++)
            last = JsonHelper
                .FromJson<TournamentData>(
                    await server
                        .Player(ann)
                        .Post("createtournament", With(Creation(4, 1, 1), "tournamentnamemb", $"Cup {i}"))
                )
                .tournament_nr;
        var extra = With(Creation(4, 1, 1), "tournamentnamemb", "One more");
        Assert.Equal(TournamentRefusals.TooManyTournaments, await server.Player(ann).Post("createtournament", extra));

        Assert.Equal("NO", await server.Player().Get("istournamentfull", ("tournamentnr", last)));
        var roomy = JsonHelper.FromJson<TournamentData>(
            await server.Player(bea).Post("createtournament", Creation(2, 1, 1))
        );
        // The limit holds for joining as well: Ann is refused although this tournament has a free
        // place.
        Assert.Equal(
            TournamentRefusals.TooManyTournaments,
            await server.Player(ann).Get("jointournament", ("tournamentnr", roomy.tournament_nr))
        );
        // Four games at once is just allowed for a player with none, so Bea may create it. Cy must
        // join the other tournament first, since 1 + 4 = 5 is what exceeds the limit.
        var busy = JsonHelper.FromJson<TournamentData>(
            await server.Player(bea).Post("createtournament", Creation(2, 1, 4))
        );
        string cy = server.SeedPlayer("Cy").SessionId;
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(cy).Get("jointournament", ("tournamentnr", roomy.tournament_nr))
        );
        // Cy now plays one game; four more at once would pass the limit.
        Assert.Equal(
            NewGameLimits.TooManyGames,
            await server.Player(cy).Get("jointournament", ("tournamentnr", busy.tournament_nr))
        );
        // Both places are taken, by Bea and Cy, and the refused attempts took none.
        Assert.Equal("YES", await server.Player().Get("istournamentfull", ("tournamentnr", roomy.tournament_nr)));
    }
}
