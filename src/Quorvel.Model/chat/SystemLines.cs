using System.Text.RegularExpressions;

namespace Quorvel.Model;

/// <summary>
/// The English phrases that the server writes into rooms, and how to read them. Each kind is matched as a whole, with
/// its names taken as the runs between the fixed words, so a name holding "beat", "-" or blanks stays one name.
/// Only a message from sender -1 is a system line; nothing a player sends is read here.
/// </summary>
public static partial class SystemLines
{
    public const int SystemSender = -1;
    public const string GameOverPrefix = "GAME OVER";
    public const string RareWordPrefix = "SYSTEM#RAREWORD";
    public const string NameChangeWords = " changed their name to ";
    public const string MilestonePrefix = "ACHIEVEMENT";

    public static string GameOver(IEnumerable<int> wins, string winner) =>
        GameOverPrefix + string.Join("-", wins.Select(w => Wire.Text(w))) + "-" + winner;

    public static string NameChange(string oldName, string newName) => oldName + NameChangeWords + newName;

    /// <summary>A player's new milestone, as the room shows it under the player's name.</summary>
    public static string Milestone(string playerName, string milestone) =>
        MilestonePrefix + "#" + playerName + "#" + milestone;

    public static string RareWord(string word, int frequency, int playerNr) =>
        RareWordPrefix + "#" + word + "#" + Wire.Text(frequency) + "#" + Wire.Text(playerNr);

    public static SystemLine Read(string message)
    {
        string text = message.Trim();
        string upper = text.ToUpperInvariant();
        if (upper.StartsWith(GameOverPrefix, StringComparison.Ordinal))
            return ReadGameOver(text[GameOverPrefix.Length..]);
        if (upper.Contains(" CHANGED THEIR NAME TO ", StringComparison.Ordinal))
            return Matched(NameChangeLine(), text, m => new SystemLine.NameChange(m[1], m[2]));
        if (upper.StartsWith(MilestonePrefix, StringComparison.Ordinal))
            return Fields(text) is [_, var player, var milestone, ..]
                ? new SystemLine.Milestone(player, milestone)
                : new SystemLine.Nothing();
        // A line that holds the words of one kind but not its shape may still be another kind, between players whose
        // names hold those words; it is tried against each in turn.
        bool shaped = false;
        foreach ((string words, Func<Regex> pattern, Func<string[], SystemLine?> make) in TournamentKinds)
        {
            if (!text.Contains(words, StringComparison.Ordinal))
                continue;
            shaped = true;
            // The server may pad an excellent move's line with a second blank between its parts.
            string shapedText = words == ExcellentWords ? text.Replace("  ", " ", StringComparison.Ordinal) : text;
            if (TryMatch(pattern(), shapedText, make) is { } line)
                return line;
        }
        if (text.Contains("Tournament started", StringComparison.Ordinal))
            return new SystemLine.TournamentStarted();
        if (shaped)
            return new SystemLine.Nothing();
        if (text.StartsWith(RareWordPrefix, StringComparison.Ordinal))
            return
                Fields(text) is [_, _, var word, var frequency, var player, ..]
                && Wire.TryInt(frequency, out int count)
                && Wire.TryInt(player, out int playerNr)
                ? new SystemLine.RareWord(word, count, playerNr)
                : new SystemLine.Nothing();
        if (text.StartsWith("SYSTEM#", StringComparison.Ordinal))
            return new SystemLine.Nothing();
        if (text.Length == 0 || upper.Contains("FALSE", StringComparison.Ordinal))
            return new SystemLine.Nothing();
        return new SystemLine.Plain(text);
    }

    /// <summary>The win counts, then the winner: a winner's name may itself hold "-".</summary>
    private static SystemLine ReadGameOver(string rest)
    {
        string[] fields = rest.Split('-');
        const int WinFields = 4;
        string[] wins = fields.Length > WinFields - 1 ? fields[..WinFields] : [];
        string? winner = fields.Length > WinFields ? string.Join("-", fields[WinFields..]) : null;
        return new SystemLine.GameOver(wins, winner);
    }

    private static string[] Fields(string text) => text.Split('#');

    private static SystemLine Matched(Regex pattern, string text, Func<string[], SystemLine?> make) =>
        TryMatch(pattern, text, make) ?? new SystemLine.Nothing();

    /// <returns>The line, or null when the text has not the pattern's shape.</returns>
    private static SystemLine? TryMatch(Regex pattern, string text, Func<string[], SystemLine?> make)
    {
        Match match = pattern.Match(text);
        if (!match.Success)
            return null;
        string[] groups = [.. match.Groups.Cast<Group>().Select(g => g.Value)];
        return make(groups);
    }

    /// <summary>
    /// The tournament's lines, each by the words that mark it, its shape, and what it says. A shape is made only when
    /// a line holds its words: making them all at the first line read costs a room's first opening dearly.
    /// </summary>
    private static readonly (string Words, Func<Regex> Pattern, Func<string[], SystemLine?> Make)[] TournamentKinds =
    [
        (" vs ", BeatLine, m => new SystemLine.TournamentWin(m[1], m[2], m[3], m[4])),
        ("resigned against", ResignedLine, m => new SystemLine.Resigned(m[1], m[2])),
        ("timed out twice", TimedOutLine, m => new SystemLine.TimedOutTwice(m[1])),
        ("Tournament ended", EndedLine, m => new SystemLine.TournamentEnded(m[1])),
        ("A new game has started:", NewGameLine, m => new SystemLine.NewTournamentGame(m[1], m[2])),
        ("changed the tournament type to PUBLIC", PublicLine, m => new SystemLine.TournamentMadePublic(m[1])),
        ("changed the tournament type to PRIVATE", PrivateLine, m => new SystemLine.TournamentMadePrivate(m[1])),
        (ExcellentWords, ExcellentLine, ExcellentMove),
    ];

    private const string ExcellentWords = "Excellent move";

    private static SystemLine? ExcellentMove(string[] m) =>
        Wire.TryInt(m[3], out int points) ? new SystemLine.ExcellentMove(m[1], m[2], points) : null;

    private const RegexOptions Linear = RegexOptions.NonBacktracking | RegexOptions.Singleline;

    [GeneratedRegex(@"^(.+) changed their name to (.+)$", Linear | RegexOptions.IgnoreCase)]
    private static partial Regex NameChangeLine();

    [GeneratedRegex(@"^(.+) beat (.+) \((\d+) vs (\d+)\)$", Linear)]
    private static partial Regex BeatLine();

    [GeneratedRegex(@"^(.+) resigned against (.+)$", Linear)]
    private static partial Regex ResignedLine();

    [GeneratedRegex(@"^(.+) timed out twice", Linear)]
    private static partial Regex TimedOutLine();

    [GeneratedRegex(@"^Tournament ended\S* \S+ (.+)$", Linear)]
    private static partial Regex EndedLine();

    [GeneratedRegex(@"^A new game has started: (.+) vs (.+)$", Linear)]
    private static partial Regex NewGameLine();

    [GeneratedRegex(@"^(.+) changed the tournament type to PUBLIC", Linear)]
    private static partial Regex PublicLine();

    [GeneratedRegex(@"^(.+) changed the tournament type to PRIVATE", Linear)]
    private static partial Regex PrivateLine();

    [GeneratedRegex(@"^Excellent move\S* (.+) \S+ (\S+) \((\d+)p\)$", Linear)]
    private static partial Regex ExcellentLine();
}
