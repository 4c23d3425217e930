/*
 * Checks which single note OpeningNote.For picks for a game, given the time, the settings and the
 * viewer's part in it. One theory runs a table of situations with fresh settings, so that no
 * earlier note holds one back; the other keeps the situation and varies how long ago the last note
 * was shown. Both call the function directly. The last test opens a real board and checks that
 * showing the note stamps the settings, which keeps the second opening quiet.
 */
namespace Quorvel.Client.Tests;

public sealed class OpeningNoteTests
{
    /// <summary>
    /// Handed in as the current time, so the ages built from it are exact and do not depend on the
    /// machine's clock.
    /// </summary>
    private const int Now = 1_800_000_000;
    /// <summary>
    /// Seven days of 86,400 seconds. Exactly this much still counts as a limit; one second more
    /// gives a stranger NoTimeLimit.
    /// </summary>
    private const int Week = 604_800;

    /// <summary>
    /// The first row is the base of a group: each of the next four changes one input from it
    /// (dictionary, started or host) and loses the note by that alone.
    /// </summary>
    public static TheoryData<string, int, int, string, bool, bool, bool, OpeningNoteKind> Cases =>
        new()
        {
            // case, dictionary, seconds a move, moves, started, host, member, note
            {
                "host of an unstarted game, quiet list",
                1,
                86400,
                "",
                false,
                true,
                true,
                OpeningNoteKind.LowPlayerVolume
            },
            { "a busy list never warns", 0, 86400, "", false, true, true, OpeningNoteKind.None },
            { "the theme list never warns", 12, 86400, "", false, true, true, OpeningNoteKind.None },
            { "started games do not warn", 1, 86400, "", true, true, true, OpeningNoteKind.None },
            { "only the host is warned", 1, 86400, "", false, false, true, OpeningNoteKind.None },
            { "a stranger sees no time limit", 1, Week + 1, "", true, false, false, OpeningNoteKind.NoTimeLimit },
            { "a week is still a limit", 1, Week, "", true, false, false, OpeningNoteKind.None },
            { "a member knows the limit", 1, Week + 1, "", true, false, true, OpeningNoteKind.None },
            { "a stranger sees twelve hours", 1, 43200, "", true, false, false, OpeningNoteKind.TwelveHours },
            {
                "the official list before the first move",
                15,
                86400,
                "",
                true,
                false,
                true,
                OpeningNoteKind.OfficialList
            },
            { "the official list once moves are made", 15, 86400, "m0-3-0-5", true, false, true, OpeningNoteKind.None },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_note_that_applies_is_the_one(
        string situation,
        int dictionary,
        int secondsPerMove,
        string moves,
        bool started,
        bool host,
        bool member,
        OpeningNoteKind expected
    )
    {
        var game = new GameData
        {
            dictionary_nr = dictionary,
            time_per_move = secondsPerMove,
            moves = moves,
        };
        // The situation goes in as the message, since a bare true-or-false failure would not tell
        // which row broke.
        Assert.True(expected == OpeningNote.For(game, new GameSettings(), Now, started, host, member), situation);
    }

    /// <summary>
    /// The wait must be exceeded: at exactly the spacing there is still no note, one second later
    /// there is.
    /// </summary>
    [Theory]
    [InlineData(1, OpeningNote.LowVolumeSpacingSeconds, OpeningNoteKind.None)]
    [InlineData(1, OpeningNote.LowVolumeSpacingSeconds + 1, OpeningNoteKind.LowPlayerVolume)]
    [InlineData(15, OpeningNote.OfficialListSpacingSeconds, OpeningNoteKind.None)]
    [InlineData(15, OpeningNote.OfficialListSpacingSeconds + 1, OpeningNoteKind.OfficialList)]
    public void Rationed_notes_wait_their_time_since_the_last(int dictionary, int since, OpeningNoteKind expected)
    {
        var settings = new GameSettings
        {
            lastLowVolumeMessageTS = Now - since,
            last_SWL_notification_TS = Now - since,
        };
        var game = new GameData { dictionary_nr = dictionary, time_per_move = 86400 };
        // Dictionary 1 is opened as the host, whom the low-volume note needs; the official-list
        // note is expected without that.
        Assert.Equal(expected, OpeningNote.For(game, settings, Now, false, dictionary == 1, true));
    }

    [AvaloniaFact]
    public async Task Opening_a_fresh_game_on_the_official_list_notes_it_once()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game(type: "D15-N2-GS1-BS1"));
        Assert.True(GenericPopupManager.Instance.IsOpen);
        Assert.Equal(
            Utilities.Instance.GetCurrentTS(),
            PlayerDataManager.Instance.myGameSettings.last_SWL_notification_TS
        );

        // Closed before the second opening, or the popup left from the first would still count as
        // open below.
        GenericPopupManager.Instance.CloseOverlay();
        board.Settle();
        await board.Open(BoardFixture.Game(type: "D15-N2-GS1-BS1"));
        Assert.False(GenericPopupManager.Instance.IsOpen);
    }
}
