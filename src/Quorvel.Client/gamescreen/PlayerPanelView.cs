using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>One player's card: picture, name, second line, score and marks; framed while it is their turn.</summary>
public sealed class PlayerPanelView : Border
{
    private static readonly IBrush Card = new SolidColorBrush(Color.FromRgb(0x1F, 0x21, 0x29));
    private static readonly IBrush PlayedLastCard = new SolidColorBrush(Color.FromRgb(0x1A, 0x1C, 0x23));
    private static readonly IBrush Outline = new SolidColorBrush(Color.FromRgb(0x66, 0x66, 0x66));
    private static readonly IBrush FreeSwapBrush = new SolidColorBrush(Color.FromRgb(0x0D, 0x99, 0xFA));
    private static readonly IBrush BlankBrush = new SolidColorBrush(Color.FromRgb(0xFF, 0x4C, 0x4C));
    private static readonly IBrush ContactBrush = new SolidColorBrush(Color.FromRgb(0x62, 0xB3, 0x43));
    private static readonly IBrush FinishedBonusBrush = new SolidColorBrush(Color.FromRgb(0x54, 0xBF, 0x40));
    private static readonly IBrush FinishedBrush = new SolidColorBrush(Color.FromRgb(0x87, 0x87, 0x87));
    private static readonly IBrush TimeoutBrush = new SolidColorBrush(Color.FromRgb(0xFF, 0x4C, 0x4C));

    private readonly RichTextBlock clock = new() { FontSize = 28, HorizontalAlignment = HorizontalAlignment.Right };

    /// <summary>The height of a card: the small ones of a game of three or four are lower.</summary>
    public static double HeightOf(bool small) => small ? 100 : 124;

    public PlayerPanelView(PlayerPanel panel, bool small)
    {
        Height = HeightOf(small);
        CornerRadius = new CornerRadius(28);
        Padding = new Thickness(small ? 16 : 24, 12);
        Background = panel.PlayedLast ? PlayedLastCard : Card;
        BorderThickness = new Thickness(panel.ToMove ? 4 : 0);
        BorderBrush = Outline;
        var name = new RichTextBlock
        {
            Markup = panel.NameMarkup,
            FontSize = small ? 30 : 36,
            FontWeight = FontWeight.SemiBold,
            TextTrimming = TextTrimming.CharacterEllipsis,
        };
        var second = new RichTextBlock
        {
            Markup = panel.SecondLine,
            FontSize = 26,
            TextTrimming = TextTrimming.CharacterEllipsis,
            IsVisible = panel.SecondLine.Length > 0,
        };
        // Beside the name: a contact, a free swap still to use, blanks still to come.
        var marks = new StackPanel { Orientation = Orientation.Horizontal, Spacing = 8 };
        if (panel.ContactMark)
            marks.Children.Add(Mark(MaterialIconKind.AccountCheck, ContactBrush));
        if (panel.FreeSwap)
            marks.Children.Add(Mark(MaterialIconKind.SwapHorizontal, FreeSwapBrush));
        if (panel.BlankToCome)
            marks.Children.Add(Mark(MaterialIconKind.CheckboxBlankOutline, BlankBrush));
        // At the end of the second line: done for the game (green where emptying the rack earned a bonus), and
        // timed out.
        var tray = new StackPanel { Orientation = Orientation.Horizontal, Spacing = 8 };
        if (panel.PlayedLast)
            tray.Children.Add(
                Mark(MaterialIconKind.CheckCircle, panel.FinishedBonus ? FinishedBonusBrush : FinishedBrush)
            );
        if (panel.TimedOut)
            tray.Children.Add(Mark(MaterialIconKind.TimerOff, TimeoutBrush));
        bool secondLineEmpty = panel.SecondLine.Length == 0 && tray.Children.Count == 0;
        tray.Margin = new Thickness(panel.SecondLine.Length > 0 ? TrayMargin : 0, 0);
        marks.Margin = new Thickness(marks.Children.Count > 0 ? 12 : 0, 0, 0, 0);
        DockPanel.SetDock(marks, Dock.Right);
        DockPanel.SetDock(tray, Dock.Right);
        var nameLine = new DockPanel { Children = { marks, name } };
        var secondLine = new DockPanel { Children = { tray, second }, IsVisible = !secondLineEmpty };
        var score = new Border
        {
            Background = new SolidColorBrush(Color.FromArgb(0xE6, 0x1A, 0x1A, 0x1A)),
            CornerRadius = new CornerRadius(20),
            Padding = new Thickness(18, 6),
            VerticalAlignment = VerticalAlignment.Center,
            IsVisible = !panel.OpenSeat && !panel.Invited,
            Child = new RichTextBlock
            {
                Markup = panel.ScoreMarkup,
                FontSize = small ? 32 : 40,
                FontWeight = FontWeight.Bold,
            },
        };
        var avatar = new Avatar
        {
            PlayerName = RichText.Plain(panel.NameMarkup),
            Size = small ? 64 : 90,
            IsVisible = !panel.OpenSeat,
            Opacity = panel.Invited ? 0.5 : 1,
        };
        ShowPicture(avatar, panel.PlayerNr);
        // A lone name line stands in the middle of the card, unless the card carries the clock of a game of three
        // or four, which takes the card's foot.
        var text = new StackPanel
        {
            VerticalAlignment = secondLineEmpty && panel.ClockPanel ? VerticalAlignment.Top : VerticalAlignment.Center,
            Margin = new Thickness(14, 0),
            Children = { nameLine, secondLine },
        };
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto") };
        Grid.SetColumn(text, 1);
        Grid.SetColumn(score, 2);
        grid.Children.Add(avatar);
        grid.Children.Add(text);
        grid.Children.Add(score);
        if (panel.Uninvitable)
        {
            var uninvite = new Button
            {
                Name = "UninviteButton",
                Content = new MaterialIcon
                {
                    Kind = MaterialIconKind.Close,
                    Width = 32,
                    Height = 32,
                },
                VerticalAlignment = VerticalAlignment.Center,
            };
            int invitedNr = panel.PlayerNr;
            uninvite.Click += (_, e) =>
            {
                e.Handled = true;
                UIScreenController.Instance.gamePage.OnUninviteButtonPress(invitedNr);
            };
            Grid.SetColumn(uninvite, 2);
            grid.Children.Add(uninvite);
        }
        var whole = new Panel();
        whole.Children.Add(grid);
        whole.Children.Add(clock);
        clock.VerticalAlignment = VerticalAlignment.Bottom;
        if (panel.ResignedLabel.Length > 0)
        {
            // The word takes the name's place: the picture and the score still show, dimmed, on either side of it.
            text.Opacity = 0;
            whole.Children.Add(ResignCover(panel.ResignedLabel, Padding));
        }
        Child = whole;
        AutomationProperties.SetName(this, RichText.Plain(panel.NameMarkup));
    }

