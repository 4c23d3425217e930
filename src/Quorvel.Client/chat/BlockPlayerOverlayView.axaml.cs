namespace Quorvel.Client;

/// <summary>The block overlay: the player's picture and name, the question why, and a button for each reason.</summary>
public sealed partial class BlockPlayerOverlayView : UserControl
{
    public BlockPlayerOverlayView()
        : this(() => { }, _ => { }) { }

    /// <param name="close">The close cross.</param>
    /// <param name="block">A reason button, with the reason it sends.</param>
    public BlockPlayerOverlayView(Action close, Action<string> block)
    {
        InitializeComponent();
        Dialog.Closed += close;
        for (int i = 0; i < BlockPlayerOverlayManager.Reasons.Length; i++)
        {
            string reason = BlockPlayerOverlayManager.Reasons[i];
            var button = new Button
            {
                Name = ReasonButtonNames[i],
                Content = new TextBlock { TextWrapping = TextWrapping.Wrap, TextAlignment = TextAlignment.Center },
                HorizontalAlignment = HorizontalAlignment.Stretch,
                // Four answers alike: rows to choose from, none of them the green one.
                Background = ChatItemViews.Paint("#1F2129"),
            };
            button.Click += (_, _) => block(reason);
            ReasonButtons.Children.Add(button);
        }
    }

    /// <summary>The reason buttons, in the order of <see cref="BlockPlayerOverlayManager.Reasons"/>.</summary>
    public static readonly string[] ReasonButtonNames =
    [
        "InappropriateChatButton",
        "TooSlowButton",
        "CheaterButton",
        "OtherButton",
    ];

    public void Fill(string header, string name, string question, IReadOnlyList<string> reasonLabels)
    {
        Dialog.Title = header;
        NameText.Text = name;
        ProfilePicture.PlayerName = name;
        ProfilePicture.Picture = null;
        ReasonText.Text = question;
        for (int i = 0; i < reasonLabels.Count; i++)
            KitDialog.SetLabel((Button)ReasonButtons.Children[i], reasonLabels[i]);
        ReasonPanel.IsVisible = true;
        SuccessAndFailMessageOverlay.IsVisible = false;
        Dialog.FocusFirstField();
    }

    /// <summary>The dialog's panel, which fades in and out.</summary>
    public Control Panel => Dialog.Panel;

    /// <summary>The tick and "Player blocked" in place of the reasons, until it has faded.</summary>
    public async Task ShowDone(string text, float seconds)
    {
        ReasonPanel.IsVisible = false;
        SuccessAndFailMessageOverlay.IsVisible = true;
        await SuccessAndFailAnimator.ShowAnimation(text, seconds, false, false);
    }
}
