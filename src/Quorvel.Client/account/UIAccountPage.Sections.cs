namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>The four sections of the current view, each a header over its rows; all start closed.</summary>
    private List<CategoryHeaderManager> sections = [];

    private CultureInfo TextCulture => CultureInfo.GetCultureInfo(lm.GetCultureInfo());

    private void BindSections()
    {
        sections = [];
        AddSection(V.AccountHeader, V.AccountSection);
        AddSection(V.AppearanceHeader, V.AppearanceSection);
        AddSection(V.GameplayHeader, V.GameplaySwitches);
        AddSection(V.OtherHeader, V.OtherSection);
        ReopenSections();
    }

    private void AddSection(SectionHeader header, Control rows)
    {
        var section = new CategoryHeaderManager(header) { categoryIndex = sections.Count, categoryItems = { rows } };
        header.Toggled += _ => UIScreenController.Instance.SetFPS(60, 0.2f);
        section.SetItemVisibility();
        sections.Add(section);
    }

    /// <summary>The titles in the interface language, lower-cased as section titles are; open stays open.</summary>
    private void SetupSections()
    {
        V.AccountHeader.Title = lm.BottomIconAccount().ToLower(TextCulture);
        V.AppearanceHeader.Title = lm.AccountCategoryTitleAppearance().ToLower(TextCulture);
        V.GameplayHeader.Title = lm.AccountCategoryTitleGameplay().ToLower(TextCulture);
        V.OtherHeader.Title = lm.AccountCategoryTitleOther().ToLower(TextCulture);
        // Rows that the page has just shown stay hidden inside a closed section.
        foreach (var section in sections)
            section.SetItemVisibility();
    }

    /// <summary>Opens a section, as a press on its header does; for a caller that leads the player to a row in it.</summary>
    internal void OpenSection(SectionHeader header)
    {
        if (sections.Find(section => section.theButton == header) is { isCollapsed: true } section)
            section.ToggleCollapseStatus();
    }
}
