namespace Quorvel.Client;

// The games list: its section headers, the status line of each game, and the page's own texts.
public sealed partial class LanguageManager
{
    // Below two hours a start is counted in minutes, below 38 hours in hours, so neither unit ever shows a 1.
    private const double LastMinutesOfAStart = 120;
    private const double LastMinutesOfAStartInHours = 2280;

    public string GameListBannerNewGameInvited() => Wording();

    public string GameListBannerClocked() => Wording();

    public string GameListBannerJustFinished() => Wording();

    public string GameListBannerYourTurn() => Wording();

    public string GameListBannerOpponentTurn() => Wording();

    public string GameListBannerNewGameEnrolled() => Wording();

    public string GameListBannerFinished() => Wording();

    public string GameListBannerJoinable() => Wording();

    public string GameListItemYouWereInvited() => Wording();

    /// <summary>A two-player game whose invitation is open.</summary>
    public string GameListItemWaitingForResponse() => Wording();

    /// <summary>A game of more players whose invitations are open.</summary>
    public string GameListItemWaitingForResponses() => Wording();

    /// <summary>A two-player game with an open seat.</summary>
    public string GameListItemFindingOpponent() => Wording();

    public string GameListItemFindingOpponents() => Wording();

    public string GameListItemYourTurn() => Wording();

    public string GameListItemOpponentTurn(string playerName) => Wording([playerName]);

    public string GameListItemMakeTheFirstMove() => Wording();

    public string GameListItemWaitingForTheFirstMove() => Wording();

    public string GameListItemInReadyCheck() => Wording();

    /// <summary>What the list's time labels call the present moment.</summary>
    public string GameListItemJustNowLabel() => Wording();

    /// <summary>
    /// A game whose player to move has been away four weeks: the opponent may claim it. <paramref name="myTurn"/> tells
    /// whether the viewer is the one away.
    /// </summary>
    public string GameListVictoryClaimableText(bool myTurn) => Piece(myTurn ? "mine" : "theirs");

    /// <summary>The wait until a tournament game starts, <paramref name="t"/> in seconds.</summary>
    public string GameListScheduledTimeLeft(long t)
    {
        if (t < SecondsPerMinute)
            return Piece("seconds", [t]);
        double minutes = (double)t / SecondsPerMinute;
        if (minutes < LastMinutesOfAStart)
            return Piece("minutes", [HalfToEven(minutes)]);
        if (minutes < LastMinutesOfAStartInHours)
            return Piece("hours", [HalfToEven((double)t / SecondsPerHour)]);
        return Piece("days", [HalfToEven((double)t / SecondsPerDay)]);
    }

    /// <summary>The header of the status bar while the games list shows.</summary>
    public string GameListGames() => Wording();

    public string GameListStartANewGame() => Wording();

    public string GameListConfirmRemoveFinishedGames() => Wording();

    public string GameListWelcomeTextHeader() => Wording();

    public string GameListWelcomeText() => Wording();
}
