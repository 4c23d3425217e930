/*
 * Checks the texts about the players of a game: the time per move, an opponent's remaining hours,
 * pending invitations and a game that is gone. Numbers choose between wordings or units, and names
 * are placed where the grammar of the language wants them. In gives each case its own
 * LanguageManager, so the cases can run in any order.
 */
using Quorvel.Client;

namespace Quorvel.Client.Tests.text;

public sealed class GameScreenPlayersCompositionTests
{
    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// Up to 500 seconds the time is shown in red as seconds, and above that as whole hours with
    /// the rest cut off: 501 / 3600 gives 0h and 43200 / 3600 gives 12. The upper limit is 604800,
    /// or 168 hours, and one second more gives an empty label. The letter for hours follows the
    /// language.
    /// </summary>
    [Theory]
    [InlineData(90, LanguageManager.DUT, "<color=#FF7777>90s</color>")]
    [InlineData(500, LanguageManager.ENG, "<color=#FF7777>500s</color>")]
    [InlineData(501, LanguageManager.ENG, "0h")]
    [InlineData(43200, LanguageManager.DUT, "12u")]
    [InlineData(43200, LanguageManager.FRY, "12o")]
    [InlineData(604800, LanguageManager.SWE, "168h")]
    [InlineData(604801, LanguageManager.ENG, "")]
    public void TimePerMove(int seconds, int language, string expected) =>
        Assert.Equal(expected, In(language).GamePageTimePerMoveLabel(seconds));

    /// <summary>
    /// Only 0 has a wording of its own. Other values are put into the sentence as they are,
    /// including 1 and negative ones.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 1, "Ann has 1 hours left to play their turn")]
    [InlineData(LanguageManager.ENG, 0, "Ann has less than an hour left to play their turn")]
    [InlineData(LanguageManager.GEM, 5, "Ann hat noch 5 Stunden Zeit, um seinen Zug zu machen")]
    [InlineData(LanguageManager.SPA, -2, "Ann tiene -2 horas para jugar su turno")]
    public void OpponentTimeHeader(int language, int hours, string expected) =>
        Assert.Equal(expected, In(language).GameScreenOpponentTimeOptionsOverlayHeaderText("Ann", hours));

    /// <summary>
    /// Only 1 gives the singular, so zero reads like several players.
    /// </summary>
    [Theory]
    [InlineData(1, "Waiting for invited player to respond...")]
    [InlineData(0, "Waiting for invited players to respond...")]
    [InlineData(2, "Waiting for invited players to respond...")]
    public void WaitingForOneOrMore(int n, string expected) =>
        Assert.Equal(expected, In(LanguageManager.ENG).GameNotificationWaitingForPlayerConfirmations(n));

    /// <summary>
    /// The name opens the message and returns in the closing question. Italian ends on the name
    /// itself, the others have words or a blank after it, so each ending shows where the second
    /// name stands.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.DUT, " uitnodigen?")]
    [InlineData(LanguageManager.FRY, " útnûgje?")]
    [InlineData(LanguageManager.GEM, " einladen?")]
    [InlineData(LanguageManager.FRA, " ?")]
    [InlineData(LanguageManager.ITA, "Bo?")]
    public void TheGoneGameNamesTheInviterTwice(int language, string ending)
    {
        string message = In(language).InvitationGameNoLongerAvailablePopupMessage("Bo");
        Assert.StartsWith("Bo ", message, StringComparison.Ordinal);
        Assert.EndsWith(ending, message, StringComparison.Ordinal);
        Assert.Equal(3, message.Split("\n\n").Length);
    }

    [Fact]
    public void RefusedMoreTimeReadsAsTheOverlaysOwnRefusal()
    {
        // The two methods must give the same text, so a change to the wording of one has to reach
        // the other.
        var lm = In(LanguageManager.SWE);
        Assert.Equal(
            lm.GameScreenOpponentTimeOptionsOverlayGiveMoreTimeTooEarlyText(),
            lm.GameScreenOpponentTimeOptionsOverlayMoreTimeGivenFailMsg()
        );
        // Spanish has its own word for the replay, while French shares the English one.
        Assert.Equal("Repetición", In(LanguageManager.SPA).GameScreenReplayLabel());
        Assert.Equal("Replay", In(LanguageManager.FRA).GameScreenReplayLabel());
    }
}
