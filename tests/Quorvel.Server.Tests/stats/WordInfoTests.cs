/*
 * Checks what the server tells about words: their definitions, and whether they are valid in a
 * dictionary. InstallWordNet writes a small database under the server's home for English, and
 * another test writes a tab-separated definitions file for a different dictionary. AskAsync posts
 * the question and parses the answer into WordInfo objects, and the word checker is asked directly
 * for its plain-text verdict.
 */
namespace Quorvel.Server.Tests;

public sealed class WordInfoTests
{
    /// <summary>A tiny WordNet: "dog" as a noun with two senses, "run" as a verb.</summary>
    private static void InstallWordNet(TestServer server)
    {
        string folder = new WordsFolder(server.Home).PackageFile(
            WordDefinitions.Package,
            WordDefinitions.DatabaseFolder
        );
        Directory.CreateDirectory(folder);
        // Every file opens with this line, indented as in WordNet's own licence header. The first
        // record therefore starts at licence.Length and not at 0.
        string licence = "  1 This software and database is being provided\n";
        // WordNet finds a record by its byte offset, written as eight digits at its start. The
        // zeros hold the place of that offset and are replaced below by a number of the same
        // width, so the length measured in between stays right.
        string dogOne = "00000000 05 n 01 dog 0 000 | a domesticated canid; \"the dog barked all night\"\n";
        string dogTwo = "a dull unattractive girl; \"she's a real dog\"";
        string nouns = licence + dogOne;
        // The second sense starts where the licence and the first sense end, so its offset is
        // their joint length. The text is plain ASCII, which makes characters and bytes the same
        // count.
        string dogTwoLine = $"{nouns.Length:D8} 18 n 01 dog 0 000 | {dogTwo}\n";
        File.WriteAllText(
            Path.Combine(folder, "data.noun"),
            nouns.Replace("00000000 05", $"{licence.Length:D8} 05") + dogTwoLine
        );
        // The index entry names the word, its two senses and the offset of each. These must match
        // the record positions in data.noun exactly, or the lookup lands in the middle of a line.
        File.WriteAllText(
            Path.Combine(folder, "index.noun"),
            $"{licence}dog n 2 0 2 0 {licence.Length:D8} {nouns.Length:D8}\n"
        );
        string runLine = $"{licence.Length:D8} 38 v 01 run 0 000 | move fast by using one's feet\n";
        File.WriteAllText(Path.Combine(folder, "data.verb"), licence + runLine);
        File.WriteAllText(Path.Combine(folder, "index.verb"), $"{licence}run v 1 0 1 0 {licence.Length:D8}\n");
        // Adjectives and adverbs get files with no entries, so all four parts of speech are
        // present on disk.
        foreach (string part in new[] { "adj", "adv" })
        {
            File.WriteAllText(Path.Combine(folder, "index." + part), licence);
            File.WriteAllText(Path.Combine(folder, "data." + part), licence);
        }
    }

    private static async Task<List<WordInfo>> AskAsync(TestServer server, string words, int dictionary)
    {
        string reply = await server
            .Player()
            .Post("getwordinfo", ("words", words), ("dictnr", dictionary), ("method", "new"));
        // This helper is for questions that should find something. Where an empty list is
        // expected, the tests compare the raw reply with [] instead.
        Assert.NotEqual(ServerReplyText.Empty, reply);
        return JsonHelper.getJsonArray<WordInfo>(reply);
    }

    [Fact]
    public async Task English_words_get_their_senses_and_examples_inflected_forms_too_each_echoed_as_asked()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        // The files are written after the server has started, so the test relies on them being
        // looked for later than that.
        InstallWordNet(server);

        List<WordInfo> infos = await AskAsync(server, "dogs,Running,xq", ScriptedGame.Dictionary);
        // Each word comes back spelled and ordered as it was asked, while base_word below shows
        // the form it was looked up under.
        Assert.Equal(["dogs", "Running", "xq"], infos.Select(info => info.word));
        PoSForm noun = Assert.Single(infos[0].pos_forms);
        Assert.Equal(("noun", "dog"), (noun.pos_name, noun.base_word));
        Assert.Equal(["a domesticated canid", "a dull unattractive girl"], noun.definitions.Select(d => d.definition));
        Assert.Equal(["the dog barked all night"], noun.definitions[0].examples);
        PoSForm verb = Assert.Single(infos[1].pos_forms);
        Assert.Equal(
            ("verb", "run", "move fast by using one's feet"),
            (verb.pos_name, verb.base_word, verb.definitions[0].definition)
        );
        // Being in the word list and having a definition are independent: "dogs" has senses but is
        // not in the test list, and "xq" is in the list but has no senses. "zzzzzz" gets no entry
        // at all.
        Assert.False(infos[0].in_SWL);
        Assert.True(infos[2].in_SWL);
        Assert.Empty(infos[2].pos_forms);
        Assert.Equal(
            "[]",
            await server.Player().Post("getwordinfo", ("words", "zzzzzz"), ("dictnr", 1), ("method", "new"))
        );
    }

    [Fact]
    public async Task Another_dictionary_reads_the_operators_definitions_file_and_without_one_knows_none()
    {
        await using TestServer server = await Servers.StartAsync();
        const int german = 4;
        Assert.Equal(
            "[]",
            await server.Player().Post("getwordinfo", ("words", "HUND"), ("dictnr", german), ("method", "new"))
        );

        var folder = new WordsFolder(server.Home);
        Directory.CreateDirectory(folder.Own);
        // The columns are word, part of speech, definition and an optional example. The two
        // spellings of the word differ in case and must merge into one entry with two senses, and
        // the line without tabs must be skipped without spoiling the others.
        File.WriteAllLines(
            DefinitionsFile.PathOf(folder, german),
            ["hund\tnoun\tein Haustier\tDer Hund bellt.", "HUND\tnoun\tein gemeiner Kerl", "broken line"]
        );
        // A second server starts on the same home folder, so the definitions file is there from
        // its beginning.
        await using TestServer again = await Servers.StartAsync(new TestServerOptions { Home = server.Home });
        WordInfo hund = Assert.Single(await AskAsync(again, "Hund", german));
        Assert.Equal("Hund", hund.word);
        PoSForm noun = Assert.Single(hund.pos_forms);
        Assert.Equal(["ein Haustier", "ein gemeiner Kerl"], noun.definitions.Select(d => d.definition));
        Assert.Equal(["Der Hund bellt."], noun.definitions[0].examples);
    }

    /// <summary>
    /// The padded lower-case word is valid, so outer spaces and letter case do not matter, and an
    /// empty word is answered as invalid and not as an error.
    /// </summary>
    [Theory]
    [InlineData("xq", "VALID")]
    [InlineData(" quorvel ", "VALID")]
    [InlineData("xqzw", "INVALID")]
    [InlineData("", "INVALID")]
    public async Task The_word_checker_hears_valid_or_invalid_and_no_reason(string word, string verdict)
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        ScriptedPlayer anyone = server.Player();
        Assert.Equal(verdict, await anyone.Get("checkword", ("theword", word), ("dictnr", ScriptedGame.Dictionary)));
        // The reason is asked for valid and invalid words alike, and the marker must be missing
        // from the reply in any letter case.
        string reason = await anyone.Get("getinvalidwordreason", ("word", word), ("dictnr", ScriptedGame.Dictionary));
        Assert.DoesNotContain("REJECT-REASON", reason, StringComparison.OrdinalIgnoreCase);
    }
}
