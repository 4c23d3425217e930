/*
 * Draws the panel for a game's free seats from state held by UIGamePage and hands its presses back
 * to that page. The constructor wires the buttons once; Show then copies the page's flags and the
 * translated texts into the controls. The random-players switch is the exception: it keeps its own
 * position, and Show overwrites it only when the server's mark has changed.
 */
namespace Quorvel.Client;

/// <summary>The host's panel for filling the free seats, with the manual ways of inviting under its second choice.</summary>
public sealed partial class InvitePanelView : UserControl
{
    private readonly UIGamePage? page;

    // The switch follows the host's presses by itself; it is set from the page only when the server set the choice.
    private int serverChoiceShown;

    // The panel's answer takes the keyboard as it appears: its okay, or with the manual ways open their first one.
    private readonly ArrivalFocus arrival = new();

    public InvitePanelView()
        : this(null) { }

    /// <summary>
    /// With a null page the controls are still built, but nothing is bound and both Show and
    /// ShowLinkCopied return at once.
    /// </summary>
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
        // Storing the mark that belongs to the position just set keeps the first Show from setting
        // the switch again, unless the mark changes in between.
        serverChoiceShown = page.automaticInviteSetByServer;
        // Registered after the switch has its starting position, so setting that position cannot
        // reach the page's handler.
        AutomaticInviteSwitch.SetCallbackMethod(page.OnAutomaticInviteSwitchChange);
        OverlayPress.Bind(CloseButton, OverlayPress.Brief, page.HideOpponentInvitationOverlay);
        OverlayPress.Bind(OKButton, OverlayPress.Brief, page.HideOpponentInvitationOverlay);
        OverlayPress.Bind(ManualInviteButton, OverlayPress.Brief, page.OnManualInvitePopupChange);
        OverlayPress.Bind(QuorvelButton, OverlayPress.Brief, page.OnQuorvelButtonPress);
        // One page method serves six buttons and can tell them apart only by this string.
        OverlayPress.Bind(WhatsAppButton, OverlayPress.Brief, () => page.OnInviteViaSocialMediaButtonPress("whatsapp"));
        OverlayPress.Bind(FacebookButton, OverlayPress.Brief, () => page.OnInviteViaSocialMediaButtonPress("facebook"));
        OverlayPress.Bind(XButton, OverlayPress.Brief, () => page.OnInviteViaSocialMediaButtonPress("x"));
        OverlayPress.Bind(MessageButton, OverlayPress.Brief, () => page.OnInviteViaSocialMediaButtonPress("message"));
        OverlayPress.Bind(EmailButton, OverlayPress.Brief, () => page.OnInviteViaSocialMediaButtonPress("email"));
        OverlayPress.Bind(GenericButton, OverlayPress.Brief, () => page.OnInviteViaSocialMediaButtonPress("generic"));
        // The label picks the Bind overload for a Task, so the copying is started through the
        // scene's task runner; the presses above call the page directly.
        OverlayPress.Bind(CopyLinkButton, OverlayPress.Brief, page.OnCopyLinkButtonPress, "Copy the link");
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
        // Any difference counts, not just a rise: with 2 stored and 3 on the page, the switch is
        // set once and 3 is stored, so later calls leave the host's own presses alone.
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
        // With no game loaded, or one without a link, ShownLink receives an empty string rather
        // than null.
        LinkText.Text = UIGamePage.ShownLink(GamePlayManager.Instance.gd?.deeplink ?? "");
        ShowLinkCopied();
        // The okay is hidden while the manual ways are open, so it cannot be the target then; a
        // hidden panel passes null.
        arrival.Follow(IsVisible ? (open ? QuorvelButton : OKButton) : null);
    }

    /// <summary>
    /// Touches the message alone, so its opacity can be refreshed without running the rest of Show.
    /// </summary>
    public void ShowLinkCopied()
    {
        if (page is null)
            return;
        LinkCopiedMsg.IsVisible = page.linkCopiedVisible;
        LinkCopiedMsg.Opacity = page.linkCopiedOpacity;
        LinkCopiedMsg.Text = page.lm.GameLinkCopiedToClipboard();
    }
}
