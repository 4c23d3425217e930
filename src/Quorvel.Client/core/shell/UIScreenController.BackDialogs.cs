namespace Quorvel.Client;

public sealed partial class UIScreenController
{
    /// <summary>
    /// The questions and notices that lie over any screen: the back key answers them as their close cross does,
    /// before the screen under them could be left with the question still open.
    /// </summary>
    private static IEnumerable<(string name, Func<bool> isOpen, Action close)> DialogLayers()
    {
        yield return (
            "MilestoneNotificationManager",
            () => MilestoneNotificationManager.Exists() && MilestoneNotificationManager.Instance.IsOpen,
            () => MilestoneNotificationManager.Instance.Close()
        );
        yield return (
            "RequestNotificationPermissionManager",
            () =>
                RequestNotificationPermissionManager.Exists()
                && RequestNotificationPermissionManager.Instance.isVisible,
            () => RequestNotificationPermissionManager.Instance.OnNoButtonClick()
        );
        yield return (
            "TournamentResignPopupManager",
            () => TournamentResignPopupManager.Exists() && TournamentResignPopupManager.Instance.isVisible,
            () => TournamentResignPopupManager.Instance.OnBackButtonPress()
        );
        yield return (
            "InvitationResponsePopupsManager",
            () => InvitationResponsePopupsManager.Exists() && InvitationResponsePopupsManager.Instance.isVisible,
            () => InvitationResponsePopupsManager.Instance.Close()
        );
        yield return (
            "NewFeaturePopupManager",
            () => NewFeaturePopupManager.Exists() && NewFeaturePopupManager.Instance.isVisible,
            () => NewFeaturePopupManager.Instance.Close()
        );
        yield return (
            "ClockedGameStartOverlayManager",
            () => ClockedGameStartOverlayManager.Exists() && ClockedGameStartOverlayManager.Instance.isVisible,
            () => ClockedGameStartOverlayManager.Instance.Close()
        );
        yield return (
            "EndOfTournamentOverlayManager",
            () =>
                EndOfTournamentOverlayManager.Exists()
                && EndOfTournamentOverlayManager.Instance.thePanel is { IsVisible: true },
            () => EndOfTournamentOverlayManager.Instance.thePanel!.IsVisible = false
        );
        // The server's announcement closes only by its own buttons; the back key leaves it, and the screen under it, be.
        yield return (
            "AnnouncementPopupManager",
            () => AnnouncementPopupManager.Exists() && AnnouncementPopupManager.Instance.IsOpen,
            () => { }
        );
        // The cropper lies over whichever screen asked for a picture, under the popups: back is its cancel.
        yield return (
            "ProfilePictureModifier",
            () => ProfilePictureModifier.CropperOpen,
            () => ProfilePictureModifier.Cropper.Cancel()
        );
    }
}
