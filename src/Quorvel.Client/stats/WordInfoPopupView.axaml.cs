namespace Quorvel.Client;

/// <summary>The meaning of the words through a tile: a tab for each of two words, and the chosen word's items.</summary>
public sealed partial class WordInfoPopupView : UserControl
{
    public WordInfoPopupView(Action<int> tab, Action close)
    {
        InitializeComponent();
        TabLeft.Click += (_, _) => tab(0);
        TabRight.Click += (_, _) => tab(1);
        Dialog.Closed += close;
    }
}
