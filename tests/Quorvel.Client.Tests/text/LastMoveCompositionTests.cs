/*
 * Checks the lines that tell what happened last in a game: a pass, a swap, a played word, a
 * resignation or the end of the game. LanguageManager builds a line from a player's name, and when
 * that name is the viewer's own label the verb has to change to the second person. Other cases
 * cover singular and plural, the order in which the game-over endings are tested, and a two-line
 * form without translated words.
 */
namespace Quorvel.Client.Tests.Text;

public sealed class LastMoveCompositionTests
{
    /// <summary>
    /// Gives a fresh manager per call, so the language of one case cannot reach another.
    /// </summary>
    private static LanguageManager In(int language) => new() { GUILan = language };

    [Theory]
    [InlineData(LanguageManager.ENG, "You passed", "You swapped 3 tiles", "You played HOUSE (24p)")]
    [InlineData(LanguageManager.DUT, "Jij hebt gepast", "Jij hebt 3 blokjes geruild", "Jij hebt HOUSE gelegd (24p)")]
    [InlineData(LanguageManager.SWE, "Du passade", "Du bytte 3 brickor", "Du lade HOUSE (24p)")]
    [InlineData(LanguageManager.FRY, "Do hast past", "Do hast 3 blokjes wiksele", "Do hast HOUSE lein (24p)")]
    [InlineData(LanguageManager.GEM, "Du hast gepasst", "Du hast 3 Steine getauscht", "Du hast HOUSE gelegt (24p)")]
    [InlineData(LanguageManager.FRA, "Tu as passé son tour", "Tu as échangé 3 jetons", "Tu as joué HOUSE (24p)")]
    [InlineData(
        LanguageManager.ITA,
        "Tu hai passato il turno",
        "Tu hai cambiato 3 tessere",
        "Tu hai giocato HOUSE (24p)"
    )]
    [InlineData(LanguageManager.SPA, "Tú has pasado turno", "Tú has cambiado 3 fichas", "Tú has jugado HOUSE (24p)")]
    public void The_viewers_own_moves_read_in_the_second_person(
        int language,
        string passed,
        string swapped,
        string played
    )
    {
        var lm = In(language);
        // The label comes from the same manager that composes the lines, because the viewer is
        // recognised by comparing the name with the label of the current language.
        string you = lm.GameListItemYouLabel();

        Assert.Equal(
            (passed, swapped, played),
            (
                lm.GameListItemPassed(you),
                lm.GameListItemSwappedTiles(you, 3),
                lm.GameTopBarPreviousTurnPlayMoveOneLine(you, "HOUSE", 24)
            )
        );
    }

    /// <summary>
    /// "Du Bois" covers the other end of the name: a match on the first word alone would give "Du
    /// Bois hast aufgegeben". Names that differ from the label keep the third person, as "Anna
    /// heeft" does.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.DUT, "Anna", "Anna heeft opgegeven")]
    [InlineData(LanguageManager.DUT, "Jij", "Jij hebt opgegeven")]
    [InlineData(LanguageManager.GEM, "Du", "Du hast aufgegeben")]
    // Only a name that is the label itself is corrected, not one that ends in it.
    [InlineData(LanguageManager.GEM, "Edu", "Edu hat aufgegeben")]
    [InlineData(LanguageManager.GEM, "Du Bois", "Du Bois hat aufgegeben")]
    [InlineData(LanguageManager.FRA, "Léa", "Léa a abandonné")]
    public void Only_a_line_that_begins_with_the_viewers_label_is_corrected(
        int language,
        string name,
        string expected
    ) => Assert.Equal(expected, In(language).GameListItemResigned(name));

    /// <summary>
    /// Singular goes with exactly 1. The cases 0, 11 and 21 catch a rule that looks at the last
    /// digit or treats zero as one. Language 12 has no texts of its own and reads as English.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 1, "Anna swapped 1 tile")]
    [InlineData(LanguageManager.ENG, 11, "Anna swapped 11 tiles")]
    [InlineData(LanguageManager.ENG, 0, "Anna swapped 0 tiles")]
    [InlineData(LanguageManager.ENG, 21, "Anna swapped 21 tiles")]
    [InlineData(LanguageManager.DUT, 1, "Anna heeft 1 blokje geruild")]
    [InlineData(LanguageManager.SWE, 1, "Anna bytte 1 bricka")]
    [InlineData(LanguageManager.FRY, 1, "Anna hat 1 blokje wiksele")]
    [InlineData(LanguageManager.GEM, 1, "Anna hat 1 Stein getauscht")]
    [InlineData(LanguageManager.GEM, 7, "Anna hat 7 Steine getauscht")]
    [InlineData(LanguageManager.FRA, 1, "Anna a échangé 1 jeton")]
    [InlineData(LanguageManager.ITA, 1, "Anna ha cambiato 1 tessera")]
    [InlineData(LanguageManager.SPA, 1, "Anna ha cambiado 1 ficha")]
    [InlineData(12, 1, "Anna swapped 1 tile")]
    public void One_swapped_tile_takes_the_singular(int language, int n, string expected) =>
        Assert.Equal(expected, In(language).GameListItemSwappedTiles("Anna", n));

    /// <summary>
    /// The order of the tests decides the ending. An empty winner is a tie, even when the viewer
    /// made the last move. Next, a winner equal to the viewer gives "you won!", also when the
    /// viewer is the mover too. A winner who is the mover gets "and wins" without a name, and
    /// another winner is named. Names are compared with case, so "bo" and "Bo" are different
    /// players.
    /// </summary>
    [Theory]
    [InlineData("", "", "Bo", " - it's a tie")]
    [InlineData("", "Me", "Me", " - it's a tie")]
    [InlineData("Me", "Me", "Me", " - you won!")]
    [InlineData("Me", "Me", "Bo", " - you won!")]
    [InlineData("Bo", "Me", "Bo", " and wins")]
    [InlineData("Bo", "Me", "Cy", " - Bo wins")]
    [InlineData("bo", "Me", "Bo", " - bo wins")]
    public void The_game_over_ending_tests_tie_then_viewer_then_mover(
        string winner,
        string me,
        string mover,
        string expected
    ) => Assert.Equal(expected, In(LanguageManager.ENG).GameListItemGameOverSuffix(winner, me, mover));

    /// <summary>
    /// Distinct folds equal strings into one; without it the expected line would occur once per
    /// language and Assert.Single would fail. The score of -3 keeps its minus sign in front of the
    /// p.
    /// </summary>
    [Fact]
    public void The_two_line_form_is_the_same_in_every_language() =>
        Assert.Single(
            LanguageManager
                .Languages.Select(language => In(language).GameListItemPreviousTurnPlayMove("Anna", "HOUSE", -3))
                .Distinct(),
            "Anna\nHOUSE <color=#555555>|</color> <color=#FFFFFF>-3p</color>"
        );
}
