/*
 * Checks how SystemLines.Read turns the text of a system message into a typed SystemLine. The
 * table pairs texts with the value expected, including texts that must give Nothing and the
 * fallback to Plain. The other two tests write a line with SystemLines and read it back, so that
 * the writer and the reader keep to one format even when names hold separators or words of other
 * phrases.
 */
namespace Quorvel.Model.Tests.Chat;

public sealed class SystemLineTests
{
    /// <summary>
    /// Nothing is expected for empty text, for a reaction event, which ChatEvents handles, and for
    /// a line that starts like a known kind but does not fit it, such as a rare word with x for its
    /// number. Ordinary text that matches no kind comes back as Plain. In the beat rows the score
    /// in brackets is part of the shape: without it, "Ann beat Bob vs Cy" is not a tournament win.
    /// </summary>
    public static TheoryData<string, SystemLine> Lines =>
        new()
        {
            { "Ann changed their name to Bo Peep", new SystemLine.NameChange("Ann", "Bo Peep") },
            { "ACHIEVEMENT#Ann#Ten games", new SystemLine.Milestone("Ann", "Ten games") },
            { "Ann beat Bob (350 vs 290)", new SystemLine.TournamentWin("Ann", "Bob", "350", "290") },
            { "Beat-It beat Bob (350 vs 290)", new SystemLine.TournamentWin("Beat-It", "Bob", "350", "290") },
            { "Ann resigned against Bob", new SystemLine.Resigned("Ann", "Bob") },
            { "Ann timed out twice", new SystemLine.TimedOutTwice("Ann") },
            { "Tournament ended. Winner: Ann Lee", new SystemLine.TournamentEnded("Ann Lee") },
            { "Tournament started", new SystemLine.TournamentStarted() },
            { "A new game has started: Ann vs Bob", new SystemLine.NewTournamentGame("Ann", "Bob") },
            { "Ann changed the tournament type to PUBLIC", new SystemLine.TournamentMadePublic("Ann") },
            { "Ann changed the tournament type to PRIVATE", new SystemLine.TournamentMadePrivate("Ann") },
            { "Excellent move: Ann played  QUIZ (250p)", new SystemLine.ExcellentMove("Ann", "QUIZ", 250) },
            { "SYSTEM#RAREWORD#QAT#3#10001", new SystemLine.RareWord("QAT", 3, 10001) },
            { "SYSTEM#EMOJI#4#10001#2", new SystemLine.Nothing() },
            { "SYSTEM#RAREWORD#QAT#x#10001", new SystemLine.Nothing() },
            { "Ann beat Bob vs Cy", new SystemLine.Nothing() },
            // Names that hold another kind's words do not hide the kind the line has the shape of.
            { "A new game has started: Ann beat Bo vs Cy", new SystemLine.NewTournamentGame("Ann beat Bo", "Cy") },
            { "Ann vs Bo resigned against Cy", new SystemLine.Resigned("Ann vs Bo", "Cy") },
            { "", new SystemLine.Nothing() },
            { "this is False", new SystemLine.Nothing() },
            { "Server restarts at noon", new SystemLine.Plain("Server restarts at noon") },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_phrase_reads_as_its_kind_with_names_whole(string text, SystemLine line) =>
        Assert.Equal(line, SystemLines.Read(text));

    [Fact]
    public void A_game_over_line_gives_the_win_counts_then_the_whole_winner()
    {
        // The hyphen in the name must not be taken for a separator. The win counts go in as
        // numbers and come back as text, one per seat, zeros included.
        var line = Assert.IsType<SystemLine.GameOver>(SystemLines.Read(SystemLines.GameOver([3, 2, 0, 0], "Jean-Luc")));
        Assert.Equal(["3", "2", "0", "0"], line.Wins);
        Assert.Equal("Jean-Luc", line.Winner);

        // The bare phrase is still a game over line, with an empty list of wins and a null winner,
        // so callers must allow for both.
        var bare = Assert.IsType<SystemLine.GameOver>(SystemLines.Read("GAME OVER"));
        Assert.Empty(bare.Wins);
        Assert.Null(bare.Winner);
    }

    [Fact]
    public void A_name_change_written_by_the_server_reads_back_whatever_the_names()
    {
        // The names hold words and marks that other phrases use, and the last new name is a whole
        // system phrase by itself. Reading must settle on the name change before such words can
        // lead it to another kind.
        foreach ((string from, string to) in new[] { ("Ann", "Bob"), ("beat vs Bob", "x - y"), ("A b c", "GAME OVER") })
            Assert.Equal(new SystemLine.NameChange(from, to), SystemLines.Read(SystemLines.NameChange(from, to)));
    }
}
