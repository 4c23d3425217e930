namespace Quorvel.Client.Tests;

public sealed class UtilitiesTests
{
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

    [Theory]
    [InlineData("ann@example.org", true)]
    [InlineData("a.b+c@mail.example-host.nl", true)]
    [InlineData(".ann@example.org", false)]
    [InlineData("an..n@example.org", false)]
    [InlineData("ann@localhost", false)]
    [InlineData("ann@1example.org", false)]
    [InlineData("ann@example-.org", false)]
    [InlineData("ann@exa--mple.org", false)]
    public void Email_syntax(string address, bool valid) => Assert.Equal(valid, Utilities.IsValidEmailAddress(address));

    [AvaloniaFact]
    public void The_time_is_read_afresh_at_most_once_a_second_of_app_time()
    {
        using var app = new TestApp().Start();
        int first = Utilities.Instance.GetCurrentTS();
        app.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(first, Utilities.Instance.GetCurrentTS());
        app.Seconds(1.1f);
        Assert.Equal(first + 5, Utilities.Instance.GetCurrentTS());
    }
}
