namespace Quorvel.Client;

/// <summary>Choosing which dictionary's community chat the page shows.</summary>
public sealed partial class ChatPageManager
{
    /// <summary>The dictionary whose list is not offered as a community.</summary>
    private const int HiddenCommunityDictionary = 15;

    /// <summary>The theme dictionary of song titles, whose choice shows its information.</summary>
    private const int SongDictionary = 12;

    /// <summary>The communities the player may choose, in the order of their dictionaries' abbreviations.</summary>
    public List<int> CommunityChoices()
    {
        var dictionaries = DictionaryDataManager.Instance;
        return
        [
            .. Chat
                .players.cc_dictionaries.Where(nr => nr != HiddenCommunityDictionary)
                .Distinct()
                // A dictionary not known yet is offered all the same; a hidden one is not.
                .Where(nr => dictionaries.GetDictionaryData(nr) is not { visibility: not 1 })
                .OrderBy(
                    nr => dictionaries.GetDictionaryData(nr)?.abbreviation ?? "",
                    StringComparer.Create(CultureInfo.CurrentCulture, false)
                )
                .ThenBy(nr => nr),
        ];
    }

    private ChatDialogView? dictionaryOverlay;

    /// <summary>Opens the choice only when there is more than one community to choose from.</summary>
    public void ToggleDictionarySelectionPanel(bool isVisible)
    {
        List<int> choices = CommunityChoices();
        if (!isVisible || choices.Count <= 1)
        {
            dictionaryOverlay?.IsVisible = false;
            return;
        }
        ChatDialogView
            .Place(ref dictionaryOverlay)
            .Fill(
                lm.CommunityChatLanguageSelectorHeader(),
                "",
                "",
                null,
                [
                    .. choices.Select(nr =>
                        (
                            lm.GetDictionaryName(nr).Replace(" - XL", "", StringComparison.Ordinal),
                            nr == Chat.players.selected_community_chat_dictionary,
                            (Action)(() => Scene.Tasks.Start(SetDictionaryChoice(nr), "Choosing a community"))
                        )
                    ),
                ]
            );
    }

    public bool DictionarySelectionVisible => dictionaryOverlay?.IsVisible == true;

    public async Task SetDictionaryChoice(int choice)
    {
        ToggleDictionarySelectionPanel(false);
        ChatPlayers me = Chat.players;
        if (choice != me.selected_community_chat_dictionary)
        {
            // The community left behind counts as read, so that its dot does not linger.
            Chat.MarkAllMessagesAsRead(Chat.GetCommunityChatId());
            me.selected_community_chat_dictionary = choice;
            PlayerDataManager.Instance.SaveGameSettings(true);
            chatId = Chat.GetCommunityChatId();
            LoadingCircleManager.Instance.Show(1, 1, -1);
            try
            {
                await Chat.SyncChatMessages(chatId, false);
            }
            finally
            {
                LoadingCircleManager.Instance.Hide();
            }
            MarkContactsForRefresh();
            Scene.Tasks.Start(ShowOverlay(chatId, true, MessagesToShow), "Opening the chosen community");
        }
        if (choice == SongDictionary)
            Scene.Tasks.Start(Top2000InfoPopupManager.Instance.ShowGeneralInfoOverlay(), "The song list information");
        await Scene.Tasks.NextFrame();
    }

    /// <summary>A colour share's button: the chat closes and the recolouring opens with the shared scheme.</summary>
    public void OpenColorCustomizationScreen(string colorString)
    {
        HideOverlay(true);
        int gameOnScreen =
            UIScreenController.Instance.gamePage.pageVisible && GamePlayManager.Instance.gd is { } game
                ? game.game_nr
                : 0;
        GamePlayManager.Instance.OpenColorCustomizationPage(colorString, gameOnScreen);
    }
}
