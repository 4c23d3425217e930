/*
 * Builds the page of a tournament that is under way or over, from its stored record into the
 * view's StandingsView. SetupOngoingOrFinishedTournamentPage is the entry: it empties the view and
 * adds the sections from top to bottom, while the buttons and rows it makes are also kept in the
 * view's own fields. One computed list of standings serves both the winner card and the
 * leaderboard, where StandingsPlan decides which rows are drawn. Showing all players sets a flag
 * and goes back through SetupPage, so the page is built anew rather than patched.
 */
using Avalonia.Controls.Primitives;
using Material.Icons;
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>Rows past this index of the drawn standings are the player's own, after the top.</summary>
    public int leaderboardItemIndexBeforeDashedLine = StandingsPlan.NoDashedLine;

    /// <summary>The games of the player's own rows, by row.</summary>
    public readonly List<int> ownGameGameNrs = [];
    public readonly List<(int One, int Two)> otherGamePlayerNrs = [];

    /// <summary>The standings, best first; computed from the record every time.</summary>
    public static List<LeaderboardInfoItem> CreateLeaderboardList(TournamentData td) =>
        TournamentStandings.CreateLeaderboardList(
            td,
            Utilities.Instance.GetCurrentTS(),
            nr =>
                PlayerDataManager.Instance.GetPlayerData(nr) is { } known
                    ? (
                        known.player_name,
                        PlayerDataManager.GetRatingFromRatingString(td.dictionary_nr, known.gen_rating_string)
                    )
                    : null
        );

    /// <summary>
    /// Null when there is no data for the player; HostLine then shows "---".
    /// </summary>
    private string? NameOf(int nr) => Players.GetPlayerData(nr)?.player_name;

    public void SetupOngoingOrFinishedTournamentPage(int theTournamentNr)
    {
        // Without a stored record the method leaves before anything is cleared, so the view keeps
        // what it showed.
        if (Store.GetTournamentData(theTournamentNr) is not { } td)
            return;
        var standings = CreateLeaderboardList(td);
        UIScreenController.Instance.SetFPS(60, 0.1f);
        viewingJoinableTournament = false;
        QuorvelStatusBar.Instance.SetHeaderText(td.tournament_name);
        StandingsView view = V.Standings;
        // Clearing must come before any row is added: the leaderboard takes each row's index from
        // the count of LeaderboardRows, so leftover rows would shift it. It also nulls the
        // buttons, and those not made below, such as the rematch button for anyone but the host,
        // stay null.
        view.Clear();
        view.Rows.Children.Add(SettingsStrip(td));
        view.Rows.Children.Add(HostLine(td));
        if (td.has_finished && WaitingRoomPlan.IsHost(td, Me))
            view.Rows.Children.Add(
                view.RematchButton = Button(
                    "RematchButton",
                    lm.TournamentCreateRematchTournamentButtonLabel(),
                    "main",
                    ShowCreateRematchTournamentPopup
                )
            );
        if (td.tournament_description.Length > 0)
            view.Rows.Children.Add(Card(TournamentCardView.Note(td, lm), "NoteFromTheHost"));
        // The standings come best first, so the winner is row 0; an empty list has no such row and
        // gets no card.
        if (td.has_finished && standings.Count > 0)
        {
            // The name is escaped because the message is rich text, where its characters could
            // otherwise be read as markup.
            var winner = Rich(lm.TournamentWinnerMessage(RichText.Escape(standings[0].player_name)), 42);
            winner.Name = "TournamentWinnerItem";
            view.Rows.Children.Add(Card(winner));
        }
        view.Rows.Children.Add(Leaderboard(td, standings, view));
        AddGameLists(td, view);
        RefreshChatNotifiersSoon(0.2f);
    }

    private UniformGrid SettingsStrip(TournamentData td)
    {
        var icon = new Panel
        {
            Width = 70,
            Height = 70,
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        DictionaryDataManager.Instance.LoadDictionaryIcon(td.dictionary_nr, 70, icon, false, 1, false);
        var settings = new List<Control>
        {
            icon,
            Setting(
                "Speed",
                MaterialIconKind.TimerOutline,
                Text("small", lm.GamePageTimePerMoveLabel(td.time_per_move), false)
            ),
            Setting(
                "Simultaneous",
                MaterialIconKind.LayersTripleOutline,
                Text("small", Wire.Text(td.nr_of_simultaneous_games), false)
            ),
            Setting("Repeats", MaterialIconKind.Repeat, Text("small", Wire.Text(td.n_games_per_opponent) + "x", false)),
        };
        // This setting has no text, only its icon: it appears when the bonus is on, and its
        // absence means off.
        if (td.longword_bonus)
            settings.Add(Setting("Longword", MaterialIconKind.FormatLetterCase, Text("small", "", false)));
        return Strip("SettingsStrip", [.. settings]);
    }

    /// <summary>Who hosted the tournament and when it started; once it is over, the "over" mark in its place.</summary>
    private Control HostLine(TournamentData td)
    {
        if (td.has_finished)
        {
            var over = Text("name", lm.TournamentThisTournamentIsOverIndicatorText());
            (over.Name, over.HorizontalAlignment) = ("OverMark", HorizontalAlignment.Center);
            return over;
        }
        // The first number in the player list is taken as the host's. An empty list and a host
        // without known data both give "---".
        string host = td.player_nr_list.Count > 0 ? NameOf(td.player_nr_list[0]) ?? "---" : "---";
        var line = Rich(lm.TournamentOngoingOrFinishedHeader(RichText.Escape(host), td.start_ts), 33);
        line.Name = "HostLine";
        return line;
    }

    private Border Leaderboard(TournamentData td, List<LeaderboardInfoItem> standings, StandingsView view)
    {
        // Read once and passed to both the column titles and the rows, so that they agree on the
        // view.
        int board = Players.myGameSettings.leaderboardView;
        var panel = new StackPanel { Name = "Leaderboard", Spacing = 2 };
        view.ViewButton = new Button
        {
            Name = "ViewButton",
            Classes = { "bare" },
            Content = Icon(MaterialIconKind.SwapHorizontal),
        };
        view.ViewButton.Click += (_, _) => Press(SwitchLeaderboardView);
        view.ExplainerButton = new Button
        {
            Name = "InfoButton",
            Classes = { "bare" },
            Content = Icon(MaterialIconKind.InformationOutline),
        };
        view.ExplainerButton.Click += (_, _) => Press(ShowGameProgressExplainerOverlay);
        string title = td.has_finished
            ? lm.TournamentLeaderboardTitleHeaderFinished()
            : lm.TournamentLeaderboardTitleHeaderOngoing();
        panel.Children.Add(HeaderBar(title, view.ExplainerButton, view.ViewButton));
        panel.Children.Add(ColumnTitles(board));
        // With 12 rows of 12 players and the player at index 6, the plan draws rows 0 to 3, then
        // row 6 with a dashed line, and offers the show-all button as 5 is less than 12. At index
        // 4 the player's row follows the top directly and has no dashed line.
        var plan = StandingsPlan.ForLeaderboard(standings, Me, leaderBoardShowAllFlag, td.nr_of_players);
        leaderboardItemIndexBeforeDashedLine = plan.IndexBeforeDashedLine;
        // These lists follow the order of player_nr_list, not the standings, so Draw looks each
        // one up by the player's place there. Every player in the standings must therefore be in
        // that list, or the index would be -1 and throw.
        var dots = TournamentStandings.GameProgressLists(td);
        void Draw(int at, bool dashed)
        {
            LeaderboardInfoItem row = standings[at];
            var drawn = new LeaderboardRowView(
                row,
                dots[td.player_nr_list.IndexOf(row.player_nr)],
                board,
                row.player_nr == Me,
                lm
            );
            drawn.DashedLine.IsVisible = dashed;
            // The position among the drawn rows, not the place in the standings: the player's row
            // from index 6, drawn after a top of four, gets 4. That is past
            // leaderboardItemIndexBeforeDashedLine, which is 3 then, and so marks the row as the
            // player's own. The count must be read before the row is added, and the local keeps it
            // for the later click.
            int index = view.LeaderboardRows.Count;
            drawn.Click += (_, _) => OpenPlayerStatisticsFromLeaderboard(index);
            if (drawn.DotsButton is { } explain)
                explain.Click += (_, e) =>
                {
                    // The row's own press, the profile, is not to follow.
                    e.Handled = true;
                    ShowGameProgressExplainerOverlay();
                };
            view.LeaderboardRows.Add(drawn);
            panel.Children.Add(drawn);
        }
        for (int i = 0; i < plan.Drawn; i++)
            Draw(i, false);
        if (plan.OwnIndex >= 0)
            Draw(plan.OwnIndex, plan.Dashed);
        if (plan.ShowAllButton)
        {
            view.ShowAllPlayersButton = Button(
                "ShowAllPlayersButton",
                lm.TournamentShowFullLeaderboardButtonLabel(td.nr_of_players),
                "quiet",
                () =>
                {
                    // The flag is set before the page is set up again, since ForLeaderboard reads
                    // it to draw every row without a dashed line.
                    leaderBoardShowAllFlag = true;
                    SetupPage(uiMode, currentTournamentInView, false, false);
                }
            );
            panel.Children.Add(view.ShowAllPlayersButton);
        }
        // The header and rows have square corners of their own; clipping cuts them to the rounded
        // outline.
        return new Border
        {
            ClipToBounds = true,
            CornerRadius = new CornerRadius(28),
            Child = panel,
        };
    }

    /// <summary>
    /// The title takes the stretching column and the buttons follow in the order given. The grid
    /// has two columns for them, so a third button needs another one.
    /// </summary>
    private static Border HeaderBar(string title, params Button[] buttons)
    {
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("*,Auto,Auto") };
        grid.Children.Add(Text("name", title));
        for (int i = 0; i < buttons.Length; i++)
        {
            Grid.SetColumn(buttons[i], i + 1);
            grid.Children.Add(buttons[i]);
        }
        return new Border
        {
            Background = new SolidColorBrush(Color.Parse("#262933")),
            Padding = new Thickness(28, 12),
            Child = grid,
        };
    }

    private Grid ColumnTitles(int board)
    {
        var grid = new Grid
        {
            ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto,Auto,Auto"),
            Margin = new Thickness(28, 8),
        };
        var rank = Text("small", lm.TournamentLeaderboardHeaderRank(), false);
        // Only the two symbolic views have counts. Hidden, these titles take up no room, while the
        // mark's space stays because it sits beside this panel and not in it.
        var counts = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            IsVisible = board is ProgressDots.SYMBOLIC_1 or ProgressDots.SYMBOLIC_2,
        };
        foreach (
            string head in new[]
            {
                lm.TournamentLeaderboardHeaderGames(),
                lm.TournamentLeaderboardHeaderWin(),
                lm.TournamentLeaderboardHeaderDraw(),
                lm.TournamentLeaderboardHeaderLoss(),
            }
        )
        {
            var cell = Text("small", head, false);
            (cell.Width, cell.TextAlignment) = (64, TextAlignment.Center);
            counts.Children.Add(cell);
        }
        var points = Text("small", lm.TournamentLeaderboardHeaderPoints(), false);
        (points.Width, points.TextAlignment) = (100, TextAlignment.Right);
        var saldo = Text("small", lm.TournamentLeaderboardHeaderScore(), false);
        (saldo.Width, saldo.TextAlignment) = (110, TextAlignment.Right);
        // The room of the rows' done mark, beside the counts.
        var mark = new Border { Width = 48 };
        // A cell's place in this array is its grid column. The empty Border holds the stretching
        // second column, which pushes the counts, points and saldo to the right edge.
        Control[] cells =
        [
            rank,
            new Border(),
            new StackPanel { Orientation = Orientation.Horizontal, Children = { counts, mark } },
            points,
            saldo,
        ];
        for (int c = 0; c < cells.Length; c++)
        {
            Grid.SetColumn(cells[c], c);
            cells[c].Classes.Add("quiet");
            grid.Children.Add(cells[c]);
        }
        return grid;
    }

    /// <summary>
    /// Sets the frame rate before running the action, for buttons whose handlers don't do so
    /// themselves: the two in the leaderboard's header and the board button among the settings.
    /// </summary>
    private static void Press(Action act)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        act();
    }
}
