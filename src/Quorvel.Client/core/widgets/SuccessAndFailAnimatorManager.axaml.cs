/*
 * Plays one pop-up per ShowAnimation call, awaiting each stage in turn: the icon springs up, the
 * message grows, both rest, then both fade. The task ends once the view is hidden, about 0.55
 * seconds plus the requested rest.
 */
using Material.Icons;

namespace Quorvel.Client;

/// <summary>Pops up a tick, a cross or a heart with a short message, and fades away.</summary>
public sealed partial class SuccessAndFailAnimatorManager : UserControl
{
    public static readonly Color SuccessGreen = Color.FromRgb(0, 166, 89);
    public static readonly Color FailureRed = Color.FromRgb(242, 77, 77);
    public static readonly Color HeartWhite = Colors.White;

    public MaterialIconKind theSuccessSprite = MaterialIconKind.CheckCircle;
    public MaterialIconKind theFailSprite = MaterialIconKind.CloseCircle;
    public MaterialIconKind theHeartSprite = MaterialIconKind.Heart;

    public SuccessAndFailAnimatorManager() => InitializeComponent();

    public async Task ShowAnimation(
        string msg,
        float showDurationAfterAnimations,
        bool isFailAnimator,
        bool isHeartAnimator
    )
    {
        WidgetFrames.SetFPS(60, 1);
        // Failure wins if both flags are set; with neither, the tick is shown.
        var (color, sprite) =
            isFailAnimator ? (FailureRed, theFailSprite)
            : isHeartAnimator ? (HeartWhite, theHeartSprite)
            : (SuccessGreen, theSuccessSprite);
        var brush = new SolidColorBrush(color);
        theImage.Foreground = brush;
        theText.Foreground = brush;
        theImage.Kind = sprite;
        // An earlier run leaves both at 0, so without this a second pop-up would stay invisible.
        theImage.Opacity = theText.Opacity = 1;
        IsVisible = true;
        theText.Text = "";

        double scale = 0.2;
        await Tween.Run(0.2, 2, 0.25f, value => theImage.RenderTransform = Tween.Scale(scale = value));
        // Starts from the last scale the growth delivered, so the icon settles without a jump.
        await Tween.Run(scale, 1, 0.1f, value => theImage.RenderTransform = Tween.Scale(value));
        // Shrunk before the message is set, so it cannot flash at full size.
        theText.RenderTransform = Tween.Scale(0);
        theText.Text = msg;
        await Tween.Run(0, 1, 0.1f, value => theText.RenderTransform = Tween.Scale(value));
        await WidgetFrames.Scene.Tasks.Delay(showDurationAfterAnimations);
        await Tween.Run(1, 0, 0.3f, value => theImage.Opacity = theText.Opacity = Math.Max(0, value));
        theImage.Opacity = theText.Opacity = 0;
        IsVisible = false;
    }
}
