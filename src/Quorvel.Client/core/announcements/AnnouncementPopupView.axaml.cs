namespace Quorvel.Client;

/// <summary>A message from the operator, with an optional way to the newest build.</summary>
public sealed partial class AnnouncementPopupView : UserControl
{
    public AnnouncementPopupView(Action update, Action close)
    {
        InitializeComponent();
        UpdateButton = Dialog.AddButton("UpdateButton", "", "main", update);
        CloseButton = Dialog.AddButton("CloseButton", "", "main", close);
        Dialog.Closed += close;
    }

    public Button UpdateButton { get; }

    public Button CloseButton { get; }

    /// <summary>The cross at the top, which closes it as well.</summary>
    public Button CloseButtonTop => Dialog.CloseButtonTop;

    public TextBlock CloseText => (TextBlock)CloseButton.Content!;
}
