using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>
/// One player's page: the profile area, the key figures, the head-to-head, the actions, and a list that shows the
/// statistics or the milestone view.
/// </summary>
public sealed partial class StatisticsPageView : UserControl
{
    /// <summary>Space between the blocks of the statistics view.</summary>
    public const double SpacerHeight = 12;

    public StatisticsPageView(StatisticsOverlay page)
    {
        InitializeComponent();
        var tasks = QuorvelApp.Current.Scene.Tasks;
        ChallengeButton.Click += (_, _) => page.OnChallengeButtonPress();
        ChatButton.Click += (_, _) => page.OnChatButtonPress();
        AddFriendButton.Click += (_, _) => tasks.Start(page.OnAddFriendButtonPress(), "Adding a contact");
        BlockButton.Click += (_, _) => tasks.Start(page.OnBlockPlayerButtonPress(), "Blocking");
        ShowStatisticsButton.Click += (_, _) => page.OnViewStatisticsButtonPress();
        ShowMilestonesButton.Click += (_, _) => page.OnViewMilestonesButtonPress();
        ShowTop2000MatrixButton.Click += (_, _) => page.OnViewTop2000MatrixButtonPress();
        DictionaryButton.Click += (_, _) => page.ToggleDictionaryOverlay(true);
        closeDictionaryChoice = () => page.ToggleDictionaryOverlay(false);
        PlayerNameButton.Click += (_, _) => page.ShowPlayerNameHistory();
        MembershipButton.Click += (_, _) => page.ShowMembershipInfo();
        // Pressing and holding the picture shows it large, for as long as it is held.
        ProfilePictureHolder.PointerPressed += (_, e) => page.OnProfilePicturePress(true, e);
        ProfilePictureHolder.PointerReleased += (_, _) => page.OnProfilePicturePress(false, null);
        ProfilePictureHolder.PointerCaptureLost += (_, _) => page.OnProfilePicturePress(false, null);
    }

    private readonly Action closeDictionaryChoice;
    private KitDialog? dictionaryOverlay;
    private KitDialog? membershipInfoOverlay;
    private KitDialog? playerNameHistoryOverlay;

    /// <summary>The dictionaries to choose from, filled as the choice opens.</summary>
    public StackPanel SelectorContents { get; } = new() { Classes = { "rows" } };

    /// <summary>The statistics view's dictionary choice, built when it is first shown.</summary>
    public KitDialog DictionaryOverlay =>
        dictionaryOverlay ??= AddDialog(
            new ScrollViewer { MaxHeight = 1100, Content = SelectorContents },
            closeDictionaryChoice
        );

    public bool DictionaryOverlayShown => dictionaryOverlay is { IsVisible: true };

    /// <summary>The membership title's explanation or the name history is open.</summary>
    public bool InfoOverlayShown =>
        membershipInfoOverlay is { IsVisible: true }
        || playerNameHistoryOverlay is { IsVisible: true }
        || MilestoneInfoShown;

    public void HideDialogs()
    {
        foreach (
            KitDialog? dialog in new[]
            {
                dictionaryOverlay,
                membershipInfoOverlay,
                playerNameHistoryOverlay,
                milestoneInfoOverlay,
            }
        )
            dialog?.IsVisible = false;
    }

    public void ShowMembershipInfo(string title, string info, string backLabel)
    {
        membershipInfoOverlay ??= AddDialog(
            new TextBlock { TextWrapping = TextWrapping.Wrap },
            () => membershipInfoOverlay!.IsVisible = false
        );
        SetBackButton(membershipInfoOverlay, backLabel);
        membershipInfoOverlay.Title = title;
        ((TextBlock)membershipInfoOverlay.BodyContent!).Text = info;
        membershipInfoOverlay.IsVisible = true;
    }

