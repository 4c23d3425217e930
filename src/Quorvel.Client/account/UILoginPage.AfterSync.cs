namespace Quorvel.Client;

public sealed partial class UILoginPage
{
    /// <summary>An account this old no longer gets the first-game hints.</summary>
    private const int HintsForSeconds = 604_800;

    private int LocalMonth() => TimeZoneInfo.ConvertTime(Scene.Clock.UtcNow, Scene.Clock.LocalTimeZone).Month;

    /// <summary>Tells the desktop the four kinds of notification, named in the interface language of now.</summary>
    public Task StartNotificationServices()
    {
        if (Platform is INotificationChannels channels)
            channels.Register(NotificationChannels.All(lm));
        return Task.CompletedTask;
    }

    /// <summary>Hands each part of the start-up reply to its owner, in the fixed order, and picks the first screen.</summary>
    private async Task AfterLoginSync(PlayerData player, LoginSyncData parts)
    {
        var players = PlayerDataManager.Instance;
        var controller = UIScreenController.Instance;
        // The games are stored in their turn below; their records are read meanwhile, while settings and dictionaries are.
        GameDataManager.Instance.ParseReceivedGamesAhead(parts.gameDataMultiString);
        players.myPlayerData = player;
        players.myFCMTokens.AddRange(player.FCM_tokens);
        ProfilePictureDataManager.Instance.StartProfilePictureDataManager();
        player.friend_list = [.. player.friend_list.Where(nr => nr > 0)];
        player.block_list = [.. player.block_list.Where(nr => nr > 0)];
        player.recent_opponents_list = [.. player.recent_opponents_list.Where(nr => nr > 0)];
        await players.LoadGameSettings();
        PuzzleDataManager.Instance.SetSelectedDictionary();
        players.SaveGameSettings(false);
        controller.SetScreenOrientation();
        GameSettings settings = players.myGameSettings;
        if (settings.selected_community_chat_dictionary < 0 && player.cc_dictionaries.Count > 0)
            settings.selected_community_chat_dictionary = player.cc_dictionaries[0];

        // Support reads every chat afresh at each login; its local rooms would only grow stale.
        if (player.player_nr == StaffAccounts.GeneralSupport)
            foreach (string file in ChatDataManager.ChatFilesOf(LocalFiles, StaffAccounts.GeneralSupport))
                LocalFiles.Delete(file);

        SessionDataManager.Instance.loggedIn = true;
        DictionaryDataManager.Instance.LoadDictionaryData();
        await DictionaryDataManager.Instance.SyncDictionaryData(parts.dictionaryDataString);
        AddPeriodToAppLoadingSubMessage();
        await GameDataManager.Instance.GetAllGameDataFromServer(parts.gameDataMultiString);
        AddPeriodToAppLoadingSubMessage();
        await players.RefreshAllPlayerData();
        controller.myGamesPage.populateGameListLock = false;
        await controller.myGamesPage.PopulateList();
        AddPeriodToAppLoadingSubMessage();
        if (settings.codeless_login)
            Scene.Tasks.Start(UpdateDeviceCodeAtServer(GetDeviceCode()), "Device code");
        controller.fpsRequestList.Clear();
        controller.SetFPS(60, 10);
        controller.ShowSpinnerUntilFullSync();

        if (player.player_nr == StaffAccounts.GeneralSupport)
        {
            ChatDataManager.Instance.StartChatDataManager();
            await ChatDataManager.Instance.SyncChatMessages("", false);
            await controller.Show(UIScreenController.FriendsPageId, 0.05f);
        }
        else if (player.player_name.Length == 0)
            ShowProfileSetupPanel(PLAYER_NAME);
        else
        {
            pageVisible = false;
            AddPeriodToAppLoadingSubMessage();
            await controller.Show(UIScreenController.ActiveGamesListScreenId, 0.05f);
        }

        IngameNotificationManager.Instance.blockNotifications = false;
        controller.loginRoutinesFinished = true;
        if (V.HasPanels)
        {
            V.LoginCodePanel.IsVisible = false;
            V.SuccessAnimator.IsVisible = false;
        }
        // The list is drawn before the rest of the login goes on, and each syncing step that follows has a frame
        // of its own, so the list answers the player's first touch while they finish.
        await Scene.Tasks.NextFrame();
        ChatDataManager.Instance.StartChatDataManager();
        TournamentDataManager.Instance.StartTournamentDataManager();
        Scene.Tasks.Start(controller.StoreFCMToken(), "Storing the push token");
        SaveLastLoggedInPlayerName();
        await Scene.Tasks.NextFrame();
        await players.GetAllMissingPlayerData(true, true, true, true, true, true);
        if (settings.show_hints && Utilities.Instance.GetCurrentTS() - player.player_join_ts >= HintsForSeconds)
        {
            settings.show_hints = false;
            players.SaveGameSettings(false);
        }
        if (LocalMonth() is 12 or 1)
            DictionaryDataManager.Instance.DownloadTop2000DataIfItDoesNotExist();
        AdManager.Instance.ConsentProcedureAtAppStart();
        Scene.Tasks.Start(players.GetHemisphereInfo(), "Hemisphere");
        controller.myGamesPage.DrawBoardsInNewGameOverlay();
        Scene.Tasks.Start(StartNotificationServices(), "Notification channels");
        await Scene.Tasks.NextFrame();
        await GameDataManager.Instance.SyncListOfJoinableGames(false, parts.joinableGamesString);
        await Scene.Tasks.NextFrame();
        await PuzzleDataManager.Instance.LoadPuzzles();
        await Scene.Tasks.NextFrame();
        await players.SyncMyMilestoneData(parts.achievementDataString);
        await Scene.Tasks.NextFrame();
        await TournamentDataManager.Instance.SyncAllOngoingTournaments(false, parts.tournamentDataString);
        await Scene.Tasks.NextFrame();
        await ChatDataManager.Instance.SyncChatMessages("", false);
        controller.ReplayPreloginPushAction();
        controller.myGamesPage.needToRefresh = true;
        controller.contactPage.needToRefresh = true;
        TournamentPage.RebuildMyTournamentList();
        Scene.Tasks.Start(TournamentDataManager.Instance.RemoveOldTournaments(), "Old tournaments");
        Scene.Tasks.Start(AnnouncementPopupManager.Instance.CheckForServerAnnouncement(), "Announcement");
        controller.nextGrandGlobalSyncTime = Utilities.Instance.GetCurrentTS() + 5;
        BottomButtonManager.Instance.RefreshBottomBarChatNotifiers();
        AdManager.Instance.ShowBanner(false);
        postLoginRoutinesFinished = true;
        // Every step of the start has run: what it compiled is kept for the next start of this device.
        Scene.Tasks.Start(StartUpProfile.Save(), "Keeping the start's compiled code");
    }
}
