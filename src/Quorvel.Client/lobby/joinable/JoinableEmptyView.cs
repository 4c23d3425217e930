namespace Quorvel.Client;

/// <summary>No open games anywhere: says so, with a button to start one's own.</summary>
public sealed class JoinableEmptyView : UserControl
{
    private readonly LanguageManager lm;
    private readonly Button start = new() { HorizontalAlignment = HorizontalAlignment.Center };
    private readonly TextBlock message = new()
    {
        Classes = { "body", "quiet" },
        TextWrapping = TextWrapping.Wrap,
        HorizontalAlignment = HorizontalAlignment.Center,
        TextAlignment = TextAlignment.Center,
    };

    public JoinableEmptyView(UIActiveGamesList page)
    {
        lm = page.lm;
        start.Click += (_, _) => page.OnStartOwnGamePress();
        Content = new Border
        {
            Classes = { "card" },
            CornerRadius = new CornerRadius(0, 0, 28, 28),
            Padding = new Thickness(28),
            Child = new StackPanel { Spacing = 24, Children = { message, start } },
        };
    }

    // The view outlives its item when the list is rebuilt, so its words are read again for each new one.
    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        message.Text = lm.GameListNoJoinableGamesMessage();
        start.Content = lm.GameListNoJoinableGamesStartNewGameButtonLabel();
    }
}
