/*
 * Builds the control tree for recruiting a friend: a main dialog and four more dialogs stacked
 * over it in one panel. It holds layout only, with no texts, click actions or flow between the
 * dialogs. Code that drives it fills the exposed text controls and badges, labels the buttons,
 * attaches their clicks and switches each dialog's IsVisible. Only the main dialog is visible
 * after construction.
 */
using Quorvel.Engine;

namespace Quorvel.Client;

/// <summary>
/// Recruiting a friend: the three steps and the "I was recruited" button, and over them one popup at a time for the
/// recruited side: the name entry, the confirmation of the found player, who recruited me, and the outcome.
/// </summary>
public sealed class RecruitAFriendOverlayView : Panel
{
    public RecruitAFriendOverlayView()
    {
        Name = "RecruitAFriendOverlay";
        // Property initialisers run before this body, so the dialogs and text controls exist here;
        // the buttons do not until AddButton returns them.
        Main.BodyContent = new StackPanel
        {
            Spacing = 28,
            Children = { HeaderText, Step("1", Step1Text), Step("2", Step2Text), Step("✓", DoneText), BottomText },
        };
        // The empty label and empty action are placeholders; the returned button is kept so that
        // both can be supplied later.
        RecruitmentCodeButton = Main.AddButton("RecruitmentCodeButtonHolder", "", "main", () => { });
        RecruitmentCodePopup.BodyContent = new StackPanel { Spacing = 16, Children = { InputField, ErrorMessage } };
        SubmitButton = RecruitmentCodePopup.AddButton("ButtonHolder", "", "main", () => { });
        RecruitmentCodeConfirmationPopup.BodyContent = Candidate;
        OkButton = RecruitmentCodeConfirmationPopup.AddButton("OKButtonHolder", "", "main", () => { });
        CancelButton = RecruitmentCodeConfirmationPopup.AddButton("CancelButtonHolder", "", "quiet", () => { });
        RecruiterInfoPopup.BodyContent = new StackPanel { Spacing = 20, Children = { Recruiter, TextBottom } };
        ResultCloseButton = RecruitmentResultOverlay.AddButton("CloseButtonBottom", "", "main", () => { });
        // Showing one popup hides no other, so whoever opens the next one must hide the last.
        foreach (
            KitDialog popup in new[] { RecruitmentCodePopup, RecruitmentCodeConfirmationPopup, RecruiterInfoPopup }
        )
            popup.IsVisible = false;
        RecruitmentResultOverlay.IsVisible = false;
        // Children of a panel share the same area and later ones are drawn on top, so the main
        // dialog must be added first to stay beneath the popups.
        Children.Add(Main);
        Children.Add(RecruitmentCodePopup);
        Children.Add(RecruitmentCodeConfirmationPopup);
        Children.Add(RecruiterInfoPopup);
        Children.Add(RecruitmentResultOverlay);
    }

    /// <summary>
    /// Changes the control it is given, placing it in column 1, and makes it a child of the new
    /// grid. A control can have only one parent, so each text may be passed just once. The star
    /// column gives the text the width left beside the mark, within which it wraps.
    /// </summary>
    private static Grid Step(string mark, Control text)
    {
        text[Grid.ColumnProperty] = 1;
        return new()
        {
            ColumnDefinitions = new ColumnDefinitions("Auto,*"),
            ColumnSpacing = 24,
            Children =
            {
                new Border
                {
                    // The corner radius of 36 is half of the 72 side, which turns the square into
                    // a circle.
                    Width = 72,
                    Height = 72,
                    CornerRadius = new CornerRadius(36),
                    Background = new SolidColorBrush(Color.Parse("#00783D")),
                    VerticalAlignment = VerticalAlignment.Center,
                    Child = new TextBlock
                    {
                        Text = mark,
                        Classes = { "name" },
                        HorizontalAlignment = HorizontalAlignment.Center,
                        VerticalAlignment = VerticalAlignment.Center,
                    },
                },
                text,
            },
        };
    }

    public KitDialog Main { get; } = new() { Name = "RecruitAFriendPanel" };

    public RichTextBlock HeaderText { get; } =
        new()
        {
            Classes = { "title" },
            TextAlignment = TextAlignment.Center,
            TextWrapping = TextWrapping.Wrap,
        };

    public TextBlock Step1Text { get; } = Wrapped();

    public TextBlock Step2Text { get; } = Wrapped();

    public TextBlock DoneText { get; } = Wrapped();

    public RichTextBlock BottomText { get; } =
        new()
        {
            Classes = { "small", "quiet" },
            TextAlignment = TextAlignment.Center,
            TextWrapping = TextWrapping.Wrap,
        };

    public Button RecruitmentCodeButton { get; }

    public KitDialog RecruitmentCodePopup { get; } = new() { Name = "RecruitmentCodePopup" };

    public TextBox InputField { get; } = new() { Name = "InputField", MaxLength = 60 };

    public TextBlock ErrorMessage { get; } =
        new()
        {
            Name = "ErrorMessage",
            Classes = { "small" },
            Foreground = new SolidColorBrush(SuccessAndFailAnimatorManager.FailureRed),
            TextWrapping = TextWrapping.Wrap,
            HorizontalAlignment = HorizontalAlignment.Center,
        };

    public Button SubmitButton { get; }

    public KitDialog RecruitmentCodeConfirmationPopup { get; } = new() { Name = "RecruitmentCodeConfirmationPopup" };

    /// <summary>
    /// Separate from Recruiter because one badge cannot sit in two dialogs; each must be filled on
    /// its own.
    /// </summary>
    public PlayerBadge Candidate { get; } = new();

    public Button OkButton { get; }

    public Button CancelButton { get; }

    public KitDialog RecruiterInfoPopup { get; } = new() { Name = "RecruiterInfoPopup" };

    public PlayerBadge Recruiter { get; } = new();

    public TextBlock TextBottom { get; } = Wrapped();

    public KitDialog RecruitmentResultOverlay { get; } = new() { Name = "RecruitmentResultOverlay" };

    public Button ResultCloseButton { get; }

    /// <summary>
    /// Returns a new block on each call, as each is placed in a different parent; it is static
    /// because property initialisers cannot call instance methods.
    /// </summary>
    private static TextBlock Wrapped() =>
        new() { TextWrapping = TextWrapping.Wrap, VerticalAlignment = VerticalAlignment.Center };
}
