using Avalonia.Automation;
using Avalonia.Interactivity;
using Avalonia.LogicalTree;
using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>
/// The one base of every dialog: a title, a message, an optional body, a column of buttons and a close cross, over a
/// dimmed screen. Shown, it focuses its first field; Enter presses the confirming button. Esc is the app's back key,
/// which closes the dialog through its owner.
/// </summary>
public sealed partial class KitDialog : UserControl
{
    private Button? confirm;

    public KitDialog()
    {
        InitializeComponent();
        CloseButtonTop.Click += (_, _) => Closed?.Invoke();
        HeaderText.IsVisible = false;
        MessageText.IsVisible = false;
        Body.IsVisible = false;
        AddHandler(KeyDownEvent, OnKeyDown, RoutingStrategies.Bubble);
        AttachedToVisualTree += (_, _) =>
        {
            NameCloseButton();
            FocusFirstField();
        };
    }

    /// <summary>Named each time the dialog is shown, since a dialog kept for later outlives a change of language.</summary>
    private void NameCloseButton() =>
        AutomationProperties.SetName(
            CloseButtonTop,
            QuorvelApp.Current is { } run ? run.lm.CloseButtonName() : "Close"
        );

    /// <summary>Raised by the close cross.</summary>
    public event Action? Closed;

    public string Title
    {
        get => HeaderText.Text ?? "";
        set
        {
            HeaderText.Text = value;
            HeaderText.IsVisible = value.Length > 0;
        }
    }

    /// <summary>The message, in markup: text that another player wrote must be escaped.</summary>
    public string Message
    {
        get => MessageText.Markup ?? "";
        set
        {
            MessageText.Markup = value;
            MessageText.IsVisible = value.Length > 0;
        }
    }

    /// <summary>Fields or anything else between the message and the buttons.</summary>
    public Control? BodyContent
    {
        get => Body.Content as Control;
        set
        {
            Body.Content = value;
            Body.IsVisible = value is not null;
        }
    }

    /// <summary>The dialog's panel, which fades and sizes.</summary>
    public Border Panel => DialogPanel;

    /// <summary>Adds a button under the others. The first <c>main</c> one is the one Enter presses.</summary>
    /// <param name="kind">"main" (green, one to a dialog), "secondary" or "quiet".</param>
    public Button AddButton(string name, string label, string kind, Action onPress)
    {
        var button = new Button
        {
            Name = name,
            Content = new TextBlock
            {
                Text = label,
                TextWrapping = TextWrapping.Wrap,
                TextAlignment = TextAlignment.Center,
            },
            HorizontalAlignment = HorizontalAlignment.Stretch,
        };
        if (kind != "secondary")
            button.Classes.Add(kind);
        AutomationProperties.SetName(button, label);
        button.Click += (_, _) => onPress();
        Buttons.Children.Add(button);
        if (kind == "main")
            confirm ??= button;
        return button;
    }

    /// <summary>
    /// Keeps the place of a button that comes later, such as a close button shown once an animation has run: an
    /// unseen twin with the same label holds its room, so the dialog neither grows nor moves its cross as it arrives.
    /// </summary>
    public void KeepRoom(Button button)
    {
        int at = Buttons.Children.IndexOf(button);
        if (at < 0 || button.Content is not TextBlock label)
            return;
        var twinLabel = new TextBlock { TextWrapping = TextWrapping.Wrap, TextAlignment = TextAlignment.Center };
        twinLabel.Bind(TextBlock.TextProperty, label.GetObservable(TextBlock.TextProperty));
        var twin = new Button
        {
            Content = twinLabel,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Opacity = 0,
            IsHitTestVisible = false,
            Focusable = false,
            IsTabStop = false,
        };
        twin.Classes.AddRange(button.Classes);
        AutomationProperties.SetAccessibilityView(twin, AccessibilityView.Raw);
        Buttons.Children.RemoveAt(at);
        Buttons.Children.Insert(at, new Panel { Children = { twin, button } });
    }

    /// <summary>Sets the label of a button added before.</summary>
    public static void SetLabel(Button button, string label)
    {
        ((TextBlock)button.Content!).Text = label;
        AutomationProperties.SetName(button, label);
    }

    private void OnKeyDown(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.Enter || e.Source is TextBox { AcceptsReturn: true })
            return;
        e.Handled = true;
        // A confirming button that this showing hides, such as a submit where nothing may be sent, is no answer.
        if (confirm is { } button && Takes(button))
            button.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));
    }

    /// <summary>
    /// Gives the keyboard to the first field, else to the confirming button, else to the first button shown, once the
    /// dialog is laid out; a dialog with nothing to answer gives it to its cross. A dialog does it as it first appears;
    /// its owner calls it again each time it shows the dialog anew.
    /// </summary>
    public void FocusFirstField() => Dispatcher.UIThread.Post(FocusFirst);

    private void FocusFirst()
    {
        if (!IsEffectivelyVisible)
            return;
        if (
            TopLevel.GetTopLevel(this)?.FocusManager?.GetFocusedElement() is Visual had
            && !this.IsVisualAncestorOf(had)
        )
            focusBefore = had as IInputElement;
        // A dialog kept for several uses hides the fields and buttons that this showing has no use for.
        Control? first = Body.GetLogicalDescendants().OfType<TextBox>().FirstOrDefault(Takes);
        first ??= confirm is { } main && Takes(main) ? main : null;
        first ??= Buttons.GetLogicalDescendants().OfType<Button>().FirstOrDefault(Takes);
        first ??= Body.GetLogicalDescendants().OfType<Button>().FirstOrDefault(Takes);
        (first ?? CloseButtonTop).Focus();
    }

    // What had the keyboard as the dialog took it, say the buttons of a panel that the dialog came over.
    private IInputElement? focusBefore;

    /// <summary>Called by the owner once the dialog is hidden: what had the keyboard before it gets it back.</summary>
    public void GiveBackFocus()
    {
        if (focusBefore is Control { IsEffectivelyVisible: true } before)
            before.Focus();
        focusBefore = null;
    }

    private static bool Takes(Control control) =>
        control.IsEffectivelyVisible && control.IsEffectivelyEnabled && control.Focusable;
}
