namespace Quorvel.Client;

/// <summary>One holiday picture as a control, for the bonus message beside the board.</summary>
public sealed class SeasonalPictureView : Control
{
    private string picture = "";

    /// <summary>The picture's name; "" shows nothing and takes no room.</summary>
    public string Picture
    {
        get => picture;
        set
        {
            if (picture == value)
                return;
            picture = value;
            IsVisible = SeasonalArt.Knows(value);
            InvalidateVisual();
        }
    }

    public SeasonalPictureView() => IsVisible = false;

    public override void Render(DrawingContext context) => SeasonalArt.Draw(context, picture, new Rect(Bounds.Size));
}
