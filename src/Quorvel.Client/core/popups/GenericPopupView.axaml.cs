namespace Quorvel.Client;

/// <summary>A message and one button to acknowledge it.</summary>
public sealed partial class GenericPopupView : UserControl
{
    public GenericPopupView(Action close)
    {
        InitializeComponent();
        CloseButtonBottom = Dialog.AddButton("CloseButtonBottom", "", "main", close);
        Dialog.Closed += close;
    }

    public Button CloseButtonBottom { get; }
}
