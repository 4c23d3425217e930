/*
 * Plays one real move in a two-player tournament game and checks that the tournament's own lists
 * follow it. The test downloads the game as the player to move, finds a play, draws replacement
 * tiles and posts the move with an encrypted proof, as a client would. It then fetches the
 * tournament again and compares score and tile count with the values from before the move.
 */
using Quorvel.Model;
using Quorvel.TestKit;
using static Quorvel.Server.Tests.TournamentRunTests;

namespace Quorvel.Server.Tests;

public sealed class TournamentProgressTests
{
    [Fact]
    public async Task A_move_in_a_tournament_game_moves_its_score_and_tiles_left()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        var sessions = new Dictionary<int, string> { [annNr] = ann, [beaNr] = bea };
        var td = JsonHelper.FromJson<TournamentData>(
            await server.Player(ann).Post("createtournament", Creation(2, 1, 1))
        );
        // Bea takes the second and last place, which creates the game. The tournament is therefore
        // fetched again before its game list is read.
        await server.Player(bea).Get("jointournament", ("tournamentnr", td.tournament_nr));
        td = await Fetch(server, ann, td.tournament_nr, annNr);
        int gameNr = td.game_nr_list[0];
        int before = td.tile_count_list[0];

        GameData game = await TournamentPlay.Game(server, ann, annNr, gameNr);
        int seat = game.turn_index;
        int mover = game.player_nrs[seat];
        // Ann's copy serves to learn whose turn it is. The play is then searched in the copy of
        // that player, who may be Bea.
        game = await TournamentPlay.Game(server, sessions[mover], mover, gameNr);
        ScriptedMove move = ScriptedGame.FindPlay(game, seat) ?? throw new InvalidOperationException("No play.");
        game.player_index = seat;
        // Draws as many tiles as were laid, with a fixed seed so that each run draws alike.
        string drawn = game.DrawTilesFromTilebag(move.Laid.Length, move.Kept, "", new Random(7));
        string proof = string.Join(
            "#",
            Wire.Text(gameNr),
            Wire.Text(move.Evaluation.Score),
            move.Laid,
            drawn,
            Wire.Text(mover),
            move.Evaluation.GetPlayedWordsString(),
            Wire.Text(move.Evaluation.MaxWordMultiplier)
        );
        string pass = server.Services.GetRequiredService<ServerSettings>().ProofPassPhrase;
        await server
            .Player(sessions[mover])
            .Post(
                "submitmove",
                ("gamenr", gameNr),
                ("words", move.Evaluation.BuildSubmittedWordsString(false)),
                ("pcode", RequestProof.Encrypt(proof, pass)),
                ("t2kentries", "")
            );
        server.Advance(TimeSpan.FromSeconds(1));

        td = await Fetch(server, ann, td.tournament_nr, annNr);
        // The mover may stand on either side of the pairing, so the score is taken from the list
        // that belongs to that side.
        int score = mover == td.game_player1_list[0] ? td.game_score1_list[0] : td.game_score2_list[0];
        Assert.Equal(move.Evaluation.Score, score);
        // The count falls by the length of Laid: four tiles laid would take 100 to 96.
        Assert.Equal(before - move.Laid.Length, td.tile_count_list[0]);
    }
}
