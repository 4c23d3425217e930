namespace Quorvel.Client;

/// <summary>
/// A slider that selects a whole-number range, with a step, a smallest span and a barrier value that the range must
/// always hold: the rating window of a public tournament.
/// </summary>
public sealed partial class MyRangeSliderManager : UserControl
{
    /// <summary>Layout units from each end of the track to the centre of a handle standing there.</summary>
    private const double EndInset = 40;

    /// <summary>Layout units from the top of the track's row to the track's centre line.</summary>
    private const double TrackY = 100;

    public RangeSliderModel Model { get; } = new();

    public MyRangeSliderManager()
    {
        InitializeComponent();
        handleLow.Set(this, isLow: true);
        handleHigh.Set(this, isLow: false);
        Track.SizeChanged += (_, _) => UpdateConnectors();
    }

    public void SetSliderMinVal(int value)
    {
        Model.sliderLeftVal = Model.RoundToNearestStep(value);
        LabelMin.Text = Wire.Text(Model.sliderLeftVal);
    }

    public void SetSliderMaxVal(int value)
    {
        Model.sliderRightVal = Model.RoundToNearestStep(value);
        LabelMax.Text = Wire.Text(Model.sliderRightVal);
    }

    public void SetSliderValStepSize(int step) => Model.sliderValStepSize = step;

    /// <summary>Places the handle at the value, with no limit applied.</summary>
    public void SetLowHandleVal(float value)
    {
        Model.low = value;
        UpdateConnectors();
    }

    public void SetHighHandleVal(float value)
    {
        Model.high = value;
        UpdateConnectors();
    }

    public void SetMinValDistance(float distance) => Model.minDistance = distance;

    public void SetBarrierVal(float value) => Model.barrier = value;

    public int GetLowHandleVal() => Model.LowValue;

    public int GetHighHandleVal() => Model.HighValue;

    /// <summary>The window of ratings around the player's own R: it always holds R and spans at least 300.</summary>
    public void SetUpRatingWindow(int rating)
    {
        SetSliderValStepSize(WizardRules.RatingStep);
        SetSliderMinVal(0);
        SetSliderMaxVal(rating + WizardRules.RatingAboveOwn);
        SetLowHandleVal(rating - WizardRules.RatingHalfWindow);
        SetHighHandleVal(rating + WizardRules.RatingHalfWindow);
        SetMinValDistance(300);
        SetBarrierVal(rating);
        UpdateConnectors();
    }

    public double GetSliderObjectLeftX() => EndInset;

    public double GetSliderObjectRightX() => Math.Max(EndInset, Track.Bounds.Width - EndInset);

    public double GetSliderObjectWidth() => GetSliderObjectRightX() - GetSliderObjectLeftX();

    public double GetLowHandleX() => XOf(Model.low);

    public double GetHighHandleX() => XOf(Model.high);

    public double GetSliderY() => TrackY;

    private double XOf(double value) => GetSliderObjectLeftX() + Model.ShareOf(value) * GetSliderObjectWidth();

    /// <summary>The value under a point of the track, unrounded.</summary>
    internal double ValueAtX(double x) =>
        GetSliderObjectWidth() <= 0
            ? Model.sliderLeftVal
            : Model.ValueAtShare((x - GetSliderObjectLeftX()) / GetSliderObjectWidth());

    /// <summary>Places the track, both handles and the two bars that join at the barrier.</summary>
    public void UpdateConnectors()
    {
        double barrierX = XOf(Model.barrier);
        Place(backgroundImage, GetSliderObjectLeftX(), GetSliderObjectWidth());
        Place(connectorLeft, GetLowHandleX(), Math.Max(0, barrierX - GetLowHandleX()));
        Place(connectorRight, barrierX, Math.Max(0, GetHighHandleX() - barrierX));
        handleLow.SetPosition(GetLowHandleX(), TrackY);
        handleHigh.SetPosition(GetHighHandleX(), TrackY);
    }

    private static void Place(Border bar, double x, double width)
    {
        bar.Width = width;
        Canvas.SetLeft(bar, x);
        Canvas.SetTop(bar, TrackY - bar.Height / 2);
    }
}
