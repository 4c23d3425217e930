namespace Quorvel.Client;

/// <summary>
/// The count-down to a clocked game's deadline: nothing while more than 90 seconds remain, then "m:ss", then the
/// seconds alone; it stops at 0 and keeps showing that.
/// </summary>
public sealed class CountdownManager : ContentControl
{
    /// <summary>Above this many seconds the count-down shows nothing.</summary>
    private const float ShownFrom = 90;

    public float endTime;
    public bool isRunning = true;

    public TextBlock Text { get; } = new() { Name = "Text" };

    public CountdownManager()
    {
        Content = Text;
        WidgetFrames.WhileShown(this, Frame);
    }

    public void SetTimeLeft(float timeLeft) => endTime = WidgetFrames.Now + timeLeft;

    private void Frame()
    {
        if (!isRunning)
            return;
        float left = Math.Max(endTime - WidgetFrames.Now, 0);
        Text.Text = TextFor(left);
        if (left < 0.0001f)
            isRunning = false;
    }

    public static string TextFor(float secondsLeft)
    {
        if (secondsLeft > ShownFrom)
            return "";
        int minutes = (int)MathF.Floor(secondsLeft / 60);
        int seconds = (int)MathF.Floor(secondsLeft - 60 * minutes);
        return minutes > 0
            ? Wire.Text(minutes) + ":" + seconds.ToString("00", CultureInfo.InvariantCulture)
            : Wire.Text(seconds);
    }
}
