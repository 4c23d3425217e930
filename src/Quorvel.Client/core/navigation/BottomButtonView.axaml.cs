namespace Quorvel.Client;

/// <summary>A button of the navigation bar with its indicators: a number and two dots.</summary>
public sealed partial class BottomButtonView : UserControl
{
    public BottomButtonView(BottomButtonInfo info)
    {
        InitializeComponent();
        Info = info;
        Button.Name = info.id;
        Button.Label = info.displayText;
        Button.Icon = info.image;
        NrIndicator.IsVisible = ChatNotifier.IsVisible = InvitationNotifier.IsVisible = false;
    }

    public BottomButtonInfo Info { get; }

    public bool IsSelected { get; private set; }

    public void Select(bool selected)
    {
        IsSelected = selected;
        Button.Classes.Set("selected", selected);
        Button.Icon = selected ? Info.imageSelected : Info.image;
    }

    /// <summary>The number of the indicator; empty hides it.</summary>
    public void ShowNumber(string number)
    {
        if (NrIndicator.Count == number && NrIndicator.IsVisible == number.Length > 0)
            return;
        NrIndicator.Count = number;
        NrIndicator.IsVisible = number.Length > 0;
    }

    /// <summary>Shows a dot in the given colour, or hides it when there is none.</summary>
    public static void ShowDot(Badge dot, Color? color)
    {
        dot.IsVisible = color is not null;
        if (color is { } shown)
            dot.Background = new SolidColorBrush(shown);
    }
}
