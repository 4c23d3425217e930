/*
 * Builds the object graph of one run: services first, then the screen controller and its six
 * screens, all added to the run's scene. Create calls Compose once per app, after the constructor
 * has made the scene and shell and after Current points at the new app, so components can reach
 * the run through AppServices while they are being built. Start comes later and sets the composed
 * scene going.
 */
namespace Quorvel.Client;

public sealed partial class QuorvelApp
{
    /// <summary>Every service and screen of the app, added to the scene in the order in which they register.</summary>
    private void Compose()
    {
        // Kept in a property as well as in the scene, because AppServices.lm reads it from the
        // current app; until this assignment it is null, so it precedes everything that may want
        // the language.
        lm = Scene.Add(new LanguageManager());

        Scene.Add(new Utilities());
        Scene.Add(new SessionDataManager());
        Scene.Add(new APIManager());
        Scene.Add(new LoadingCircleManager());
        Scene.Add(new PoorConnectionIndicatorManager());
        Scene.Add(new GenericPopupManager());
        Scene.Add(new InvitationResponsePopupsManager());
        Scene.Add(new NewFeaturePopupManager());
        Scene.Add(new QuorvelStatusBar());
        Scene.Add(new BottomButtonManager());
        Scene.Add(new IngameNotificationManager());
        Scene.Add(new AdManager());
        Scene.Add(new AdConsentOverlayManager());
        Scene.Add(new GooglePlayReviewManager());
        Scene.Add(new AnnouncementPopupManager());

        // SessionDataManager tests GameDataManager.Exists() when it loads a session, and reads the
        // stored games ahead only if that holds.
        Scene.Add(new GameDataManager());
        Scene.Add(new GamePlayManager());
        Scene.Add(new DictionaryDataManager());

        Scene.Add(new PlayerDataManager());
        Scene.Add(new ProfilePictureDataManager());
        Scene.Add(new RecruitAFriendOverlayManager());
        Scene.Add(new TestimonialOverlayManager());
        Scene.Add(new RequestNotificationPermissionManager());

        Scene.Add(new DeepLinkManager());
        Scene.Add(new DictionarySelectorManager());
        Scene.Add(new BoardMakerOverlayManager());
        Scene.Add(new BoardPreviewerOverlayManager());
        Scene.Add(new ClockedGameStartOverlayManager());

        Scene.Add(new ChatDataManager());
        Scene.Add(new ChatPageManager());
        Scene.Add(new ChatFromStrangerPopupManager());
        Scene.Add(new BlockPlayerOverlayManager());
        Scene.Add(new PlayerSelectorManager());

        Scene.Add(new TournamentDataManager());
        Scene.Add(new EndOfTournamentOverlayManager());
        Scene.Add(new TournamentResignPopupManager());

        Scene.Add(new StatisticsOverlay());
        Scene.Add(new StatisticsDataManager());
        Scene.Add(new MilestoneManager());
        Scene.Add(new MilestoneNotificationManager());
        Scene.Add(new Top2000InfoPopupManager());
        Scene.Add(new WordInfoManager());
        Scene.Add(new WordSuggestionOverlayManager());

        Scene.Add(new PuzzleDataManager());

        // The initializer sets shell before Scene.Add receives the controller, so registration
        // never sees it without one.
        var controller = Scene.Add(new UIScreenController { shell = Shell });
        // The games list comes first: the first screen is current at start, and the login screen must be shown.
        controller.myGamesPage = Scene.Add(new UIActiveGamesList());
        // SessionDataManager.ClearDataAndRestartApp logs in again through this field, so it must
        // hold the registered login screen.
        controller.loginPage = Scene.Add(new UILoginPage());
        controller.gamePage = Scene.Add(new UIGamePage());
        controller.tournamentPage = Scene.Add(new TournamentPage());
        controller.contactPage = Scene.Add(new UIFriendsPage());
        controller.accountPage = Scene.Add(new UIAccountPage());
        // Holds the same six instances as the fields above, so a screen added or replaced there
        // must be changed here too.
        controller.uiScreens =
        [
            controller.myGamesPage,
            controller.loginPage,
            controller.gamePage,
            controller.tournamentPage,
            controller.contactPage,
            controller.accountPage,
        ];
    }
}
