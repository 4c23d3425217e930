namespace Quorvel.Client;

/// <summary>
/// The word checker of the game screen: the player types a word, or finds the rack or the laid word filled in, and
/// learns whether the open game's dictionary allows it, with its meaning or the reason it is refused.
/// </summary>
public sealed partial class UIGamePage
{
    private const string HintColor = "#DDDDDD";
    private const string AllowedColor = "#00A757";
    private const string RefusedColor = "#F24C4C";
    private const string ReasonColor = "#DD7777";

    /// <summary>Seconds between an allowed verdict and its definitions.</summary>
    private const float DefinitionsDelay = 0.7f;

    /// <summary>Seconds the tick of an allowed word stays before it fades.</summary>
    private const float AllowedTickSeconds = 0.5f;

    public WordCheckerView? wordCheckerOverlay;

    /// <summary>The word the last verdict was on; a suggestion is always about it, and it is never empty.</summary>
    public string lastJudgedWord = "";

    private int CheckedDictionary => GamePlayManager.Instance.gd?.dictionary_nr ?? 0;

    public void ToggleWordCheckerOverlay(bool isEnabled, string wordOnRack, bool autoCheck)
    {
        WordCheckerView view = WordChecker();
        view.SuggestionButtonAdd.IsVisible = view.SuggestionButtonRemove.IsVisible = view.ScrollList.IsVisible = false;
        if (!isEnabled)
        {
            view.IsVisible = false;
            return;
        }
        if (view.IsVisible)
            return;
        DictionaryDataManager.Instance.CheckWordsAgainstLocalWordlist(CheckedDictionary, ["abc"]);
        view.Opacity = 1;
        view.Dialog.Title = lm.WordCheckerHeader();
        view.InputField.PlaceholderText = lm.WordCheckerInputFieldPlaceHolder();
        view.InputField.Text = uiMode is PLAY or PUZZLE ? wordOnRack : "";
        view.ResultText.Markup = Colored(HintColor, lm.WordCheckerInfoText());
        HideSuccessTick(view);
        // The same word as on the game screen's check button: it asks the same question of the typed word.
        KitDialog.SetLabel(view.CheckButton, lm.PlayButtonCheckMove());
        KitDialog.SetLabel(view.SuggestionButtonAdd, lm.WordCheckerSuggestToAddWordButtonLabel());
        KitDialog.SetLabel(view.SuggestionButtonRemove, lm.WordCheckerSuggestToRemoveWordButtonLabel());
        lastJudgedWord = "";
        view.IsVisible = true;
        if (autoCheck)
            Scene.Tasks.Start(CheckCurrentWordInWordChecker(), "Word check");
        else
            view.Dialog.FocusFirstField();
    }

    public async Task CheckCurrentWordInWordChecker()
    {
        WordCheckerView view = WordChecker();
        int dictionary = CheckedDictionary;
        string word = WordCheckVerdict.Clean(view.InputField.Text);
        bool? allowed = null;
        HideSuccessTick(view);
        switch (WordCheckVerdict.WhereToJudge(word, dictionary))
        {
            case WordCheckVerdict.Where.Nowhere:
                view.ResultText.Markup = Colored(HintColor, lm.WordCheckerInfoText());
                view.InputField.Text = word;
                await FadeOutWordChecker(0.1f);
                return;
            case WordCheckVerdict.Where.Allowed:
                allowed = true;
                break;
            case WordCheckVerdict.Where.Local:
                // Without the list on this device there is nothing to judge by yet.
                allowed = DictionaryDataManager.Instance.CheckWordsAgainstLocalWordlist(dictionary, [word])
                    is { } refused
                    ? refused.Count == 0
                    : null;
                break;
            case WordCheckVerdict.Where.Server:
                LoadingCircleManager.Instance.Show(1, 1, -1);
                string? reply;
                try
                {
                    reply = await StatsRequests.CheckWord(word, dictionary);
                }
                finally
                {
                    LoadingCircleManager.Instance.Hide();
                }
                if (reply is null)
                    return;
                allowed = WordCheckVerdict.FromReply(reply);
                break;
            case WordCheckVerdict.Where.TooLong:
                allowed = false;
                break;
        }
        view.InputField.Text = word;
        if (allowed is not { } verdict)
        {
            // An error says nothing of the word: no verdict, and nothing to suggest.
            view.ResultText.Markup = Colored(HintColor, lm.WordCheckerInfoText());
            view.SuggestionButtonAdd.IsVisible = view.SuggestionButtonRemove.IsVisible = false;
            return;
        }
        string reason = verdict
            ? ""
            : WordCheckVerdict.Reason(await StatsRequests.GetInvalidWordReason(word, dictionary));
        lastJudgedWord = word;
        view.ResultText.Markup = verdict
            ? Colored(AllowedColor, lm.WordCheckerOkayText(RichText.Escape(word)))
            : Colored(RefusedColor, lm.WordCheckerNotOkayText(RichText.Escape(word)));
        // An allowed word gets its tick at once; it fades out by itself.
        if (verdict)
            Scene.Tasks.Start(
                view.SuccessAnimator.ShowAnimation("", AllowedTickSeconds, true, true, false),
                "Allowed word"
            );
        bool songs = dictionary == DictionaryCatalogue.ThemeSongs;
        view.SuggestionButtonAdd.IsVisible = !songs && !verdict && reason.Length == 0;
        view.SuggestionButtonRemove.IsVisible = !songs && verdict && reason.Length == 0;
        if (verdict && WordCheckVerdict.supported_definition_dictionaries.Contains(dictionary))
        {
            await Scene.Tasks.Delay(DefinitionsDelay);
            // A checker closed meanwhile, or asked about another word, wants no meaning of this one popping up.
            if (!view.IsVisible || lastJudgedWord != word)
                return;
            await LookupDefinitionsInWordChecker(word, dictionary);
        }
        else if (reason.Length > 0)
            ShowRejectReasonInWordChecker(reason);
    }

