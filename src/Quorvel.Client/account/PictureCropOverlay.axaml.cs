/*
 * Lets the player pick a square of a picture by dragging, wheel or slider. CropFrame holds the
 * zoom and position; the handlers change it and then call Place, which lays the picture out from
 * it. Choose starts a round and returns a task that Finish completes, from either button or from
 * Cancel.
 */
using Avalonia.Markup.Xaml;
using Avalonia.Media.Imaging;

namespace Quorvel.Client;

/// <summary>Our own round cropper: the player drags and zooms the picture inside a circle, then keeps it or not.</summary>
public sealed partial class PictureCropOverlay : UserControl
{
    /// <summary>
    /// Scales both the drags and the layout, which keeps the picture under the pointer.
    /// </summary>
    private const double ViewportSide = 800;
    private const double WheelStep = 1.1;

    /// <summary>
    /// Gives the handlers a valid frame before the first Choose.
    /// </summary>
    private CropFrame frame = new(1, 1);
    private Point? dragFrom;
    private TaskCompletionSource<Rect?>? choice;

    public PictureCropOverlay()
    {
        InitializeComponent();
        Viewport.PointerPressed += (_, e) => dragFrom = e.GetPosition(Viewport);
        Viewport.PointerReleased += (_, _) => dragFrom = null;
        Viewport.PointerMoved += (_, e) =>
        {
            if (dragFrom is not { } from)
                return;
            Point now = e.GetPosition(Viewport);
            frame.Drag(now - from, ViewportSide);
            // Drag moves the square by a step, so the next move is measured from here, not from
            // the press.
            dragFrom = now;
            Place();
        };
        // Goes through the slider, whose change handler does the zooming, so both stay in step:
        // one notch up from 1 gives 1.1.
        Viewport.PointerWheelChanged += (_, e) =>
            ZoomSlider.Value = Math.Clamp(frame.Zoom * Math.Pow(WheelStep, e.Delta.Y), 1, CropFrame.MaxZoom);
        ZoomSlider.PropertyChanged += (_, e) =>
        {
            if (e.Property == Avalonia.Controls.Primitives.RangeBase.ValueProperty)
            {
                frame.ZoomTo(ZoomSlider.Value);
                Place();
            }
        };
        UseButton.Click += (_, _) => Finish(frame.Square);
        CancelButton.Click += (_, _) => Finish(null);
    }

    /// <summary>Shows the picture and waits for the player: the square of it to keep, or null when cancelled.</summary>
    public Task<Rect?> Choose(Bitmap picture, LanguageManager lm)
    {
        frame = new CropFrame(picture.PixelSize.Width, picture.PixelSize.Height);
        Picture.Source = picture;
        // Comes after the new frame is set, because the handler zooms the current one. A slider
        // already at 1 raises no change, hence the Place call below.
        ZoomSlider.Value = 1;
        Header.Text = lm.LoginProfileSetupProfilePictureHeader();
        UseButton.Content = lm.AccountUsePictureButton();
        CancelButton.Content = lm.AccountCancelButton();
        Place();
        IsVisible = true;
        choice = new TaskCompletionSource<Rect?>();
        return choice.Task;
    }

    /// <summary>The back key cancels, as the cancel button does.</summary>
    public void Cancel() => Finish(null);

    private void Finish(Rect? square)
    {
        IsVisible = false;
        choice?.TrySetResult(square);
        choice = null;
    }

    private void Place()
    {
        // A 1600 by 1200 picture at zoom 2 keeps a side of 600, so the scale is 800 / 600;
        // centred, its square starts at 500, 300 and the picture is placed at about -667, -400.
        double scale = ViewportSide / frame.Side;
        Rect square = frame.Square;
        Picture.Width = frame.Width * scale;
        Picture.Height = frame.Height * scale;
        Canvas.SetLeft(Picture, -square.X * scale);
        Canvas.SetTop(Picture, -square.Y * scale);
    }
}
