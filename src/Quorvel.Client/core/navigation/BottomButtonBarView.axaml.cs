namespace Quorvel.Client;

/// <summary>The navigation bar: its buttons share the width equally.</summary>
public sealed partial class BottomButtonBarView : UserControl
{
    public BottomButtonBarView() => InitializeComponent();
}
