/*
 * Opens the pass options, then the question behind the automatic pass, and checks that each shows
 * the marked words in red with no markup left. Shown finds the visible block by name and
 * AssertMarkedInRed looks through its inlines.
 */
using Avalonia.Controls.Documents;
using Avalonia.Media;
using Avalonia.VisualTree;
using Quorvel.Engine;

namespace Quorvel.Client.Tests;

/// <summary>The pass options mark "all remaining turns" in red, as their wordings ask, instead of showing the marks.</summary>
public sealed class PassOptionsTextTests
{
    private static RichTextBlock Shown(Journey journey, string name) =>
        journey
            .App.Window.GetVisualDescendants()
            .OfType<RichTextBlock>()
            .First(block => block.Name == name && block.IsEffectivelyVisible);

    private static void AssertMarkedInRed(RichTextBlock block, string marked)
    {
        string text = block.Inlines!.Text ?? "";
        Assert.DoesNotContain("<", text);
        // Single demands exactly one run with just these words, so a run that also took in a
        // neighbouring space would fail.
        Run red = block.Inlines.OfType<Run>().Single(run => run.Text == marked);
        Assert.Equal(Color.Parse("#FF3333"), Assert.IsAssignableFrom<ISolidColorBrush>(red.Foreground).Color);
    }

    [AvaloniaFact]
    public async Task The_option_and_its_question_show_the_red_words_without_their_marks()
    {
        await using Journey journey = await Journey.StartAsync(2);

        journey.Click("PlayButton_pass");
        AssertMarkedInRed(Shown(journey, "AutoPassLabel"), "all remaining turns");
        journey.Click("AutoPassButton");
        AssertMarkedInRed(Shown(journey, "Header"), "all remaining turns");
    }
}
