namespace Quorvel.Client;

/// <summary>
/// The popup that tells the makers of a word list that a word should be added, removed or defined better. The
/// dictionary that follows a printed list takes no additions or removals.
/// </summary>
public sealed partial class WordSuggestionOverlayManager : SingletonComponent<WordSuggestionOverlayManager>
{
    public const int ADD = 1;
    public const int REMOVE = 2;
    public const int DEFINITION = 3;

    /// <summary>Seconds the thanks stay before the popup closes.</summary>
    private const float ThanksSeconds = 2f;

    public bool isVisible;
    public string suggestedWord = "";
    public int suggestedAction;
    public int suggestedDictionaryNr;

    /// <summary>Set while a suggestion is on its way, so two presses send one.</summary>
    public bool buttonsLocked;

    private WordSuggestionView? thePanel;

    internal WordSuggestionView? View => thePanel;

    /// <summary>The kind as the server names it.</summary>
    public static string KindName(int action) =>
        action switch
        {
            ADD => "add",
            REMOVE => "remove",
            _ => "redef",
        };

    public async Task ShowOverlay(int theDictionaryNr, string theSuggestedWord, int theSuggestedAction)
    {
        (suggestedWord, suggestedAction, suggestedDictionaryNr) = (
            theSuggestedWord,
            theSuggestedAction,
            theDictionaryNr
        );
        buttonsLocked = false;
        isVisible = true;
        UIScreenController.Instance.SetFPS(60, 0.2f);
        WordSuggestionView view = Panel();
        view.ReasonField.Text = "";
        view.ResultText.IsVisible = false;
        view.Confirmation.IsVisible = false;
        bool official = false;
        if (theSuggestedAction == REMOVE && theDictionaryNr == DictionaryCatalogue.DutchExtended)
        {
            await WordInfoManager.Instance.GetWordInformation([theSuggestedWord], theDictionaryNr);
            official = WordInfoManager.Instance.Find(theSuggestedWord, theDictionaryNr)?.in_SWL == true;
        }
        view.Dialog.Title = theSuggestedAction switch
        {
            DEFINITION => lm.WordSuggestionHeaderDefinition(theSuggestedWord),
            REMOVE => lm.WordSuggestionHeaderRemove(theSuggestedWord, theDictionaryNr),
            _ => lm.WordSuggestionHeaderAdd(theSuggestedWord, theDictionaryNr),
        };
        view.ReasonField.PlaceholderText = lm.WordSuggestionInputfieldPlaceholder();
        KitDialog.SetLabel(view.SubmitButton, lm.SubmitButtonLabel());
        KitDialog.SetLabel(view.OkayButton, lm.OkayButtonLabel());
        view.NoteHeader.Text = theSuggestedAction == ADD ? lm.WordSuggestionNoteHeader() : "";
        view.NoteText.Text =
            official ? lm.WordRemovalSuggestionVanDaleNote()
            : theSuggestedAction == ADD ? lm.WordSuggestionNoteText()
            : "";
        view.NoteHeader.IsVisible = view.NoteHeader.Text.Length > 0;
        view.NoteText.IsVisible = view.NoteText.Text.Length > 0;

        bool fixedList = theDictionaryNr == DictionaryCatalogue.DutchOfficial && theSuggestedAction is ADD or REMOVE;
        view.Dialog.Message = fixedList ? RichText.EscapeLines(lm.WordSuggestionFixedListText()) : "";
        view.ReasonField.IsVisible = !fixedList;
        view.SubmitButton.IsVisible = !fixedList;
        view.OkayButton.IsVisible = fixedList;
        view.IsVisible = true;
        view.Dialog.FocusFirstField();
        await Fade.In(view, Scene);
    }

    /// <summary>
    /// Sends the suggestion. Thanks come only once the server kept it; on failure the popup says so and keeps the
    /// text, so the player can send it again.
    /// </summary>
    public async Task SubmitSuggestion()
    {
        if (buttonsLocked || thePanel is not { } view)
            return;
        buttonsLocked = true;
        string word = suggestedWord;
        string reason = (view.ReasonField.Text ?? "").Trim();
        Log.Info(
            $"Word suggestion: {suggestedWord}, {KindName(suggestedAction)}, dictionary {Wire.Text(suggestedDictionaryNr)}"
        );
        string? reply = await StatsRequests.SubmitWordSuggestion(
            suggestedDictionaryNr,
            suggestedWord,
            KindName(suggestedAction),
            reason
        );
        bool kept = reply is not null && !ServerReplyText.IsError(reply);
        if (!kept)
        {
            // The failure stays in words beside the kept text, so the player can send it again.
            view.ResultText.Text = lm.WordSuggestionSubmitFailedMessage();
            view.ResultText.IsVisible = true;
            buttonsLocked = false;
            return;
        }
        view.ResultText.IsVisible = false;
        await ShowSuccessAndFailAnimator(view, lm.WordSuggestionSubmitSuccessMessage(), ThanksSeconds);
        // A popup opened again meanwhile, for another word, stays.
        if (isVisible && buttonsLocked && suggestedWord == word)
            HideOverlay();
    }

    /// <summary>The shared tick with the thanks, held a moment and faded out.</summary>
    public async Task ShowSuccessAndFailAnimator(WordSuggestionView view, string theText, float theDuration)
    {
        view.Opacity = 1;
        await view.Confirmation.ShowAnimation(theText, theDuration, false, false);
    }

    public void HideOverlay()
    {
        isVisible = false;
        if (thePanel is not null)
            thePanel.IsVisible = false;
    }

    public void OnBackButtonPress() => HideOverlay();

    private WordSuggestionView Panel()
    {
        if (thePanel is null)
        {
            thePanel = new WordSuggestionView(
                () => Scene.Tasks.Start(SubmitSuggestion(), "Word suggestion"),
                () =>
                {
                    UIScreenController.Instance.SetFPS(60, 0.2f);
                    HideOverlay();
                }
            );
            QuorvelApp.Current.Shell.Popups.Children.Add(thePanel);
        }
        return thePanel;
    }
}
