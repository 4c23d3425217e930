/*
 * Shows one open game as a row of five equal cells and a preview button, with the players' names
 * beneath. The constructor builds the controls once and wires the swipe and the button;
 * OnDataContextChanged then refills them for each JoinableRowModel the view is given. Both
 * handlers read the row field when they run, so they act on the game shown at that moment. A swipe
 * has the page hide the game and the host's like games, while the button opens a preview.
 */
using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>An open game to join: its dictionary, players, pace, rating and board in cells, and "show game".</summary>
public sealed class JoinableRowView : UserControl
{
    private readonly UIActiveGamesList page;
    private readonly Border background = new() { Background = Brush("RowBrush"), Padding = new Thickness(28, 20) };
    private readonly Panel dictionary = new()
    {
        Width = 85,
        Height = 56,
        HorizontalAlignment = HorizontalAlignment.Center,
    };
    private readonly MaterialIcon longWord = new()
    {
        Kind = MaterialIconKind.FormatLetterCase,
        Width = 32,
        Height = 32,
    };
    private readonly TextBlock dictionaryName = Small();
    /// <summary>
    /// Each pair is a figure and its unit, filled by Fill and stacked by Stack.
    /// </summary>
    private readonly (TextBlock big, TextBlock small) players = Cell();
    private readonly (TextBlock big, TextBlock small) speed = Cell();
    private readonly (TextBlock big, TextBlock small) rating = Cell();
    private readonly MaterialIcon board = new()
    {
        Width = 48,
        Height = 48,
        HorizontalAlignment = HorizontalAlignment.Center,
    };
    private readonly TextBlock boardText = Small();
    private readonly TextBlock names = new() { Classes = { "small", "quiet" }, TextWrapping = TextWrapping.Wrap };
    private readonly Button preview = new()
    {
        Background = new SolidColorBrush(Color.FromRgb(46, 48, 61)),
        VerticalAlignment = VerticalAlignment.Center,
    };
    private readonly SwipeHandler swipe;
    private JoinableRowModel? row;

