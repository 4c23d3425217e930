namespace Quorvel.Client;

/// <summary>A message from the operator, with an optional way to the newest build.</summary>
public sealed partial class AnnouncementPopupView : UserControl
{
    public AnnouncementPopupView() => InitializeComponent();
}
