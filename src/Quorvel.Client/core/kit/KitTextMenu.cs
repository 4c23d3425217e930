using Avalonia.Controls.Primitives;

namespace Quorvel.Client;

/// <summary>
/// The menu that a right click opens over text: cut, copy, paste and select all over a text field; copy and select
/// all over text that can be selected. It is drawn in the game's look, at the window's scale, in the player's language.
/// One menu serves every field: it is filled for the field it opens on.
/// </summary>
public sealed class KitTextMenu : PopupFlyoutBase
{
    /// <summary>The menu's own class, for the look.</summary>
    public const string MenuClass = "textMenu";

    /// <summary>Each entry's class.</summary>
    public const string EntryClass = "textMenuEntry";

    private readonly LayoutTransformControl scaler = new();

    // The menu is drawn inside the game's window, as every other overlay of the game is, not as a window of its own.
    public KitTextMenu()
    {
        Popup.ShouldUseOverlayLayer = true;
        scaler.AddHandler(InputElement.KeyDownEvent, OnKeyDown, Avalonia.Interactivity.RoutingStrategies.Tunnel);
    }

    protected override Control CreatePresenter() => scaler;

    /// <summary>The card the menu shows while it is open, scaled to the window.</summary>
    public LayoutTransformControl Shown => scaler;

    private TopLevel? listening;
    private bool closedByEscape;

    protected override void OnOpening(System.ComponentModel.CancelEventArgs args)
    {
        ListenForEscapeRelease(Target is { } field ? TopLevel.GetTopLevel(field) : null);
        IReadOnlyList<Entry> entries = Target is { } target ? EntriesFor(target) : [];
        if (entries.Count == 0)
        {
            args.Cancel = true;
            return;
        }
        var list = new StackPanel();
        list.Classes.Add(MenuClass);
        foreach (Entry entry in entries)
            list.Children.Add(View(entry));
        var card = new Border { Child = list };
        card.Classes.Add(MenuClass);
        double scale = ScaleOf(Target!);
        scaler.LayoutTransform = new ScaleTransform(scale, scale);
        scaler.Child = card;
        base.OnOpening(args);
    }

    /// <summary>One line of the menu: its label, whether it can be used now, and what it does.</summary>
    public sealed record Entry(string Label, bool Enabled, Action Act);

    /// <summary>The entries for the control the menu opens on, in the order they are shown.</summary>
    public static IReadOnlyList<Entry> EntriesFor(Control target)
    {
        LanguageManager? lm = QuorvelApp.Current?.lm;
        return target switch
        {
            TextBox field =>
            [
                new(lm?.TextMenuCut() ?? "Cut", field.CanCut, field.Cut),
                new(lm?.TextMenuCopy() ?? "Copy", field.CanCopy, field.Copy),
                new(lm?.TextMenuPaste() ?? "Paste", field.CanPaste && !field.IsReadOnly, field.Paste),
                new(lm?.TextMenuSelectAll() ?? "Select all", !string.IsNullOrEmpty(field.Text), field.SelectAll),
            ],
            SelectableTextBlock text =>
            [
                new(lm?.TextMenuCopy() ?? "Copy", text.CanCopy, text.Copy),
                new(lm?.TextMenuSelectAll() ?? "Select all", !string.IsNullOrEmpty(text.Text), text.SelectAll),
            ],
            _ => [],
        };
    }

    private Button View(Entry entry)
    {
        var button = new Button
        {
            Content = entry.Label,
            IsEnabled = entry.Enabled,
            HorizontalAlignment = HorizontalAlignment.Stretch,
        };
        button.Classes.Add(EntryClass);
        button.Click += (_, _) =>
        {
            Control? field = Target;
            Hide();
            entry.Act();
            field?.Focus();
        };
        return button;
    }

    /// <summary>
    /// Esc closes the menu as it goes down, in the menu; its release comes to the field again, where it would also be
    /// the back key and leave the screen that the player only meant to keep: the window hears that one release no
    /// further.
    /// </summary>
    private void ListenForEscapeRelease(TopLevel? top)
    {
        if (top is null || ReferenceEquals(top, listening))
            return;
        listening?.RemoveHandler(InputElement.KeyUpEvent, OnKeyUp);
        listening = top;
        top.AddHandler(InputElement.KeyUpEvent, OnKeyUp, Avalonia.Interactivity.RoutingStrategies.Tunnel);
    }

    private void OnKeyDown(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.Escape || !IsOpen)
            return;
        closedByEscape = true;
        e.Handled = true;
        Hide();
    }

    private void OnKeyUp(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.Escape || !closedByEscape)
            return;
        closedByEscape = false;
        e.Handled = true;
    }

    /// <summary>
    /// The game lays itself out in its own units and scales them to the window; a menu opens in a layer of its own,
    /// outside that scale, so it takes the scale of the control it opens on.
    /// </summary>
    private static double ScaleOf(Control target) =>
        TopLevel.GetTopLevel(target) is { } top && target.TransformToVisual(top) is { } toWindow
            ? Math.Abs(toWindow.M11) is > 0 and var scale
                ? scale
                : 1
            : 1;
}
