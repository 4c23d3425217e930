/*
 * Draws the selector entirely from PlayerSelectorManager's fields and turns clicks and the Enter
 * key into calls on it. Clicks go through Act, which runs the action and then Refresh; a search
 * runs as a scene task, and Refreshed redraws when it ends. Refresh rebuilds the rows and the
 * popup each time, so no tick or popup state lives in the controls. The field shown is kept here
 * only to notice the moment the selector appears.
 */
namespace Quorvel.Client;

/// <summary>The player selector: the offered players with a tick each, the search, and its one popup at a time.</summary>
public sealed partial class PlayerSelectorView : UserControl
{
    private readonly PlayerSelectorManager selector;

    // Whether the selector was up at the last redraw; a view just made is not, though it has yet to be hidden.
    private bool shown;

    /// <summary>
    /// Avalonia's XAML tooling makes a view through a public constructor without parameters. The
    /// handlers read selector only when they run, so building the controls with null succeeds.
    /// </summary>
    public PlayerSelectorView()
        : this(null!) { }

    public PlayerSelectorView(PlayerSelectorManager selector)
    {
        this.selector = selector;
        InitializeComponent();
        BackButton.Click += (_, _) => Act(selector.OnBackButtonPress);
        DoneButton.Click += (_, _) => Act(selector.OnDoneButtonPress);
        SearchInput.KeyDown += (_, e) =>
        {
            if (e.Key != Key.Enter)
                return;
            // The search runs up to its first wait inside this call, so an empty text or a listed
            // name is settled at once; the redraw still comes from Refreshed.
            Task search = selector.SubmitSearchInput(SearchInput.Text ?? "");
            selector.Scene.Tasks.Start(Refreshed(search), "Searching a player");
        };
    }

    /// <summary>The selector's own labels, worded anew with each refresh: it outlives a change of language.</summary>
    private void Word()
    {
        Avalonia.Automation.AutomationProperties.SetName(BackButton, lm.BackButtonName());
        DoneButton.Content = lm.PlayerSelectorDoneButtonLabel();
        SearchInput.PlaceholderText = lm.AccountDisplayNameLabel();
    }

    public void ClearSearch() => SearchInput.Text = "";

    private async Task Refreshed(Task work)
    {
        await work;
        Refresh();
    }

    /// <summary>
    /// Some actions already redraw on their own. The second Refresh then gives the same picture,
    /// since it draws from the manager's fields alone.
    /// </summary>
    private void Act(Action action)
    {
        action();
        Refresh();
    }

    public void Refresh()
    {
        // Only as the selector appears does the search take the keyboard: a redraw leaves it where the player put it.
        if (!shown && selector.isVisible)
            Avalonia.Threading.Dispatcher.UIThread.Post(
                () => SearchInput.Focus(),
                Avalonia.Threading.DispatcherPriority.Loaded
            );
        // Has to follow the test above, which compares the last redraw with the present state. The
        // posted focus runs later, when this line has made the selector visible; a hidden control
        // cannot take the keyboard.
        IsVisible = shown = selector.isVisible;
        Word();
        Header.Markup = selector.headerText;
        // Rows are rebuilt rather than updated, so ticks, added players and a changed language all
        // show, and each row's index matches its place in the manager's list.
        Rows.Children.Clear();
        for (int i = 0; i < selector.rows.Count; i++)
            Rows.Children.Add(Row(i, selector.rows[i]));
        PopupButtons.Children.Clear();
        // Shown on the assumption that one of the cases below applies; the last branch takes it
        // back.
        Popup.IsVisible = true;
        // One popup at a time, in the order BackOnce closes them: found player, error, question.
        // If a found player and an error are both set, closing the first uncovers the second.
        if (selector.foundPlayer is { } found)
        {
            PopupText.Text = found.player_name + "\n" + lm.GetJoinedAgoString((int)found.player_join_ts);
            AddPopupButton(
                lm.PlayerSelectorSelectSearchedPlayerButtonLabel(),
                selector.OnSearchPlayerActionButtonClick
            );
            AddPopupButton(lm.CloseButtonLabel(), () => selector.foundPlayer = null);
        }
        else if (selector.errorMessage is { } error)
        {
            PopupText.Text = error;
            AddPopupButton(lm.CloseButtonLabel(), () => selector.errorMessage = null);
        }
        else if (selector.confirmExitVisible)
        {
            PopupText.Text = lm.PlayerSelectorConfirmCancelText();
            // Confirming here does the same as the Done button and hands the selection over; the
            // other button leaves without calling the callback.
            AddPopupButton(lm.PlayerSelectorConfirmSelectionButtonLabel(), selector.OnDoneButtonPress);
            AddPopupButton(lm.PlayerSelectorCloseWindowButtonLabel(), selector.HideOverlay);
        }
        else
            Popup.IsVisible = false;
    }

