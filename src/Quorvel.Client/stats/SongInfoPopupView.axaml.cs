namespace Quorvel.Client;

/// <summary>What the song list and its game are: a text, the days until the broadcast, and a link to the chart.</summary>
public sealed partial class SongInfoPopupView : UserControl
{
    public SongInfoPopupView(Action openVotingPage, Action close)
    {
        InitializeComponent();
        FooterButton.Click += (_, _) => openVotingPage();
        CloseButtonBottom = Dialog.AddButton("CloseButtonBottom", "", "main", close);
        Dialog.Closed += close;
    }

    public Button CloseButtonBottom { get; }
}
