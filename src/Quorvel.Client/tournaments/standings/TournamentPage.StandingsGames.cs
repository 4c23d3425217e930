/*
 * Builds the game lists of a tournament's standings and answers the presses made on them.
 * AddGameLists adds the player's own games, and in a tournament of more than two calls
 * AddOtherGames for the rest. Both store a game number or a pair of players for each row in
 * ownGameGameNrs or otherGamePlayerNrs, and the row handlers pass just an index into those lists,
 * so lists and rows have to be rebuilt together. Statistics from the leaderboard, the view switch
 * and the chat work on currentTournamentInView instead, which must name the tournament on show
 * before they run.
 */
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    private void AddGameLists(TournamentData td, StandingsView view)
    {
        // Both lists are emptied even when only the first is refilled: in a tournament of two, an
        // old index into the other games then falls outside the list and opens nothing.
        ownGameGameNrs.Clear();
        otherGamePlayerNrs.Clear();
        var own = TournamentGameList.GetListOfGames(
            td,
            TournamentGameList.OWN,
            Me,
            Now,
            NameOf,
            GameDataManager.Instance.LoadGameDataObject
        );
        var list = new StackPanel { Name = "OwnGames", Spacing = 2 };
        list.Children.Add(
            HeaderBar(td.nr_of_players > 2 ? lm.TournamentGameListHeaderSelf() : lm.TournamentGameListTwoPlayers())
        );
        foreach (GameInfoItem game in own)
        {
            // The count before the add is the index the new entry gets: 0 for the first game, 1
            // for the second. Being declared inside the loop, k is a separate variable for each
            // row, so a handler keeps its own index.
            int k = ownGameGameNrs.Count;
            ownGameGameNrs.Add(game.gamenr);
            // Three answers are possible: true or false when the game is stored here, by comparing
            // whose turn it is with the player's own seat, and null when there is no stored game
            // to judge from.
            bool? myTurn = GameDataManager.Instance.LoadGameDataObject(game.gamenr) is { } stored
                ? stored.turn_index == stored.player_index
                : null;
            var row = new TournamentGameRowView(game, Me, myTurn, NameOf, lm, Now);
            row.Left.Click += (_, _) => Press(() => OpenGame(k));
            row.Right.Click += (_, _) => Press(() => OpenGame(k));
            row.Middle.Click += (_, _) => Press(() => OpenGame(k));
            view.OwnGameRows.Add(row);
            list.Children.Add(row);
        }
        view.Rows.Children.Add(Rounded(list));
        // With two players there is no pairing without the player, so the second list would have
        // nothing to show.
        if (td.nr_of_players > 2)
            AddOtherGames(td, view);
        // Help and leaving belong to a tournament of two as much as to a larger one.
        view.Rows.Children.Add(
            Button(
                "InformationButton",
                lm.TournamentLearnMoreAboutTournamentsButtonLabel(),
                "quiet",
                ShowTournamentHelpOverlay
            )
        );
        // Leaving is offered while the tournament runs, to an enrolled player who has not been
        // disqualified; failing one of the three conditions leaves the button out.
        if (
            !td.has_finished
            && !TournamentStandings.GetListOfDisqualifiedPlayers(td).Contains(Me)
            && td.player_nr_list.Contains(Me)
        )
            view.Rows.Children.Add(
                view.WithdrawButton = Button(
                    "WithdrawButton",
                    lm.TournamentPrestartWithdrawButtonLabel(),
                    "",
                    OnWithdrawFromTournamentButtonPress
                )
            );
        view.Rows.Children.Add(new Border { Height = 120 });
    }

    private void AddOtherGames(TournamentData td, StandingsView view)
    {
        // The loader returns null for each game, so these rows are made from the tournament record
        // alone, without looking for a stored game.
        var others = TournamentGameList.GetListOfGames(td, TournamentGameList.OTHERS, Me, Now, NameOf, _ => null);
        // The plan splits the games by their number and by whether the player has asked for more:
        // Shown limits the rows built below, ShowMore labels the button, and NotShown feeds the
        // closing note.
        var plan = StandingsPlan.ForOtherGames(others.Count, otherGamesShowAllFlag);
        var other = new StackPanel { Name = "OtherGames", Spacing = 2 };
        other.Children.Add(HeaderBar(lm.TournamentGameListHeaderOther()));
        foreach (GameInfoItem game in others.Take(plan.Shown))
        {
            // Same indexing as for the own games, but the entry is a pair: the last argument of
            // the handlers, 1 or 2, picks the left or the right player.
            int k = otherGamePlayerNrs.Count;
            otherGamePlayerNrs.Add((game.playernr1, game.playernr2));
            var row = new TournamentGameRowView(game, Me, null, NameOf, lm, Now);
            row.Left.Click += (_, _) => Press(() => OpenPlayerStatistics(k, 1));
            row.Right.Click += (_, _) => Press(() => OpenPlayerStatistics(k, 2));
            // Each side of another pair's game opens that player; between them there is nothing to open.
            (row.Middle.IsHitTestVisible, row.Middle.Focusable) = (false, false);
            view.OtherGameRows.Add(row);
            other.Children.Add(row);
        }
        view.Rows.Children.Add(Rounded(other));
        if (plan.ShowMore > 0)
        {
            string label = plan.All
                ? lm.TournamentShowFullOtherGameListButtonLabel(plan.ShowMore)
                : lm.TournamentShowMoreOtherGameListButtonLabel(plan.ShowMore);
            view.ShowAllGamesButton = Button(
                "ShowAllGamesButton",
                label,
                "quiet",
                () =>
                {
                    // The flag must be set before the reload, because the plan for the rebuilt
                    // list reads it.
                    otherGamesShowAllFlag = true;
                    ReloadPage();
                }
            );
            view.Rows.Children.Add(view.ShowAllGamesButton);
        }
        if (plan.NotShown > 0)
        {
            var note = Text("small", lm.TournamentNotAllGamesShownText(plan.NotShown));
            (note.Name, note.HorizontalAlignment) = ("NotAllGamesShown", HorizontalAlignment.Center);
            view.Rows.Children.Add(note);
        }
    }

    /// <summary>
    /// The clipping makes the rounded corners visible, as the rows inside would otherwise paint
    /// over them with their square ones.
    /// </summary>
    private static Border Rounded(Control child) =>
        new()
        {
            ClipToBounds = true,
            CornerRadius = new CornerRadius(28),
            Child = child,
        };

    /// <summary>Opens one of the player's games; one still to start only says when it will.</summary>
    public void OpenGame(int theOwnGameIdx)
    {
        // An index past the end, or a game that is not stored, ends the call without a message.
        // The index itself must be zero or more.
        if (
            theOwnGameIdx >= ownGameGameNrs.Count
            || GameDataManager.Instance.LoadGameDataObject(ownGameGameNrs[theOwnGameIdx]) is not { } game
        )
            return;
        // A start equal to the present moment still counts as ahead: with a start of 1000, the
        // message appears at 1000 and the game opens from 1001.
        if (game.game_start_ts >= Now)
        {
            ShowPopupMessage(lm.TournamentScheduledGameInfo());
            return;
        }
        // Set before the game opens, so that the game page already knows which tournament its back
        // button leads to.
        UIScreenController.Instance.gamePage.tournamentNrForBackButton = currentTournamentInView;
        Scene.Tasks.Start(
            GamePlayManager.Instance.OpenGame(game.game_nr, 10000, false, false, false),
            "Tournament game"
        );
    }

    public void OpenPlayerStatistics(int theOtherGameIdx, int thePlayerIdx)
    {
        if (theOtherGameIdx >= otherGamePlayerNrs.Count)
            return;
        var (one, two) = otherGamePlayerNrs[theOtherGameIdx];
        // 1 means the first player of the pair and any other value the second; a number of zero or
        // less stands for nobody to open, so nothing happens.
        int nr = thePlayerIdx == 1 ? one : two;
        if (nr > 0)
            StatisticsOverlay.Instance.ShowOverlayWrapper(nr, null, 0, gametypeOfCurrentTournamentInView, false);
    }

    /// <summary>A tap on a row of the standings; the player's own row after the dashed line opens their own profile.</summary>
    public void OpenPlayerStatisticsFromLeaderboard(int theLeaderboardItemIndex)
    {
        if (Store.GetTournamentData(currentTournamentInView) is not { } td)
            return;
        // The list is computed afresh from the stored record, so the index is checked against this
        // list and not against the rows on the screen.
        var standings = CreateLeaderboardList(td);
        if (theLeaderboardItemIndex >= standings.Count || standings[theLeaderboardItemIndex].player_nr <= 0)
            return;
        // Rows up to and including the stored index map straight to the list; a later one is the
        // player's own. With 9 stored, index 9 opens the tenth player and index 10 opens Me.
        int nr =
            theLeaderboardItemIndex > leaderboardItemIndexBeforeDashedLine
                ? Me
                : standings[theLeaderboardItemIndex].player_nr;
        StatisticsOverlay.Instance.ShowOverlayWrapper(nr, null, 0, gametypeOfCurrentTournamentInView, false);
    }

    /// <summary>The view button cycles the four views of the standings; the choice is kept with the settings.</summary>
    public void SwitchLeaderboardView()
    {
        GameSettings settings = Players.myGameSettings;
        // The remainder wraps the last view back to 0: with four views, 2 becomes 3 and 3 becomes
        // 0.
        settings.leaderboardView = (settings.leaderboardView + 1) % ProgressDots.ViewCount;
        Players.SaveGameSettings(false);
        // The page is set up again because the standings have to be drawn in the newly chosen
        // view.
        SetupPage(TOURNAMENTVIEW, currentTournamentInView, false, false);
    }

    /// <summary>What the dots mean; the views of counts have no dots to explain.</summary>
    public void ShowGameProgressExplainerOverlay()
    {
        int board = Players.myGameSettings.leaderboardView;
        if (board is ProgressDots.SYMBOLIC_1 or ProgressDots.SYMBOLIC_2)
            return;
        KitDialog explainer = V.GameProgressExplainerOverlay;
        explainer.Title = lm.TournamentGameProgressExplainerHeader();
        // The neutral colour follows the view, yellow for VISUAL_BINARY and grey otherwise, and is
        // shared by the draw, equal and planned rows below.
        Color level = board == ProgressDots.VISUAL_BINARY ? Color.FromRgb(255, 255, 0) : Color.FromRgb(112, 112, 112);
        // Builds one headed group of the legend, with a dot and its label for each tuple. Fill
        // carries the stage of a game: 1 is finished, 0.5 under way and 0 planned.
        StackPanel Legend(string header, params (string Label, Color Colour, double Fill)[] rows)
        {
            var legend = new StackPanel { Spacing = 12, Children = { Text("name", header) } };
            foreach (var (label, colour, fill) in rows)
                legend.Children.Add(
                    new StackPanel
                    {
                        Orientation = Orientation.Horizontal,
                        Spacing = 20,
                        Children = { new ProgressDot(colour, fill, 40), Text("body", label) },
                    }
                );
            return legend;
        }
        explainer.BodyContent = new StackPanel
        {
            Spacing = 36,
            Children =
            {
                Legend(
                    lm.TournamentGameProgressExplainerFinishedGames(),
                    (lm.TournamentGameProgressExplainerWon(), winColor, 1),
                    (lm.TournamentGameProgressExplainerDraw(), level, 1),
                    (lm.TournamentGameProgressExplainerLoss(), lossColor, 1)
                ),
                Legend(
                    lm.TournamentGameProgressExplainerUnfinishedGames(),
                    (lm.TournamentGameProgressExplainerAhead(), winColor, 0.5),
                    (lm.TournamentGameProgressExplainerEqual(), level, 0.5),
                    (lm.TournamentGameProgressExplainerBehind(), lossColor, 0.5),
                    (lm.TournamentGameProgressExplainerPlanned(), level, 0)
                ),
            },
        };
        KitDialog.SetLabel(V.ExplainerClose, lm.CloseButtonLabel());
        explainer.IsVisible = true;
        explainer.FocusFirstField();
    }

    /// <summary>Opens the tournament's chat room; an invitee's room is fetched first, without making one.</summary>
    public void OpenChatForCurrentlyViewedTournament()
    {
        string chatId = TournamentChatId(currentTournamentInView);
        if (Store.GetTournamentData(currentTournamentInView) is { } td && td.invited_player_nrs_list.Contains(Me))
            Scene.Tasks.Start(ChatDataManager.Instance.SyncChatMessages(chatId, false), "Tournament chat");
        // Both badges go at once, whichever of the two views is showing, without waiting for the
        // chat tasks to finish.
        V.WaitingChatBadge.IsVisible = false;
        V.StandingsChatBadge.IsVisible = false;
        Scene.Tasks.Start(ChatPageManager.Instance.ShowOverlay(chatId, false, 20), "Tournament chat");
    }
}
