namespace Quorvel.Client;

/// <summary>The dialog of the chat's own questions: a stranger's chat, a deletion, a report, a community.</summary>
public sealed partial class ChatDialogView : UserControl
{
    public ChatDialogView() => InitializeComponent();

    /// <param name="preview">Text another player wrote, shown as it stands; null for none.</param>
    public void Fill(
        string title,
        string playerName,
        string body,
        string? preview,
        IEnumerable<(string Label, bool Main, Action Act)> buttons
    )
    {
        Title.Text = title;
        Picture.IsVisible = false;
        PlayerName.Text = playerName;
        PlayerName.IsVisible = playerName.Length > 0;
        Body.Markup = body;
        Body.IsVisible = body.Length > 0;
        Preview.Text = preview ?? "";
        PreviewHolder.IsVisible = !string.IsNullOrEmpty(preview);
        Done.IsVisible = false;
        Buttons.IsVisible = true;
        Buttons.Children.Clear();
        Button? answer = null;
        foreach ((string label, bool main, Action act) in buttons)
        {
            var button = new Button
            {
                Content = label,
                FontSize = 33,
                HorizontalAlignment = HorizontalAlignment.Stretch,
                HorizontalContentAlignment = HorizontalAlignment.Center,
            };
            if (main)
                button.Classes.Add("main");
            answer ??= main ? button : null;
            Avalonia.Automation.AutomationProperties.SetName(button, label);
            button.Click += (_, _) => act();
            Buttons.Children.Add(button);
        }
        // The question takes the keyboard as it is asked, on its main answer, so that Enter gives it as in any dialog.
        Button? first = answer ?? Buttons.Children.OfType<Button>().FirstOrDefault();
        Avalonia.Threading.Dispatcher.UIThread.Post(() => first?.Focus());
    }

    /// <summary>
    /// Shows the named player's own picture over their name. Number -1 lets the picture show even when the player is
    /// blocked, as a question about that player needs their face.
    /// </summary>
    public void ShowPicture(ChatPlayer player)
    {
        Picture.ShowPlayer(player.player_name, player.profile_picture_id, -1);
        Picture.IsVisible = true;
    }

    /// <summary>Puts a tick and a short text in place of the buttons, and waits for it to fade.</summary>
    public async Task ShowDone(string text, float seconds)
    {
        Buttons.IsVisible = false;
        await Done.ShowAnimation(text, seconds, false, false);
    }

    /// <summary>Shows the dialog above the screens, made the first time it is needed.</summary>
    public static ChatDialogView Place(ref ChatDialogView? view)
    {
        if (view is null)
        {
            view = new ChatDialogView();
            if (UIScreenController.Exists() && UIScreenController.Instance.shell is { } shell)
                shell.Popups.Children.Add(view);
        }
        view.IsVisible = true;
        return view;
    }
}
