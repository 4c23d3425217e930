/*
 * Checks the notification sentences by calling PushTexts directly, and then, on a running server,
 * which language PushLanguage.Of finds for a player. Kinds ties a label to a function from
 * language to sentence with its other values fixed, because an attribute can hold a label but not
 * a delegate. A label used in the InlineData rows must match exactly one entry, or Single throws.
 * The static using lets the language numbers stand as bare names in the arrays and attributes.
 */
using static Quorvel.Server.PushLanguage;

namespace Quorvel.Server.Tests;

/// <summary>Each notification speaks the receiver's interface language.</summary>
public sealed class PushLanguageTests
{
    /// <summary>
    /// The first test expects as many different sentences per kind as this list is long, so a
    /// language added here needs its own words for each entry of Kinds.
    /// </summary>
    private static readonly int[] Languages = [Dutch, English, Swedish, Frisian, German, French, Italian, Spanish];

    /// <summary>Every kind of notification, filled with the same values.</summary>
    private static readonly (string Kind, Func<int, string> Text)[] Kinds =
    [
        ("played", language => PushTexts.YourTurn(language, "Ann", "quixotry", 142)),
        ("moved", language => PushTexts.YourTurn(language, "Ann", "", 0)),
        ("reminder", language => PushTexts.Reminder(language, "Ann")),
        ("running out", PushTexts.TurnRunningOut),
        ("game invitation", language => PushTexts.GameInvitation(language, "Ann")),
        ("tournament invitation", language => PushTexts.TournamentInvitation(language, "Ann", "Spring {0} Cup")),
        ("colour share", language => PushTexts.Chat(language, "Ann", "C0L0RSHARE:1,2,3,4,5")),
    ];

    [Fact]
    public void Every_kind_has_its_own_words_in_each_of_the_eight_languages()
    {
        // If two languages share a sentence, for instance because one falls back to English,
        // Distinct counts one fewer and the test fails with the kind as its message.
        foreach ((string kind, Func<int, string> text) in Kinds)
            Assert.True(Languages.Select(text).Distinct().Count() == Languages.Length, kind);
    }

    /// <summary>
    /// Several rows pin more than a translation. The word goes in as "quixotry" and comes out in
    /// capitals; an empty word selects the sentence without word and points; and the "{0}" in the
    /// tournament's name must come through as it is, so the name may not become part of a format
    /// string. The colour share goes in as a chat text with a code and numbers, none of which reach
    /// the reader.
    /// </summary>
    [Theory]
    [InlineData("played", German, "Ann hat QUIXOTRY für 142 Punkte gelegt - du bist dran")]
    [InlineData("played", Spanish, "Ann ha jugado QUIXOTRY por 142 puntos - tu turno")]
    [InlineData("played", English, "Ann played QUIXOTRY for 142 points - it's your turn")]
    [InlineData("moved", German, "Ann hat gezogen - du bist dran")]
    [InlineData("moved", Spanish, "Ann ha hecho su jugada - tu turno")]
    [InlineData("moved", English, "Ann moved - it's your turn")]
    [InlineData("reminder", German, "Ann erinnert dich daran, dass du dran bist")]
    [InlineData("reminder", Spanish, "Ann te recuerda que es tu turno")]
    [InlineData("reminder", English, "Ann reminds you that it's your turn")]
    [InlineData("running out", German, "Deine Zeit für diesen Zug läuft bald ab")]
    [InlineData("running out", Spanish, "Tu turno está a punto de acabar")]
    [InlineData("running out", English, "Your turn runs out soon")]
    [InlineData("game invitation", German, "Ann hat dich zu einer Partie eingeladen")]
    [InlineData("game invitation", Spanish, "Ann te ha invitado a una partida")]
    [InlineData("game invitation", English, "Ann invited you to a game")]
    [InlineData("tournament invitation", German, "Ann hat dich zum Turnier Spring {0} Cup eingeladen")]
    [InlineData("tournament invitation", Spanish, "Ann te ha invitado al torneo Spring {0} Cup")]
    [InlineData("tournament invitation", English, "Ann invited you to the tournament Spring {0} Cup")]
    [InlineData("colour share", German, "Ann hat ein Farbschema geteilt")]
    [InlineData("colour share", Spanish, "Ann ha compartido una combinación de colores")]
    [InlineData("colour share", English, "Ann shared their color scheme")]
    public void Each_kind_reads_in_the_receivers_language(string kind, int language, string expected) =>
        Assert.Equal(expected, Kinds.Single(entry => entry.Kind == kind).Text(language));

    /// <summary>
    /// One point takes the singular in English and German. Zero differs by language: French keeps
    /// the singular, "0 point", while Spanish takes the plural, "0 puntos", so a single shared test
    /// for 1 would not do.
    /// </summary>
    [Theory]
    [InlineData(English, 1, "Ann played QI for 1 point - it's your turn")]
    [InlineData(German, 1, "Ann hat QI für 1 Punkt gelegt - du bist dran")]
    [InlineData(French, 0, "Ann a joué QI pour 0 point - à toi de jouer")]
    [InlineData(Spanish, 0, "Ann ha jugado QI por 0 puntos - tu turno")]
    public void A_single_point_is_named_in_the_singular(int language, int points, string expected) =>
        Assert.Equal(expected, PushTexts.YourTurn(language, "Ann", "qi", points));

    [Fact]
    public async Task The_language_is_the_receivers_stored_one_the_settings_choice_first_and_english_without_either()
    {
        await using TestServer server = await Servers.StartAsync();
        (int german, _) = server.SeedPlayer("Dora");
        (int spanish, _) = server.SeedPlayer("Elena");
        (int english, _) = server.SeedPlayer("Fred");
        (int unstored, _) = server.SeedPlayer("Gus");
        (int switched, string switchedSession) = server.SeedPlayer("Hana");
        // Gus is given no stored language and so stands for the fallback to English. Fred has
        // English stored, which gives the same result by the other route.
        StoredLanguage.Store(server, german, German);
        StoredLanguage.Store(server, spanish, Spanish);
        StoredLanguage.Store(server, english, English);
        StoredLanguage.Store(server, switched, English);
        // Hana has English stored and then chooses German through the settings action; the choice
        // must win over the stored language.
        await server.Player(switchedSession).Get("setGUIlan", ("GUIlan", Wire.Text(German)));

        int LanguageOf(int playerNr) =>
            server.Services.GetRequiredService<Database>().InTransaction(db => PushLanguage.Of(db, playerNr));
        // The expected languages follow the order of the players in the array below: Dora, Elena,
        // Fred, Gus, Hana.
        Assert.Equal(
            [German, Spanish, English, English, German],
            new[] { german, spanish, english, unstored, switched }.Select(LanguageOf)
        );
    }
}
