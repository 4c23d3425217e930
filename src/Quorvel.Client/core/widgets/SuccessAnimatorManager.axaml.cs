namespace Quorvel.Client;

/// <summary>
/// Draws a tick in while its mask grows, then pops up a short message; used by the move check and the pages that
/// confirm an action. <see cref="StopAnimation"/> hurries every phase to its end.
/// </summary>
public sealed partial class SuccessAnimatorManager : UserControl
{
    public bool animationStopped;

    public SuccessAnimatorManager()
    {
        InitializeComponent();
        SetFillAmount(0);
    }

    public async Task ShowAnimation(
        string msg,
        float showDurationAfterAnimations,
        bool fadeOut,
        bool skipInitialWait,
        bool makeRed
    )
    {
        animationStopped = false;
        var brush = new SolidColorBrush(
            makeRed ? SuccessAndFailAnimatorManager.FailureRed : SuccessAndFailAnimatorManager.SuccessGreen
        );
        theImage.Foreground = brush;
        theText.Foreground = brush;
        if (!skipInitialWait)
            await Tween.Wait(0.3f, Stopped);
        IsVisible = true;
        theText.Text = "";
        double scale = 0.2;
        await Tween.Run(
            0,
            1,
            0.25f,
            share =>
            {
                scale = 0.2 + 1.8 * share;
                theMask.RenderTransform = Tween.Scale(scale);
                SetFillAmount(share);
            },
            Stopped
        );
        SetFillAmount(1);
        await Tween.Run(scale, 1, 0.1f, value => theMask.RenderTransform = Tween.Scale(value), Stopped);
        theMask.RenderTransform = Tween.Scale(1);
        theText.RenderTransform = Tween.Scale(0);
        theText.Text = msg;
        await Tween.Run(0, 1, 0.1f, value => theText.RenderTransform = Tween.Scale(value), Stopped);
        theText.RenderTransform = Tween.Scale(1);
        await Tween.Wait(showDurationAfterAnimations, Stopped);
        if (!fadeOut)
            return;
        await Tween.Run(1, 0, 0.3f, value => theImage.Opacity = theText.Opacity = Math.Max(0, value), Stopped);
        theImage.Opacity = theText.Opacity = 1;
        IsVisible = false;
    }

    public void StopAnimation() => animationStopped = true;

    private bool Stopped() => animationStopped;

    /// <summary>Shows the symbol from the left up to this share of its width: the tick is drawn in.</summary>
    private void SetFillAmount(double share) =>
        theImage.Clip = new RectangleGeometry(
            new Rect(0, 0, theImage.Width * Math.Clamp(share, 0, 1), theImage.Height)
        );
}
