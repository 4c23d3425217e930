/*
 * Checks the helpers in Utilities against fixed examples: compact numbers, email syntax and the
 * keyed shuffle, which need no app, and the cached current time, which needs a running one with a
 * clock moved by hand.
 */
namespace Quorvel.Client.Tests;

public sealed class UtilitiesTests
{
    /// <summary>
    /// Digits are cut, not rounded: 99,999 is 99.9 thousand and shows as 99.9K, never 100K. At most
    /// three digits stay, and a zero after the point is dropped, so 10,099 gives 10K.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(-12_345, "-12345")]
    [InlineData(10_000, "10K")]
    [InlineData(10_099, "10K")]
    [InlineData(10_100, "10.1K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(99_999, "99.9K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(25_000_000, "25M")]
    [InlineData(int.MaxValue, "2.14B")]
    public void Compact_numbers_are_rounded_down_to_what_they_show(int n, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        // A culture with a decimal comma could show 12,3K. The old culture is put back because
        // later tests may run on this thread.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(shown, Utilities.FormatNumber(n));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The last case ends in a line break, which a .NET pattern closed with $ would let through.
    /// </summary>
    [Theory]
    [InlineData("ann@example.org", true)]
    [InlineData("a.b+c@mail.example-host.nl", true)]
    [InlineData(".ann@example.org", false)]
    [InlineData("an..n@example.org", false)]
    [InlineData("ann@localhost", false)]
    [InlineData("ann@1example.org", false)]
    [InlineData("ann@example-.org", false)]
    [InlineData("ann@exa--mple.org", false)]
    [InlineData("ann@example.org\n", false)]
    public void Email_syntax(string address, bool valid) => Assert.Equal(valid, Utilities.IsValidEmailAddress(address));

    [AvaloniaFact]
    public void The_time_is_read_afresh_at_most_once_a_second_of_app_time()
    {
        using var app = new TestApp().Start();
        int first = Utilities.Instance.GetCurrentTS();
        // The clock jumps 5 s while no app time passes, so the cached value still stands; 1.1 s of
        // frames later it is read afresh.
        app.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(first, Utilities.Instance.GetCurrentTS());
        app.Seconds(1.1f);
        Assert.Equal(first + 5, Utilities.Instance.GetCurrentTS());
    }
}

public sealed class KeyedShuffleTests
{
    /// <summary>
    /// The expected orders pin the algorithm itself: another way of shuffling by key would fail
    /// even if it were repeatable. The input array must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(10, 1, new[] { 6, 8, 4, 1, 9, 7, 5, 3, 0, 2 })]
    [InlineData(5, 7, new[] { 2, 0, 4, 3, 1 })]
    [InlineData(1, 3, new[] { 0 })]
    [InlineData(0, 3, new int[0])]
    public void A_keyed_shuffle_is_the_same_everywhere(int size, int key, int[] shuffled)
    {
        int[] list = [.. Enumerable.Range(0, size)];
        Assert.Equal(shuffled, Utilities.ShuffleIntArray(list, key));
        Assert.Equal(Enumerable.Range(0, size), list);
    }

    /// <summary>
    /// int.MinValue has no positive counterpart, so Math.Abs would throw on it; four distinct
    /// values show that no element was lost or doubled.
    /// </summary>
    [Fact]
    public void The_smallest_key_is_accepted() =>
        Assert.Equal(4, Utilities.ShuffleIntArray([1, 2, 3, 4], int.MinValue).Distinct().Count());
}
