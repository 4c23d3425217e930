/*
 * Runs the puzzle requests against a started test server, with scripted players sending them as
 * clients do. Each test starts its own server, so nothing carries over between them. Puzzles are
 * made beside the requests, so the tests that read them first await PuzzlesMade, then open the
 * sealed replies with Unsealed. Solves are sent as a proof made from player, dictionary, puzzle
 * and hints, and are checked against both the replies and the stored rows. The last tests cover
 * the word check, by request and by a direct call to PuzzleWordCheck.
 */
namespace Quorvel.Server.Tests;

public sealed class PuzzleActionTests
{
    private const int English = PuzzleServers.English;

    [Fact]
    public async Task Each_day_from_yesterday_to_tomorrow_has_a_pair_and_older_ones_are_drawn_unsolved()
    {
        await using TestServer server = await PuzzleServers.WithWordsAsync();
        await server.PuzzlesMade();
        ScriptedPlayer ann = server.Player(server.SeedPlayer("Ann").SessionId);

        List<PuzzleData> daily = server.Unsealed(await ann.Get("getcurrentpuzzles", ("dictionarynr", English)));
        // Asked twice on purpose: equal setups further down show that a second request gets the
        // stored puzzles and not a fresh draw.
        List<PuzzleData> again = server.Unsealed(await ann.Get("getcurrentpuzzles", ("dictionarynr", English)));

        // The server's clock stands on 2 March 2026. Dates are plain yyyymmdd numbers, so the
        // comparisons with < and >= in these tests follow the calendar.
        Assert.Equal([20260301, 20260301, 20260302, 20260302, 20260303, 20260303], daily.Select(p => p.publish_date));
        Assert.Equal([1, 2, 1, 2, 1, 2], daily.Select(p => p.puzzle_type));
        // A day's pair are two numbers in a row, so that next and previous find each other.
        Assert.All(daily.Chunk(2), pair => Assert.Equal(pair[0].puzzle_nr + 1, pair[1].puzzle_nr));
        Assert.All(daily, p => Assert.NotEmpty(p.all_words_in_puzzle!));
        Assert.Equal(daily.Select(p => p.puzzle_setup), again.Select(p => p.puzzle_setup));

        List<PuzzleData> past = server.Unsealed(await ann.Get("getrandompuzzles", ("dictionarynr", English)));
        Assert.Equal(GetRandomPuzzles.DrawSize, past.Count);
        Assert.All(past, p => Assert.True(p.publish_date < 20260301));
        Assert.Equal("", await ann.Get("getsolvedpuzzleslist", ("dictionarynr", English)));
    }

    [Fact]
    public async Task A_new_day_is_made_once_a_request_finds_it_missing_and_the_older_days_keep_their_puzzles()
    {
        await using TestServer server = await PuzzleServers.WithWordsAsync();
        await server.PuzzlesMade();
        ScriptedPlayer ann = server.Player(server.SeedPlayer("Ann").SessionId);
        List<PuzzleData> before = server.Unsealed(await ann.Get("getcurrentpuzzles", ("dictionarynr", English)));

        server.Advance(TimeSpan.FromDays(1));
        // The window has moved on to 2 to 4 March. This request is answered with the days that
        // exist, so 4 March is still absent from it.
        List<PuzzleData> meanwhile = server.Unsealed(await ann.Get("getcurrentpuzzles", ("dictionarynr", English)));
        await server.PuzzlesMade();
        List<PuzzleData> after = server.Unsealed(await ann.Get("getcurrentpuzzles", ("dictionarynr", English)));

        Assert.Equal([20260302, 20260303], meanwhile.Select(p => p.publish_date).Distinct());
        Assert.Equal([20260302, 20260303, 20260304], after.Select(p => p.publish_date).Distinct());
        // 2 and 3 March lie in both windows, so their four setups must come back unchanged and in
        // the same order after 4 March is added.
        Assert.Equal(
            before.Where(p => p.publish_date >= 20260302).Select(p => p.puzzle_setup),
            after.Where(p => p.publish_date <= 20260303).Select(p => p.puzzle_setup)
        );
    }

