/*
 * Builds the body of the testimonial dialog in code and exposes its controls, while
 * TestimonialOverlayManager fills in the texts, adds the stars and does the sending. The controls
 * are made by property initializers, which run before the constructor body, so they exist when it
 * stacks them. A press on the dialog's button is passed on through SubmitPressed; nothing is
 * checked or sent here.
 */
namespace Quorvel.Client;

/// <summary>
/// The testimonial: the player's picture and name over five stars, what the stars mean, the text, and the footnote on
/// how a testimonial may be used. The dialog's own button sends it.
/// </summary>
public sealed partial class TestimonialOverlayView : UserControl
{
    public TestimonialOverlayView()
    {
        InitializeComponent();
        Dialog.BodyContent = new StackPanel
        {
            Spacing = 20,
            Children =
            {
                new StackPanel
                {
                    // The holder puts the picture after the avatar, so it is drawn on top, and
                    // clips it to a circle of radius 48, half of PictureSize.
                    Orientation = Orientation.Horizontal,
                    Spacing = 20,
                    HorizontalAlignment = HorizontalAlignment.Center,
                    Children = { RoundPicture.Holder(GenericAvatar, ProfilePicture, PictureSize), PlayerInfoText },
                },
                RatingStarHolder,
                RatingInterpretation,
                InputField,
                ErrorMessage,
                FootnoteText,
            },
        };
        // Added after InitializeComponent, which provides Dialog. The label is empty because the
        // manager sets it when the overlay opens. The event is read at the press, so a handler
        // attached after construction is still called, and a press without one does nothing.
        SubmitButton = Dialog.AddButton("SubmitButton", "", "main", () => SubmitPressed?.Invoke());
    }

    public event Action? SubmitPressed;

    /// <summary>The kit's avatar stands for a player without a picture; a real one covers it.</summary>
    public Avatar GenericAvatar { get; } = new() { Size = PictureSize };

    /// <summary>
    /// Fills the square without distortion: a 200 by 100 picture is scaled to 192 by 96 and its
    /// sides are cut off.
    /// </summary>
    public Image ProfilePicture { get; } = new() { Stretch = Stretch.UniformToFill };

    private const double PictureSize = 96;

    /// <summary>
    /// The horizontal row offers its children unlimited width, so without MaxWidth a long text
    /// would never wrap.
    /// </summary>
    public Quorvel.Engine.RichTextBlock PlayerInfoText { get; } =
        new()
        {
            Classes = { "small", "quiet" },
            VerticalAlignment = VerticalAlignment.Center,
            TextWrapping = TextWrapping.Wrap,
            MaxWidth = 520,
        };

    /// <summary>
    /// Starts empty; the manager adds one item per star when it creates the view.
    /// </summary>
    public StackPanel RatingStarHolder { get; } =
        new()
        {
            Name = "RatingStarHolder",
            Orientation = Orientation.Horizontal,
            HorizontalAlignment = HorizontalAlignment.Center,
            Spacing = 8,
        };

    public TextBlock RatingInterpretation { get; } = new() { HorizontalAlignment = HorizontalAlignment.Center };

    /// <summary>
    /// Enter starts a new line instead of sending, and input stops at 2000 characters.
    /// </summary>
    public TextBox InputField { get; } =
        new()
        {
            Name = "InputField",
            AcceptsReturn = true,
            TextWrapping = TextWrapping.Wrap,
            MinHeight = 220,
            MaxLength = 2000,
        };

    public TextBlock ErrorMessage { get; } =
        new()
        {
            Classes = { "small" },
            Foreground = new SolidColorBrush(SuccessAndFailAnimatorManager.FailureRed),
            TextWrapping = TextWrapping.Wrap,
            HorizontalAlignment = HorizontalAlignment.Center,
        };

    public TextBlock FootnoteText { get; } =
        new()
        {
            Classes = { "small", "quiet" },
            TextWrapping = TextWrapping.Wrap,
            TextAlignment = TextAlignment.Center,
        };

    public Button SubmitButton { get; }
}
