/*
 * Checks the texts around the Top 2000 song list: the countdown, the matrix button and messages,
 * the popup header and the voting footer. Each case builds a LanguageManager with a language and,
 * for the footer, a configured URL, then compares the text including its size and colour tags.
 * Several cases fix where a text falls back to Dutch or English.
 */
namespace Quorvel.Client.Tests.text;

public sealed class SongListCompositionTests
{
    /// <summary>
    /// Fractions are cut, not rounded: 9.99 days shows 9 and 23.7 hours shows 23. Exactly 1.0 day
    /// still uses the hours form, while 1.5 uses days. The hours form ends in an exclamation mark,
    /// and "1 days" keeps its plural.
    /// </summary>
    [Theory]
    [InlineData(1.0, 23.7, "<size=80>23 hours left</size>\nuntil it starts!")]
    [InlineData(1.5, 36.0, "<size=80>1 days left</size>\nuntil it starts")]
    [InlineData(9.99, 239.8, "<size=80>9 days left</size>\nuntil it starts")]
    [InlineData(0.2, 4.9, "<size=80>4 hours left</size>\nuntil it starts!")]
    public void The_countdown_drops_the_fraction_of_days_then_hours(double days, double hours, string expected) =>
        Assert.Equal(expected, new LanguageManager().Top2000CountdownText(days, hours));

    [Fact]
    public void Frisian_counts_hours_in_dutch()
    {
        var frisian = new LanguageManager { GUILan = LanguageManager.FRY }.Top2000CountdownText(0.5, 12);
        // Comparing against the live Dutch text keeps the two tied when the wording changes; the
        // next assertion makes sure that the shared text really is Dutch.
        Assert.Equal(new LanguageManager { GUILan = LanguageManager.DUT }.Top2000CountdownText(0.5, 12), frisian);
        Assert.StartsWith("<size=80>Nog 12", frisian);
    }

    /// <summary>
    /// Zero and negative counts show the plain label. The rows for 11 and 21 make sure that the
    /// singular goes with the number 1, not with numbers that end in 1.
    /// </summary>
    [Theory]
    [InlineData(0, "Show matrix")]
    [InlineData(-1, "Show matrix")]
    [InlineData(1, "+1 song")]
    [InlineData(11, "+11 songs")]
    [InlineData(21, "+21 songs")]
    public void The_matrix_button_counts_new_songs(int n, string expected) =>
        Assert.Equal(expected, new LanguageManager().Top2000GotoSongMatrixPopupText(n));

    /// <summary>
    /// Unlike the button, this message prints a zero, as "+0" in the pale red #FFAAAA; the positive
    /// counts here are white. Line breaks are part of the expected layout.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 0, "<size=60><color=#FFAAAA>+0</color></size>\nsongs in your\nTop 2000 matrix")]
    [InlineData(LanguageManager.ENG, 1, "<size=60><color=#FFFFFF>+1</color></size>\nsong in your\nTop 2000 matrix")]
    [InlineData(LanguageManager.ENG, 21, "<size=60><color=#FFFFFF>+21</color></size>\nsongs in your\nTop 2000 matrix")]
    [InlineData(LanguageManager.DUT, 1, "<size=60><color=#FFFFFF>+1</color></size>\nliedje in je\nTop 2000-matrix")]
    [InlineData(LanguageManager.DUT, 11, "<size=60><color=#FFFFFF>+11</color></size>\nliedjes in je\nTop 2000-matrix")]
    public void The_move_check_shows_new_songs_in_white_and_none_in_red(int language, int n, string expected) =>
        Assert.Equal(expected, new LanguageManager { GUILan = language }.Top2000MoveCheckMatrixMessage(n));

    /// <summary>
    /// The comparison is case-sensitive: with "Anna" as the player, "anna" counts as somebody else
    /// and gets the possessive form.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "Anna", "Your song matrix")]
    [InlineData(LanguageManager.ENG, "anna", "anna's song matrix")]
    [InlineData(LanguageManager.DUT, "Bob", "Liedjesmatrix van Bob")]
    [InlineData(LanguageManager.SWE, "Bob", "Bobs låtlista")]
    public void The_matrix_header_is_the_players_own_only_for_their_exact_name(
        int language,
        string name,
        string expected
    )
    {
        var texts = new LanguageManager { GUILan = language };
        Assert.Equal(expected, texts.Top2000MatrixPopupHeader(name, myPlayerName: "Anna"));
    }

    /// <summary>
    /// Frisian borrows the Dutch sentence, and German gets the English one.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.DUT, "Stem hier op je favoriete nummers:\nhttps://vote.example")]
    [InlineData(LanguageManager.FRY, "Stem hier op je favoriete nummers:\nhttps://vote.example")]
    [InlineData(LanguageManager.GEM, "Vote for your favorite songs:\nhttps://vote.example")]
    public void The_voting_footer_is_dutch_or_english(int language, string expected)
    {
        var texts = new LanguageManager
        {
            GUILan = language,
            TextSettings = new TextSettings { Top2000VotingUrl = "https://vote.example" },
        };
        Assert.Equal(expected, texts.Top2000InfoPopupFooterVotingInfo());
    }

    [Fact]
    public void The_game_popup_has_no_header_in_any_language()
    {
        foreach (int language in LanguageManager.Languages)
            Assert.Equal("", new LanguageManager { GUILan = language }.Top2000GameInfoPopupHeader());
    }
}
