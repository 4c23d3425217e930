namespace Quorvel.Client;

public sealed partial class UIScreenController
{
    /// <summary>
    /// The popups that lie over any screen, the one in front first: the back key answers them as their close cross
    /// does, before the screen under them could be left with the question still open. The notice lies above all the
    /// others, so it is still the first to close; among the rest, the one shown last lies in front.
    /// </summary>
    private IEnumerable<(string name, Func<bool> isOpen, Action close)> PopupLayers() =>
        DialogLayers()
            .OrderByDescending(layer => shell.StackingOf(layer.view()))
            .Select(layer => (layer.name, layer.isOpen, layer.close));

    private static IEnumerable<(string name, Func<bool> isOpen, Action close, Func<Control?> view)> DialogLayers()
    {
        yield return (
            "GenericPopupManager",
            () => GenericPopupManager.Instance.IsOpen,
            () => GenericPopupManager.Instance.CloseOverlay(),
            () => GenericPopupManager.Instance.View
        );
        yield return (
            "MilestoneNotificationManager",
            () => MilestoneNotificationManager.Exists() && MilestoneNotificationManager.Instance.IsOpen,
            () => MilestoneNotificationManager.Instance.Close(),
            () => MilestoneNotificationManager.Exists() ? MilestoneNotificationManager.Instance.View : null
        );
        yield return (
            "RequestNotificationPermissionManager",
            () =>
                RequestNotificationPermissionManager.Exists()
                && RequestNotificationPermissionManager.Instance.isVisible,
            () => RequestNotificationPermissionManager.Instance.OnNoButtonClick(),
            () =>
                RequestNotificationPermissionManager.Exists()
                    ? RequestNotificationPermissionManager.Instance.Panel
                    : null
        );
        yield return (
            "TournamentResignPopupManager",
            () => TournamentResignPopupManager.Exists() && TournamentResignPopupManager.Instance.isVisible,
            () => TournamentResignPopupManager.Instance.OnBackButtonPress(),
            () => TournamentResignPopupManager.Exists() ? TournamentResignPopupManager.Instance.thePanel : null
        );
        yield return (
            "InvitationResponsePopupsManager",
            () => InvitationResponsePopupsManager.Exists() && InvitationResponsePopupsManager.Instance.isVisible,
            () => InvitationResponsePopupsManager.Instance.Close(),
            () => InvitationResponsePopupsManager.Exists() ? InvitationResponsePopupsManager.Instance.View : null
        );
        yield return (
            "NewFeaturePopupManager",
            () => NewFeaturePopupManager.Exists() && NewFeaturePopupManager.Instance.isVisible,
            () => NewFeaturePopupManager.Instance.Close(),
            () => NewFeaturePopupManager.Exists() ? NewFeaturePopupManager.Instance.View : null
        );
        yield return (
            "ClockedGameStartOverlayManager",
            () => ClockedGameStartOverlayManager.Exists() && ClockedGameStartOverlayManager.Instance.isVisible,
            () => ClockedGameStartOverlayManager.Instance.Close(),
            () => ClockedGameStartOverlayManager.Exists() ? ClockedGameStartOverlayManager.Instance.View : null
        );
        yield return (
            "EndOfTournamentOverlayManager",
            () =>
                EndOfTournamentOverlayManager.Exists()
                && EndOfTournamentOverlayManager.Instance.thePanel is { IsVisible: true },
            () => EndOfTournamentOverlayManager.Instance.thePanel!.IsVisible = false,
            () => EndOfTournamentOverlayManager.Exists() ? EndOfTournamentOverlayManager.Instance.thePanel : null
        );
        // The server's announcement closes only by its own buttons; the back key leaves it, and the screen under it, be.
        yield return (
            "AnnouncementPopupManager",
            () => AnnouncementPopupManager.Exists() && AnnouncementPopupManager.Instance.IsOpen,
            () => { },
            () => AnnouncementPopupManager.Exists() ? AnnouncementPopupManager.Instance.thePanel : null
        );
    }

    /// <summary>The cropper lies over whichever screen asked for a picture, under the popups: back is its cancel.</summary>
    private static (string name, Func<bool> isOpen, Action close) CropperLayer() =>
        (
            "ProfilePictureModifier",
            () => ProfilePictureModifier.CropperOpen,
            () => ProfilePictureModifier.Cropper.Cancel()
        );
}
