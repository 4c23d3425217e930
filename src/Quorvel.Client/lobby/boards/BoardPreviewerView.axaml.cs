namespace Quorvel.Client;

/// <summary>One board, full size, with a button to close it.</summary>
public sealed partial class BoardPreviewerView : UserControl
{
    public BoardPreviewerView() => InitializeComponent();
}
