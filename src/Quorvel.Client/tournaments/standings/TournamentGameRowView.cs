using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

/// <summary>One game of a tournament: the two players and their scores, or when it is still to start.</summary>
public sealed class TournamentGameRowView : Grid
{
    private static readonly IBrush Grey = new SolidColorBrush(Color.FromRgb(128, 128, 128));

    public readonly GameInfoItem game;
    public readonly Button Left = Side("LeftPlayer");
    public readonly Button Right = Side("RightPlayer");
    public readonly TextBlock? StartingSoon;

    /// <summary>The dash between the players, or the "starting soon" label: a tap on it opens the game, as the sides do.</summary>
    public readonly Button Middle;

    /// <summary>The middle of a game still to start: a tap on it asks about the game.</summary>
    public readonly Button? StartingSoonButton;

    /// <param name="myTurn">Null when the game is not the player's or not stored; else whether it is their turn.</param>
    public TournamentGameRowView(
        GameInfoItem game,
        int me,
        bool? myTurn,
        Func<int, string?> nameOf,
        LanguageManager lm,
        int now
    )
    {
        this.game = game;
        Name = "Game" + Wire.Text(game.gamenr);
        ColumnDefinitions = new ColumnDefinitions("*,Auto,*");
        Background = new SolidColorBrush(Color.Parse("#1F2129"));
        MinHeight = 120;
        bool swapped = game.playernr2 == me;
        var (leftNr, rightNr) = swapped ? (game.playernr2, game.playernr1) : (game.playernr1, game.playernr2);
        var (leftScore, rightScore) = swapped ? (game.score2, game.score1) : (game.score1, game.score2);
        bool scheduled = game.startts > now;
        bool finished = game.finishts >= 1;
        Fill(
            Left,
            leftNr,
            nameOf(leftNr) ?? "---",
            leftScore,
            scheduled,
            finished,
            leftScore.CompareTo(rightScore),
            false
        );
        Fill(
            Right,
            rightNr,
            nameOf(rightNr) ?? "---",
            rightScore,
            scheduled,
            finished,
            rightScore.CompareTo(leftScore),
            true
        );
        // The middle of the row, the dash or the "starting soon" label, is part of the game as much as its sides.
        TextBlock between;
        if (scheduled)
        {
            StartingSoon = between = Text("small", lm.TournamentGameListScheduledLabel(), false);
            StartingSoon.Name = "StartingSoon";
            StartingSoon.Foreground = Grey;
        }
        else
            between = Text("small", game.score1 <= -2 || game.score2 <= -2 ? "✕" : "–", false);
        Middle = new Button
        {
            Name = scheduled ? "StartingSoonButton" : "BetweenButton",
            Classes = { "bare" },
            FontWeight = FontWeight.Normal,
            VerticalAlignment = VerticalAlignment.Stretch,
            VerticalContentAlignment = VerticalAlignment.Center,
            Content = between,
        };
        Avalonia.Automation.AutomationProperties.SetName(
            Middle,
            scheduled ? between.Text : (nameOf(leftNr) ?? "---") + " – " + (nameOf(rightNr) ?? "---")
        );
        StartingSoonButton = scheduled ? Middle : null;
        Control middle = Middle;
        middle.Margin = new Thickness(16, 0);
        if (!scheduled && !finished && myTurn is { } turn)
            (turn ? Left : Right).BorderBrush = new SolidColorBrush(TournamentPage.winColor);
        Children.Add(Left);
        Children.Add(middle);
        Children.Add(Right);
        SetColumn(middle, 1);
        SetColumn(Right, 2);
    }

    private static Button Side(string name) =>
        new()
        {
            Name = name,
            Classes = { "row" },
            MinHeight = 110,
            BorderThickness = new Thickness(3),
            BorderBrush = Brushes.Transparent,
            CornerRadius = new CornerRadius(20),
        };

    private static void Fill(
        Button side,
        int playerNr,
        string name,
        int score,
        bool scheduled,
        bool finished,
        int versus,
        bool right
    )
    {
        var picture = Avatar(playerNr, name, 64);
        if (scheduled)
            picture.Opacity = 0.4;
        // A long name takes a second line rather than losing its end.
        var label = Text("body", name);
        label.Margin = new Thickness(12, 0);
        label.Foreground = scheduled || finished ? Grey : Brushes.White;
        var points = Text("name", score >= 0 ? Wire.Text(score) : "✕", false);
        points.IsVisible = !scheduled;
        points.Foreground =
            !finished ? Brushes.White
            : versus > 0 ? new SolidColorBrush(TournamentPage.winColor)
            : versus < 0 ? new SolidColorBrush(TournamentPage.lossColor)
            : new SolidColorBrush(TournamentPage.drawColor);
        var grid = new Grid
        {
            ColumnDefinitions = right ? new ColumnDefinitions("Auto,*,Auto") : new ColumnDefinitions("Auto,*,Auto"),
        };
        Control[] cells = right ? [points, label, picture] : [picture, label, points];
        if (right)
            label.TextAlignment = TextAlignment.Right;
        for (int c = 0; c < cells.Length; c++)
        {
            SetColumn(cells[c], c);
            grid.Children.Add(cells[c]);
        }
        side.Content = grid;
        Avalonia.Automation.AutomationProperties.SetName(side, name + " " + (score >= 0 ? Wire.Text(score) : ""));
    }
}
