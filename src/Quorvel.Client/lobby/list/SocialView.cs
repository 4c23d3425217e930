/*
 * Shows one line of text above a row of icon buttons, one for each entry in the static Pages
 * table. The constructor builds the whole tree once, and the words come later, when a data context
 * arrives. A press on a button hands that entry's address to Platform.OpenUrl.
 */
using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The product's pages on two social networks, opened in the browser.</summary>
public sealed class SocialView : UserControl
{
    /// <summary>The product's two pages.</summary>
    public static readonly (string name, MaterialIconKind icon, string url)[] Pages =
    [
        ("Facebook", MaterialIconKind.Facebook, "https://www.facebook.com/quorvel"),
        ("Instagram", MaterialIconKind.Instagram, "https://www.instagram.com/quorvel"),
    ];

    /// <summary>
    /// Stays blank until OnDataContextChanged fills it, so the view needs a data context to show
    /// its words.
    /// </summary>
    private readonly TextBlock text = new()
    {
        Classes = { "body", "quiet" },
        TextWrapping = TextWrapping.Wrap,
        HorizontalAlignment = HorizontalAlignment.Center,
    };

    private readonly LanguageManager lm;

    public SocialView(LanguageManager lm)
    {
        this.lm = lm;
        var buttons = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            Spacing = 24,
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        foreach (var (name, icon, url) in Pages)
        {
            var button = new Button
            {
                Classes = { "icon" },
                Content = new MaterialIcon
                {
                    Kind = icon,
                    Width = 56,
                    Height = 56,
                },
            };
            // The button holds only an icon, so this name is what assistive technology can
            // announce.
            AutomationProperties.SetName(button, name);
            // Each pass of the loop has its own url, so the handler keeps the address of its own
            // button.
            button.Click += (_, _) =>
            {
                UIScreenController.Instance.SetFPS(60, 0.2f);
                Platform.OpenUrl(url);
            };
            buttons.Children.Add(button);
        }
        Content = new StackPanel
        {
            Spacing = 24,
            Margin = new Thickness(0, 24),
            Children = { text, buttons },
        };
    }

    // The view outlives its item when the list is rebuilt, so its words are read again for each new one.
    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        text.Text = lm.FollowQuorvelOnSocialMediaText();
    }
}
