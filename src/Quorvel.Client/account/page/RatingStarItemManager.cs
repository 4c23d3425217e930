/*
 * Stacks a filled and an outlined icon in one button and passes the star's index to a callback on
 * a click or when the pointer enters. The button does not redraw itself: the look changes only
 * through SetStarStatus, which has to be called on each star with the new rating.
 */
using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>One of the testimonial's five stars: filled up to the chosen rating, outlined beyond it.</summary>
public sealed class RatingStarItemManager : Button
{
    private static readonly IBrush Gold = new SolidColorBrush(Color.Parse("#F2C230"));

    private readonly MaterialIcon starFilled = new()
    {
        Name = "StarFilled",
        Kind = MaterialIconKind.Star,
        Width = 76,
        Height = 76,
        Foreground = Gold,
    };
    private readonly MaterialIcon starOutline = new()
    {
        Name = "StarOutline",
        Kind = MaterialIconKind.StarOutline,
        Width = 76,
        Height = 76,
        Foreground = Brushes.Gray,
    };

    public RatingStarItemManager(int starIndex, Action<int> chosen)
    {
        this.starIndex = starIndex;
        this.chosen = chosen;
        Name = "Button";
        Classes.Add("bare");
        Content = new Panel { Children = { starOutline, starFilled } };
        AutomationProperties.SetName(this, "★ " + Wire.Text(starIndex));
        SetButtonListener();
        // Pointing at a star already shows what it would mean, as a finger on the row does.
        PointerEntered += (_, _) => OnButtonClick();
    }

    protected override Type StyleKeyOverride => typeof(Button);

    public readonly int starIndex;
    private readonly Action<int> chosen;

    /// <summary>
    /// Each call adds another handler, and the constructor already makes one; a second call would
    /// report every click twice.
    /// </summary>
    public void SetButtonListener() => Click += (_, _) => OnButtonClick();

    public void OnButtonClick() => chosen(starIndex);

    /// <summary>
    /// Exactly one icon shows afterwards: at rating 3, star 3 is filled (3 &gt;= 3) and star 4
    /// outlined.
    /// </summary>
    public void SetStarStatus(int currentRating)
    {
        starFilled.IsVisible = currentRating >= starIndex;
        starOutline.IsVisible = !starFilled.IsVisible;
    }

    public bool IsFilled => starFilled.IsVisible;
}
