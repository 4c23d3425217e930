namespace Quorvel.Model;

/// <summary>What a system line of a room (a message from sender -1) stands for.</summary>
public abstract record SystemLine
{
    /// <summary>Drawn as nothing: events, empty lines, and phrases that lack a part their kind needs.</summary>
    public sealed record Nothing : SystemLine;

    /// <param name="Wins">The win counts, one for each player of the room in id order.</param>
    /// <param name="Winner">The winner's name, <see cref="ItsATie"/>, or null when the line names nobody.</param>
    public sealed record GameOver(IReadOnlyList<string> Wins, string? Winner) : SystemLine
    {
        public const string ItsATie = "ITSATIE";
    }

    public sealed record NameChange(string OldName, string NewName) : SystemLine;

    public sealed record Milestone(string PlayerName, string MilestoneName) : SystemLine;

    public sealed record TournamentWin(string Winner, string Loser, string WinnerScore, string LoserScore) : SystemLine;

    public sealed record Resigned(string PlayerName, string OpponentName) : SystemLine;

    public sealed record TimedOutTwice(string PlayerName) : SystemLine;

    public sealed record TournamentEnded(string Winner) : SystemLine;

    public sealed record TournamentStarted : SystemLine;

    public sealed record NewTournamentGame(string PlayerA, string PlayerB) : SystemLine;

    public sealed record TournamentMadePublic(string PlayerName) : SystemLine;

    public sealed record TournamentMadePrivate(string PlayerName) : SystemLine;

    public sealed record ExcellentMove(string PlayerName, string Word, int Points) : SystemLine;

    public sealed record RareWord(string Word, int Frequency, int PlayerNr) : SystemLine;

    /// <summary>Any other line the server writes, shown as it stands.</summary>
    public sealed record Plain(string Text) : SystemLine;
}
