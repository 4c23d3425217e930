namespace Quorvel.Client;

// What the screen says about a move once it was sent: its invalid words, and the notice of a rare word.
public sealed partial class UIGamePage
{
    /// <summary>The notice of a rare word I just played; null while none shows.</summary>
    public RareWordNotice? rareWordNotice;

    /// <summary>The notice's opacity as it fades in.</summary>
    public double rareWordNoticeOpacity;

    // The notice fades in over half a second, a fifth of the way each tenth.
    private const int RareWordFadeSteps = 5;
    private const float RareWordFadeStepSeconds = 0.1f;

    /// <summary>"Invalid: " and the rejected words in capitals, each once, the last one always at the end.</summary>
    public string CreateInvalidWordsMessage(MoveResultData moveResultData)
    {
        string[] words = moveResultData.invalid_words;
        if (words.Length == 0)
            return lm.NotInDicationary();
        var distinct = words[..^1].Select(word => word.ToUpperInvariant()).Distinct();
        return lm.NotInDicationary()
            + string.Concat(distinct.Select(word => word + ", "))
            + words[^1].ToUpperInvariant();
    }

    /// <summary>Shows how rare the word is and how many such words I found, with my counters fetched first.</summary>
    public async Task ShowRareWordMessageOverlay(string theWord, int nTimesPlayed)
    {
        await PlayerDataManager.Instance.SyncMyMilestoneData("");
        // A milestone panel or the notification question that came first is put away before the notice shows; a
        // notice whose game was left meanwhile is not said.
        if (PopupTurns.AnyOpen)
        {
            await PopupTurns.WaitForTurn();
            if (!pageVisible)
                return;
        }
        int dictionaryNr = GamePlayManager.Instance.gd?.dictionary_nr ?? 0;
        rareWordNotice = RareWordNotice.Compose(
            lm,
            theWord,
            nTimesPlayed,
            dictionaryNr,
            DictionaryDataManager.Instance.GetUltraRarePlayThreshold(dictionaryNr),
            MyMilestones()
        );
        UIScreenController.Instance.SetFPS(60, RareWordFadeSteps * RareWordFadeStepSeconds + 0.1f);
        for (int step = 0; step <= RareWordFadeSteps && rareWordNotice is not null; step++)
        {
            rareWordNoticeOpacity = (double)step / RareWordFadeSteps;
            Refresh();
            if (step < RareWordFadeSteps)
                await Scene.Tasks.Delay(RareWordFadeStepSeconds);
        }
    }

    public void HideRareWordMessageOverlay()
    {
        rareWordNotice = null;
        rareWordNoticeOpacity = 0;
        Refresh();
    }

    /// <summary>The notice's switch: on keeps rare-word notices away from now on, here and at the server.</summary>
    public void OnHideRareWordMessagesToggleChange(bool isOn)
    {
        PlayerDataManager.Instance.myGameSettings.hide_rare_word_popups = isOn;
        PlayerDataManager.Instance.SaveGameSettings(true);
        Refresh();
    }

    // The counters as the server just sent them; until they arrive, the ones that came with my statistics.
    private static MilestoneData MyMilestones()
    {
        int me = PlayerDataManager.Instance.MyPlayerNr;
        string text = PlayerDataManager.Instance.myMilestoneDataText;
        if (text.Length > 0 && JsonHelper.TryFromJson(text, out MilestoneData? fresh) && fresh is not null)
            return fresh;
        return StatisticsDataManager.Instance.GetPlayerMilestones(me);
    }
}
