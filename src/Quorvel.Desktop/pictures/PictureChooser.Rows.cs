using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Layout;
using Avalonia.Media;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Desktop;

/// <summary>The chooser's rows: a click goes into a folder or puts a picture's path in the box.</summary>
public sealed partial class PictureChooser
{
    private Button Row(PictureEntry entry)
    {
        var row = new Button
        {
            Classes = { "row" },
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Tag = entry,
        };
        Avalonia.Automation.AutomationProperties.SetName(row, entry.Name);
        row.Content = new DockPanel
        {
            Children =
            {
                new MaterialIcon
                {
                    Kind = entry.IsFolder ? MaterialIconKind.Folder : MaterialIconKind.ImageOutline,
                    Width = 56,
                    Height = 56,
                    Margin = new Thickness(0, 0, Gap, 0),
                    Foreground = entry.IsFolder ? Brush("QuietTextBrush") : Brush("TextBrush"),
                },
                new TextBlock
                {
                    Text = entry.Name,
                    TextTrimming = TextTrimming.CharacterEllipsis,
                    VerticalAlignment = VerticalAlignment.Center,
                },
            },
        };
        row.Click += (_, _) => Pick(entry);
        // A double click on a picture's row takes it, as a desktop's own chooser does. The row's button keeps the
        // press to itself, so the second press is caught on its way down to it.
        row.AddHandler(
            PointerPressedEvent,
            async (_, e) =>
            {
                if (e.ClickCount < 2 || entry.IsFolder)
                    return;
                e.Handled = true;
                await Take(entry.FullPath);
            },
            RoutingStrategies.Tunnel
        );
        // Enter on a picture's row takes it at once; on a folder's row it opens the folder, as a click does.
        row.AddHandler(
            KeyDownEvent,
            async (_, e) =>
            {
                if (e.Key != Key.Enter || entry.IsFolder)
                    return;
                e.Handled = true;
                await Take(entry.FullPath);
            },
            RoutingStrategies.Tunnel
        );
        return row;
    }

    /// <summary>The row of the picture that the path box names stands out, so the player sees what OK takes.</summary>
    private void MarkPicked(string? picture)
    {
        foreach (Button row in rows.Children.OfType<Button>())
        {
            bool picked = row.Tag is PictureEntry { IsFolder: false } entry && entry.FullPath == picture;
            row.Background = picked ? Brush("HeaderBrush") : Brush("RowBrush");
            row.FontWeight = picked ? FontWeight.SemiBold : FontWeight.Normal;
        }
    }
}
