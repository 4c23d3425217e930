/*
 * Checks how the client's word information store is filled, kept and emptied, and how a raw
 * definition text is split into a definition and its note. The first test sends four requests in
 * turn through one logged-in client and a running test server, and each step relies on what the
 * one before left in the store. The second test needs no server: it hands a hand-built WordInfo to
 * Clean, which changes the object in place.
 */
namespace Quorvel.Client.Tests;

public sealed class WordInfoStoreTests
{
    private const int German = 4;

    [AvaloniaFact]
    public async Task Held_words_send_nothing_and_one_word_more_empties_the_store_and_asks_for_exactly_those()
    {
        await using TestServer server = await TestServer.StartAsync();
        var folder = new Quorvel.Server.WordsFolder(server.Home);
        Directory.CreateDirectory(folder.Own);
        // Without its markup the first HUND line reads like the second, so the word must end up
        // with one definition, not two. In the KATZE line the text from the NB mark on must move
        // to the examples.
        File.WriteAllLines(
            Quorvel.Server.DefinitionsFile.PathOf(folder, German),
            [
                "HUND\tnoun\tein <b>Haustier</b>",
                "HUND\tnoun\tein Haustier",
                "KATZE\tnoun\tauch ein Haustier <b>NB</b> miaut",
            ]
        );
        (int me, string session) = server.SeedPlayer("Ann");
        using TestApp client = GameServers.LoggedIn(server, me, session);
        var store = WordInfoManager.Instance;

        await client.Run(store.GetWordInformation(["HUND", "KATZE"], German));
        WordInfo hund = store.Find("HUND", German)!;
        Assert.Equal(["ein Haustier"], hund.pos_forms.Single().definitions.Select(d => d.definition));
        WordDefinition katze = store.Find("KATZE", German)!.pos_forms.Single().definitions.Single();
        Assert.Equal(("auch ein Haustier", "<b>NB</b> miaut"), (katze.definition, katze.examples.Single()));

        // KATZE is already held, so HUND must survive as the very same object.
        await client.Run(store.GetWordInformation(["KATZE"], German));
        Assert.Same(hund, store.Find("HUND", German));

        // MAUS is not held, so the store is emptied and both words are asked for. HUND goes
        // because this request does not name it, and MAUS stays null because the file has no line
        // for it.
        await client.Run(store.GetWordInformation(["KATZE", "MAUS"], German));
        Assert.Null(store.Find("HUND", German));
        Assert.NotNull(store.Find("KATZE", German));
        Assert.Null(store.Find("MAUS", German));

        // Words are held per dictionary: KATZE under 1 counts as missing, and no definitions were
        // written for that list, so the store ends up empty.
        await client.Run(store.GetWordInformation(["KATZE"], 1));
        Assert.Empty(store.wordInfoContainers);
    }

    /// <summary>
    /// The text is cut at the first NB mark: what stands before it loses tags and outer blanks, and
    /// the rest, further marks included, stays one example. A text that starts with the mark leaves
    /// an empty definition, which is not removed.
    /// </summary>
    [Theory]
    [InlineData("<b>NB</b> only a note", "", "<b>NB</b> only a note")]
    [InlineData("a <b>bold</b> word  <b>NB</b> one <b>NB</b> two", "a bold word", "<b>NB</b> one <b>NB</b> two")]
    public void A_note_becomes_the_last_example_with_its_markup(string text, string definition, string example)
    {
        // The flag starts as true so that the last assertion can show Clean resetting it, and the
        // example "first" shows that the note is added behind existing ones.
        var info = new WordInfo
        {
            pos_forms =
            [
                new PoSForm { definitions = [new WordDefinition { definition = text, examples = ["first"] }] },
            ],
            feedback_provided = true,
        };
        WordInfoManager.Clean(info);
        WordDefinition cleaned = info.pos_forms[0].definitions.Single();
        Assert.Equal((definition, "first", example), (cleaned.definition, cleaned.examples[0], cleaned.examples[^1]));
        Assert.False(info.feedback_provided);
    }
}