    public void ShowRejectReasonInWordChecker(string rejectReason) =>
        WordChecker()
            .ShowList([
                "<color="
                    + ReasonColor
                    + "><size=54>"
                    + lm.WordCheckerRejectReasonHeader()
                    + "</size></color>\n\n\n"
                    + RichText.Escape(rejectReason),
            ]);

    /// <summary>Lists the definitions of the word just allowed, unless the player has asked about another since.</summary>
    public async Task LookupDefinitionsInWordChecker(string word, int dictionary)
    {
        if (dictionary == DictionaryCatalogue.ThemeSongs)
        {
            // The songs that hold the word show in the definition popup, which takes the checker's place.
            wordInfoOverlay?.ListContent.Children.Clear();
            wordsCurrentlyInDefinitionPopup = [word];
            await ShowWordDefinitionPopup(0);
            await FadeOutWordChecker(0);
            return;
        }
        await WordInfoManager.Instance.GetWordInformation([word], dictionary);
        if (lastJudgedWord != word)
            return;
        WordCheckerView view = WordChecker();
        view.ListContent.Children.Clear();
        WordInfoItems.Fill(view.ListContent, word, dictionary, lm, Suggest);
        view.ScrollList.IsVisible = true;
    }

    public void OnSuggestionButtonClick(string theSuggestionAction)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        if (lastJudgedWord.Length == 0)
            return;
        int action =
            theSuggestionAction == "add" ? WordSuggestionOverlayManager.ADD : WordSuggestionOverlayManager.REMOVE;
        Scene.Tasks.Start(
            WordSuggestionOverlayManager.Instance.ShowOverlay(CheckedDictionary, lastJudgedWord, action),
            "Word suggestion"
        );
    }

    public async Task FadeOutWordChecker(float waitTime)
    {
        WordCheckerView view = WordChecker();
        await Scene.Tasks.Delay(waitTime);
        const float FadeSeconds = 0.5f;
        float elapsed = 0;
        while (elapsed < FadeSeconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            view.Opacity = 0.95 * (1 - elapsed / FadeSeconds);
            elapsed += Scene.Clock.deltaTime;
            await Scene.Tasks.NextFrame();
        }
        view.Opacity = 0;
        ToggleWordCheckerOverlay(false, "", false);
    }

    /// <summary>The tick of the last verdict goes when a new question starts.</summary>
    private static void HideSuccessTick(WordCheckerView view)
    {
        view.SuccessAnimator.StopAnimation();
        view.SuccessAnimator.IsVisible = false;
    }

    private static string Colored(string color, string text) => "<color=" + color + ">" + text + "</color>";

    private WordCheckerView WordChecker()
    {
        if (wordCheckerOverlay is null)
        {
            wordCheckerOverlay = new WordCheckerView(
                () => Scene.Tasks.Start(CheckCurrentWordInWordChecker(), "Word check"),
                OnSuggestionButtonClick,
                () => ToggleWordCheckerOverlay(false, "", false)
            )
            {
                IsVisible = false,
            };
            QuorvelApp.Current.Shell.Popups.Children.Add(wordCheckerOverlay);
        }
        return wordCheckerOverlay;
    }
}
