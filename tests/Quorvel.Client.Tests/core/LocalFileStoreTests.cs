/*
 * Exercises LocalFileStore on real temporary folders: where names may lead, who may read a secret,
 * what a wipe spares and which write wins. Names begin with a slash and PathOf maps them to a path
 * below the data folder. Write and WriteText have the file on disk when they return, while
 * WriteTextLater queues a text that reads see at once and that is sure to be on disk after Flush.
 * Tests that look at the disk after queued writes therefore call Flush first.
 */
namespace Quorvel.Client.Tests;

public sealed class LocalFileStoreTests
{
    private sealed class Note
    {
        public string text = "";
    }

    /// <summary>
    /// Both names climb one level above the data folder: the second enters gamedata and goes up
    /// twice. The store is rooted in a subfolder, so an escaped file would still land inside the
    /// temporary folder.
    /// </summary>
    [Theory]
    [InlineData("/../outside.dat")]
    [InlineData("/gamedata/../../outside.dat")]
    public void A_name_may_not_leave_the_data_folder(string name)
    {
        using var folder = new TempFolder();
        var store = new LocalFileStore(Path.Join(folder.Path, "data"));
        Assert.Throws<ArgumentException>(() => store.WriteText(name, "x"));
    }

    [Fact]
    public void A_secret_is_owner_only_and_a_shorter_write_replaces_a_longer_one()
    {
        using var folder = new TempFolder();
        var store = new LocalFileStore(folder.Path);
        store.Write("/quorvel_session.dat", new Note { text = "a long first session id" }, secret: true);
        // The second text is shorter on purpose: writing over the old bytes without cutting the
        // file would leave the tail of the first behind.
        store.Write("/quorvel_session.dat", new Note { text = "short" }, secret: true);

        Assert.Equal("short", store.Read<Note>("/quorvel_session.dat")?.text);
        // .NET throws on Windows when asked for a Unix file mode, so the permission check runs
        // elsewhere only.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(store.PathOf("/quorvel_session.dat"))
            );
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    [Fact]
    public void Writing_what_a_file_already_holds_leaves_it_alone_and_a_change_of_the_same_length_is_written()
    {
        using var folder = new TempFolder();
        var store = new LocalFileStore(folder.Path);
        var longAgo = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        store.WriteText("/gamedata/12.dat", "{\"moves\":\"ab\"}");
        // The time is set far back by hand, so that a rewrite would show as a jump to the present.
        // Two writes in quick succession might otherwise carry times too close to tell apart.
        File.SetLastWriteTimeUtc(store.PathOf("/gamedata/12.dat"), longAgo);

        store.WriteText("/gamedata/12.dat", "{\"moves\":\"ab\"}");
        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(store.PathOf("/gamedata/12.dat")));

        // "ab" and "ba" have the same length, so a comparison by length alone would skip this
        // write.
        store.WriteText("/gamedata/12.dat", "{\"moves\":\"ba\"}");
        Assert.Equal("{\"moves\":\"ba\"}", store.ReadText("/gamedata/12.dat"));
    }

    [Fact]
    public void An_unreadable_file_counts_as_missing_and_is_removed()
    {
        using var folder = new TempFolder();
        var store = new LocalFileStore(folder.Path);
        // The JSON breaks off after the colon. Read answers null instead of throwing and deletes
        // the file, so later reads find it missing.
        store.WriteText("/settings.dat", "{\"text\": ");
        Assert.Null(store.Read<Note>("/settings.dat"));
        Assert.False(store.Exists("/settings.dat"));
    }

    [Fact]
    public void The_wipe_follows_no_link_out_of_the_profile()
    {
        using var folder = new TempFolder();
        string outside = Path.Join(folder.Path, "elsewhere");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Join(outside, "precious.txt"), "keep me");
        var store = new LocalFileStore(Path.Join(folder.Path, "data"));
        store.WriteText("/gamedata/12.dat", "{}");
        // The link lies inside the data folder but points to a sibling of it. A recursive delete
        // that went through it would reach precious.txt.
        Directory.CreateSymbolicLink(Path.Join(store.DataFolder, "link"), outside);

        store.Wipe(SessionDataManager.IsEssential);

        Assert.True(File.Exists(Path.Join(outside, "precious.txt")));
        // Shows that the wipe did its work, as a wipe that did nothing would also have kept the
        // outside file.
        Assert.False(store.Exists("/gamedata/12.dat"));
    }

    [Fact]
    public void Queued_writes_read_back_at_once_and_the_last_write_of_a_file_is_the_one_that_stays()
    {
        using var folder = new TempFolder();
        var store = new LocalFileStore(folder.Path);
        for (int round = 0; round < 200; round++)
        {
            store.WriteTextLater("/gamedata/12.dat", "{\"round\":" + round + "}");
            store.WriteTextLater("/gamedata/other_" + round + ".dat", "{}");
            // The read must give this round's text whether or not the queue has reached the disk
            // yet.
            Assert.Equal("{\"round\":" + round + "}", store.ReadText("/gamedata/12.dat"));
        }
        // List counts files that may so far exist only in the queue.
        Assert.Contains("/gamedata/other_199.dat", store.List("/gamedata"));
        // A direct write is newer than every queued one, and a queued write after it newer still.
        store.WriteText("/settings.dat", "{\"text\":\"direct\"}");
        store.WriteTextLater("/settings.dat", "{\"text\":\"queued\"}");
        // The queue may still hold an older text for this file, such as round 199. It must not
        // land on top of the direct write during Flush.
        store.WriteText("/gamedata/12.dat", "{\"round\":\"direct\"}");

        store.Flush();

        Assert.Equal("{\"round\":\"direct\"}", File.ReadAllText(store.PathOf("/gamedata/12.dat")));
        Assert.Equal("{\"text\":\"queued\"}", File.ReadAllText(store.PathOf("/settings.dat")));
        // 200 files named other_0 to other_199 plus 12.dat make 201, so no queued file was lost.
        Assert.Equal(201, Directory.GetFiles(Path.Join(folder.Path, "gamedata")).Length);
    }

    [Fact]
    public void A_wipe_or_a_delete_while_writes_wait_leaves_nothing_of_them_on_the_disk()
    {
        using var folder = new TempFolder();
        var store = new LocalFileStore(folder.Path);
        for (int gameNr = 0; gameNr < 300; gameNr++)
            store.WriteTextLater("/gamedata/game_11_" + gameNr + ".dat", "{\"game_nr\":" + gameNr + "}");
        // This name counts as essential to the wipe's predicate, so its queued write must survive
        // while the game files' are dropped.
        store.WriteTextLater("/last_login.txt", "Ann");
        store.WriteTextLater("/chatdata/room.dat", "{}");
        store.Delete("/chatdata/room.dat");

        store.Wipe(SessionDataManager.IsEssential);
        // Flushing after the wipe gives any write left in the queue its chance to reach the disk,
        // where the checks below would find it.
        store.Flush();

        Assert.Equal(
            ["last_login.txt"],
            Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Select(Path.GetFileName)
        );
        Assert.Empty(store.List("/gamedata"));
        Assert.Null(store.ReadText("/gamedata/game_11_299.dat"));
        Assert.Equal("Ann", File.ReadAllText(store.PathOf("/last_login.txt")));
    }
}