    private Control Row(int index, SelectorRow row)
    {
        // Picture and mark take the width they need, and the text wraps in what is left between
        // them.
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto") };
        // The record may be missing; the row then still draws, with the name it was built with and
        // no picture id.
        ChatPlayer? player = ChatDataManager.Instance.players.GetPlayerData(row.PlayerNr);
        Avatar picture = Avatar.Of(row.Name, player?.profile_picture_id ?? "", row.PlayerNr, PictureSize);
        picture.Margin = new Thickness(0, 0, 24, 0);
        picture.VerticalAlignment = VerticalAlignment.Center;
        grid.Children.Add(picture);
        var lines = new StackPanel { VerticalAlignment = VerticalAlignment.Center };
        lines.Children.Add(
            new TextBlock
            {
                Text = row.Name,
                Classes = { "name" },
                TextWrapping = TextWrapping.Wrap,
            }
        );
        lines.Children.Add(
            new TextBlock
            {
                Text = row.SecondLine,
                Classes = { "small", "quiet" },
                TextWrapping = TextWrapping.Wrap,
            }
        );
        Grid.SetColumn(lines, 1);
        grid.Children.Add(lines);
        var radius = new CornerRadius(28);
        var padding = new Thickness(28, 16);
        // A player who cannot be ticked gets a plain border: no mark, and no button that could
        // call OnSelectButtonClick.
        if (!row.Selectable)
            return new Border
            {
                Background = Brush.Parse("#1F2129"),
                CornerRadius = radius,
                Padding = padding,
                Child = grid,
            };
        // Read from the manager at each redraw, as the SelectorRow itself does not know whether it
        // is ticked.
        bool chosen = selector.selectedPlayerNrs.Contains(row.PlayerNr);
        Control mark = chosen ? KitMarks.Tick(MarkSize) : KitMarks.Ring(MarkSize);
        mark.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(mark, 2);
        grid.Children.Add(mark);
        // The whole row ticks the player, as a click on the name would be expected to; the mark only shows it.
        var pick = new Button
        {
            Classes = { "row" },
            CornerRadius = radius,
            Padding = padding,
            Content = grid,
            HorizontalAlignment = HorizontalAlignment.Stretch,
        };
        // The button holds a grid instead of a text, so a screen reader needs the player's name
        // given to it.
        Avalonia.Automation.AutomationProperties.SetName(pick, row.Name);
        pick.Click += (_, _) => Act(() => selector.OnSelectButtonClick(index, row.PlayerNr));
        return pick;
    }

    /// <summary>As large as the pictures of the games list's rows.</summary>
    private const double PictureSize = 96;

    /// <summary>
    /// Tick and ring share one size, so that ticking a row does not shift or rewrap its text.
    /// </summary>
    private const double MarkSize = 56;

    private void AddPopupButton(string label, Action act)
    {
        var button = new Button
        {
            Content = label,
            FontSize = 33,
            Foreground = Brushes.White,
        };
        // Going through Act redraws after the press, which also replaces this button, so an action
        // only has to change the manager's state.
        button.Click += (_, _) => Act(act);
        PopupButtons.Children.Add(button);
    }
}
