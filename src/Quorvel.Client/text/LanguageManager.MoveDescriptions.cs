namespace Quorvel.Client;

// The last move in the menu bar, whose turn it is, and the move shown in a replay with the time it took. For the
// player's own move the screens pass the you-label as the name, and the sentence turns into the second person.
public sealed partial class LanguageManager
{
    /// <summary>Turn times from here on read in hours: 91 minutes is the longest time still shown in minutes.</summary>
    private const int TurnTimeLeftInHoursFrom = 5461;

    /// <summary>Past a week a turn has no deadline worth showing.</summary>
    private const int TurnTimeLeftLongest = 7 * SecondsPerDay;

    // Menu bar: the name is in bold, and so is the word played.
    public string GameMenuBarLastPlayMove(string theName, string theWord, int thePoints) =>
        SecondPersonFromTable(Wording([theName, BoardWord(theWord), thePoints]), YouVerb.MenuBarPlay);

    public string GameMenuBarLastSwapMoveSingle(string theName) =>
        SecondPersonFromTable(Wording([theName]), YouVerb.MenuBarSwap);

    public string GameMenuBarLastSwapMoveMultiple(string theName, int n) =>
        SecondPersonFromTable(Wording([theName, n]), YouVerb.MenuBarSwap);

    public string GameMenuBarLastPassMove(string theName) =>
        SecondPersonFromTable(Wording([theName]), YouVerb.MenuBarPass);

    public string GameMenuBarAutoPassTimeout(string theName) =>
        SecondPersonFromTable(Wording([theName]), YouVerb.MenuBarPass);

    public string GameMenuBarAutoPassResign(string theName) =>
        SecondPersonFromTable(Wording([theName]), YouVerb.MenuBarPass);

    public string GameMenuBarResign(string theName) => SecondPersonFromTable(Wording([theName]), YouVerb.MenuBarResign);

    public string GameMenuBarFirstMoveSelf() => Wording();

    public string GameMenuBarFirstMoveOther() => Wording();

    // Turn line.
    public string GameYourTurnLabel() => Wording();

    public string GameOpponentTurnLabel(string theName) => Wording([theName]);

    /// <summary>The time left for the current turn: red minutes when it is getting short, else plain hours.</summary>
    public string GameTurnTimeLeft(int turnTimeLeft)
    {
        if (turnTimeLeft > TurnTimeLeftLongest)
            return "";
        if (turnTimeLeft < TurnTimeLeftInHoursFrom)
            return Piece("minutes", [Math.Max(0, NearestWholeInSinglePrecision(turnTimeLeft, SecondsPerMinute))]);
        return Piece("hours", [NearestWholeInSinglePrecision(turnTimeLeft, SecondsPerHour)]);
    }

    // Replay line: names without bold.
    public string GameReplayFirstTurn() => Wording();

    /// <summary>Never rewritten: the player's own word reads as the you-label, a colon and the word.</summary>
    public string GameReplayLastWordMove(string theName, string theWord, int thePoints) =>
        Wording([theName, BoardWord(theWord), thePoints]);

    public string GameReplayLastSwapMove(string theName, int n) =>
        SingularOfOne(SecondPersonFromTable(Wording([theName, n]), YouVerb.Replay));

    public string GameReplayLastPassMove(string theName) => SecondPersonFromTable(Wording([theName]), YouVerb.Replay);

    public string GameReplayLastAutoPassMoveTimeout(string theName) =>
        SecondPersonFromTable(Wording([theName]), YouVerb.Replay);

    public string GameReplayLastAutoPassMoveResign(string theName) =>
        SecondPersonFromTable(Wording([theName]), YouVerb.Replay);

    public string GameReplayLastResignMove(string theName) => SecondPersonFromTable(Wording([theName]), YouVerb.Replay);

    /// <summary>How long the shown move took: seconds, minutes, or whole hours and the minutes left over.</summary>
    public string GameReplayTurnTime(int timeInSeconds)
    {
        if (timeInSeconds < SecondsPerMinute)
            return Piece("seconds", [timeInSeconds]);
        if (timeInSeconds < SecondsPerHour)
            return Piece("minutes", [NearestWholeInSinglePrecision(timeInSeconds, SecondsPerMinute)]);
        int hours = timeInSeconds / SecondsPerHour;
        int minutes = NearestWholeInSinglePrecision(timeInSeconds % SecondsPerHour, SecondsPerMinute);
        // 59.5 minutes and more past the hour round up to a whole next hour, never to "1h 60m".
        if (minutes == 60)
            (hours, minutes) = (hours + 1, 0);
        return Piece("hours", [hours, minutes]);
    }
}
