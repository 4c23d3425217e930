/*
 * Takes the word suggestion popup through showing, submitting and closing against a running test
 * server. ShowOverlay decides from the dictionary number and the kind of suggestion which controls
 * are visible, and SubmitSuggestion then sends the reason typed into the view. An accepted
 * suggestion ends in thanks and a closed popup, a refused one in an error with everything left
 * open. The popup is reached through a static instance, so a test must have its client logged in
 * before showing it.
 */
namespace Quorvel.Client.Tests;

public sealed class WordSuggestionTests
{
    [AvaloniaFact]
    public async Task A_kept_suggestion_is_thanked_for_and_closes_and_a_refused_one_says_so_and_keeps_the_text()
    {
        await using TestServer server = await TestServer.StartAsync();
        (int me, string session) = server.SeedPlayer("Ann");
        using TestApp client = GameServers.LoggedIn(server, me, session);
        var popup = WordSuggestionOverlayManager.Instance;

        await client.Run(popup.ShowOverlay(1, "QWERTY", WordSuggestionOverlayManager.ADD));
        WordSuggestionView view = popup.View!;
        Assert.True(view.NoteHeader.IsVisible && view.SubmitButton.IsVisible);
        // The outer blanks are there to be trimmed: the stored row below holds only "everyone
        // types it".
        view.ReasonField.Text = "  everyone types it  ";
        // The first call is deliberately not awaited, so that a second one can follow at once,
        // like a double click. The single row found in the table shows that the second stored
        // nothing.
        Task submitted = popup.SubmitSuggestion();
        await popup.SubmitSuggestion();
        // The thanks must be looked at before the first task is awaited to its end, because the
        // popup is closed by then.
        await client.Until(
            () => view.Confirmation.theText.Text == client.App.lm.WordSuggestionSubmitSuccessMessage(),
            "the thanks"
        );
        Assert.True(view.Confirmation.IsVisible && !view.ResultText.IsVisible);
        await client.Run(submitted);
        Assert.False(popup.isVisible);
        Assert.Equal(
            [("QWERTY", "add", "everyone types it")],
            server.Query<(string, string, string)>("SELECT word, suggestion, reason FROM word_suggestions")
        );

        // The server refuses a dictionary number it does not know, which gives the failure path
        // without stopping the server.
        const int unknownDictionary = 99;
        // The view taken at the first showing is used again here, so the popup has to keep one
        // view between showings.
        await client.Run(popup.ShowOverlay(unknownDictionary, "QWERTY", WordSuggestionOverlayManager.REMOVE));
        view.ReasonField.Text = "not a word";
        await client.Run(popup.SubmitSuggestion());
        Assert.Equal(client.App.lm.WordSuggestionSubmitFailedMessage(), view.ResultText.Text);
        // After a refusal the text, the open popup and the released buttons together let the
        // player try again without retyping.
        Assert.Equal("not a word", view.ReasonField.Text);
        Assert.True(popup.isVisible);
        Assert.False(popup.buttonsLocked);
    }

    [AvaloniaFact]
    public async Task The_printed_list_takes_no_additions_but_a_better_definition()
    {
        await using TestServer server = await TestServer.StartAsync();
        (int me, string session) = server.SeedPlayer("Ann");
        using TestApp client = GameServers.LoggedIn(server, me, session);
        var popup = WordSuggestionOverlayManager.Instance;

        // For this list an addition gets an explanation and an okay button in place of the submit
        // button.
        await client.Run(popup.ShowOverlay(DictionaryCatalogue.DutchOfficial, "KAT", WordSuggestionOverlayManager.ADD));
        Assert.False(popup.View!.SubmitButton.IsVisible);
        Assert.True(popup.View.OkayButton.IsVisible);
        // Its note why keeps its paragraphs.
        Assert.Equal(
            client.App.lm.WordSuggestionFixedListText(),
            Quorvel.Engine.RichText.Plain(popup.View.Dialog.Message)
        );

        // The same list and word with another kind of suggestion can be submitted, so the block
        // depends on both arguments and not on the list alone.
        await client.Run(
            popup.ShowOverlay(DictionaryCatalogue.DutchOfficial, "KAT", WordSuggestionOverlayManager.DEFINITION)
        );
        Assert.True(popup.View.SubmitButton.IsVisible);
        Assert.False(popup.View.NoteHeader.IsVisible);
    }
}