    public string ClockMarkup
    {
        set
        {
            clock.Markup = value;
            clock.IsVisible = value.Length > 0;
        }
    }

    /// <summary>Left and right of the marks that end a second line with text.</summary>
    private const double TrayMargin = 30;

    private static readonly IBrush CoverBrush = new SolidColorBrush(Color.FromArgb(0xD9, 0x1A, 0x1A, 0x1A));
    private static readonly IBrush CoverTextBrush = new SolidColorBrush(Color.FromRgb(0x80, 0x80, 0x80));

    // Over the whole card, its padding too: the player's picture and score are still shown, dimmed, beside the word
    // that they dropped out.
    private static Border ResignCover(string label, Thickness padding) =>
        new()
        {
            Name = "ResignOverlay",
            Background = CoverBrush,
            CornerRadius = new CornerRadius(28),
            Margin = new Thickness(-padding.Left, -padding.Top, -padding.Right, -padding.Bottom),
            Child = new TextBlock
            {
                Text = label,
                FontSize = 36,
                FontWeight = FontWeight.SemiBold,
                Foreground = CoverTextBrush,
                HorizontalAlignment = HorizontalAlignment.Center,
                VerticalAlignment = VerticalAlignment.Center,
            },
        };

    private static MaterialIcon Mark(MaterialIconKind kind, IBrush brush) =>
        new()
        {
            Kind = kind,
            Width = 28,
            Height = 28,
            Foreground = brush,
        };

    /// <summary>The player's own picture once it is at hand; the initial stands in until then, and for one with none.</summary>
    private static void ShowPicture(Avatar avatar, int playerNr)
    {
        if (playerNr <= 0 || !ProfilePictureDataManager.Exists() || PictureIdOf(playerNr) is not { Length: > 0 } id)
            return;
        var standIn = new Image();
        standIn.PropertyChanged += (_, e) =>
        {
            if (e.Property == Image.SourceProperty)
                avatar.Picture = standIn.Source as Avalonia.Media.Imaging.Bitmap;
        };
        ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(id, standIn, playerNr, true, true);
    }

    private static string? PictureIdOf(int playerNr)
    {
        PlayerDataManager players = PlayerDataManager.Instance;
        return playerNr == players.MyPlayerNr
            ? players.myPlayerData.profile_picture_id
            : players.GetPlayerData(playerNr)?.profile_picture_id;
    }
}
