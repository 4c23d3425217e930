/*
 * Checks the small text formats and default records of an account: ratings, new player data, board
 * colours, the start-up reply, the start-up proof and player names. Each test hands a literal to a
 * parser, builder or fresh record and compares the result, with no app or server running. The
 * inline rows hold the edge cases, so a change to a format shows up as a failing row.
 */
namespace Quorvel.Client.Tests;

public sealed class RecordTests
{
    [Theory]
    [InlineData("", 1, 1000, 1000)]
    [InlineData("[3],1100,1200", 1, 1000, 1000)]
    [InlineData("[3],1100,1200", 3, 1100, 1200)]
    [InlineData("[1],1010,1090,[0],990,1300", 0, 990, 1300)]
    [InlineData("[-1],800,900", -1, 800, 900)]
    [InlineData("[2],oops", 2, 1000, 1000)]
    public void A_rating_and_its_record_come_from_the_dictionarys_triple(
        string ratings,
        int dictionary,
        int rating,
        int record
    )
    {
        // A triple is the dictionary in brackets, its rating, then its record: "[3],1100,1200"
        // gives 1100 and 1200 for dictionary 3. A dictionary without a triple, or one with
        // unreadable text after it, gives 1000 for both.
        Assert.Equal(rating, RatingString.Rating(dictionary, ratings));
        Assert.Equal(record, RatingString.Record(dictionary, ratings));
    }

    [Theory]
    [InlineData("", 1000, null)]
    [InlineData("[0],1100,1150,[4],1100,1300", 1100, 0)]
    [InlineData("[0],900,1150,[4],1100,1300", 1100, 4)]
    public void The_highest_rating_and_its_dictionary_take_the_earliest_of_equals(
        string ratings,
        int max,
        int? dictionary
    )
    {
        Assert.Equal(max, RatingString.CurrentMax(ratings));
        // With 1100 under both 0 and 4 the answer is 0, the earlier one. An empty text still has a
        // maximum, 1000, but no dictionary to go with it.
        Assert.Equal(dictionary, RatingString.DictionaryOfCurrentMax(ratings));
    }

    [Fact]
    public void New_records_start_as_the_server_would_leave_them()
    {
        Assert.Equal(-1, new PublicPlayerData().player_nr);
        var own = new PlayerData();
        Assert.True(own.chat_enabled);
        Assert.Empty(own.friend_list);
        // One given report is not enough to count as a reporter; the second is.
        Assert.False(new PlayerData { creps_given = 1 }.CheatReporter());
        Assert.True(new PlayerData { creps_given = 2 }.CheatReporter());
        Assert.True(new PublicPlayerData { player_name = "DEACTIVATED" }.IsDeactivated());
    }

    [Fact]
    public void The_default_colours_have_their_fixed_text_forms_and_read_back()
    {
        var settings = new GameSettings();

        Assert.Equal(
            "017AC4-0F912E-001CB0-C46900-B01417",
            Quorvel.Model.BoardColors.ColorString(settings.SquareColors())
        );
        // Each hex pair is divided by 255 and kept to one decimal: 7A is 122, so 0.478 becomes
        // 0.5.
        Assert.Equal(
            "0.0,0.5,0.8#0.1,0.6,0.2#0.0,0.1,0.7#0.8,0.4,0.0#0.7,0.1,0.1",
            Quorvel.Model.BoardColors.SchemeString(settings.SquareColors())
        );
        Assert.Equal([0x01, 0x7A, 0xC4, 255], Quorvel.Model.BoardColors.FromHex("#017AC4"));
        Assert.Equal([0x01, 0x7A, 0xC4, 0x80], Quorvel.Model.BoardColors.FromHex("0x017AC480"));
        // Two colours where five are expected give null, and so does a right count with a pair
        // that is not hex.
        Assert.Null(Quorvel.Model.BoardColors.FromColorString("017AC4-0F912E"));
        Assert.Null(Quorvel.Model.BoardColors.FromColorString("zz7AC4-0F912E-001CB0-C46900-B01417"));
    }

    [Theory]
    [InlineData("P", 6)]
    [InlineData("PD=E.LxIpMD=E.LxIpMD=E.LxIpMD=E.LxIpMD=E.LxIpMD=E.LxIpMX", 6)]
    public void The_start_up_reply_always_gives_six_parts_in_the_declared_fields(string reply, int parts)
    {
        LoginSyncData data = LoginSyncData.Split(reply);
        Assert.Equal("P", data.playerDataString);
        Assert.Equal(parts, data.Join().Split(LoginSyncData.Separator).Length);
        // Tournaments travel before the joinable games.
        var both = LoginSyncData.Split(
            "p" + string.Concat(Enumerable.Repeat(LoginSyncData.Separator, 4)) + "T" + LoginSyncData.Separator + "J"
        );
        // Four separators after "p" leave the second to fourth parts empty, so "T" is the fifth
        // part and "J" the sixth.
        Assert.Equal(("T", "J"), (both.tournamentDataString, both.joinableGamesString));
    }

    [Theory]
    [InlineData(0, 11)]
    [InlineData(-3, 11)]
    [InlineData(10042, 12)]
    public void The_start_up_proof_has_an_empty_fifth_field_and_names_a_known_player(int playerNr, int fields)
    {
        var device = new LoginProof.Device("Desktop PC", "Desktop", "id", "Linux 6", "Linux", 16000);
        string proof = LoginProof.LoginSync(
            new SessionData { session_id = "s", player_nr = playerNr },
            100,
            1,
            device,
            "none"
        );

        // Only the positive number adds a twelfth field; 0 and -3 add none.
        string[] parts = LoginProof.Fields(proof);
        Assert.Equal(fields, parts.Length);
        Assert.Equal("", parts[4]);
        Assert.Contains("Desktop PC" + LoginProof.FieldSeparator + LoginProof.FieldSeparator + "Desktop", proof);
    }

    /// <summary>
    /// A null problem means the name is accepted. The reserved word is matched whatever its case.
    /// </summary>
    [Theory]
    [InlineData("Ann", null)]
    [InlineData("a<b", "CHARACTERS")]
    [InlineData("a>b", "CHARACTERS")]
    [InlineData("a,b", "CHARACTERS")]
    [InlineData("a#b", "CHARACTERS")]
    [InlineData("a@b", "CHARACTERS")]
    [InlineData("x", "LENGTH")]
    [InlineData("deACTivated", "RESERVED")]
    public void A_name_may_not_break_the_formats_it_travels_in(string name, string? problem) =>
        Assert.Equal(problem, PlayerNames.Problem(name));
}
