namespace Quorvel.Client;

/// <summary>The overlay that blocks a player and says why.</summary>
public sealed partial class BlockPlayerOverlayManager : SingletonComponent<BlockPlayerOverlayManager>
{
    public static readonly string[] Reasons = ["chat", "slow", "cheater", "other"];

    /// <summary>How long "Player blocked" stays before the overlay closes.</summary>
    private const float ConfirmationSeconds = 2;

    /// <summary>The overlay comes up over this long, and goes after the confirmation over this long.</summary>
    private const float FadeInSeconds = 0.7f;
    private const float FadeOutSeconds = 0.3f;

    public bool isVisible;
    public int playerNrToBlock = -1;
    public Action? afterBlockCallbackFunction;

    /// <summary>A reason was chosen in this opening; further presses are ignored.</summary>
    public bool buttonsBlocked;

    private BlockPlayerOverlayView? view;

    private static ChatDataManager Chat => ChatDataManager.Instance;

    public BlockPlayerOverlayView? View => view;

    public async Task ShowOverlay(int thePlayerNr, Action? theAfterBlockCallbackFunction)
    {
        afterBlockCallbackFunction = theAfterBlockCallbackFunction;
        buttonsBlocked = false;
        playerNrToBlock = thePlayerNr;
        if (Chat.players.GetPlayerData(thePlayerNr) is not { } player)
            return;
        isVisible = true;
        UIScreenController.Instance.SetFPS(60, 3);
        BlockPlayerOverlayView shown = Place();
        shown.Panel.Opacity = 0;
        shown.Fill(
            lm.BlockPlayerOverlayHeader(),
            player.player_name,
            lm.BlockPlayerOverlayReasonText(),
            [
                lm.BlockPlayerOverlayInappropriateChatText(),
                lm.BlockPlayerOverlayTooSlowText(),
                lm.BlockPlayerOverlayCheaterText(),
                lm.BlockPlayerOverlayOtherReasonText(),
            ]
        );
        // Number -1: the player's own picture, though a block may already stand.
        ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
            player.profile_picture_id,
            shown.ProfilePicture,
            -1,
            true,
            true
        );
        await Tween.Run(0, 1, FadeInSeconds, value => shown.Panel.Opacity = Math.Min(1, value), () => !isVisible);
        if (isVisible && !buttonsBlocked)
            shown.Panel.Opacity = 1;
    }

    private BlockPlayerOverlayView Place()
    {
        if (view is null)
        {
            view = new BlockPlayerOverlayView(
                HideOverlay,
                reason => Scene.Tasks.Start(BlockPlayer(reason), "Blocking a player")
            );
            if (UIScreenController.Exists() && UIScreenController.Instance.shell is { } shell)
                shell.Popups.Children.Add(view);
        }
        view.IsVisible = true;
        return view;
    }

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
        {
            shown.Panel.Opacity = 1;
            await shown.ShowDone(lm.BlockPlayerOverlaySuccessMessage(), ConfirmationSeconds);
            await Tween.Run(1, 0, FadeOutSeconds, value => shown.Panel.Opacity = Math.Max(0, value));
        }
        HideOverlay();
        after?.Invoke();
    }
}
