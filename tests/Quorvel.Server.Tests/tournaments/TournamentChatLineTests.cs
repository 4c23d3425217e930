/*
 * Checks that the system lines the server writes into a tournament's chat can be read back by the
 * parser. Lines pairs each text made by TournamentChat with the SystemLine it should become, and
 * the single test runs SystemLines.Read over every pair. A change to the wording on one side has
 * to be matched on the other.
 */
namespace Quorvel.Server.Tests;

/// <summary>
/// The scores of a win read back as text, so 412 becomes "412", while the points of an excellent
/// move stay a number.
/// </summary>
public sealed class TournamentChatLineTests
{
    // Names that hold the parser's own words and signs must come back whole.
    public static TheoryData<string, SystemLine> Lines =>
        new()
        {
            { TournamentChat.Started(), new SystemLine.TournamentStarted() },
            {
                TournamentChat.NewGame("Ann-Marie: A", "Bo (the 2nd)"),
                new SystemLine.NewTournamentGame("Ann-Marie: A", "Bo (the 2nd)")
            },
            {
                TournamentChat.Beat("Jean-Luc beat", "Bo Lee", 412, 398),
                new SystemLine.TournamentWin("Jean-Luc beat", "Bo Lee", "412", "398")
            },
            {
                TournamentChat.Resigned("A resigned against B", "Cy"),
                new SystemLine.Resigned("A resigned against B", "Cy")
            },
            { TournamentChat.TimedOutTwice("Dan de Vries"), new SystemLine.TimedOutTwice("Dan de Vries") },
            { TournamentChat.Ended("Eve Winner: Two"), new SystemLine.TournamentEnded("Eve Winner: Two") },
            { TournamentChat.TypeChanged("Fay O'Neil", true), new SystemLine.TournamentMadePublic("Fay O'Neil") },
            { TournamentChat.TypeChanged("Fay", false), new SystemLine.TournamentMadePrivate("Fay") },
            {
                TournamentChat.ExcellentMove("Gus van Dam", "QUIZ", 212),
                new SystemLine.ExcellentMove("Gus van Dam", "QUIZ", 212)
            },
        };

    /// <summary>
    /// Equality covers the kind of line as well as its names and figures, so a name cut at the
    /// wrong word fails the case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_line_the_server_writes_reads_back_as_its_kind_through_the_chat_pages_parser(
        string written,
        SystemLine read
    ) => Assert.Equal(read, SystemLines.Read(written));
}
