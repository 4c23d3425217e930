namespace Quorvel.Client;

public sealed partial class LanguageManager
{
    public string ChatSendFailed() => "Your message could not be sent. It is still in the input, to try again."; // TODO(text)

    public string ChatActionFailed() => "That did not work. Please try again later."; // TODO(text)

    public string TournamentChatMessageABeatB(string winner, string loser, string winnerScore, string loserScore) =>
        winner + " beat " + loser + " (" + winnerScore + " vs " + loserScore + ")"; // TODO(text)

    public string TournamentChatMessagePlayerResigned(string playerName, string opponentName) =>
        playerName + " resigned against " + opponentName; // TODO(text)

    public string TournamentChatMessagePlayerTimedOutTwice(string playerName) =>
        playerName + " timed out twice and left the tournament"; // TODO(text)

    public string TournamentChatMessageTheTournamentIsOver() => "The tournament is over!"; // TODO(text)

    public string TournamentChatMessageTheTournamentStarted() => "The tournament has started!"; // TODO(text)

    public string TournamentChatMessageANewGameHasStarted(string playerA, string playerB) =>
        "A new game has started: " + playerA + " vs " + playerB; // TODO(text)

    public string TournamentWasChangedToPublic(string playerName) => playerName + " made the tournament public"; // TODO(text)

    public string TournamentWasChangedToPrivate(string playerName) => playerName + " made the tournament private"; // TODO(text)

    public string TournamentChatMessageExcellentMove(string playerName, string word, string points) =>
        "Excellent move by " + playerName + ": " + word + " (" + points + ")"; // TODO(text)

    public string TournamentPlayerRatingTooLow() => "Rating too low"; // TODO(text)

    public string TournamentPlayerRatingTooHigh() => "Rating too high"; // TODO(text)
}
