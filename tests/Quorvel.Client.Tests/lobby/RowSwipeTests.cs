namespace Quorvel.Client.Tests;

public sealed class RowSwipeTests
{
    [Theory]
    // On a 1080 by 1920 window the row follows past 36 sideways while within 96 upright.
    [InlineData(36, 0, false)]
    [InlineData(37, 0, true)]
    [InlineData(-37, 95, true)]
    [InlineData(200, 96, false)]
    public void The_row_follows_only_a_clearly_sideways_drag(double dx, double dy, bool follows)
    {
        Assert.Equal(follows, RowSwipe.Follow(dx, dy, 1080, 1920) is not null);
    }

    [Theory]
    [InlineData(356.4, false)]
    [InlineData(356.5, true)]
    [InlineData(-400, true)]
    public void Letting_go_past_a_third_of_the_width_acts(double dx, bool acts)
    {
        Assert.Equal(acts, RowSwipe.Acts(dx, 1080));
    }
}
