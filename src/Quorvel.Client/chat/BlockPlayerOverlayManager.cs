namespace Quorvel.Client;

/// <summary>The overlay that blocks a player and says why.</summary>
public sealed partial class BlockPlayerOverlayManager : SingletonComponent<BlockPlayerOverlayManager>
{
    public static readonly string[] Reasons = ["chat", "slow", "cheater", "other"];

    /// <summary>How long "Player blocked" stays before the overlay closes.</summary>
    private const float ConfirmationSeconds = 2;

    public bool isVisible;
    public int playerNrToBlock = -1;
    public Action? afterBlockCallbackFunction;

    /// <summary>A reason was chosen in this opening; further presses are ignored.</summary>
    public bool buttonsBlocked;

    private static ChatDataManager Chat => ChatDataManager.Instance;

    public Task ShowOverlay(int thePlayerNr, Action? theAfterBlockCallbackFunction)
    {
        afterBlockCallbackFunction = theAfterBlockCallbackFunction;
        buttonsBlocked = false;
        playerNrToBlock = thePlayerNr;
        if (Chat.players.GetPlayerData(thePlayerNr) is null)
            return Task.CompletedTask;
        isVisible = true;
        string[] labels =
        [
            lm.BlockPlayerOverlayInappropriateChatText(),
            lm.BlockPlayerOverlayTooSlowText(),
            lm.BlockPlayerOverlayCheaterText(),
            lm.BlockPlayerOverlayOtherReasonText(),
        ];
        ChatDialogView
            .Place(ref view)
            .Fill(
                lm.BlockPlayerOverlayHeader(),
                Chat.players.GetPlayerName(thePlayerNr),
                lm.BlockPlayerOverlayReasonText(),
                null,
                [
                    .. labels.Select(
                        (label, i) =>
                            (
                                label,
                                false,
                                (Action)(() => Scene.Tasks.Start(BlockPlayer(Reasons[i]), "Blocking a player"))
                            )
                    ),
                    (lm.CloseButtonLabel(), false, HideOverlay),
                ]
            );
        return Task.CompletedTask;
    }

    private ChatDialogView? view;

    public void HideOverlay()
    {
        isVisible = false;
        playerNrToBlock = -1;
        view?.IsVisible = false;
    }

    public void OnBackButtonPress() => HideOverlay();

    /// <summary>Blocks at once; when the server refuses, the block is undone and the player told.</summary>
    public async Task BlockPlayer(string theReason)
    {
        if (buttonsBlocked || playerNrToBlock <= 0)
            return;
        buttonsBlocked = true;
        int target = playerNrToBlock;
        bool wasBlocked = Chat.players.IsBlocked(target);
        ChatPlayers.AddOnce(Chat.players.block_list, target);
        string? reply = await ChatRequests.BlockPlayer(target, theReason);
        Action? after = afterBlockCallbackFunction;
        if (reply is null || ServerReplyText.IsError(reply))
        {
            HideOverlay();
            if (!wasBlocked)
                Chat.players.block_list.Remove(target);
            await GenericPopupManager.Instance.ShowOverlay(lm.ChatActionFailed(), 0);
            return;
        }
        // The player sees the block stand before the page below changes.
        if (view is { IsVisible: true } shown)
            await shown.ShowDone(lm.BlockPlayerOverlaySuccessMessage(), ConfirmationSeconds);
        HideOverlay();
        after?.Invoke();
    }
}
