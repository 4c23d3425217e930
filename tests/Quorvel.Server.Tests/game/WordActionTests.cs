/*
 * Tests the word services: the dictionary list, the encrypted short words, the song chart, and the
 * check of a move's words before it is played. The check takes its words as one text and answers
 * with a MoveResultData that sorts them into valid and invalid. For a running game the game's own
 * dictionary decides, while for the puzzle number the request names the dictionary.
 */
namespace Quorvel.Server.Tests;

public sealed class WordActionTests
{
    [Fact]
    public async Task The_dictionaries_their_short_words_and_the_song_chart_are_served_to_anyone()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        // A player made without a session, so the replies below show that these actions need none.
        ScriptedPlayer anyone = server.Player();
        string key = server.Services.GetRequiredService<ServerSettings>().PayloadKey;

        List<DictionaryData> dictionaries = JsonHelper.getJsonArray<DictionaryData>(
            await anyone.Get("getdictionarydata", ("playernr", 0))
        );
        string sealedWords = await anyone.Get("getshortwords", ("dictionaryid", ScriptedGame.Dictionary));
        string chart = await anyone.Get("synctop2000data", ("playernr", 0), ("includeURLS", 1));

        Assert.Equal(DictionaryData.Offered, dictionaries.Single(d => d.nr == ScriptedGame.Dictionary).visibility);
        // The short words travel encrypted: the body is taken out of the reply and opened with the
        // server's payload key, which gives a comma-separated list.
        string words = EncryptedPayload.Decrypt(EncryptedPayload.Body(sealedWords)!, key)!;
        Assert.Contains("QI", words.Split(','));
        // What stands before the first marker must be a positive number.
        Assert.True(Wire.Int(chart.Split("[[Q!")[0]) > 0);
        // An unknown dictionary number is refused rather than answered with an empty list.
        Assert.StartsWith("ERROR", await anyone.Get("getshortwords", ("dictionaryid", 99)));
    }

    [Fact]
    public async Task A_move_check_names_the_words_that_the_game_dictionary_lacks_whatever_dictionary_is_asked()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        ScriptedPlayer ann = game.Seats[0].Player;

        // Two words are sent at once, parted by a double hyphen, with the letters as the last
        // piece of each. The dictionary number 0 is not one to judge by, and yet the words pass,
        // because the game's own dictionary is used.
        MoveResultData valid = JsonHelper.FromJson<MoveResultData>(
            await ann.Post(
                "checkmovevalidity",
                ("gamenr", game.GameNr),
                ("words", "H-7-6-QIS--V-6-7-aB"),
                ("dictnr", 0)
            )
        );
        MoveResultData invalid = JsonHelper.FromJson<MoveResultData>(
            await ann.Post(
                "checkmovevalidity",
                ("gamenr", game.GameNr),
                ("words", "H-7-5-W0ORD--V-6-7-aB"),
                ("dictnr", 0)
            )
        );

        Assert.Equal(MoveReplies.Played, valid.result_code);
        Assert.Equal(MoveResultData.InvalidWords, invalid.result_code);
        // The digit in W0ORD is no letter of the word and is dropped, so the word is reported as
        // WORD. The other word of the move is valid and stays out of the list.
        Assert.Equal(["WORD"], invalid.invalid_words);
        // Checking only judges: even the accepted words leave no move in the game.
        Assert.Equal("", server.Scalar<string>("SELECT moves FROM games"));
    }

    [Fact]
    public async Task A_move_check_for_the_open_puzzle_judges_its_words_by_the_dictionary_it_names()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        ScriptedPlayer ann = game.Seats[0].Player;

        // Sends the puzzle number in place of a real game, so here the dictionary number in the
        // request decides. The game started above only supplies a player with a session.
        async Task<MoveResultData> Check(string words) =>
            JsonHelper.FromJson<MoveResultData>(
                await ann.Post(
                    "checkmovevalidity",
                    ("gamenr", GameData.PuzzleGameNr),
                    ("words", words),
                    ("dictnr", ScriptedGame.Dictionary)
                )
            );

        MoveResultData valid = await Check("H-7-6-QIS--V-6-7-aB");
        MoveResultData invalid = await Check("H-7-5-W0ORD--V-6-7-aB");

        Assert.True(valid.IsAccepted);
        // Words come back in the order sent and in capitals: aB is returned as AB.
        Assert.Equal(["QIS", "AB"], valid.valid_words);
        Assert.Equal(["WORD"], invalid.invalid_words);
        // Text that does not have the form of a move is refused outright, which differs from a
        // well-formed move with wrong words.
        Assert.StartsWith(
            "ERROR",
            await ann.Post("checkmovevalidity", ("gamenr", GameData.PuzzleGameNr), ("words", "no move"), ("dictnr", 1))
        );
    }
}
