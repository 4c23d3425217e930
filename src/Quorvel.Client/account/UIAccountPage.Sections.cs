namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>The four sections, each a header over its rows; all start closed, and each press toggles one.</summary>
    private IEnumerable<(SectionHeader header, Control rows)> Sections =>
        [
            (V.AccountHeader, V.AccountSection),
            (V.AppearanceHeader, V.AppearanceSection),
            (V.GameplayHeader, V.GameplaySwitches),
            (V.OtherHeader, V.OtherSection),
        ];

    private CultureInfo TextCulture => CultureInfo.GetCultureInfo(lm.GetCultureInfo());

    private void BindSections()
    {
        ReopenSections();
        foreach (var (header, rows) in Sections)
            header.Toggled += open =>
            {
                UIScreenController.Instance.SetFPS(60, 0.2f);
                rows.IsVisible = open;
            };
    }

    /// <summary>The titles in the interface language, lower-cased as section titles are; open stays open.</summary>
    private void SetupSections()
    {
        V.AccountHeader.Title = lm.BottomIconAccount().ToLower(TextCulture);
        V.AppearanceHeader.Title = lm.AccountCategoryTitleAppearance().ToLower(TextCulture);
        V.GameplayHeader.Title = lm.AccountCategoryTitleGameplay().ToLower(TextCulture);
        V.OtherHeader.Title = lm.AccountCategoryTitleOther().ToLower(TextCulture);
        foreach (var (header, rows) in Sections)
            rows.IsVisible = header.IsExpanded;
    }

    /// <summary>Opens a section, as a press on its header does; for a caller that leads the player to a row in it.</summary>
    internal void OpenSection(SectionHeader header)
    {
        header.IsExpanded = true;
        SetupSections();
    }
}
