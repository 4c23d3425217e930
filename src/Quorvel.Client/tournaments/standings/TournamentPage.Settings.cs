using Avalonia.Controls.Primitives;
using Material.Icons;
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>The side of the picture of a tournament's own board among the settings.</summary>
    private const double PanelBoardSide = 88;

    /// <summary>The settings of a tournament as the waiting room shows them, in one card.</summary>
    public Border InsertTournamentSettingsInfoPanel(TournamentData td)
    {
        var grid = new UniformGrid { Name = "TournamentSettingsInfoPanel", Columns = 2 };
        Control Cell(string name, MaterialIconKind kind, string text) => PictureCell(name, Icon(kind), text);
        Control PictureCell(string name, Control picture, string text) =>
            new StackPanel
            {
                Name = name,
                Orientation = Orientation.Horizontal,
                Spacing = 16,
                Margin = new Thickness(0, 10),
                Children = { picture, Left(Rich(text, 33)) },
            };
        grid.Children.Add(
            Cell("Players", MaterialIconKind.AccountGroupOutline, lm.TournamentNrOfPlayersLabel(td.nr_of_players))
        );
        grid.Children.Add(
            Cell(
                "GamesPerOpponent",
                MaterialIconKind.Repeat,
                Wire.Text(td.n_games_per_opponent) + " " + lm.TournamentGamesPerOpponentLabel2L(td.n_games_per_opponent)
            )
        );
        grid.Children.Add(
            Cell("TimePerMove", MaterialIconKind.TimerOutline, lm.TournamentTimePerMoveInfoText(td.time_per_move))
        );
        grid.Children.Add(
            Cell("Rating", MaterialIconKind.ChartLine, lm.RatingLabel() + ":\n" + StandingsPlan.RatingWindow(td))
        );
        bool custom = td.board_type == TournamentData.CustomBoard;
        string layout = td.board_layout_string;
        // A board of the host's own shows itself, and is named for what it is: designed, not necessarily random.
        var boardCell = custom
            ? PictureCell("Board", Thumbnail(layout, PanelBoardSide), lm.TournamentListItemAdjustedBoardLabel())
            : Cell("Board", MaterialIconKind.ViewGridOutline, lm.TournamentSummaryPanelBoardTypeText(td.board_type));
        var board = new Button
        {
            Name = "BoardButton",
            Classes = { "bare" },
            FontWeight = FontWeight.Normal,
            // Only a custom board has a preview; the standard one reads as plainly as the other settings.
            IsHitTestVisible = custom,
            Focusable = custom,
            HorizontalContentAlignment = HorizontalAlignment.Left,
            Content = boardCell,
        };
        board.Click += (_, _) => Press(() => BoardPreviewerOverlayManager.Instance.ShowOverlay(layout));
        grid.Children.Add(board);
        grid.Children.Add(
            Cell(
                "Simultaneous",
                MaterialIconKind.LayersTripleOutline,
                Wire.Text(td.nr_of_simultaneous_games) + " " + lm.SimultaneousGamesLabel()
            )
        );
        var longword = new Button
        {
            Name = "LongwordButton",
            Classes = { "bare" },
            FontWeight = FontWeight.Normal,
            HorizontalContentAlignment = HorizontalAlignment.Left,
            Content = Cell(
                "Longword",
                td.longword_bonus ? MaterialIconKind.CheckCircleOutline : MaterialIconKind.CloseCircleOutline,
                lm.GameListNewGameSummaryPanelLongwordBonusText(td.longword_bonus)
            ),
        };
        longword.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            ShowLongwordInfoBox();
        };
        grid.Children.Add(longword);
        return Card(grid, "SettingsPanel");
    }

    private static RichTextBlock Left(RichTextBlock text)
    {
        (text.HorizontalAlignment, text.TextAlignment) = (HorizontalAlignment.Left, TextAlignment.Left);
        return text;
    }

    /// <summary>Asks the host whether to start the same tournament again with everyone invited.</summary>
    public void ShowCreateRematchTournamentPopup()
    {
        KitDialog popup = V.CreateRematchTournamentPopupOverlay;
        popup.Message = lm.TournamentCreateRematchTournamentPopupMessage();
        KitDialog.SetLabel(V.RematchGo, lm.GoButtonLabel());
        KitDialog.SetLabel(V.RematchCancel, lm.CancelButtonLabel());
        popup.IsVisible = true;
        popup.FocusFirstField();
    }

    /// <summary>A rematch is being asked for; a second press of Go meanwhile does nothing.</summary>
    public bool rematchBusy;

    /// <summary>
    /// Asks the server for the rematch once; its reply is the new tournament's number, which is then fetched and
    /// shown (its waiting room). A failure leaves the popup open for another try.
    /// </summary>
    public async Task CreateRematchTournament()
    {
        if (rematchBusy)
            return;
        rematchBusy = true;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            string reply = (
                await TournamentRequests.CreateRematchTournament(currentTournamentInView) ?? "ERROR"
            ).Trim();
            Log.Info("RESPONSE=" + reply);
            if (reply.Contains("ERROR", StringComparison.OrdinalIgnoreCase) || !Wire.TryInt(reply, out int nr))
                return;
            await Store.SyncSpecificTournament(nr);
            SetupPage(TOURNAMENTVIEW, nr, false, false);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
            rematchBusy = false;
        }
    }
}
