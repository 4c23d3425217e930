namespace Quorvel.Client;

/// <summary>The spinner above all screens, with a dark square behind it so that it shows on any page.</summary>
public sealed partial class LoadingCircleView : UserControl
{
    public LoadingCircleView() => InitializeComponent();
}
