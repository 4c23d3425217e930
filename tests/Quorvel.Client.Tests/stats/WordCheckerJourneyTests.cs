/*
 * Drives the word checker as a player would, with clicks and typed text, against a server whose
 * word files the test writes itself. InstallWords must run before the first check, since it
 * supplies both the list that decides whether a word is allowed and the files that give its
 * meaning. The test then follows one allowed word to its definition and one refused word through
 * the suggestion form into the server's database. Type replaces the content of a field by way of
 * keyboard input.
 */
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.LogicalTree;

namespace Quorvel.Client.Tests;

/// <summary>The word checker typed into and pressed, against the real server with a small English list.</summary>
public sealed class WordCheckerJourneyTests
{
    /// <summary>A word list with one long word, and a dictionary of meanings that knows its stem "run".</summary>
    private static void InstallWords(TestServer server)
    {
        var folder = new Quorvel.Server.WordsFolder(server.Home);
        Directory.CreateDirectory(folder.Words);
        File.WriteAllLines(folder.ListOf(DictionaryCatalogue.English), ["AB", "RUNNING"]);
        string meanings = folder.PackageFile(
            Quorvel.Server.WordDefinitions.Package,
            Quorvel.Server.WordDefinitions.DatabaseFolder
        );
        Directory.CreateDirectory(meanings);
        // The licence text is 49 characters of plain ASCII with its line break, so the entry
        // written after it in data.verb starts at byte 49. Both the entry and the index line give
        // that offset as 00000049. Computing it from Length keeps them in step if the text
        // changes.
        string licence = "  1 This software and database is being provided\n";
        string run = $"{licence.Length:D8} 38 v 01 run 0 000 | move fast by using one's feet; \"don't run\"\n";
        File.WriteAllText(Path.Combine(meanings, "data.verb"), licence + run);
        File.WriteAllText(Path.Combine(meanings, "index.verb"), $"{licence}run v 1 0 1 0 {licence.Length:D8}\n");
        // The other parts of speech hold the licence text alone, so their files exist but offer no
        // entry for any word.
        foreach (string part in new[] { "noun", "adj", "adv" })
        {
            File.WriteAllText(Path.Combine(meanings, "index." + part), licence);
            File.WriteAllText(Path.Combine(meanings, "data." + part), licence);
        }
    }

    [AvaloniaFact]
    public async Task A_word_is_checked_with_its_meaning_and_a_made_up_one_is_suggested_and_kept()
    {
        await using TestServer server = await TestServer.StartAsync();
        InstallWords(server);
        (int me, string session) = server.SeedPlayer("Ann");
        using TestApp client = GameServers.LoggedIn(server, me, session);
        GamePlayManager.Instance.gd = new GameData { dictionary_nr = DictionaryCatalogue.English };
        UIGamePage page = UIScreenController.Instance.gamePage;
        page.OpenWordCheckerWithRack();
        WordCheckerView view = page.wordCheckerOverlay!;

        // The meanings know only "run", so finding its definition for "running" shows that the
        // word was reduced to its stem.
        Type(client, view.InputField, "running");
        client.Click(view.CheckButton);
        await client.Until(() => view.ScrollList.IsVisible, "the meaning");
        Assert.Contains(client.App.lm.WordCheckerOkayText("RUNNING"), view.ResultText.Markup);
        // The definition may sit in a RichTextBlock, whose text is in Markup, or in a plain
        // TextBlock, so both are searched.
        Assert.Contains(
            view.ListContent.GetLogicalDescendants().OfType<TextBlock>(),
            text =>
                ((text as Quorvel.Engine.RichTextBlock)?.Markup ?? text.Text ?? "").Contains(
                    "move fast by using one's feet",
                    StringComparison.Ordinal
                )
        );

        Type(client, view.InputField, "runningly");
        client.Click(view.CheckButton);
        await client.Until(() => view.SuggestionButtonAdd.IsVisible, "the offer to suggest it");
        client.Click(view.SuggestionButtonAdd);
        await client.Until(() => WordSuggestionOverlayManager.Instance.isVisible, "the suggestion");
        WordSuggestionView suggestion = WordSuggestionOverlayManager.Instance.View!;
        Type(client, suggestion.ReasonField, "It is in every paper");
        client.Click(suggestion.SubmitButton);
        // The click returns before the server has stored anything, so the table is polled until
        // the row is there.
        await client.Until(
            () => server.Scalar<long>("SELECT COUNT(*) FROM word_suggestions") == 1,
            "the suggestion to be kept"
        );
        Assert.Equal(
            ("RUNNINGLY", "It is in every paper"),
            server
                .Query<(string, string)>("SELECT word, reason FROM word_suggestions WHERE player_nr = @me", new { me })
                .Single()
        );
    }

    private static void Type(TestApp client, TextBox box, string text)
    {
        // The click gives the box the focus that the window's key events go to. Selecting
        // everything and pressing Backspace clears the earlier word; otherwise "runningly" would
        // be added to the "running" still in the field.
        client.Click(box);
        box.SelectAll();
        client.Window.KeyPress(Key.Back, RawInputModifiers.None, PhysicalKey.Backspace, null);
        client.Window.KeyTextInput(text);
        client.Frames();
    }
}
