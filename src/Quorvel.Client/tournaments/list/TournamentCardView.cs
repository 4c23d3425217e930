/*
 * Builds one card of the player's tournament list from the tournament record and the CardFacts
 * gathered for it. The constructor does all the work in display order: the header, an invitation
 * if there is one, then either Filling or Running depending on whether the tournament is full.
 * Parts that apply in some states alone are nullable fields, left null where they weren't built. A
 * card is a picture of its data at that moment, as nothing here listens for later changes.
 * Settings and Note are static and keep no state, so the join page's cards use them as well.
 */
using Avalonia.Controls.Primitives;
using Material.Icons;
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

/// <summary>
/// One card of the player's tournament list: what a tournament that is filling up asks for, or how a running or
/// finished one stands, with the player's own progress. The whole card opens the tournament.
/// </summary>
public sealed class TournamentCardView : Button
{
    /// <summary>The card of a finished tournament is dimmed this far.</summary>
    private const double FinishedOpacity = 0.55;

    /// <summary>
    /// The leaderboard shows at most this many places, fewer when the tournament has fewer players.
    /// </summary>
    private const int TopPlaces = 3;

    public readonly int tournamentNr;
    public readonly Border Background_ = new() { CornerRadius = new CornerRadius(28) };
    public readonly StackPanel Body = new() { Spacing = 16 };
    /// <summary>
    /// Starts hidden; Header shows it when there is unread chat and no invitation.
    /// </summary>
    public readonly Badge ChatNotifier = new() { IsVisible = false };
    /// <summary>
    /// Holds one green dot for each of facts.TurnDots and stays empty at zero.
    /// </summary>
    public readonly WrapPanel TurnNotifierDotHolder = new() { Name = "TurnNotifierDotHolder", ItemSpacing = 8 };
    /// <summary>
    /// Set for a full tournament that hasn't finished, and null otherwise, so check it before
    /// updating the percentage.
    /// </summary>
    public TextBlock? ProgressText;
    /// <summary>
    /// Null unless the facts say that the player is invited.
    /// </summary>
    public StackPanel? InvitationConfirmationHolder;
    /// <summary>
    /// Null while the tournament is filling up, since Running creates it.
    /// </summary>
    public StackPanel? PlayerProgressPanel;
    /// <summary>
    /// Not assigned by the constructor, so it is null until a caller sets it.
    /// </summary>
    public TournamentListItemSwipeManager? swipe;

    /// <summary>
    /// Body is a vertical stack, so the order of the calls below is the order on the card. The
    /// facts must be complete beforehand, because they are read once and not kept.
    /// </summary>
    public TournamentCardView(TournamentData td, CardFacts facts, LanguageManager lm)
    {
        tournamentNr = td.tournament_nr;
        Name = "Tournament" + Wire.Text(td.tournament_nr);
        Classes.Add("row");
        Padding = new Thickness(0);
        Margin = new Thickness(0, 0, 0, 2);
        Background_.Classes.Add("card");
        Background_.Padding = new Thickness(28, 24);
        Background_.Child = Body;
        Content = Background_;
        Avalonia.Automation.AutomationProperties.SetName(this, td.tournament_name);
        Body.Children.Add(Header(td, facts, lm));
        if (facts.Invitation)
            Body.Children.Add(InvitationConfirmationHolder = Invitation(lm));
        // Being full decides which layout is used, not having started or finished; a finished
        // tournament that is full still shows its leaderboard and progress.
        if (!td.is_full)
            Filling(td, lm);
        else
            Running(td, facts, lm);
        // Set on the button itself, so the dimming covers all of the card's content, pictures and
        // badges included.
        if (td.has_finished)
            Opacity = FinishedOpacity;
    }

