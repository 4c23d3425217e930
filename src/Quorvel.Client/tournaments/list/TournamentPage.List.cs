namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    private const int CategoryCount = 5;

    /// <summary>The cards of each section, in display order; the bottom bar's invitation dot reads section 0.</summary>
    public List<List<TournamentCardView>> myTournamentListItems = [];
    public List<CategoryHeaderView> myTournamentListHeaders = [];

    /// <summary>Which sections are open; "not started yet" and "finished" start folded, and stay as the player leaves them.</summary>
    public readonly List<bool> myTournamentListCategoryVisible = FoldedAtFirst();

    // A loop rather than a query over numbers: the page, and this list, are made as the game starts.
    private static List<bool> FoldedAtFirst()
    {
        var visible = new List<bool>(TournamentCategorySlots);
        for (int category = 0; category < TournamentCategorySlots; category++)
            visible.Add(category is not (3 or 4));
        return visible;
    }

    private const int TournamentCategorySlots = 100;
    public bool rebuildingList;

    /// <summary>Starts a rebuild of the player's tournament list.</summary>
    public static void RebuildMyTournamentList()
    {
        if (UIScreenController.Exists() && UIScreenController.Instance.tournamentPage is { } page)
            page.Scene.Tasks.Start(page.RebuildList(), "Tournament list");
    }

    /// <summary>The list was asked for again while it was being built, so what changed meanwhile is still to show.</summary>
    private bool rebuildAgain;

    /// <summary>
    /// Builds the list anew beside the one on screen and swaps it in at the end, so a half-built list is never seen.
    /// An invitation first asks whether its tournament still has room. Builds never overlap: one asked for meanwhile
    /// follows once the running one is done, from the tournaments as they are by then.
    /// </summary>
    public async Task RebuildList()
    {
        Log.Info("BEGIN REBUILD TOURNAMENT LIST");
        if (rebuildingList)
        {
            rebuildAgain = true;
            return;
        }
        do
        {
            rebuildAgain = false;
            await BuildList();
        } while (rebuildAgain && !rebuildingList);
    }

    private async Task BuildList()
    {
        long started = Scene.Clock.Provider.GetTimestamp();
        rebuildingList = true;
        try
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            if (Store.myTournaments.Count == 0)
            {
                // The list on screen stays, but no invitation is left to light the bottom bar's dot.
                myTournamentListItems = [];
                BottomButtonManager.Instance.RefreshInvitationNotifiers();
                return;
            }
            var sorted = TournamentListOrder.Sort(Store.myTournaments);
            (myTournamentListItems, myTournamentListHeaders) = ([], []);
            var prepared = new List<Control>();
            for (int c = 0; c < CategoryCount; c++)
            {
                int category = c;
                var header = new CategoryHeaderView(c);
                header.Header.Toggled += _ => ToggleMyTournamentListCategoryVisibility(category);
                myTournamentListHeaders.Add(header);
                myTournamentListItems.Add([]);
                prepared.Add(header);
                foreach (TournamentData td in sorted.Where(td => td.category == category))
                    if (await AddTournamentItemToContents(td) is { } card)
                        prepared.Add(card);
            }
            SetMyTournamentListVisuals();
            prepared.Add(
                TournamentCardParts.Button(
                    "InformationButton",
                    lm.TournamentLearnMoreAboutTournamentsButtonLabel(),
                    "quiet",
                    ShowTournamentHelpOverlay
                )
            );
            prepared.Add(new Border { Height = 160 });
            UIScreenController.Instance.SetFPS(60, 0.1f);
            await Scene.Tasks.NextFrame();
            V.MyTournamentsContent.Children.Clear();
            V.MyTournamentsContent.Children.AddRange(prepared);
            BottomButtonManager.Instance.RefreshInvitationNotifiers();
            Log.Info(
                "END REBUILD TOURNAMENT LIST (took "
                    + Wire.Text((int)Scene.Clock.Provider.GetElapsedTime(started).TotalMilliseconds)
                    + " ms)"
            );
        }
        finally
        {
            rebuildingList = false;
        }
        await Scene.Tasks.NextFrame();
        RefreshChatNotifiersInCategoryHeaders();
    }

    /// <summary>One card; null when an invitation's tournament filled up meanwhile, which then leaves the store.</summary>
    public async Task<TournamentCardView?> AddTournamentItemToContents(TournamentData td)
    {
        bool invited = TournamentListOrder.IsInvitation(td, Me);
        if (invited)
        {
            string? reply = await TournamentRequests.IsTournamentFull(td.tournament_nr);
            Log.Info("RESPONSE=" + (reply ?? "").Trim());
            // A failed check removes nothing: only a real answer that there is no room does.
            if (reply is not null && TournamentListOrder.IsFullReply(reply))
            {
                Store.RemoveTournamentFromLocalList(td.tournament_nr);
                return null;
            }
        }
        var standings = CreateLeaderboardList(td);
        bool disqualified = TournamentStandings.GetListOfDisqualifiedPlayers(td).Contains(Me);
        string chatId = TournamentChatId(td.tournament_nr);
        var chat = ChatDataManager.Instance;
        int unread =
            Players.myPlayerData.chat_enabled && chat.HasUnreadMessages(chatId)
                ? chat.CountNrOfUnreadMessages(chatId)
                : 0;
        int host = td.player_nr_list.Count > 0 ? td.player_nr_list[0] : -1;
        var facts = new CardFacts(
            Players.GetPlayerData(host)?.player_name ?? "",
            unread,
            invited,
            td.is_full && !td.has_finished ? TurnDots(td) : 0,
            TournamentListOrder.PercentDone(td),
            standings,
            nr => Players.GetPlayerData(nr) is not null,
            standings.Find(row => row.player_nr == Me),
            TournamentListOrder.OwnDots(td, Me, GameDataManager.Instance.LoadGameDataObject),
            disqualified,
            Players.myGameSettings.leaderboardView
        );
        var card = new TournamentCardView(td, facts, lm);
        int nr = td.tournament_nr;
        card.Click += (_, _) =>
        {
            if (card.swipe?.Dragged == true)
                return;
            UIScreenController.Instance.SetFPS(60, 0.1f);
            SetupPage(TOURNAMENTVIEW, nr, false, false);
        };
        if (disqualified || td.has_finished)
            card.swipe = new TournamentListItemSwipeManager(card, nr);
        myTournamentListItems[td.category].Add(card);
        return card;
    }

    /// <summary>The player's running, started games of the tournament where it is their turn.</summary>
    private int TurnDots(TournamentData td) =>
        GameDataManager.Instance.activeGames.Count(game =>
            game.tournament_nr == td.tournament_nr
            && game.has_finished_flag == 0
            && game.turn_index == game.player_index
            && game.game_start_ts < Now
        );

    /// <summary>Counts in the headers, and which sections show their cards.</summary>
    public void SetMyTournamentListVisuals()
    {
        Log.Info("SETTING VISUALS");
        for (int c = 0; c < myTournamentListHeaders.Count; c++)
        {
            var cards = myTournamentListItems[c];
            CategoryHeaderView header = myTournamentListHeaders[c];
            header.Header.Title = lm.TournamentCategoryName(c) + " (" + Wire.Text(cards.Count) + ")";
            header.IsVisible = cards.Count > 0;
            header.Header.IsExpanded = myTournamentListCategoryVisible[c];
            foreach (TournamentCardView card in cards)
                card.IsVisible = myTournamentListCategoryVisible[c];
        }
    }

    public void ToggleMyTournamentListCategoryVisibility(int theIndex)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        myTournamentListCategoryVisible[theIndex] = !myTournamentListCategoryVisible[theIndex];
        SetMyTournamentListVisuals();
    }

    /// <summary>A section holding a tournament with unread chat gets a dot on its header.</summary>
    public void RefreshChatNotifiersInCategoryHeaders()
    {
        var chat = ChatDataManager.Instance;
        for (int c = 0; c < myTournamentListHeaders.Count; c++)
        {
            int category = c;
            bool unread = Store.myTournaments.Any(td =>
                td.category == category && chat.HasUnreadMessages(TournamentChatId(td.tournament_nr))
            );
            myTournamentListHeaders[c].CategoryChatNotifier.IsVisible = unread;
        }
    }

    /// <summary>Section 0, the invitations, has a card: the bottom bar shows its dot.</summary>
    public bool HasInvitationCards() => myTournamentListItems.Count > 0 && myTournamentListItems[0].Count > 0;
}
