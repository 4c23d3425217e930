using Avalonia.Controls.Primitives;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The small pieces the tournament cards and views are made of.</summary>
internal static class TournamentCardParts
{
    public static TextBlock Text(string classes, string text = "", bool wrap = true) =>
        new()
        {
            Classes = { classes },
            Text = text,
            TextWrapping = wrap ? TextWrapping.Wrap : TextWrapping.NoWrap,
            TextTrimming = wrap ? TextTrimming.None : TextTrimming.CharacterEllipsis,
            VerticalAlignment = VerticalAlignment.Center,
        };

    /// <summary>Text that may carry the game's colour markup; player-written parts must be escaped first.</summary>
    public static RichTextBlock Rich(string markup, double size = 28) =>
        new()
        {
            Markup = markup,
            FontSize = size,
            TextWrapping = TextWrapping.Wrap,
            TextAlignment = TextAlignment.Center,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
        };

    public static MaterialIcon Icon(MaterialIconKind kind, double size = 44) =>
        new()
        {
            Kind = kind,
            Width = size,
            Height = size,
            VerticalAlignment = VerticalAlignment.Center,
        };

    /// <summary>One setting of a tournament: an icon over a line or two of text.</summary>
    public static StackPanel Setting(string name, MaterialIconKind kind, Control label) =>
        new()
        {
            Name = name,
            Spacing = 6,
            HorizontalAlignment = HorizontalAlignment.Center,
            Children = { Icon(kind), label },
        };

    /// <summary>A row of settings shared out evenly over the card's width.</summary>
    public static UniformGrid Strip(string name, params Control[] settings)
    {
        var strip = new UniformGrid
        {
            Name = name,
            Rows = 1,
            Margin = new Thickness(0, 8),
        };
        foreach (Control setting in settings)
            strip.Children.Add(setting);
        return strip;
    }

    public static Border Card(Control child, string name = "") =>
        new()
        {
            Name = name,
            Classes = { "card" },
            Padding = new Thickness(28, 24),
            Child = child,
        };

    /// <summary>A button across the page's width, of the kind <paramref name="kind"/>, its label set later.</summary>
    public static Button Wide(string name, string kind) =>
        new()
        {
            Name = name,
            Classes = { kind },
            HorizontalAlignment = HorizontalAlignment.Stretch,
        };

    /// <summary>A button with one wrapping line of text.</summary>
    public static Button Button(string name, string label, string kind, Action onPress)
    {
        var button = new Button
        {
            Name = name,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Content = new TextBlock
            {
                Text = label,
                TextWrapping = TextWrapping.Wrap,
                TextAlignment = TextAlignment.Center,
            },
        };
        if (kind.Length > 0)
            button.Classes.Add(kind);
        Avalonia.Automation.AutomationProperties.SetName(button, label);
        button.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            onPress();
        };
        return button;
    }

    /// <summary>A round picture with a name's initial.</summary>
    public static Avatar Avatar(string name, double size) =>
        new()
        {
            PlayerName = name,
            Size = size,
            Width = size,
            Height = size,
        };

    /// <summary>A player's round picture: their initial at once, their own picture as soon as it is at hand. A player
    /// whose record has not arrived keeps the initial.</summary>
    public static Avatar Avatar(int playerNr, string name, double size) =>
        PlayerDataManager.Exists() && PlayerDataManager.Instance.GetPlayerData(playerNr) is { } known
            ? Client.Avatar.Of(name, known.profile_picture_id, playerNr, size)
            : Avatar(name, size);

    /// <summary>The dots of one player, in the order given, in one drawn picture at most 390 wide.</summary>
    public static ProgressDot Dots(string name, IEnumerable<GameProgressItem> ordered, int view, int count)
    {
        var (side, gap) = ProgressDots.Cells(count);
        return new ProgressDot(
            ordered.Select(dot => (ProgressDots.Colour(dot, view), (double)ProgressDots.Fill(dot.gameProgress))),
            side,
            gap
        )
        {
            Name = name,
            MaxWidth = 390,
            VerticalAlignment = VerticalAlignment.Center,
        };
    }
}
