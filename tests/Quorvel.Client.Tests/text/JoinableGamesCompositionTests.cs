/*
 * Checks the texts LanguageManager composes for the list of joinable games: the time per turn, the
 * dictionary name, the player names and the board layout. Cases in English share one static
 * manager, while those that vary the language build their own with GUILan set. The expected
 * strings include the rich-text tags, so a changed colour, size or line break fails a test just as
 * a changed word does.
 */
namespace Quorvel.Client.Tests.Text;

public sealed class JoinableGamesCompositionTests
{
    private const string Red = "#FF7777";
    private const string White = "#FFFFFF";

    /// <summary>
    /// Shared by the cases that need English, so a test that set GUILan here would change the
    /// language for the others.
    /// </summary>
    private static readonly LanguageManager English = new() { GUILan = LanguageManager.ENG };

    /// <summary>
    /// Two limits work apart from each other: the unit changes above 3,600 seconds and the colour
    /// above 72,000. Hours are cut, not rounded up, so 3,601 shows 1 and 72,001 still shows 20 but
    /// in white. 2,592,000 seconds is 30 days, the longest turn shown with a number.
    /// </summary>
    [Theory]
    [InlineData(90, Red, "90", "sec")]
    [InlineData(3_600, Red, "3600", "sec")]
    [InlineData(3_601, Red, "1", "hours")]
    [InlineData(43_200, Red, "12", "hours")]
    [InlineData(72_000, Red, "20", "hours")]
    [InlineData(72_001, White, "20", "hours")]
    [InlineData(86_400, White, "24", "hours")]
    [InlineData(2_592_000, White, "720", "hours")]
    public void A_turn_time_shows_in_whole_hours_or_seconds_and_short_ones_in_red(
        long seconds,
        string colour,
        string amount,
        string unit
    ) =>
        Assert.Equal(
            $"<size=48><color={colour}>{amount}</color></size>\n{unit}\nper turn",
            English.GameListJoinableGameSpeed(seconds)
        );

    /// <summary>
    /// The edition goes below the language name in a colour of its own; dictionary 1 has none and
    /// stays on one line.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 0, "Dutch\n<color=#FFFFFF>XL</color>")]
    [InlineData(LanguageManager.ENG, 15, "Dutch\n<color=#66AAFF>Van Dale</color>")]
    [InlineData(LanguageManager.ENG, 1, "English")]
    [InlineData(LanguageManager.GEM, 0, "Niederländisch\n<color=#FFFFFF>XL</color>")]
    public void A_dictionarys_edition_moves_to_a_line_of_its_own(int language, int dictNr, string expected) =>
        Assert.Equal(
            expected,
            new LanguageManager { GUILan = language }.GameListJoinableGamesDictionaryDisplayName(dictNr)
        );

    /// <summary>
    /// One second past 30 days (30 × 86,400 = 2,592,000) switches to the text without a number.
    /// </summary>
    [Fact]
    public void Beyond_a_month_a_turn_has_no_time_limit() =>
        Assert.Equal(
            "<size=36><color=#FF7777>No time\nlimit</color></size>",
            English.GameListJoinableGameSpeed(2_592_001)
        );

    /// <summary>
    /// Names arrive between # signs. A newline goes before a name, not after it, and empty pieces
    /// are dropped, so "##" leaves nothing between the colour tags.
    /// </summary>
    [Theory]
    [InlineData("#Anna##Bo#", "\nAnna\nBo")]
    [InlineData("Anna", "\nAnna")]
    [InlineData("##", "")]
    [InlineData("", "")]
    public void The_players_in_a_game_stand_one_a_line(string names, string lines) =>
        Assert.Equal(
            $"In this game:<size=34><color=#FFFFFF>{lines}</color></size>",
            English.GameListJoinablePlayerNames(names)
        );

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Only_layout_1_is_the_standard_board(int layout, bool standard) =>
        Assert.Equal(standard, English.GameListJoinableBoardLayout(layout) == "<color=#FFFFFF>Standard\nboard</color>");

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void A_custom_board_is_spelled_in_coloured_letters_on_two_lines(int language)
    {
        string text = new LanguageManager { GUILan = language }.GameListJoinableBoardLayout(3);
        string[] words = text.Split('\n');

        Assert.Equal(2, words.Length);
        // Every character must sit in a colour tag of its own, and the line break must fall
        // between tags, or the pattern fails on one of the halves.
        Assert.All(words, word => Assert.Matches(@"^(<color=#[0-9A-F]{6}>[^<]</color>)+$", word));
    }

    public static TheoryData<int> AllLanguages() => [.. LanguageManager.Languages];
}
