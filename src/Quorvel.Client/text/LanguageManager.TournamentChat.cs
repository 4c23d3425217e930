namespace Quorvel.Client;

/// <summary>
/// The lines a tournament chat shows in place of the server's own notices. Names, words and scores arrive as the chat
/// page read them from the notice.
/// </summary>
public sealed partial class LanguageManager
{
    public string TournamentChatMessageTheTournamentStarted() => Wording();

    public string TournamentChatMessageTheTournamentIsOver() => Wording();

    public string TournamentChatMessageANewGameHasStarted(string name1, string name2) => Wording([name1, name2]);

    public string TournamentChatMessageABeatB(string playerA, string playerB, string points1, string points2) =>
        Wording([playerA, playerB, points1, points2]);

    public string TournamentChatMessagePlayerResigned(string playerA, string playerB) => Wording([playerA, playerB]);

    public string TournamentChatMessagePlayerTimedOutTwice(string playerA) => Wording([playerA]);

    public string TournamentChatMessageExcellentMove(string thePlayerName, string theWord, string thePoints) =>
        Wording([thePlayerName, theWord, thePoints]);

    public string TournamentWasChangedToPublic(string theChanger) => Wording([theChanger]);

    public string TournamentWasChangedToPrivate(string theChanger) => Wording([theChanger]);
}
