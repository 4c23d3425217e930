/*
 * Builds the controls for one word by appending them to a panel the caller supplies and has
 * already cleared; the definition popup and the word checker both do this. Both await the word's
 * information first, because the lookup here is synchronous and a miss leaves only the heading and
 * the buttons. Text passes through a sanitizer and is wrapped in rich-text markup by small factory
 * helpers. Button presses go back through the caller's callback with the word and an action code.
 */
namespace Quorvel.Client;

/// <summary>
/// The items that show one word's information, in the definition popup and in the word checker alike: the word and
/// how often it was played, its parts of speech with numbered definitions and the examples that hold the word, the
/// notes on the official list and on missing definitions, and the suggestion buttons.
/// </summary>
public static class WordInfoItems
{
    public const int DefinitionMaxLength = 5000;
    public const int ExampleMaxLength = 200;

    /// <summary>The dictionaries whose definitions players may improve.</summary>
    private static readonly int[] RedefinableDictionaries = [0, 1, 15];

    /// <summary>
    /// Dictionary 1 is absent here though its definitions can be improved, so its words never get
    /// the official-list note.
    /// </summary>
    private static readonly int[] OfficialListDictionaries = [0, 15];

    public static void Fill(
        Panel list,
        string theWord,
        int dictionaryNr,
        LanguageManager lm,
        Action<string, int> suggest
    )
    {
        // A null result skips the play count, the parts of speech and both notes, since each is
        // reached only through the found information.
        WordInfo? info = WordInfoManager.Instance.Find(theWord, dictionaryNr);
        string header = "<b>" + RichText.Escape(theWord.ToUpperInvariant()) + "</b>";
        if (info is not null)
            header += "\n<size=36>" + lm.WordInfoNumberOfTimesPlayedLabel(info.frequency, dictionaryNr) + "</size>";
        list.Children.Add(Text(header));
        bool lacksDefinition = false;
        foreach (PoSForm form in info?.pos_forms ?? [])
        {
            string name = lm.WordInfoPoSName(form.pos_name);
            if (name.Length > 0)
                list.Children.Add(Text("<i>" + RichText.Escape(name) + "</i>"));
            // The placeholder is added to the form's own list, so a later call given the same
            // object finds one entry instead of none. The equality test in the loop below
            // recognises that text and still raises the missing-definition note.
            if (form.definitions.Count == 0)
                form.definitions.Add(
                    new WordDefinition { definition = lm.WordInfoWordInDictionaryButNoNoInformationFound() }
                );
            for (int at = 0; at < form.definitions.Count; at++)
            {
                WordDefinition definition = form.definitions[at];
                string text = WordInfoText.Sanitize(definition.definition, "", DefinitionMaxLength);
                if (WordInfoText.IsMissing(text))
                {
                    // Only a missing first definition is replaced by the placeholder; a missing
                    // later one ends the list, dropping any after it.
                    if (at > 0)
                        break;
                    text = lm.WordInfoWordInDictionaryButNoNoInformationFound();
                    lacksDefinition = true;
                }
                else if (text == lm.WordInfoWordInDictionaryButNoNoInformationFound())
                    lacksDefinition = true;
                string shown = RichText.Escape(text.Trim());
                // Two stored definitions are numbered "1. " and "2. "; a single one gets no
                // number.
                list.Children.Add(Text(form.definitions.Count > 1 ? Wire.Text(at + 1) + ". " + shown : shown));
                foreach (string example in definition.examples)
                {
                    // The test for the word runs on text sanitized without it; only examples that
                    // pass are sanitized again with the word given.
                    string plain = WordInfoText.Sanitize(example, "", ExampleMaxLength);
                    if (!WordInfoText.ExampleShowsWord(plain, theWord))
                        continue;
                    string marked = WordInfoText.Sanitize(example, theWord, ExampleMaxLength);
                    // Quotation marks are added only when the example has none anywhere.
                    list.Children.Add(
                        Text("<color=#9AA0B0>" + (marked.Contains('"') ? marked : "\"" + marked + "\"") + "</color>")
                    );
                }
            }
        }
        string footnote =
            info?.in_SWL == true && OfficialListDictionaries.Contains(dictionaryNr) ? lm.WordInfoDvDFootNote() : "";
        // When both notes apply they share one card, separated by a blank line.
        if (lacksDefinition)
            footnote =
                footnote.Length > 0
                    ? footnote + "\n\n" + lm.WordInfoNoDefinitionFootNote()
                    : lm.WordInfoNoDefinitionFootNote();
        if (footnote.Length > 0)
            list.Children.Add(
                new Border
                {
                    Classes = { "card" },
                    Padding = new Thickness(28),
                    Child = Text(RichText.Escape(footnote)),
                }
            );
        list.Children.Add(
            Button(lm.WordInfoRemoveSuggestionButtonText(), () => suggest(theWord, WordSuggestionOverlayManager.REMOVE))
        );
        // Dictionaries 4 and 12 have definitions to show but are not in this list, so their words
        // get only the removal button.
        if (RedefinableDictionaries.Contains(dictionaryNr))
            list.Children.Add(
                Button(
                    lm.WordInfoDefinitionSuggestionButtonText(),
                    () => suggest(theWord, WordSuggestionOverlayManager.DEFINITION)
                )
            );
    }

    private static Quorvel.Engine.RichTextBlock Text(string markup) =>
        new() { Markup = markup, TextWrapping = TextWrapping.Wrap };

    private static Button Button(string label, Action press)
    {
        var button = new Button
        {
            Content = new TextBlock
            {
                Text = label,
                TextWrapping = TextWrapping.Wrap,
                TextAlignment = TextAlignment.Center,
            },
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Classes = { "quiet" },
        };
        // The content is a TextBlock so that long labels wrap; the automation name is set to the
        // same label explicitly.
        Avalonia.Automation.AutomationProperties.SetName(button, label);
        button.Click += (_, _) => press();
        return button;
    }
}