    public JoinableRowView(UIActiveGamesList page)
    {
        this.page = page;
        var cells = new Grid { ColumnDefinitions = new ColumnDefinitions("*,*,*,*,*,Auto") };
        // The long-word mark shares a Panel with the dictionary picture, so it lies over the
        // picture's corner instead of taking room of its own.
        Add(
            cells,
            0,
            new StackPanel
            {
                Children =
                {
                    new Panel { Children = { dictionary, longWord } },
                    dictionaryName,
                },
            }
        );
        Add(cells, 1, Stack(players));
        Add(cells, 2, Stack(speed));
        Add(cells, 3, Stack(rating));
        Add(cells, 4, new StackPanel { Children = { board, boardText } });
        Add(cells, 5, preview);
        longWord.HorizontalAlignment = HorizontalAlignment.Right;
        longWord.VerticalAlignment = VerticalAlignment.Top;
        background.Child = new StackPanel { Spacing = 12, Children = { cells, names } };
        Content = background;
        // The callbacks tell the handler whether the view is without a row, start the hiding of
        // the game, and paint or clear the mark on the background.
        swipe = new SwipeHandler(
            background,
            () => row is null,
            () =>
            {
                // The pattern takes the row into a local, so the number passed on belongs to the
                // row that was checked.
                if (row is { } r)
                    page.Scene.Tasks.Start(
                        page.RemoveJoinableGameFromListAnimated(r.Game.game_nr),
                        "Hiding an open game"
                    );
            },
            marked => background.Background = marked ? new SolidColorBrush(RowSwipe.Marked) : Brush("RowBrush")
        );
        preview.Click += (_, _) =>
        {
            // A pointer release that ends a swipe can also count as a click; the Dragged check
            // keeps it from opening the preview.
            if (row is not null && !swipe.Dragged)
                page.OnPreviewPress(row.Game.game_nr);
        };
    }

    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        row = DataContext as JoinableRowModel;
        // The swipe state belongs to the previous row, so it is reset even when no new row
        // follows.
        swipe.Reset();
        if (row is null)
            return;
        LanguageManager lm = page.lm;
        JoinableGameInfo game = row.Game;
        // Each property below is set for both outcomes, because a reused view still carries the
        // colour, corners and visibility of its last game.
        background.Background = Brush("RowBrush");
        background.CornerRadius = row.IsLastOfStore ? new CornerRadius(0, 0, 28, 28) : new CornerRadius(0);
        DictionaryDataManager.Instance.LoadDictionaryIcon(game.dictionary_nr, 85, dictionary, false, 1, false);
        longWord.IsVisible = game.longword_bonus;
        dictionaryName.Text = lm.GameListJoinableGamesDictionaryDisplayName(game.dictionary_nr);
        Fill(players, lm.GameListJoinableNumberOfPlayers(game.nr_of_players));
        Fill(speed, lm.GameListJoinableGameSpeed(game.time_per_move));
        Fill(rating, lm.GameListJoinableRating(game.reference_rating));
        // A game type containing "BS2" gives BoardType 2 and the large grid. Types other than 1
        // and 2, including 0 for no digit, also get a Kind here, but the next line hides the
        // picture.
        board.Kind = row.BoardType == 1 ? MaterialIconKind.Grid : MaterialIconKind.GridLarge;
        board.IsVisible = row.BoardType is 1 or 2;
        boardText.Text = RichText.Plain(lm.GameListJoinableBoardLayout(row.BoardType));
        // The names are the players' own: they are shown as plain text, never as markup.
        names.Text = RichText.Plain(lm.GameListJoinablePlayerNames(RichText.Escape(game.player_names)));
        preview.Content = lm.GameListJoinableGamePreviewGameButtonLabel();
        // The accessible names are built from texts set above, so they must stay after those
        // assignments.
        AutomationProperties.SetName(preview, lm.GameListJoinableGamePreviewGameButtonLabel() + " " + names.Text);
        AutomationProperties.SetName(this, dictionaryName.Text + " " + players.big.Text + " " + speed.big.Text);
    }

    /// <summary>A cell's text is a figure over its unit: its first line big, the rest small.</summary>
    private static void Fill((TextBlock big, TextBlock small) cell, string text)
    {
        // The split is at the first space or line break, whichever comes first: "4 players"
        // becomes "4" over "players", and a text with neither goes wholly into the big line.
        // Trimming first means the break is never at the start or the end, so the big part is
        // empty only for an empty text.
        string plain = RichText.Plain(text).Trim();
        int breakAt = plain.IndexOfAny([' ', '\n']);
        cell.big.Text = breakAt < 0 ? plain : plain[..breakAt];
        cell.small.Text = breakAt < 0 ? "" : plain[(breakAt + 1)..].Trim();
    }

    /// <summary>
    /// Makes new controls on each call, since a control can have only one parent.
    /// </summary>
    private static (TextBlock, TextBlock) Cell() =>
        (new TextBlock { Classes = { "name" }, HorizontalAlignment = HorizontalAlignment.Center }, Small());

    private static TextBlock Small() =>
        new()
        {
            Classes = { "small", "quiet" },
            HorizontalAlignment = HorizontalAlignment.Center,
            TextAlignment = TextAlignment.Center,
            TextWrapping = TextWrapping.Wrap,
        };

    private static StackPanel Stack((TextBlock big, TextBlock small) cell) =>
        new() { Children = { cell.big, cell.small } };

    /// <summary>
    /// Centres the child vertically, replacing any alignment it had before.
    /// </summary>
    private static void Add(Grid grid, int column, Control child)
    {
        Grid.SetColumn(child, column);
        child.VerticalAlignment = VerticalAlignment.Center;
        grid.Children.Add(child);
    }

    /// <summary>
    /// Gives null when there is no application, the key is not found or its value is not a brush.
    /// </summary>
    private static IBrush? Brush(string key) =>
        Application.Current?.TryGetResource(key, null, out object? value) == true ? value as IBrush : null;
}
