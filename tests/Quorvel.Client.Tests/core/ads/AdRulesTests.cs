namespace Quorvel.Client.Tests;

public sealed class AdRulesTests
{
    [Theory]
    [InlineData(0, 1f, -1, 1f, 0f)] // no finished game: no chance at all
    [InlineData(2, 1f, -1, 1f, 0.4f)]
    [InlineData(5, 0.5f, -1, 1f, 0.5f)] // five games: the caller's chance in full
    [InlineData(40, 1f, -1, 1f, 1f)]
    [InlineData(10, 1f, 3, 0.1f, 0.1f)] // the dictionary caps it
    [InlineData(10, 0.05f, 3, 0.1f, 0.05f)] // ...but never raises it
    [InlineData(10, 1f, 0, 0.1f, 1f)] // dictionary 0 is not capped
    [InlineData(10, 0f, -1, 1f, 0f)] // a recruit game asks with 0
    public void The_show_chance_grows_with_finished_games_and_the_dictionary_caps_it(
        int games,
        float callerChance,
        int dictionary,
        float dictionaryChance,
        float expected
    ) => Assert.Equal(expected, AdRules.ShowChance(games, callerChance, dictionary, dictionaryChance), 5);

    [Theory]
    [InlineData(0f, 0f, false)] // a chance of 0 never passes, not even on a draw of exactly 0
    [InlineData(0f, 0.5f, false)]
    [InlineData(0.4f, 0.39f, true)]
    [InlineData(0.4f, 0.4f, false)]
    [InlineData(1f, 0f, true)]
    [InlineData(1f, 0.99999f, true)]
    public void A_draw_passes_only_below_the_chance(float chance, float draw, bool passes) =>
        Assert.Equal(passes, AdRules.ChancePasses(chance, draw));

    [Theory]
    [InlineData(false, true, 2, true)]
    [InlineData(false, true, 1, false)]
    [InlineData(false, false, 50, false)]
    [InlineData(true, true, 50, false)]
    public void Banners_need_the_server_s_leave_and_two_finished_games(
        bool blocked,
        bool enabled,
        int games,
        bool allowed
    ) => Assert.Equal(allowed, AdRules.BannerAllowed(blocked, enabled, games));
}