    private Grid Header(TournamentData td, CardFacts facts, LanguageManager lm)
    {
        var dictionary = new Panel
        {
            Name = "DictionaryHolder",
            Width = 80,
            Height = 80,
        };
        // The icon is put into the panel passed in, whose fixed 80 by 80 size holds the column's
        // width whether or not a picture is in it.
        DictionaryDataManager.Instance.LoadDictionaryIcon(
            td.dictionary_nr,
            80,
            dictionary,
            td.longword_bonus,
            1,
            false
        );
        // Without a host name the second line stays in place with empty text, so that the index
        // used below still finds it.
        var names = new StackPanel
        {
            Margin = new Thickness(20, 0),
            VerticalAlignment = VerticalAlignment.Center,
            Children =
            {
                Text("name", td.tournament_name),
                Text("small", facts.HostName.Length > 0 ? lm.TournamentListItemHostText(facts.HostName) : ""),
            },
        };
        // Index 1 is the host line; keep this in step with the order of the children above.
        names.Children[1].Classes.Add("quiet");
        ChatNotifier.Count = facts.UnreadChat > 0 ? Wire.Text(facts.UnreadChat) : "";
        // An invited player sees the invitation in place of the chat badge, even when the count
        // isn't zero.
        ChatNotifier.IsVisible = facts.UnreadChat > 0 && !facts.Invitation;
        var right = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            Spacing = 16,
            VerticalAlignment = VerticalAlignment.Center,
            Children = { TurnNotifierDotHolder, ChatNotifier },
        };
        for (int i = 0; i < facts.TurnDots; i++)
            TurnNotifierDotHolder.Children.Add(
                new Avalonia.Controls.Shapes.Ellipse
                {
                    Width = 20,
                    Height = 20,
                    Fill = Brushes.LimeGreen,
                }
            );
        // The percentage belongs to a running tournament: one that is filling up has no progress
        // yet, and a finished one needs none.
        if (td.is_full && !td.has_finished)
        {
            ProgressText = Text("small", Wire.Text(facts.PercentDone) + "%", false);
            // A corner radius of 44 on a side of 88 makes the border a circle. Its ring has the
            // same look at any percentage; the number alone carries the progress.
            right.Children.Add(
                new Border
                {
                    Name = "ProgressCircle",
                    Width = 88,
                    Height = 88,
                    CornerRadius = new CornerRadius(44),
                    BorderThickness = new Thickness(5),
                    BorderBrush = new SolidColorBrush(TournamentPage.winColor),
                    Child = new Panel { Children = { ProgressText } },
                }
            );
            ProgressText.HorizontalAlignment = HorizontalAlignment.Center;
        }
        // The star column gives the names what the icon and the right-hand group leave over, so a
        // long tournament name wraps instead of pushing the dots and badge off the card.
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto") };
        grid.Children.Add(dictionary);
        grid.Children.Add(names);
        grid.Children.Add(right);
        Grid.SetColumn(names, 1);
        Grid.SetColumn(right, 2);
        return grid;
    }

    /// <summary>
    /// The green box looks like a button but is a plain border, so a tap on it counts as a press of
    /// the card around it. A real button there would take the press for itself.
    /// </summary>
    private static StackPanel Invitation(LanguageManager lm) =>
        new()
        {
            Name = "InvitationConfirmationHolder",
            Spacing = 12,
            Children =
            {
                Text("body", lm.TournamentYouWereInvited()),
                new Border
                {
                    Name = "FakeOpenButton",
                    Background = new SolidColorBrush(Color.Parse("#00783D")),
                    CornerRadius = new CornerRadius(28),
                    Padding = new Thickness(28, 18),
                    Child = new TextBlock
                    {
                        Text = lm.TournamentInvitationOpenButtonLabel(),
                        TextAlignment = TextAlignment.Center,
                        TextWrapping = TextWrapping.Wrap,
                        FontWeight = FontWeight.SemiBold,
                    },
                },
            },
        };

    /// <summary>
    /// Shows how many have signed up, the rating limits and the size, then the settings and, where
    /// TournamentListOrder.ShowsNote allows it, the host's note.
    /// </summary>
    private void Filling(TournamentData td, LanguageManager lm)
    {
        var top = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto") };
        // Reads as signed up out of places, so three players in a tournament for eight give 3/8;
        // it is kept on one line.
        var enrolled = new Border
        {
            Name = "EnrollmentInformation",
            Background = new SolidColorBrush(Color.Parse("#262933")),
            CornerRadius = new CornerRadius(20),
            Padding = new Thickness(20, 8),
            Child = Text("name", Wire.Text(td.player_nr_list.Count) + "/" + Wire.Text(td.nr_of_players), false),
        };
        var rating = Text("small", lm.TournamentListItemRatingTextShort(td.min_rating, td.max_rating));
        rating.Name = "RatingText";
        rating.Margin = new Thickness(20, 0);
        var players = Text(
            "small",
            Wire.Text(td.nr_of_players) + " " + lm.TournamentJoinableTournamentNrOfPlayersLabel(),
            false
        );
        players.Name = "NrOfPlayersText";
        top.Children.Add(enrolled);
        top.Children.Add(rating);
        top.Children.Add(players);
        // The rating text takes the flexible middle column because it is the one of the three that
        // may wrap.
        Grid.SetColumn(rating, 1);
        Grid.SetColumn(players, 2);
        Body.Children.Add(top);
        Body.Children.Add(Settings(td, lm));
        if (TournamentListOrder.ShowsNote(td))
            Body.Children.Add(Note(td, lm));
    }

    /// <summary>
    /// The four settings of a tournament that is filling up; a pace or repeat that asks more shows in red. The joinable
    /// card brings its own <paramref name="board"/> cell, a picture of the board.
    /// </summary>
    public static UniformGrid Settings(
        TournamentData td,
        LanguageManager lm,
        bool joinable = false,
        Control? board = null
    )
    {
        // These strings become markup, so the red is added as a colour tag round the number. Any
        // count but 1 turns red, which includes 0.
        string repeats = Wire.Text(td.n_games_per_opponent);
        if (td.n_games_per_opponent != 1)
            repeats = "<color=#FF8181>" + repeats + "</color>";
        string time = lm.GamePageTimePerMoveLabel(td.time_per_move);
        // The limit itself counts as fast: on a joinable card 43,200 seconds is red and 43,201 is
        // not. The player's own list shows no pace in red.
        if (joinable && td.time_per_move <= TournamentJoinPlan.FastPaceSeconds)
            time = "<color=#FF8181>" + time + "</color>";
        // The joinable card has its own wording for this label and for the one on simultaneous
        // games; the numbers are the same on both cards.
        string perTurn = joinable ? lm.TournamentJoinableTournamentTimePerTurnLabel() : lm.PerTurnLabel();
        // The joinable card's board text comes with its own colour markup.
        string boardText = RichText.EscapeLines(
            td.board_type == TournamentData.CustomBoard
                ? lm.TournamentListItemAdjustedBoardLabel()
                : lm.GameListStandardBoard() + "\n" + lm.BoardLabel()
        );
        string atOnce = joinable ? lm.TournamentJoinableTournamentNrSimultaneousLabel() : lm.SimultaneousGamesLabel();
        // Labels go through EscapeLines before they are joined to the numbers, so that only the
        // colour tags added above act as markup. The strip has one row and shares its width
        // equally among four cells. A board control passed in replaces the third cell, and the
        // board text prepared above is then not used.
        return Strip(
            "TournamentSettings",
            Setting(
                "NrOfGamesPerOpponentHolder",
                MaterialIconKind.Repeat,
                Rich(
                    repeats + "\n" + RichText.EscapeLines(lm.TournamentGamesPerOpponentLabel3L(td.n_games_per_opponent))
                )
            ),
            Setting(
                "TimePerTurnHolder",
                MaterialIconKind.TimerOutline,
                Rich(time + "\n" + RichText.EscapeLines(perTurn))
            ),
            board
                ?? Setting(
                    "BoardTypeHolder",
                    td.board_type == TournamentData.CustomBoard
                        ? MaterialIconKind.ViewGridPlusOutline
                        : MaterialIconKind.ViewGridOutline,
                    Rich(boardText)
                ),
            Setting(
                "NrSimultaneousHolder",
                MaterialIconKind.LayersTripleOutline,
                Rich(Wire.Text(td.nr_of_simultaneous_games) + "\n" + RichText.EscapeLines(atOnce))
            )
        );
    }

    /// <summary>
    /// Rich centres its text, which suits short labels; a note may run over many lines, so both the
    /// block and its lines are set to the left here.
    /// </summary>
    private static RichTextBlock NoteText(string markup)
    {
        RichTextBlock text = Rich(markup, 33);
        (text.HorizontalAlignment, text.TextAlignment) = (HorizontalAlignment.Left, TextAlignment.Left);
        return text;
    }

    /// <summary>
    /// A description is written by a player and is escaped, so that tags typed into it show as
    /// plain text. An empty one is replaced by the game's own text for no note. The description
    /// must not be null, as its length is read directly.
    /// </summary>
    public static StackPanel Note(TournamentData td, LanguageManager lm)
    {
        var note = new StackPanel
        {
            Name = "TournamentDescription",
            Spacing = 6,
            Children =
            {
                Text("small", lm.TournamentNoteFromTheHostHeader()),
                NoteText(
                    td.tournament_description.Length > 0
                        ? RichText.Escape(td.tournament_description)
                        : lm.TournamentNoNoteSpecified()
                ),
            },
        };
        // Index 0 is the heading above the note, which gets the quieter style; the note itself
        // keeps the normal one.
        note.Children[0].Classes.Add("quiet");
        return note;
    }

    /// <summary>
    /// Used for full tournaments, running and finished alike. It adds the compact settings, the top
    /// places and the player's own progress, and unlike Filling it leaves out the rating limits and
    /// the note.
    /// </summary>
    private void Running(TournamentData td, CardFacts facts, LanguageManager lm)
    {
        // Here the settings are plain text without colour tags, so nothing needs escaping. The
        // board cell has an empty label and tells a custom board from a standard one by its icon
        // alone.
        Body.Children.Add(
            Strip(
                "TournamentSettingsSmall",
                Setting(
                    "TimePerTurnHolder",
                    MaterialIconKind.TimerOutline,
                    Text("small", lm.GamePageTimePerMoveLabel(td.time_per_move), false)
                ),
                Setting(
                    "NrSimultaneousGames",
                    MaterialIconKind.LayersTripleOutline,
                    Text("small", Wire.Text(td.nr_of_simultaneous_games), false)
                ),
                Setting(
                    "NrGamesPerOpponent",
                    MaterialIconKind.Repeat,
                    Text("small", Wire.Text(td.n_games_per_opponent) + "x", false)
                ),
                Setting(
                    "CustomBoardIndicator",
                    td.board_type == TournamentData.CustomBoard
                        ? MaterialIconKind.ViewGridPlusOutline
                        : MaterialIconKind.ViewGridOutline,
                    Text("small", "", false)
                )
            )
        );
        var board = new UniformGrid { Name = "Leaderboard", Rows = 1 };
        // Two players give two places and eight give three, so the single row has no column for a
        // rank that can't be filled.
        int places = Math.Min(td.nr_of_players, TopPlaces);
        for (int r = 1; r <= places; r++)
        {
            // Find returns the first row with this rank, or null if there is none. The standings
            // therefore need not be sorted, and a missing rank leaves a slot with its rank text
            // alone.
            LeaderboardInfoItem? row = facts.Standings.Find(item => item.rank == r);
            // A row whose player isn't known yet is treated like a missing one, so no picture or
            // points appear without a player to go with them.
            bool known = row is not null && facts.Known(row.player_nr);
            var slot = new StackPanel
            {
                Name = "P" + Wire.Text(r),
                Spacing = 6,
                HorizontalAlignment = HorizontalAlignment.Center,
                Children = { Text("small", lm.GameCurrentTournamentRankText(r), false) },
            };
            slot.Children[0].HorizontalAlignment = HorizontalAlignment.Center;
            if (known)
            {
                // The null-forgiving mark holds because known is true only when row isn't null.
                var picture = Avatar(row!.player_nr, row.player_name, 72);
                picture.HorizontalAlignment = HorizontalAlignment.Center;
                slot.Children.Add(picture);
                // A win counts three points and a draw one, so 4 wins and 2 draws show as 14p.
                // Progress uses the same sum for the player's own row, and the two must stay
                // equal.
                var points = Text("small", Wire.Text(3 * row.nwins + row.ndraws) + "p", false);
                points.HorizontalAlignment = HorizontalAlignment.Center;
                slot.Children.Add(points);
            }
            board.Children.Add(slot);
        }
        Body.Children.Add(board);
        Body.Children.Add(PlayerProgressPanel = Progress(facts, lm));
    }

    /// <summary>
    /// Gives one of two panels: a disqualified player gets a single notice, anyone else gets the
    /// dots of their games and, if they have a row in the standings, a footer with rank and points.
    /// </summary>
    private static StackPanel Progress(CardFacts facts, LanguageManager lm)
    {
        var panel = new StackPanel { Name = "PlayerProgressPanel", Spacing = 10 };
        // A game is over when its progress reaches 1. With no games at all Any is false, so the
        // player counts as done and the header is left out.
        bool unfinished = facts.OwnDots.Any(dot => dot.gameProgress < 1);
        if (unfinished && !facts.Disqualified)
            panel.Children.Add(Text("small", lm.TournamentProgressBoxHeader()));
        // Returns early, so that neither dots nor rank appear under the notice.
        if (facts.Disqualified)
        {
            var gone = Text("body", lm.TournamentProgressBoxDisqualifiedText().ToUpperInvariant());
            gone.Name = "DisqualifiedText";
            panel.Children.Add(gone);
            return panel;
        }
        // The same view goes to the ordering and to the colouring, so that both read the games
        // alike. The count sets the size of a dot's cell and the gap between them.
        panel.Children.Add(
            Dots("DotHolder", ProgressDots.Order(facts.OwnDots, facts.View), facts.View, facts.OwnDots.Count)
        );
        // A player without a row in the standings has no rank to show, so the panel ends with the
        // dots.
        if (facts.OwnRow is { } own)
        {
            var footer = new StackPanel
            {
                Name = "Footer",
                Orientation = Orientation.Horizontal,
                Spacing = 12,
                Children =
                {
                    Text("body", lm.TournamentProgressBoxFooterRank(own.rank), false),
                    Text("small", "(" + Wire.Text(3 * own.nwins + own.ndraws) + "p)", false),
                },
            };
            // The check mark follows the player's own games and not has_finished, so it can appear
            // while others are still playing.
            if (!unfinished)
                footer.Children.Add(Icon(MaterialIconKind.CheckCircle, 40));
            panel.Children.Add(footer);
        }
        return panel;
    }
}
