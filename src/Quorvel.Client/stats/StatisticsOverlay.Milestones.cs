namespace Quorvel.Client;

/// <summary>
/// The milestone view: the shown player's milestones under their group headers, and behind each reached word
/// milestone the list of the player's words of that kind.
/// </summary>
public sealed partial class StatisticsOverlay
{
    /// <summary>Longer lists show their newest and their oldest words, with a gap in between.</summary>
    public const int LongWordList = 500;
    public const int WordListEnds = 250;

    /// <summary>The colours of a word debut, an ultra-rare and a rare word.</summary>
    public static readonly string[] RarityColours = ["#00FFD7", "#FF22AA", "#14FF00"];

    private const string WordListGap = "\n\n<size=30><color=#aaaaaa>...</color></size>\n\n\n\n";

    // The rare-word fetch of this opening of the page; one per opening, shared by every list that needs it.
    private Task? rareWordsFetch;

    private void FillMilestones(StatisticsPageView view)
    {
        playerMilestones = StatisticsDataManager.Instance.GetPlayerMilestones(shownPlayerNr);
        int completed = milestoneInfoList.Count(row => row.completed);
        string subtitle =
            Wire.Text(completed)
            + " "
            + lm.MilestoneCompletedLabel()
            + "  |  "
            + Wire.Text(milestoneInfoList.Count - completed)
            + " "
            + lm.MilestoneAchievableLabel();
        view.SetMilestoneRows(
            subtitle,
            milestoneInfoList,
            lm.MilestoneCompletedLabel(),
            id =>
            {
                UIScreenController.Instance.SetFPS(60, 0.2f);
                Scene.Tasks.Start(OnMilestoneInfoButtonPress(id), "Milestone words");
            }
        );
    }

    /// <summary>Fetches the shown player's debuts and rare words once per opening; a failed fetch gives none.</summary>
    public Task GetRareWordData() => rareWordsFetch ??= FetchRareWords(shownPlayerNr);

    private async Task FetchRareWords(int playerNr)
    {
        RareWords words = RareWords.Read(await StatsRequests.GetRareWordData(playerNr));
        if (shownPlayerNr == playerNr)
            rareWords = words;
    }

    /// <summary>Lists the shown player's words of the kind a reached milestone row counts, newest first.</summary>
    public async Task OnMilestoneInfoButtonPress(string theClickID)
    {
        int playerNr = shownPlayerNr;
        int level = theClickID switch
        {
            MilestoneRows.WordDebutsId => 0,
            MilestoneRows.UltraRareWordsId => 1,
            _ => 2,
        };
        await GetRareWordData();
        if (shownPlayerNr != playerNr || thePanel is not { } view)
            return;
        // The title is plain text, so the name goes in as written.
        string name = playerDataOpponent?.player_name ?? "";
        string title = level switch
        {
            0 => lm.MilestoneInfoOverlayWordDebutsTitle(name),
            1 => lm.MilestoneInfoOverlayUltraRareWordsTitle(name),
            _ => lm.MilestoneInfoOverlayRareWordsTitle(name),
        };
        IReadOnlyList<string> words = level switch
        {
            0 => rareWords.Debuts,
            1 => rareWords.UltraRare,
            _ => rareWords.Rare,
        };
        view.ShowMilestoneInfo(title, WordList(words, level) + "\n\n\n\n\n");
    }

    /// <summary>The entries numbered down from the list's size; a long list loses its middle.</summary>
    public static string WordList(IReadOnlyList<string> words, int rarityLevel)
    {
        var text = new System.Text.StringBuilder();
        int n = words.Count;
        for (int i = 0; i < n; i++)
        {
            if (n > LongWordList && i == WordListEnds + 1)
            {
                text.Append(WordListGap);
                continue;
            }
            if (n > LongWordList && i > WordListEnds && i < n - WordListEnds)
                continue;
            text.Append(ParseRareWordDataItem(words[i].ToUpperInvariant(), rarityLevel, n - i)).Append("\n\n");
        }
        return text.ToString();
    }

    /// <summary>One word in its rarity's colour, with its number, its dictionary and the day it was laid.</summary>
    public static string ParseRareWordDataItem(string s, int rarityLevel, int item_nr)
    {
        if (RareWords.Entry(s) is not { } entry)
            return RichText.Escape(s);
        const string Grey = "<size=30><color=#aaaaaa>";
        const string End = "</color></size>";
        return "<size=48><color="
            + RarityColours[Math.Clamp(rarityLevel, 0, RarityColours.Length - 1)]
            + ">"
            + RichText.Escape(entry.Word)
            + End
            + "\n"
            + Grey
            + "#"
            + Wire.Text(item_nr)
            + End
            + ", "
            + Grey
            + "<i>"
            + RichText.Escape(DictionaryDataManager.Instance.GetDictionaryDisplayName(entry.DictionaryNr))
            + "</i>"
            + End
            + ", "
            + Grey
            + RichText.Escape(entry.Date)
            + End;
    }
}
