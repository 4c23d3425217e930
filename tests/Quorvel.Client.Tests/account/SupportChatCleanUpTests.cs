/*
 * Logs the general-support account in against a test server, on a device whose folder already
 * holds chats. The folder is filled in the prepare step, before the app starts, with a kept
 * session, a room file of support's own, one of another player and the single file of the old
 * format. Once the routines after the login have finished, the test looks for the rooms in memory
 * and for the files on disk.
 */
using System.Text;
using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Client.Tests;

/// <summary>The general-support account reads every chat afresh at each login: its kept rooms go first.</summary>
public sealed class SupportChatCleanUpTests
{
    private const long KeptRoom = 987_654;
    private const long OldFileRoom = 987_656;
    private const int OtherPlayer = 10_002;

    private static string RoomText(long roomNr) =>
        JsonHelper.ToJson(new ChatRoom("1-2") { room_nr = roomNr, last_sync_ts = 1 });

    [AvaloniaFact]
    public async Task A_support_login_deletes_its_own_room_files_and_old_file_and_leaves_another_players_alone()
    {
        await using var server = await TestServer.StartAsync();
        int support = StaffAccounts.GeneralSupport;
        // The session is made in the server's database and later written to the device, so the
        // client logs in by itself without passing the login form.
        string session = server
            .Services.GetRequiredService<Quorvel.Server.Database>()
            .InTransaction(db =>
                Quorvel.Server.SessionStore.Create(db, support, server.Clock.GetUtcNow().ToUnixTimeSeconds())
            );
        // Room files start with the owner's number, which is how the clean-up can tell one
        // player's files from another's.
        string Own(long room) => Wire.Text(support) + "_chatdata_" + Wire.Text(room) + ".dat";
        string others = Wire.Text(OtherPlayer) + "_chatdata_5.dat";
        string oldFile = Wire.Text(support) + "_chatdata.dat";
        string chatFolder = "";
        using var client = new TestApp(
            server.Url.ToString(),
            server.Clock,
            prepare: platform =>
            {
                var files = new LocalFileStore(platform.DataFolder);
                files.Write(
                    SessionDataManager.SessionFileName,
                    new SessionData { session_id = session, player_nr = support },
                    secret: true
                );
                // The same version as before, so that no wipe after an upgrade clears the folder first.
                files.Write(
                    UIScreenController.VersionFileName,
                    new VersionInfo { buildNr = VersionInfo.BuildNumberOf(platform.AppVersion) }
                );
                chatFolder = Directory.CreateDirectory(Path.Join(platform.DataFolder, "chatdata")).FullName;
                // Both files hold the same room, in Base64, so only the name can decide which one
                // is deleted.
                foreach (string file in new[] { Own(KeptRoom), others })
                    File.WriteAllText(
                        Path.Join(chatFolder, file),
                        Convert.ToBase64String(Encoding.UTF8.GetBytes(RoomText(KeptRoom)))
                    );
                // The one file of older versions, which the store would otherwise move into files of their own.
                File.WriteAllText(Path.Join(platform.DataFolder, oldFile), "[" + RoomText(OldFileRoom) + "]");
            },
            settings: server.ClientSettings()
        ).Start();

        UILoginPage login = UIScreenController.Instance.loginPage;
        // The clean-up is part of the login, so the files may be checked only after its routines
        // have ended.
        await client.Until(() => login.postLoginRoutinesFinished, "the end of the login");

        Assert.Equal(UIScreenController.FriendsPageId, UIScreenController.Instance.currentUIScreen?.id);
        Assert.DoesNotContain(
            ChatDataManager.Instance.chatRooms ?? [],
            room => room.room_nr is KeptRoom or OldFileRoom
        );
        Assert.False(File.Exists(Path.Join(chatFolder, Own(KeptRoom))));
        // This file was never written by the test. It would exist only if the old file had been
        // split into rooms before being deleted.
        Assert.False(File.Exists(Path.Join(chatFolder, Own(OldFileRoom))));
        Assert.False(File.Exists(Path.Join(client.Platform.DataFolder, oldFile)));
        // Another player on this device keeps their chats.
        Assert.True(File.Exists(Path.Join(chatFolder, others)));
    }
}
