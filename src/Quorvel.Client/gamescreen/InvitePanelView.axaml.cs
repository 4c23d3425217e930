namespace Quorvel.Client;

/// <summary>The host's panel for filling the free seats, with the manual ways of inviting under its second choice.</summary>
public sealed partial class InvitePanelView : UserControl
{
    private readonly UIGamePage? page;

    // The switch follows the host's presses by itself; it is set from the page only when the server set the choice.
    private int serverChoiceShown;

    public InvitePanelView()
        : this(null) { }

    public InvitePanelView(UIGamePage? page)
    {
        this.page = page;
        InitializeComponent();
        if (page is null)
            return;
        // Random players on shows green, the colour of a game that finds its players by itself.
        AutomaticInviteSwitch.SetSwitchBackgroundColorEnabled(0, 0.75f, 0.1f, 1);
        AutomaticInviteSwitch.SetSwitchHandleColorEnabled(1, 1, 1, 1);
        AutomaticInviteSwitch.SetSwitch(page.automaticInviteOn);
        serverChoiceShown = page.automaticInviteSetByServer;
        AutomaticInviteSwitch.SetCallbackMethod(page.OnAutomaticInviteSwitchChange);
        CloseButton.Click += (_, _) => page.HideOpponentInvitationOverlay();
        OKButton.Click += (_, _) => page.HideOpponentInvitationOverlay();
        ManualInviteButton.Click += (_, _) => page.OnManualInvitePopupChange();
        QuorvelButton.Click += (_, _) => page.OnQuorvelButtonPress();
        WhatsAppButton.Click += (_, _) => page.OnInviteViaSocialMediaButtonPress("whatsapp");
        FacebookButton.Click += (_, _) => page.OnInviteViaSocialMediaButtonPress("facebook");
        XButton.Click += (_, _) => page.OnInviteViaSocialMediaButtonPress("x");
        MessageButton.Click += (_, _) => page.OnInviteViaSocialMediaButtonPress("message");
        EmailButton.Click += (_, _) => page.OnInviteViaSocialMediaButtonPress("email");
        GenericButton.Click += (_, _) => page.OnInviteViaSocialMediaButtonPress("generic");
        CopyLinkButton.Click += (_, _) => Scene.Tasks.Start(page.OnCopyLinkButtonPress(), "Copy the link");
    }

    private static Scene Scene => UIScreenController.Instance.Scene;

    public void Show()
    {
        if (page is null)
            return;
        LanguageManager lm = page.lm;
        IsVisible = page.opponentInvitationVisible;
        HeaderText.Text = lm.GameOpponentInvitationOverlayNrOfOpenSpots(page.freeSpotsShown);
        Subtext.Text = lm.GameOpponentInvitationOverlayNrOfOpenSpotsSubtext();
        AutomaticInviteSwitch.SetLabel(lm.GameOpponentInvitationOverlayAllowRandomPlayers());
        if (serverChoiceShown != page.automaticInviteSetByServer)
        {
            serverChoiceShown = page.automaticInviteSetByServer;
            AutomaticInviteSwitch.SetSwitch(page.automaticInviteOn);
        }
        SwitchSubtext.Text = lm.GameOpponentInvitationOverlayAllowRandomPlayersSubtext();
        ManualText.Text = lm.GameOpponentInvitationOverlayInvitePlayersButtonLabel();
        ManualSubtext.Text = lm.GameOpponentInvitationOverlayInvitePlayersButtonSublabel();
        bool open = page.invitationButtonsVisible;
        ManualPanel.IsVisible = open;
        ExpandIcon.IsVisible = OKButton.IsVisible = !open;
        CollapseIcon.IsVisible = open;
        OKButton.Content = lm.OkayButtonLabel();
        QuorvelText.Text = lm.BottomIconContacts();
        MessageText.Text = lm.GameListInviteByLinkPanelMessageButtonLabel();
        EmailText.Text = lm.GameListInviteByLinkPanelEmailButtonLabel();
        GenericText.Text = lm.GameListInviteByLinkPanelGenericButtonLabel();
        ManualCopyNote.Text = lm.GameListInviteByLinkPanelManualCopyNote();
        LinkText.Text = UIGamePage.ShownLink(GamePlayManager.Instance.gd?.deeplink ?? "");
        ShowLinkCopied();
    }

    public void ShowLinkCopied()
    {
        if (page is null)
            return;
        LinkCopiedMsg.IsVisible = page.linkCopiedVisible;
        LinkCopiedMsg.Opacity = page.linkCopiedOpacity;
        LinkCopiedMsg.Text = page.lm.GameLinkCopiedToClipboard();
    }
}
