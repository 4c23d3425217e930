using Avalonia.Markup.Xaml;

namespace Quorvel.Client;

/// <summary>
/// The window's content: the screens, with status and navigation bars, and the layers above them. Sizes inside are
/// layout units, 1080 to the width of the portrait column, scaled to the window so that text stays sharp.
/// </summary>
public sealed partial class AppShell : UserControl
{
    /// <summary>Layout units across the portrait column.</summary>
    public const double ColumnWidth = 1080;

    /// <summary>Layout units down a portrait window: the column's shape of 9 to 16.</summary>
    public const double ColumnHeight = 1920;

    public AppShell()
    {
        InitializeComponent();
        SizeChanged += (_, _) => Rescale();
        PopupLayer.Children.CollectionChanged += OnPopupsChanged;
        // The desktop's back key: Esc, or the mouse's back button. The next frame acts on it, as a phone's would.
        AddHandler(KeyUpEvent, OnKeyUp, Avalonia.Interactivity.RoutingStrategies.Tunnel);
        // With nothing focused (a popup's button that took the focus has just closed) the key goes to the window
        // itself, past the shell: the window hands such keys over here.
        AttachedToVisualTree += (_, _) =>
        {
            window = TopLevel.GetTopLevel(this);
            window?.AddHandler(KeyUpEvent, OnWindowKeyUp);
            window?.AddHandler(KeyDownEvent, OnWindowKeyDown);
        };
        DetachedFromVisualTree += (_, _) =>
        {
            window?.RemoveHandler(KeyUpEvent, OnWindowKeyUp);
            window?.RemoveHandler(KeyDownEvent, OnWindowKeyDown);
            window = null;
        };
        AddHandler(
            PointerPressedEvent,
            (_, e) =>
            {
                PointerDown?.Invoke(true);
                if (e.GetCurrentPoint(this).Properties.IsXButton1Pressed)
                    BackPressed?.Invoke();
            },
            Avalonia.Interactivity.RoutingStrategies.Tunnel,
            handledEventsToo: true
        );
        AddHandler(
            PointerReleasedEvent,
            (_, _) => PointerDown?.Invoke(false),
            Avalonia.Interactivity.RoutingStrategies.Tunnel,
            handledEventsToo: true
        );
    }

    private TopLevel? window;

    private void OnKeyUp(object? sender, KeyEventArgs e)
    {
        if (e.Key == Key.Escape)
            BackPressed?.Invoke();
    }

    private void OnWindowKeyUp(object? sender, KeyEventArgs e)
    {
        if (ReferenceEquals(e.Source, sender))
            OnKeyUp(sender, e);
    }

    // F5 is the desktop's pull to refresh, which each screen hears on its own view. With nothing focused, as on a list
    // just opened or after a popup's button went away, it reaches the window alone: the screen in front hears it then,
    // unless an overlay lies over that screen.
    private void OnWindowKeyDown(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.F5 || !ReferenceEquals(e.Source, sender))
            return;
        if (OverlayLayer.Children.Any(layer => layer.IsVisible) || PopupLayer.Children.Any(layer => layer.IsVisible))
            return;
        if (ScreensHost.Children.LastOrDefault(screen => screen.IsVisible) is not { } front)
            return;
        var heard = new KeyEventArgs
        {
            RoutedEvent = KeyDownEvent,
            Key = e.Key,
            KeyModifiers = e.KeyModifiers,
            Source = front,
        };
        front.RaiseEvent(heard);
        e.Handled = heard.Handled;
    }

    /// <summary>Esc or the mouse's back button was released.</summary>
    public event Action? BackPressed;

    /// <summary>A mouse button went down (true) or up (false): the desktop's finger on the screen.</summary>
    public event Action<bool>? PointerDown;

    /// <summary>Whether the window is wider than tall, so that the game screen may lay the board beside the rest.</summary>
    public bool IsWide { get; private set; }

    /// <summary>Set while a screen that uses the whole width of a wide window is shown.</summary>
    public bool FullWidth
    {
        get;
        set
        {
            field = value;
            Rescale();
        }
    }

    /// <summary>Raised when the window's shape changes between portrait and wide.</summary>
    public event Action? ShapeChanged;

    public Panel Screens => ScreensHost;

    public Panel Overlays => OverlayLayer;

    public Panel Popups => PopupLayer;

    public Panel Banners => BannerLayer;

    public Panel Indicators => IndicatorLayer;

    public ContentControl StatusBar => StatusBarHost;

    public ContentControl NavigationBar => NavigationBarHost;

    /// <summary>Layout units to one pixel of the window.</summary>
    public double Scale { get; private set; } = 1;

    private void Rescale()
    {
        if (Bounds.Width <= 0 || Bounds.Height <= 0)
            return;
        Scale = Math.Min(Bounds.Width / ColumnWidth, Bounds.Height / ColumnHeight);
        Scaler.LayoutTransform = new ScaleTransform(Scale, Scale);
        bool wide = Bounds.Width > Bounds.Height;
        Column.Width = FullWidth && wide ? Bounds.Width / Scale : ColumnWidth;
        Column.Height = Bounds.Height / Scale;
        if (wide != IsWide)
        {
            IsWide = wide;
            ShapeChanged?.Invoke();
        }
    }
}
