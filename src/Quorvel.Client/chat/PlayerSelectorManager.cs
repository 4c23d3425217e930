/*
 * Keeps the state of the invitation selector and changes it with each player action, while
 * PlayerSelectorView draws it. ShowOverlay resets that state and builds the rows; presses and
 * searches then alter selectedPlayerNrs, rows, headerText and the three popup fields. Some methods
 * redraw by themselves, but the others leave it to the view, which refreshes after each call it
 * makes, so a new caller elsewhere must refresh too. A visit ends in OnDoneButtonPress, which
 * passes the numbers to callback, or in HideOverlay alone, which tells the caller nothing.
 */
namespace Quorvel.Client;

/// <summary>One row of the selector: a player, the line under the name, and whether it can be ticked.</summary>
public sealed record SelectorRow(int PlayerNr, string Name, string SecondLine, bool Selectable);

/// <summary>
/// The player selector for invitations: lists the players offered with their rating, lets up to a maximum be ticked,
/// finds further players by name, asks before it drops a selection, and hands the chosen numbers to its caller.
/// </summary>
public sealed partial class PlayerSelectorManager : SingletonComponent<PlayerSelectorManager>
{
    private const string Deactivated = "deactivated";

    public bool isVisible;
    public Action<List<int>>? callback;
    public List<int> selectedPlayerNrs = [];
    public List<SelectorRow> rows = [];
    public int maxNrToSelect;
    public string defaultHeaderText = "";
    public string headerText = "";
    /// <summary>
    /// -1 stands for no result. Closing the popup clears foundPlayer but leaves this number as it
    /// was.
    /// </summary>
    public int searchedPlayerNr = -1;
    public int ratingDictionary;
    public int minRating;
    public int maxRating;

    /// <summary>The popup that shows, if any: an error text, the found player, or the question before leaving.</summary>
    public string? errorMessage;
    public ChatPlayer? foundPlayer;
    public bool confirmExitVisible;

    private static ChatPlayers Players => ChatDataManager.Instance.players;

