using Avalonia.Interactivity;
using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>
/// The notice of a rare word just played: how rare it is, in its colour; what it means; my count of such words; and a
/// switch that keeps these notices away.
/// </summary>
public sealed class RareWordNoticeView : UserControl
{
    private readonly UIGamePage page;
    private readonly RichTextBlock header = Text(42, FontWeight.SemiBold);
    private readonly TextBlock message = new()
    {
        FontSize = 33,
        TextWrapping = TextWrapping.Wrap,
        TextAlignment = TextAlignment.Center,
    };
    private readonly TextBlock counter = new()
    {
        FontSize = 28,
        TextWrapping = TextWrapping.Wrap,
        TextAlignment = TextAlignment.Center,
        Foreground = new SolidColorBrush(Color.Parse("#9AA0B0")),
    };
    private readonly SwitchManager hideSwitch = new();
    private readonly ArrivalFocus arrival = new();
    private readonly Button close = new()
    {
        Name = "RareWordClose",
        Classes = { "main" },
        HorizontalAlignment = HorizontalAlignment.Stretch,
    };

    public RareWordNoticeView(UIGamePage page)
    {
        this.page = page;
        hideSwitch.Name = "HidePopupsToggle";
        hideSwitch.animateChanges = false;
        hideSwitch.SetCallbackMethod(page.OnHideRareWordMessagesToggleChange);
        close.Click += (_, _) => page.HideRareWordMessageOverlay();
        var card = new Border
        {
            Background = (IBrush?)Application.Current?.FindResource("HeaderBrush") ?? Brushes.Black,
            CornerRadius = new CornerRadius(38),
            Padding = new Thickness(48),
            Margin = new Thickness(60),
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
            Child = new StackPanel
            {
                Spacing = 28,
                MinWidth = 560,
                Children = { header, message, counter, hideSwitch, close },
            },
        };
        // The dimmed screen around the card takes no pointer: a click beside the notice puts it away and still
        // reaches what it was meant for, so that the first press on Resign or a rack tile after a question closed is
        // not spent on a notice that lay under the question.
        var scrim = new Border
        {
            Background = (IBrush?)Application.Current?.FindResource("ScrimBrush") ?? Brushes.Transparent,
            IsHitTestVisible = false,
        };
        Content = new Panel { Children = { scrim, card } };
        screenPressed = (_, e) =>
        {
            if (IsVisible && !new Rect(card.Bounds.Size).Contains(e.GetPosition(card)))
                page.HideRareWordMessageOverlay();
        };
        AttachedToVisualTree += (_, _) =>
        {
            screen = this.FindAncestorOfType<UIGamePageView>();
            screen?.AddHandler(PointerPressedEvent, screenPressed, RoutingStrategies.Tunnel, handledEventsToo: true);
        };
        DetachedFromVisualTree += (_, _) => screen?.RemoveHandler(PointerPressedEvent, screenPressed);
    }

    private readonly EventHandler<PointerPressedEventArgs> screenPressed;
    private UIGamePageView? screen;

    private static RichTextBlock Text(double size, FontWeight weight) =>
        new()
        {
            FontSize = size,
            FontWeight = weight,
            TextWrapping = TextWrapping.Wrap,
            TextAlignment = TextAlignment.Center,
            HorizontalAlignment = HorizontalAlignment.Center,
        };

    public void Show()
    {
        RareWordNotice? notice = page.rareWordNotice;
        IsVisible = notice is not null;
        arrival.Follow(notice is null ? null : close);
        if (notice is null)
            return;
        Opacity = page.rareWordNoticeOpacity;
        header.Markup = notice.Header;
        message.Text = notice.Message;
        counter.Text = notice.Counter;
        counter.IsVisible = notice.Counter.Length > 0;
        hideSwitch.SetLabel(page.lm.GameRareWordOverlayToggleText());
        hideSwitch.SetSwitch(PlayerDataManager.Instance.myGameSettings.hide_rare_word_popups);
        close.Content = page.lm.CloseButtonLabel();
    }
}
