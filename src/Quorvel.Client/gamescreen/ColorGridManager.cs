/*
 * Paints the colour grid into a bitmap once per control and stretches it over the control's bounds
 * at each render. The marker's place is not kept here but in the page's pickerPosition, as a grid
 * cell. A press or drag goes through Pick to the page as fractions of the control's size, and the
 * redraw that follows reads the cell back from the page. SetColorPickerOnSpecificColor goes the
 * other way, from a colour to its nearest cell.
 */
using Avalonia.Automation;
using Avalonia.Input;
using Avalonia.Media.Imaging;
using Avalonia.Platform;

namespace Quorvel.Client;

/// <summary>The colour picker's grid, drawn from one picture, with the marker on the colour being edited.</summary>
public sealed class ColorGridManager : Control
{
    private const double MarkerRadius = 18;
    private const double CornerRadius = 20;

    private readonly UIGamePage page;
    private readonly WriteableBitmap picture = Paint();
    private bool pointerDown;

    public ColorGridManager(UIGamePage page)
    {
        this.page = page;
        ClipToBounds = true;
        Cursor = new Cursor(StandardCursorType.Cross);
        AutomationProperties.SetName(this, "Colours");
    }

    private static WriteableBitmap Paint()
    {
        var bitmap = new WriteableBitmap(
            new PixelSize(ColorGrid.Width, ColorGrid.Height),
            new Vector(96, 96),
            PixelFormat.Bgra8888,
            AlphaFormat.Opaque
        );
        using ILockedFramebuffer buffer = bitmap.Lock();
        var row = new byte[ColorGrid.Width * 4];
        for (int y = 0; y < ColorGrid.Height; y++)
        {
            for (int x = 0; x < ColorGrid.Width; x++)
            {
                float[] c = ColorGrid.ColourAt(x, y);
                // Bgra8888 stores blue first, so the colour's components go in reversed: index 2,
                // 1, 0, then an opaque alpha.
                row[x * 4] = Quorvel.Model.BoardColors.ToByte(c[2]);
                row[x * 4 + 1] = Quorvel.Model.BoardColors.ToByte(c[1]);
                row[x * 4 + 2] = Quorvel.Model.BoardColors.ToByte(c[0]);
                row[x * 4 + 3] = 255;
            }
            // The framebuffer's rows may be padded beyond Width * 4 bytes, so each row starts at a
            // multiple of RowBytes.
            System.Runtime.InteropServices.Marshal.Copy(row, 0, buffer.Address + y * buffer.RowBytes, row.Length);
        }
        return bitmap;
    }

    /// <summary>Puts the marker on the grid's nearest colour to the one given.</summary>
    public void SetColorPickerOnSpecificColor(float[] theTargetColor)
    {
        page.pickerPosition = ColorGrid.Nearest(theTargetColor);
        InvalidateVisual();
    }

    public override void Render(DrawingContext context)
    {
        var bounds = new Rect(Bounds.Size);
        using (context.PushClip(new RoundedRect(bounds, CornerRadius)))
            context.DrawImage(picture, new Rect(0, 0, ColorGrid.Width, ColorGrid.Height), bounds);
        (int x, int y) = page.pickerPosition;
        // The half step puts the marker in the middle of its cell: in a grid 10 cells wide, cell 0
        // lies at 5% of the width.
        var centre = new Point(
            (x + 0.5) / ColorGrid.Width * Bounds.Width,
            (y + 0.5) / ColorGrid.Height * Bounds.Height
        );
        // The white ring covers the middle 3 of these 6 units, leaving a black edge of 1.5 on
        // either side that shows on light colours.
        context.DrawEllipse(null, new Pen(Brushes.Black, 6), centre, MarkerRadius, MarkerRadius);
        context.DrawEllipse(null, new Pen(Brushes.White, 3), centre, MarkerRadius, MarkerRadius);
    }

    protected override void OnPointerPressed(PointerPressedEventArgs e)
    {
        base.OnPointerPressed(e);
        pointerDown = true;
        // Capture keeps the moves coming when a drag leaves the control, so the fractions given to
        // the page can fall below 0 or above 1.
        e.Pointer.Capture(this);
        Pick(e.GetPosition(this));
        e.Handled = true;
    }

    protected override void OnPointerMoved(PointerEventArgs e)
    {
        base.OnPointerMoved(e);
        if (pointerDown)
            Pick(e.GetPosition(this));
    }

    protected override void OnPointerReleased(PointerReleasedEventArgs e)
    {
        base.OnPointerReleased(e);
        pointerDown = false;
        e.Pointer.Capture(null);
    }

    private void Pick(Point at)
    {
        // Without a size the divisions below would give no usable fraction.
        if (Bounds.Width <= 0 || Bounds.Height <= 0)
            return;
        page.OnColorGridPointer(at.X / Bounds.Width, at.Y / Bounds.Height);
        InvalidateVisual();
    }
}