    /// <summary>
    /// The returned task is already complete once the rows are up: it does not wait for a choice,
    /// which arrives through the callback.
    /// </summary>
    public Task ShowOverlay(
        List<int> playerNrList,
        List<int> unselectablePlayerNrList,
        int theRatingDictionary,
        int theMinRating,
        int theMaxRating,
        string headerText,
        int theMaxNrToSelect,
        Action<List<int>>? theCallbackFunction
    )
    {
        HidePopups();
        isVisible = true;
        callback = theCallbackFunction;
        maxNrToSelect = theMaxNrToSelect;
        defaultHeaderText = headerText;
        this.headerText = headerText;
        ratingDictionary = theRatingDictionary;
        minRating = theMinRating;
        maxRating = theMaxRating;
        selectedPlayerNrs = [];
        searchedPlayerNr = -1;
        rows = [];
        // The rows come after the other fields because AddPlayerToScrollList judges each player by
        // the dictionary and rating bounds set above.
        foreach (int nr in playerNrList)
            AddPlayerToScrollList(nr, !unselectablePlayerNrList.Contains(nr));
        AdManager.Instance.HideBanner(false);
        View.Refresh();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Stays null until View is first read; methods that merely redraw use "view?." and so do not
    /// create it.
    /// </summary>
    private PlayerSelectorView? view;

    /// <summary>Made the first time the selector opens, above the screens.</summary>
    public PlayerSelectorView View
    {
        get
        {
            if (view is null)
            {
                view = new PlayerSelectorView(this);
                if (UIScreenController.Exists() && UIScreenController.Instance.shell is { } shell)
                    shell.Overlays.Children.Add(view);
            }
            return view;
        }
    }

    /// <returns>Whether a row was added.</returns>
    public bool AddPlayerToScrollList(int playerNr, bool isSelectable)
    {
        ChatAccounts accounts = ChatDataManager.Instance.accounts;
        // A player without a record at hand, a deactivated one and a support account get no row,
        // so rows can be shorter than the list the caller passed.
        if (
            Players.GetPlayerData(playerNr) is not { } player
            || player.player_name == Deactivated
            || accounts.IsSupport(playerNr)
        )
            return false;
        int rating = Rating(player);
        // Both bounds are inclusive: with 1200 to 1500, a player at 1200 shows the rating and one
        // at 1199 the too-low text. A player within the bounds whom the caller barred shows the
        // rating too, but cannot be ticked.
        string second =
            rating < minRating ? lm.TournamentPlayerRatingTooLow()
            : rating > maxRating ? lm.TournamentPlayerRatingTooHigh()
            : Wire.Text(rating);
        rows.Add(
            new SelectorRow(
                playerNr,
                player.player_name,
                second,
                isSelectable && rating >= minRating && rating <= maxRating
            )
        );
        return true;
    }

    private int Rating(ChatPlayer player) =>
        PlayerDataManager.GetRatingFromRatingString(ratingDictionary, player.gen_rating_string);

    public void OnSelectButtonClick(int itemListIdx, int playerNr)
    {
        // Removal is tried before the limit, so a full selection can still shrink. With a maximum
        // of 2 and 5 and 9 selected, pressing 9 leaves 5, while pressing 7 changes nothing but the
        // error text.
        if (selectedPlayerNrs.Contains(playerNr))
            selectedPlayerNrs.Remove(playerNr);
        else if (selectedPlayerNrs.Count < maxNrToSelect)
            selectedPlayerNrs.Add(playerNr);
        else
            errorMessage = lm.PlayerSelectorCannotSelectMorePlayersErrorMessage(maxNrToSelect);
        UpdateInvitedNamesString();
    }

    public void UpdateInvitedNamesString()
    {
        // Names keep the order of ticking. They are escaped because the view shows the header as
        // markup, where a name could otherwise be read as formatting.
        List<string> names =
        [
            .. selectedPlayerNrs
                .Select(Players.GetPlayerData)
                .OfType<ChatPlayer>()
                .Select(p => RichText.Escape(p.player_name)),
        ];
        headerText =
            selectedPlayerNrs.Count == 0
                ? defaultHeaderText
                : lm.PlayerSelectorSelectedLabel(selectedPlayerNrs.Count, string.Join(", ", names));
    }

    public async Task SubmitSearchInput(string typed)
    {
        // A full selection ends the search before any request, as the player found could not be
        // added.
        if (selectedPlayerNrs.Count >= maxNrToSelect)
        {
            errorMessage = lm.PlayerSelectorCannotSelectMorePlayersErrorMessage(maxNrToSelect);
            return;
        }
        string text = typed.Trim();
        if (text.Length == 0)
            return;
        // One's own name finds nobody to invite: the field is emptied for another name.
        if (text == Players.myName)
        {
            view?.ClearSearch();
            return;
        }
        // An exact match, case included, with a listed name is answered from the records at hand,
        // without pause or request.
        if (rows.FirstOrDefault(row => row.Name == text) is { } listed)
        {
            foundPlayer = Players.GetPlayerData(listed.PlayerNr);
            searchedPlayerNr = foundPlayer?.player_nr ?? -1;
            return;
        }
        HidePopups();
        // The view redraws only when the whole search has ended, so the old popup has to be taken
        // off the screen here, before the wait.
        view?.Refresh();
        string? reply;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await Scene.Tasks.Delay(SearchPause);
            reply = await ChatRequests.FindPlayerOnce(text);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
        // No reply ends the search without a message; an error reply, unreadable JSON or a number
        // of 0 or less counts as not found.
        if (reply is null)
            return;
        if (
            ServerReplyText.IsError(reply)
            || !JsonHelper.TryFromJson(reply, out ChatPlayer? player)
            || player.player_nr <= 0
        )
        {
            errorMessage = lm.PlayerSelectorPlayerNotFoundErrorMsg();
            return;
        }
        player.last_sync_ts = Utilities.Instance.GetCurrentTS();
        // The record joins the list before the popup offers the player, since adding a row looks
        // the player up by number.
        Players.AddToList(player);
        foundPlayer = player;
        searchedPlayerNr = player.player_nr;
    }

    /// <summary>The search waits this long, so that a typing player is not answered for every letter.</summary>
    private const float SearchPause = 0.6f;

    public void OnSearchPlayerActionButtonClick()
    {
        int nr = searchedPlayerNr;
        int index = rows.FindIndex(row => row.PlayerNr == nr);
        // A player not yet listed gets a row first, and is ticked only if AddPlayerToScrollList
        // accepted them. The new row is the last one, hence the index rows.Count - 1.
        if (index < 0)
        {
            if (selectedPlayerNrs.Count >= maxNrToSelect)
                errorMessage = lm.PlayerSelectorCannotSelectMorePlayersErrorMessage(maxNrToSelect);
            else if (AddPlayerToScrollList(nr, true))
                OnSelectButtonClick(rows.Count - 1, nr);
        }
        else if (!selectedPlayerNrs.Contains(nr))
            OnSelectButtonClick(index, nr);
        UpdateInvitedNamesString();
        // The view draws a found player ahead of an error, so this must be cleared for a limit
        // message set above to be seen.
        foundPlayer = null;
    }

    public void OnBackButtonPress()
    {
        BackOnce();
        view?.Refresh();
    }

    private void BackOnce()
    {
        // Each press undoes one layer, in the order in which the view picks its popup, so what
        // closes is what the player sees. With nothing open, an empty selection leaves at once and
        // any other raises the question.
        if (foundPlayer is not null)
            foundPlayer = null;
        else if (errorMessage is not null)
            errorMessage = null;
        else if (confirmExitVisible)
            confirmExitVisible = false;
        else if (selectedPlayerNrs.Count == 0)
            HideOverlay();
        else
            confirmExitVisible = true;
    }

    public void HideOverlay()
    {
        // The selection is left in place, because OnDoneButtonPress still reads it after hiding;
        // the next ShowOverlay empties it.
        isVisible = false;
        HidePopups();
        view?.Refresh();
    }

    public void OnDoneButtonPress()
    {
        // Hiding comes first, so that a callback which opens the selector again is not undone by
        // it. The callback gets a copy of the numbers, possibly an empty one.
        HideOverlay();
        callback?.Invoke([.. selectedPlayerNrs]);
    }

    private void HidePopups()
    {
        errorMessage = null;
        foundPlayer = null;
        confirmExitVisible = false;
    }
}
