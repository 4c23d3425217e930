namespace Quorvel.Client;

/// <summary>
/// The two handles of a range slider, in the slider's values: a range between the ends that keeps a smallest span
/// and always holds the barrier. The handles move smoothly; only the values read from them are rounded to the step.
/// </summary>
public sealed class RangeSliderModel
{
    public int sliderLeftVal;
    public int sliderRightVal = 100;

    /// <summary>The step of the values read; below 2 counts as 1.</summary>
    public int sliderValStepSize = 1;

    /// <summary>The smallest span between the handles.</summary>
    public double minDistance;

    /// <summary>The value that the range must always hold.</summary>
    public double barrier;

    /// <summary>Where the handles stand, unrounded.</summary>
    public double low;
    public double high = 100;

    public int Step => sliderValStepSize < 2 ? 1 : sliderValStepSize;

    /// <summary>Halves go to the even neighbour.</summary>
    public int RoundToNearestStep(double value) => (int)(Math.Round(value / Step, MidpointRounding.ToEven) * Step);

    public int LowValue => RoundToNearestStep(low);

    public int HighValue => RoundToNearestStep(high);

    /// <summary>The low handle follows the pointer, but not past the left end, the high handle's span, or the barrier.</summary>
    public void DragLow(double to) =>
        low = Math.Min(Math.Min(Math.Max(to, sliderLeftVal), high - minDistance), barrier);

    public void DragHigh(double to) =>
        high = Math.Max(Math.Max(Math.Min(to, sliderRightVal), low + minDistance), barrier);

    /// <summary>Of the track, how far along a value lies: 0 at the left end, 1 at the right.</summary>
    public double ShareOf(double value) =>
        sliderRightVal == sliderLeftVal ? 0 : (value - sliderLeftVal) / (sliderRightVal - sliderLeftVal);

    public double ValueAtShare(double share) => sliderLeftVal + share * (sliderRightVal - sliderLeftVal);
}
