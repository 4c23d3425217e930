/*
 * Sets the empty-rack note from hand-made game data, without opening a game, and compares it with
 * the page's own language texts.
 */
namespace Quorvel.Client.Tests;

public sealed class EmptyRackNoteTests
{
    /// <summary>
    /// With an empty rack in a started game, 25 gives the first-to-finish text and 10 the plain
    /// one, while 7 gives none; letters left or a game not started also give none.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(25, "", true, "first")]
    [InlineData(10, "", true, "empty")]
    [InlineData(25, "AB", true, "")]
    [InlineData(25, "", false, "")]
    [InlineData(7, "", true, "")]
    public void An_empty_rack_shows_what_it_earned_once_the_game_runs(int bonus, string rack, bool started, string note)
    {
        using var board = new BoardFixture();
        UIGamePage page = board.Page;
        var game = new GameData { player_index = 0 };
        game.racks[0] = rack;
        game.empty_rack_bonus[0] = bonus;
        page.hasStarted = started;

        page.SetEmptyRackBonusNote(game);

        string expected = note switch
        {
            "first" => page.lm.EmptyRackBonusText(25)
                + "\n<size=32><color=#777777>"
                + page.lm.ForBeingTheFirstToFinish(),
            "empty" => page.lm.EmptyRackBonusText(10)
                + "\n<size=32><color=#777777>"
                + page.lm.ForFinishingWithAnEmptyRack(),
            _ => "",
        };
        // The closing tags are stripped from the actual note because the expected texts are built
        // without them.
        Assert.Equal(expected, page.emptyRackBonusNote.Replace("</color></size>", ""));
    }
}