    /// <summary>The name history, in markup whose names are escaped already.</summary>
    public void ShowNameHistory(string header, string currentName, string earlierNames, string backLabel)
    {
        playerNameHistoryOverlay ??= AddDialog(
            new StackPanel
            {
                Spacing = 24,
                MinWidth = 560,
                Children =
                {
                    new Quorvel.Engine.RichTextBlock { TextWrapping = TextWrapping.Wrap },
                    new Quorvel.Engine.RichTextBlock { TextWrapping = TextWrapping.Wrap, Classes = { "quiet" } },
                },
            },
            () => playerNameHistoryOverlay!.IsVisible = false
        );
        SetBackButton(playerNameHistoryOverlay, backLabel);
        playerNameHistoryOverlay.Title = header;
        var lines = ((StackPanel)playerNameHistoryOverlay.BodyContent!).Children;
        ((Quorvel.Engine.RichTextBlock)lines[0]).Markup = currentName;
        ((Quorvel.Engine.RichTextBlock)lines[1]).Markup = earlierNames;
        playerNameHistoryOverlay.IsVisible = true;
    }

    private readonly Dictionary<KitDialog, Button> backButtons = [];

    /// <summary>An explanation is put away by the button under it as well as by its close, in today's language.</summary>
    private void SetBackButton(KitDialog dialog, string label)
    {
        if (!backButtons.TryGetValue(dialog, out Button? back))
            backButtons[dialog] = back = dialog.AddButton("GotItButton", label, "main", () => dialog.IsVisible = false);
        KitDialog.SetLabel(back, label);
    }

    /// <summary>
    /// The page's dialogs dim the whole window, bars included, as every other dialog does: they lie in the window's
    /// popup layer while the page is in the window, and show only while it shows.
    /// </summary>
    private KitDialog AddDialog(Control body, Action close)
    {
        var dialog = new KitDialog { BodyContent = body, IsVisible = false };
        dialog.Closed += close;
        (dialogs ??= new ViewDialogs(this)).Add(dialog);
        return dialog;
    }

    private ViewDialogs? dialogs;

    /// <summary>
    /// Keeps the keyboard on the page when the control that had it is hidden by a change of view, so that Esc still
    /// reaches the back key.
    /// </summary>
    public void TakeKeyboard()
    {
        if (
            TopLevel.GetTopLevel(this)?.FocusManager?.GetFocusedElement()
                is Control { IsEffectivelyVisible: true } focused
            && focused.FindAncestorOfType<StatisticsPageView>() == this
        )
            return;
        Focus();
    }

    /// <summary>Green for the one ahead, orange for the one behind, grey for a level record.</summary>
    private static readonly IBrush Ahead = new SolidColorBrush(Color.FromRgb(31, 179, 0));
    private static readonly IBrush Behind = new SolidColorBrush(Color.FromRgb(255, 102, 0));
    private static readonly IBrush Level = new SolidColorBrush(Color.FromRgb(153, 153, 153));

    /// <summary>The wins and losses between the user and the shown player, by their names.</summary>
    public void SetHeadToHead(int wins, int losses, string myName, string opponentName)
    {
        NrWinsText.Text = Wire.Text(wins);
        NrLossText.Text = Wire.Text(losses);
        (NrWinsBack.Background, NrLossBack.Background) =
            wins > losses ? (Ahead, Behind)
            : wins < losses ? (Behind, Ahead)
            : (Level, Level);
        MyName.Text = myName;
        OpponentName.Text = opponentName;
    }

    /// <summary>The head-to-head as read aloud: wins, then losses.</summary>
    public string HeadToHeadScore => (NrWinsText.Text ?? "") + " - " + (NrLossText.Text ?? "");

    public void SetKeyStats(IEnumerable<(string Top, string Bottom)> figures)
    {
        KeyStats.Children.Clear();
        foreach ((string top, string bottom) in figures)
        {
            var figure = new StackPanel
            {
                HorizontalAlignment = HorizontalAlignment.Center,
                Margin = new Thickness(6, 0),
            };
            figure.Children.Add(
                new TextBlock
                {
                    Text = top,
                    Classes = { "title" },
                    HorizontalAlignment = HorizontalAlignment.Center,
                }
            );
            figure.Children.Add(
                new TextBlock
                {
                    Text = bottom,
                    Classes = { "small", "quiet" },
                    TextAlignment = TextAlignment.Center,
                    TextWrapping = TextWrapping.Wrap,
                }
            );
            KeyStats.Children.Add(figure);
        }
    }

