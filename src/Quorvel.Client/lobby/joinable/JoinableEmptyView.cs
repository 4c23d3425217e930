namespace Quorvel.Client;

/// <summary>No open games anywhere: says so, with a button to start one's own.</summary>
public sealed class JoinableEmptyView : UserControl
{
    public JoinableEmptyView(UIActiveGamesList page)
    {
        LanguageManager lm = page.lm;
        var start = new Button
        {
            Content = lm.GameListNoJoinableGamesStartNewGameButtonLabel(),
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        start.Click += (_, _) => page.OnStartOwnGamePress();
        Content = new Border
        {
            Classes = { "card" },
            CornerRadius = new CornerRadius(0, 0, 28, 28),
            Padding = new Thickness(28),
            Child = new StackPanel
            {
                Spacing = 24,
                Children =
                {
                    new TextBlock
                    {
                        Classes = { "body", "quiet" },
                        Text = lm.GameListNoJoinableGamesMessage(),
                        TextWrapping = TextWrapping.Wrap,
                        HorizontalAlignment = HorizontalAlignment.Center,
                        TextAlignment = TextAlignment.Center,
                    },
                    start,
                },
            },
        };
    }
}