    [Fact]
    public async Task A_solve_counts_once_for_each_player_and_names_the_first_solver()
    {
        await using TestServer server = await PuzzleServers.WithWordsAsync();
        await server.PuzzlesMade();
        (int annNr, string annSession) = server.SeedPlayer("Ann");
        (int beaNr, string beaSession) = server.SeedPlayer("Bea");
        ScriptedPlayer ann = server.Player(annSession);
        ScriptedPlayer bea = server.Player(beaSession);
        PuzzleData today = server
            .Unsealed(await ann.Get("getcurrentpuzzles", ("dictionarynr", English)))
            .First(p => p.publish_date == 20260302);
        // The fields are player, dictionary, puzzle and hints used, joined by # and enciphered by
        // server.Proof.
        string Proof(int playerNr, int hints) => server.Proof($"{playerNr}#{English}#{today.puzzle_nr}#{hints}");

        // The answer is the number of solvers so far, then the name of the first one.
        Assert.Equal("1#Ann", await ann.Post("registerpuzzleassolved", ("pcode", Proof(annNr, 2))));
        // A lost answer asked for again gets the same answer, not a refusal.
        Assert.Equal("1#Ann", await ann.Post("registerpuzzleassolved", ("pcode", Proof(annNr, 2))));
        // Ann's session sends a proof that names Bea. It is refused and leaves no trace, as Bea's
        // own proof below still makes her the second solver.
        Assert.Equal("ERROR: WRONG PLAYER", await ann.Post("registerpuzzleassolved", ("pcode", Proof(beaNr, 0))));
        Assert.Equal("2#Ann", await bea.Post("registerpuzzleassolved", ("pcode", Proof(beaNr, 0))));

        // Four proofs were posted, but Ann's repeat and the refused one add no row.
        Assert.Equal(2, server.Scalar<int>("SELECT COUNT(*) FROM puzzle_solves"));
        Assert.Equal(Wire.Text(today.puzzle_nr), await ann.Get("getsolvedpuzzleslist", ("dictionarynr", English)));
        Assert.Equal(
            "2#Ann",
            await server
                .Player()
                .Get("getpuzzlesolutionstats", ("dictionarynr", English), ("puzzlenr", today.puzzle_nr))
        );
        // The solved mark belongs to the asking player, here Bea, while the first solver and the
        // count are the same as Ann was told.
        PuzzleData seen = server
            .Unsealed(await bea.Get("getcurrentpuzzles", ("dictionarynr", English)))
            .Single(p => p.puzzle_nr == today.puzzle_nr);
        Assert.True(seen.solved);
        Assert.Equal(("Ann", 2), (seen.fs_player_name, seen.times_solved));
    }

    [Fact]
    public async Task Without_a_word_list_there_are_no_puzzles_and_the_theme_dictionary_has_none()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedPlayer ann = server.Player(server.SeedPlayer("Ann").SessionId);

        string reply = await ann.Get("getcurrentpuzzles", ("dictionarynr", English));

        // A missing word list is no error here: the reply is sealed as usual and holds an empty
        // array.
        Assert.Equal("[]", EncryptedPayload.Decrypt(EncryptedPayload.Body(reply)!, server.Settings().PayloadKey));
        Assert.Equal(
            "ERROR: UNKNOWN DICTIONARY",
            await ann.Get("getcurrentpuzzles", ("dictionarynr", DictionaryCatalogue.ThemeSongs))
        );
        Assert.Equal(
            "ERROR: UNKNOWN PUZZLE",
            await ann.Get("getpuzzlesolutionstats", ("dictionarynr", English), ("puzzlenr", 5))
        );
    }

    /// <summary>
    /// In the second case XQ is sent twice, in different cases, and named once. Rejected words come
    /// back in capitals in the order they were first met, and the valid word among them is left
    /// out.
    /// </summary>
    [Theory]
    [InlineData("STATEMENTS,AN", "VALID")]
    [InlineData("statements,XQ,ZZZ,xq", "INVALIDWORDS:XQ,ZZZ")]
    [InlineData("QUORVEL", "VALID")]
    public async Task Checked_words_come_enciphered_and_the_rejected_ones_are_named(string words, string expected)
    {
        await using TestServer server = await PuzzleServers.WithWordsAsync();

        string reply = await server.Player().Post("checkwords", ("dictnr", English), ("words", server.Proof(words)));

        Assert.Equal(expected, reply);
        // The same words sent in plain text are refused, whether or not they are valid.
        Assert.StartsWith("ERROR", await server.Player().Post("checkwords", ("dictnr", English), ("words", words)));
    }

    [Fact]
    public async Task A_move_in_the_open_puzzle_is_judged_by_its_words_alone()
    {
        await using TestServer server = await PuzzleServers.WithWordsAsync();
        var lists = (WordLists)server.Services.GetService(typeof(WordLists))!;

        // A double hyphen parts the words of a move. Lower-case letters are raised before the
        // lookup, so ANTlers is judged as ANTLERS, and the 0 in ANT0Q drops out, leaving ANTQ.
        MoveResultData valid = PuzzleWordCheck.JudgeMove(lists, English, "H-7-5-ANTlers--V-6-6-AN")!;
        MoveResultData invalid = PuzzleWordCheck.JudgeMove(lists, English, "H-7-5-ANT0Q--V-6-6-XQ")!;

        Assert.True(valid.IsAccepted);
        Assert.Equal(["ANTLERS", "AN"], valid.valid_words);
        Assert.Equal(MoveResultData.InvalidWords, invalid.result_code);
        Assert.Equal(["ANTQ", "XQ"], invalid.invalid_words);
        // Text that cannot be read as a move gives null, which callers must tell apart from a move
        // with invalid words.
        Assert.Null(PuzzleWordCheck.JudgeMove(lists, English, "not a move"));
    }
}
