namespace Quorvel.Client;

/// <summary>The help section: made once and kept across rebuilds, so open categories and answers stay open.</summary>
public sealed partial class UIActiveGamesList
{
    /// <summary>Every help item, in display order.</summary>
    public List<ListEntry> FAQItems = [];

    /// <summary>Makes the help items in the current language, unless they exist.</summary>
    public void CreateFAQItems()
    {
        if (FAQItems.Count > 0)
            return;
        FAQItems = HelpContent.Create(lm);
    }

    /// <summary>After a change of language: the items come back closed, in the new language.</summary>
    public void RecreateFAQItems()
    {
        FAQItems = [];
        CreateFAQItems();
    }

    /// <summary>A press on a category: shows or hides its questions.</summary>
    public void ToggleFAQCategoryVisibility(int categoryIndex)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        foreach (
            HelpCategoryEntry category in FAQItems.OfType<HelpCategoryEntry>().Where(c => c.Index == categoryIndex)
        )
        {
            category.IsOpen = !category.IsOpen;
            category.RaiseChanged();
        }
        SetFAQItemsVisibility();
    }

    /// <summary>A press on a question: shows or hides its answer.</summary>
    public void ToggleFAQAnswer(HelpQuestionEntry question)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        question.IsOpen = !question.IsOpen;
        question.RaiseChanged();
    }

    /// <summary>Expands the section, or flips it when not forced.</summary>
    public void ToggleFAQVisibility(bool forcedState)
    {
        collapse_faq = !forcedState && !collapse_faq;
        SetFAQItemsVisibility();
    }

    /// <summary>Shows the help items that the section's and the categories' states allow.</summary>
    public void SetFAQItemsVisibility()
    {
        HashSet<int> open = [.. FAQItems.OfType<HelpCategoryEntry>().Where(c => c.IsOpen).Select(c => c.Index)];
        foreach (ListEntry item in FAQItems)
            item.IsShown =
                !collapse_faq && (item is not HelpQuestionEntry question || open.Contains(question.Category));
        SetHeaderButtons();
    }
}
