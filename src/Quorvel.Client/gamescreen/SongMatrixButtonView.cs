/*
 * Builds a floating bar with two presses, one that opens the song matrix and one that puts the bar
 * away. The constructor lays out the controls once and hands both presses to the page. The page
 * holds the visibility and the text, and Show copies them over, so a change there is seen only
 * after the next call of Show.
 */
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>The button, after my move in the song-title game, that opens the matrix of the songs I have played.</summary>
public sealed class SongMatrixButtonView : Border
{
    private readonly UIGamePage page;
    /// <summary>
    /// Kept as a field because Show rewrites its text; the other controls keep what the constructor
    /// gave them.
    /// </summary>
    private readonly TextBlock label = new() { FontSize = 34, VerticalAlignment = VerticalAlignment.Center };

    /// <summary>It stands above where the next-board button floats, so that both can show.</summary>
    private const double AboveNextBoard = 120;

    public SongMatrixButtonView(UIGamePage page)
    {
        this.page = page;
        HorizontalAlignment = HorizontalAlignment.Center;
        VerticalAlignment = VerticalAlignment.Bottom;
        Background = (IBrush?)Application.Current?.FindResource("HeaderBrush");
        CornerRadius = new CornerRadius(44);
        Padding = new Thickness(10);
        var open = new Button
        {
            Name = "SongMatrixButton",
            Classes = { "main" },
            Content = new StackPanel
            {
                Orientation = Orientation.Horizontal,
                Spacing = 12,
                Children =
                {
                    new MaterialIcon
                    {
                        Kind = MaterialIconKind.MusicNote,
                        Width = 40,
                        Height = 40,
                    },
                    label,
                },
            },
        };
        OverlayPress.Bind(open, OverlayPress.Option, page.OnSongMatrixButtonPress);
        var close = new Button
        {
            Name = "SongMatrixClose",
            Classes = { "bare" },
            Content = new MaterialIcon
            {
                Kind = MaterialIconKind.Close,
                Width = 40,
                Height = 40,
                Foreground = new SolidColorBrush(Color.FromRgb(0x9A, 0xA0, 0xB0)),
            },
        };
        // The view does not hide itself here: IsVisible is set only in Show, from the page's flag.
        close.Click += (_, _) => page.HideSongMatrixButton();
        Child = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            Spacing = 6,
            Children = { open, close },
        };
    }

    public void Show()
    {
        IsVisible = page.songMatrixButtonVisible;
        label.Text = page.songMatrixButtonText;
        // Summed afresh on each call because the rack cell size comes from the page's current
        // layout. With a cell of 100, the bar stands 220 units plus the buttons band and three
        // gaps above the bottom edge.
        Margin = new Thickness(
            0,
            0,
            0,
            BoardSurface.ButtonsBand + page.layout.RackCellSize + 3 * BoardSurface.Gap + AboveNextBoard
        );
    }
}
