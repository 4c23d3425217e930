namespace Quorvel.Client;

/// <summary>The selector's page: the list of dictionaries above the highlighted one's description.</summary>
public sealed partial class DictionarySelectorView : UserControl
{
    public DictionarySelectorView() => InitializeComponent();
}
