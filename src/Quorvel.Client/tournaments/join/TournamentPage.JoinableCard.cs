/*
 * Builds the card that shows one joinable tournament in the carousel. JoinableCard stacks the row
 * of player pictures, the names and limits, the shared settings strip, the host's note and the
 * button that opens the tournament, and puts them in a scroll viewer inside a border as wide as
 * one carousel step. BoardCell supplies the board picture for that strip, and JoinableLayout picks
 * the layout string that the picture, its full-size preview and the carousel's own list of layouts
 * use alike.
 */
using Material.Icons;
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

/// <summary>One card of the join page's carousel: who has signed up, the settings, the board and the host's note.</summary>
public sealed partial class TournamentPage
{
    private Control JoinableCard(TournamentData td)
    {
        // The negative spacing makes the pictures overlap so that the row fits. Eight players give
        // (600 - 824) / 7 = -32, and the row is 824 - 224 = 600 wide; four players get the milder
        // limit of -20.
        var pictures = new StackPanel
        {
            Name = "ProfilePictureHolder",
            Orientation = Orientation.Horizontal,
            Spacing = TournamentJoinPlan.PictureSpacing(td.nr_of_players),
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        // Open places come first and so lie to the left and beneath the players; a full tournament
        // adds none.
        for (int free = td.nr_of_players - td.player_nr_list.Count; free > 0; free--)
            pictures.Children.Add(
                new Border
                {
                    Name = "OpenPlace",
                    Width = 103,
                    Height = 103,
                    CornerRadius = new CornerRadius(52),
                    BorderThickness = new Thickness(4),
                    BorderBrush = Brushes.Gray,
                    Background = new SolidColorBrush(Color.Parse("#1F2129")),
                    Child = Icon(MaterialIconKind.Plus, 48),
                }
            );
        // Reversed, the first player in the list comes last, which puts that picture at the right
        // end and on top of its neighbour.
        foreach (int nr in Enumerable.Reverse(td.player_nr_list))
            pictures.Children.Add(Avatar(nr, Players.GetPlayerData(nr)?.player_name ?? "", 103));
        // The first entry of the player list is taken as the host. An empty list or a missing
        // record gives an empty name instead of an error.
        string host = td.player_nr_list.Count > 0 ? Players.GetPlayerData(td.player_nr_list[0])?.player_name ?? "" : "";
        var body = new StackPanel
        {
            Spacing = 20,
            Children =
            {
                pictures,
                Text("title", td.tournament_name),
                Text("small", lm.TournamentListItemHostText(host)),
                Text("body", lm.TournamentListItemRatingText(td.min_rating, td.max_rating)),
                Text("body", Wire.Text(td.nr_of_players) + " " + lm.TournamentJoinableTournamentNrOfPlayersLabel()),
                TournamentCardView.Settings(td, lm, joinable: true, board: BoardCell(td)),
            },
        };
        // The long-word bonus reads as one more setting, under the others.
        if (td.longword_bonus)
            body.Children.Add(
                Setting(
                    "LWIndicatorOn",
                    MaterialIconKind.FormatLetterCase,
                    Text("small", lm.GameListNewGameSummaryPanelLongwordBonusText(true))
                )
            );
        body.Children.Add(TournamentCardView.Note(td, lm));
        // This reaches text blocks that are direct children of the body, so it has to run after
        // they are added. Text nested in the settings and the note keeps its own alignment.
        foreach (TextBlock line in body.Children.OfType<TextBlock>())
            (line.HorizontalAlignment, line.TextAlignment) = (HorizontalAlignment.Center, TextAlignment.Center);
        // The click handler keeps this number and not the whole record.
        int tournament = td.tournament_nr;
        var open = Button(
            "Button",
            lm.TournamentShowJoinableTournamentButtonLabel(),
            "main",
            () => SetupPage(TOURNAMENTVIEW, tournament, false, false)
        );
        body.Children.Add(open);
        // The outer width must equal CardWidth, because Move goes that far for each index; the
        // padding lies inside it and so doesn't shift later cards. Horizontal scrolling is off,
        // which makes long text wrap to the card.
        return new Border
        {
            Name = "Joinable" + Wire.Text(td.tournament_nr),
            Width = JoinPageView.CardWidth,
            Padding = new Thickness(28, 0),
            Child = Card(
                new ScrollViewer
                {
                    Content = body,
                    HorizontalScrollBarVisibility = Avalonia.Controls.Primitives.ScrollBarVisibility.Disabled,
                }
            ),
        };
    }

    /// <summary>The side of the board's picture on a card: large enough to read its bonus squares from.</summary>
    private const double CardBoardSide = 112;

    /// <summary>
    /// The card's board: a picture of its layout over its name, the standard board's as well as a designed or random
    /// one; a tap shows it full size.
    /// </summary>
    private Button BoardCell(TournamentData td)
    {
        // Resolved once here, so the thumbnail and the preview that a tap opens show the same
        // board.
        string layout = JoinableLayout(td);
        bool custom = td.board_type == TournamentData.CustomBoard;
        BoardGridControl picture = Thumbnail(layout, CardBoardSide);
        // Any board type other than CustomBoard gets the standard name.
        picture.Name = custom ? "CustomIcon" : "StandardIcon";
        var cell = new StackPanel
        {
            Name = "BoardTypeHolder",
            Spacing = 6,
            HorizontalAlignment = HorizontalAlignment.Center,
            Children = { picture, Rich(lm.GameListJoinableBoardLayout(td.board_type)) },
        };
        var button = new Button
        {
            Name = "BoardPreviewButton",
            Classes = { "bare" },
            FontWeight = FontWeight.Normal,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Top,
            Content = cell,
        };
        // The button's content is a picture and a label, so it gets a spoken name that tells what
        // a press opens.
        Avalonia.Automation.AutomationProperties.SetName(button, lm.BoardPreviewerHeader(true));
        button.Click += (_, _) => Press(() => BoardPreviewerOverlayManager.Instance.ShowOverlay(layout));
        return button;
    }

    /// <summary>A standard tournament whose record came without a layout still shows the standard board.</summary>
    private static string JoinableLayout(TournamentData td) =>
        td.board_type == TournamentData.StandardBoard && string.IsNullOrEmpty(td.board_layout_string)
            ? BoardMakerOverlayManager.GetStandardBoardString()
            : td.board_layout_string;
}
