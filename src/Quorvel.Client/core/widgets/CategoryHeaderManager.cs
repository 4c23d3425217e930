/*
 * Keeps a section header and its rows in step through isCollapsed: a header toggle or
 * ToggleCollapseStatus changes the flag, and SetItemVisibility then applies it to both.
 */
namespace Quorvel.Client;

/// <summary>A collapsible section: its header shows or hides the rows listed under it. It starts collapsed.</summary>
public sealed class CategoryHeaderManager
{
    public SectionHeader theButton;
    public int categoryIndex;
    public bool isCollapsed = true;
    /// <summary>
    /// The constructor sets only the header, so rows added here keep their own visibility until
    /// SetItemVisibility runs.
    /// </summary>
    public List<Control?> categoryItems = [];

    public CategoryHeaderManager(SectionHeader header)
    {
        theButton = header;
        theButton.Toggled += expanded =>
        {
            isCollapsed = !expanded;
            SetItemVisibility();
        };
        SetIconsVisibility();
    }

    public void SetItemVisibility()
    {
        SetIconsVisibility();
        foreach (var item in categoryItems)
            if (item is not null)
                item.IsVisible = !isCollapsed;
    }

    public void SetIconsVisibility() => theButton.IsExpanded = !isCollapsed;

    public void ToggleCollapseStatus()
    {
        isCollapsed = !isCollapsed;
        SetItemVisibility();
    }
}
