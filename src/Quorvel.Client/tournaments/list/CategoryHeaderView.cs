namespace Quorvel.Client;

/// <summary>A section's header in the tournament list, with the dot of unread tournament chat beside its arrow.</summary>
public sealed class CategoryHeaderView : Panel
{
    public readonly SectionHeader Header = new();
    public readonly Badge CategoryChatNotifier = new()
    {
        IsVisible = false,
        HorizontalAlignment = HorizontalAlignment.Right,
        Margin = new Thickness(0, 0, 110, 0),
        IsHitTestVisible = false,
    };

    public CategoryHeaderView(int category)
    {
        Name = "CategoryHeader" + Wire.Text(category);
        Margin = new Thickness(0, 24, 0, 0);
        Header.CornerRadius = new CornerRadius(28);
        Children.Add(Header);
        Children.Add(CategoryChatNotifier);
    }
}
