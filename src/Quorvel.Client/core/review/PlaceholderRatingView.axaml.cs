using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The stand-in's rating dialog: five stars and a cross. A real store draws its own.</summary>
public sealed partial class PlaceholderRatingView : UserControl
{
    public const int StarCount = 5;

    /// <param name="rated">The stars given, or 0 when the dialog was closed.</param>
    public PlaceholderRatingView(Action<int> rated)
    {
        InitializeComponent();
        CloseButton.Click += (_, _) => rated(0);
        for (int stars = 1; stars <= StarCount; stars++)
        {
            int given = stars;
            var star = new Button
            {
                Width = 120,
                Height = 120,
                CornerRadius = new CornerRadius(60),
                Background = Brushes.Transparent,
                Content = new MaterialIcon
                {
                    Kind = MaterialIconKind.StarOutline,
                    Width = 80,
                    Height = 80,
                    Foreground = new SolidColorBrush(Color.FromRgb(0xE8, 0xA3, 0x17)),
                },
            };
            AutomationProperties.SetName(star, Wire.Text(given));
            star.Click += (_, _) => rated(given);
            Stars.Children.Add(star);
        }
    }
}
