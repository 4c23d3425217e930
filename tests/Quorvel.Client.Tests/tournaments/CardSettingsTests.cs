/*
 * Builds the settings strip of a tournament card straight from a record and a language manager,
 * without opening a window, and reads the label for games per opponent back as plain text.
 */
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The labels of a tournament card's settings keep the lines their language breaks them into.</summary>
public sealed class CardSettingsTests
{
    [AvaloniaTheory]
    [InlineData(LanguageManager.ENG, "1\ngame\nper\nopponent")]
    [InlineData(LanguageManager.GEM, "1\nSpiel\npro Geg-\nner")]
    public void The_games_per_opponent_stand_on_the_lines_of_their_language(int language, string expected)
    {
        var lm = new LanguageManager { GUILan = language };
        var td = new TournamentData { n_games_per_opponent = 1, time_per_move = 48 * 3600 };

        // The holder is looked up by its Name, so renaming it in the card breaks this test even if
        // the text is right.
        var holder = (Panel)
            TournamentCardView
                .Settings(td, lm)
                .Children.OfType<Control>()
                .First(c => c.Name == "NrOfGamesPerOpponentHolder");
        RichTextBlock label = holder.Children.OfType<RichTextBlock>().Single();

        Assert.Equal(expected, RichText.Plain(label.Markup));
    }
}
