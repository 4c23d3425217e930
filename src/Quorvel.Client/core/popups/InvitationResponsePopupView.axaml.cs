namespace Quorvel.Client;

/// <summary>A game from an invite link is gone or full: start a new one against the inviter, or leave it.</summary>
public sealed partial class InvitationResponsePopupView : UserControl
{
    public InvitationResponsePopupView(Action createNewGame, Action close)
    {
        InitializeComponent();
        CreateNewGameButton = Dialog.AddButton("CreateNewGameButton", "", "main", createNewGame);
        CloseButtonBottom = Dialog.AddButton("CloseButtonBottom", "", "quiet", close);
        Dialog.Closed += close;
    }

    public Button CreateNewGameButton { get; }

    public Button CloseButtonBottom { get; }
}
