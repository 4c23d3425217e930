/*
 * Checks the records a player can save or read: game settings, board colours, the own record and
 * the public records of others. Requests go through a scripted player who carries the session, and
 * the replies are parsed into the client's data classes. Three classes divide the work: general
 * actions, the dictionaries named in the own record, and how a public record depends on who asks.
 */
namespace Quorvel.Server.Tests;

public sealed class RecordActionTests
{
    [Fact]
    public async Task Settings_are_kept_as_sent_and_a_copy_that_is_no_settings_record_is_refused()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData ann = await server.CreateAccount("Ann");
        ScriptedPlayer me = server.Player(ann.session_id);
        string json = JsonHelper.ToJson(new GameSettings { zoom_option = 2 });

        // Before anything is saved the reply is empty text, neither an error nor a set of
        // defaults.
        Assert.Equal("", await me.Post("getgamesettings", ("pcode", "x")));
        Assert.Equal(
            ServerReplyText.Success,
            await me.Post("savegamesettings", ("pcode", "x"), ("gamesettings", json))
        );
        Assert.StartsWith("ERROR", await me.Post("savegamesettings", ("pcode", "x"), ("gamesettings", "[1,2]")));
        // Read after the refused save, so this shows two things: the bad copy replaced nothing,
        // and the text comes back exactly as it was sent.
        Assert.Equal(json, await me.Post("getgamesettings", ("pcode", "x")));
        // A colour word is refused, while five groups of six hex digits joined by dashes are
        // accepted and kept as sent.
        Assert.StartsWith("ERROR", await me.Get("updateplayerboardcolors", ("boardcolorstring", "red")));
        Assert.Equal(
            ServerReplyText.Success,
            await me.Get("updateplayerboardcolors", ("boardcolorstring", "017AC4-0F912E-001CB0-C46900-B01417"))
        );
        Assert.Equal("017AC4-0F912E-001CB0-C46900-B01417", (await server.Own(ann)).board_colors_string);
    }

    [Fact]
    public async Task Public_records_name_the_asked_players_and_never_the_code_or_address()
    {
        await using TestServer server = await Servers.StartAsync();
        SessionData ann = await server.CreateAccount("Ann");
        SessionData bea = await server.CreateAccount("Bea");
        ScriptedPlayer me = server.Player(ann.session_id);

        string one = await me.Post("getpublicplayerdata", ("playernr", bea.player_nr), ("pcode", server.Proof("x")));
        string many = await me.Post(
            "getpublicplayerdatamulti",
            ("pcode", server.Proof($"{bea.player_nr},1,{bea.player_nr},-4#{ann.player_nr}"))
        );

        Assert.Equal("Bea", JsonHelper.FromJson<PublicPlayerData>(one).player_name);
        // The list asks for Bea, 1, Bea again and -4, with Ann's number after the hash sign. Two
        // records come back in the order asked: the repeat is dropped, -4 gives nothing, number 1
        // is Admin, and the part after the hash adds no record.
        Assert.Equal(["Bea", "Admin"], JsonHelper.getJsonArray<PublicPlayerData>(many).Select(p => p.player_name));
        Assert.DoesNotContain("login_code", one + many);
        Assert.DoesNotContain("email", one + many);
        // A single record for a number that nobody has is an error, whereas the list above just
        // leaves such numbers out.
        Assert.StartsWith(
            "ERROR",
            await me.Post("getpublicplayerdata", ("playernr", 99_999), ("pcode", server.Proof("x")))
        );
    }

    [Fact]
    public async Task The_fixed_accounts_lie_below_ten_thousand_and_have_no_code()
    {
        await using TestServer server = await Servers.StartAsync();

        var staff = server.Query<(long Nr, string? Code)>(
            "SELECT player_nr, login_code_sealed FROM accounts WHERE is_staff = 1"
        );

        // The number of fixed accounts is part of the check, so adding one to the server means
        // changing it here.
        Assert.Equal(6, staff.Count);
        Assert.All(staff, row => Assert.True(row.Nr < 10_000 && row.Code is null));
        // With no stored code there is nothing to match, so a login by code must fail for such an
        // account.
        Assert.StartsWith("ERROR", await server.VerifyCode("Support", "000000"));
    }
}

public sealed class OwnRecordDictionaryTests
{
    [Fact]
    public async Task The_own_record_names_the_dictionaries_of_the_players_games_most_played_first_and_its_readable_rooms()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        var words = new WordsFolder(server.Home);
        // Dictionary 3 gets a copy of the test word list, so that a game can be started in it.
        // This must happen before the games below are made.
        File.Copy(words.ListOf(ScriptedGame.Dictionary), words.ListOf(3));
        (int annNr, string ann) = server.SeedPlayer("Ann");
        // Dictionary 3 is played first but only once, dictionary 1 twice. The expected order is
        // therefore [1, 3], where the order of creation would give [3, 1].
        foreach (string type in new[] { "D3-N2-GS1-BS1", "D1-N2-GS1-BS1", "D1-N3-GS1-BS1" })
            await server.Player(ann).Get("newgame", ("gametype", type), ("tpm", 86400), ("automaticinvite", 1));

        PlayerData own = JsonHelper.FromJson<PlayerData>(await server.Player(ann).Post("getplayerdata"));

        Assert.Equal(annNr, own.player_nr);
        Assert.Equal([1, 3], own.all_dictionaries);
        Assert.Equal([1, 3], own.cc_dictionaries);

        // The usual language's room is readable without a game in it, so the record offers it after the others.
        server.Query<int>(
            """
            INSERT INTO accounts (player_nr, name_key, most_common_dictionary) VALUES (@annNr, 'ANN', 5)
            ON CONFLICT (player_nr) DO UPDATE SET most_common_dictionary = excluded.most_common_dictionary
            """,
            new { annNr }
        );
        own = JsonHelper.FromJson<PlayerData>(await server.Player(ann).Post("getplayerdata"));
        // The usual language adds no game, so the played dictionaries stay as they were. Only the
        // list of rooms grows, with 5 at its end.
        Assert.Equal([1, 3], own.all_dictionaries);
        Assert.Equal([1, 3, 5], own.cc_dictionaries);
    }
}

public sealed class PublicRecordViewTests
{
    [Fact]
    public async Task A_public_record_tells_the_asker_whether_they_are_the_players_contact_or_blocked()
    {
        await using TestServer server = await Servers.StartAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int bobNr, string bob) = server.SeedPlayer("Bob");
        (int eveNr, string eve) = server.SeedPlayer("Eve");
        // Both entries are made by Ann and the others do nothing, so what Bob and Eve read about
        // her comes from her lists, not from theirs.
        await server.Player(ann).Get("addfriend", ("playernr", bobNr));
        await server.Player(ann).Get("blockplayer", ("playernr", eveNr), ("reason", "chat"));

        PublicPlayerData Read(string reply) => JsonHelper.FromJson<PublicPlayerData>(reply);
        PublicPlayerData asBob = Read(await server.Player(bob).Get("getpublicplayerdata", ("playernr", annNr)));
        PublicPlayerData asEve = Read(await server.Player(eve).Get("getpublicplayerdata", ("playernr", annNr)));

        // Each asker gets one flag and not the other, so the two must be worked out separately and
        // for the session that asks, although both read the same player's record.
        Assert.Equal((true, false), (asBob.has_me_as_contact, asBob.has_me_as_blocked));
        Assert.Equal((false, true), (asEve.has_me_as_contact, asEve.has_me_as_blocked));
        Assert.False(asBob.has_chat_ban);
    }
}