    /// <summary>Places one row at the end of the list: a spacer, or a label and its figure shaped by its place.</summary>
    public Control InsertStatsItem(StatsRow row, double spacerHeight = SpacerHeight)
    {
        if (row.Kind == StatisticsOverlay.EMPTY)
        {
            var spacer = new Border { Height = spacerHeight };
            Rows.Children.Add(spacer);
            return spacer;
        }
        var line = new DockPanel { Margin = new Thickness(28, 18) };
        var value = new TextBlock
        {
            Text = row.Value,
            Classes = { "name" },
            TextWrapping = TextWrapping.Wrap,
            Margin = new Thickness(24, 0, 0, 0),
            VerticalAlignment = VerticalAlignment.Center,
        };
        DockPanel.SetDock(value, Dock.Right);
        line.Children.Add(value);
        line.Children.Add(
            new TextBlock
            {
                Text = row.Label,
                TextWrapping = TextWrapping.Wrap,
                Classes = { "body" },
                VerticalAlignment = VerticalAlignment.Center,
            }
        );
        var border = new Border
        {
            Background = (IBrush?)Application.Current?.FindResource("RowBrush"),
            CornerRadius = Corners(row.Kind),
            Child = line,
        };
        Rows.Children.Add(border);
        return border;
    }

    /// <summary>A row of a block: round at the top of a block, at its bottom, or all round when it stands alone.</summary>
    public static CornerRadius Corners(int kind) =>
        kind switch
        {
            StatisticsOverlay.TOP => new CornerRadius(28, 28, 0, 0),
            StatisticsOverlay.BOTTOM => new CornerRadius(0, 0, 28, 28),
            StatisticsOverlay.SINGLE => new CornerRadius(28),
            _ => new CornerRadius(0),
        };

    /// <summary>The header of a block that opens and closes.</summary>
    public SectionHeader InsertBlockHeader(string title, Action onPress)
    {
        var header = new SectionHeader { Title = title, HorizontalAlignment = HorizontalAlignment.Stretch };
        header.Toggled += _ => onPress();
        Rows.Children.Add(header);
        return header;
    }

    /// <summary>The sub-header of one kind of game.</summary>
    public StatsGroupHeader InsertGroupHeader(string gameType, LanguageManager lm, Action onPress)
    {
        var header = new StatsGroupHeader(gameType, lm);
        header.Click += (_, _) => onPress();
        Rows.Children.Add(header);
        return header;
    }

    /// <summary>Empties the list for the statistics view, whose rows of a block lie a hairline apart.</summary>
    public void ClearRows()
    {
        Rows.Children.Clear();
        Rows.Spacing = 2;
    }

    /// <summary>Rows of a label and a figure, or of a text alone; a header row stands above each new group.</summary>
    public void SetRows(IEnumerable<(string? Group, string Label, string Value, bool Quiet)> rows)
    {
        Rows.Children.Clear();
        Rows.Spacing = 8;
        string? group = null;
        foreach ((string? rowGroup, string label, string value, bool quiet) in rows)
        {
            if (rowGroup is not null && rowGroup != group)
            {
                group = rowGroup;
                Rows.Children.Add(new SectionHeader { Title = rowGroup, Margin = new Thickness(0, 12, 0, 0) });
            }
            var row = new DockPanel { Margin = new Thickness(28, 12) };
            var figure = new TextBlock { Text = value, Classes = { "name" } };
            DockPanel.SetDock(figure, Dock.Right);
            row.Children.Add(figure);
            row.Children.Add(
                new TextBlock
                {
                    Text = label,
                    TextWrapping = TextWrapping.Wrap,
                    Classes = { quiet ? "quiet" : "body" },
                }
            );
            Rows.Children.Add(new Border { Classes = { "card" }, Child = row });
        }
    }
}
