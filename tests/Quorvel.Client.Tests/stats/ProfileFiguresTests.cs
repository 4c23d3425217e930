/*
 * Checks how ProfileFigures turns an account number and level into a title, and a name history
 * into earlier names.
 */
namespace Quorvel.Client.Tests;

public sealed class ProfileFiguresTests
{
    private static readonly LanguageManager Lm = new() { GUILan = LanguageManager.ENG };

    [AvaloniaFact]
    public void The_title_goes_by_account_then_by_level()
    {
        // The developer's number is a setting of the run.
        using TestApp client = new TestApp().Start();
        Assert.Equal(Lm.MembershipDeveloper(), ProfileFigures.Membership(Lm, StaffAccounts.Developer, 0).Title);
        // The account goes before the level: at level 10, number 4 is Titan while 500 is Honorary.
        Assert.Equal(Lm.MembershipTitan(), ProfileFigures.Membership(Lm, 4, 10).Title);
        Assert.Equal(Lm.MembershipQuorvelPioneer(), ProfileFigures.Membership(Lm, 500, 3).Title);
        Assert.Equal(Lm.MembershipHonorary(), ProfileFigures.Membership(Lm, 500, 10).Title);
        // Level 5 gives an empty title, but level 0 gives null.
        Assert.Equal("", ProfileFigures.Membership(Lm, 500, 5).Title);
        Assert.Null(ProfileFigures.Membership(Lm, 500, 0).Title);
    }

    /// <summary>
    /// Without its last two words, the fourth history leaves "was Margo.", whose second word is the
    /// name, without its full stop.
    /// </summary>
    [Theory]
    [InlineData("", "-")]
    [InlineData("ab", "-")]
    [InlineData("now Marguerite too", "-")]
    [InlineData("was Margo. now Marguerite", "Margo")]
    [InlineData("was Margo. then Mar. now Marguerite", "Margo, Mar")]
    public void Earlier_names_are_every_other_word_before_the_last_two(string history, string names) =>
        Assert.Equal(names, ProfileFigures.EarlierNames(history));
}
