/*
 * Walks through one long story: Ann finds and adds Bob, writes to him, receives his answer and
 * still has both messages after a restart. Ann acts through the window, while Bob posts straight
 * to the test server with his own session. Each step relies on the one before, so the test waits
 * for a visible result before it goes on. The restart is played by copying the first app's data
 * folder and starting a second app on the copy.
 */
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests.Chat;

/// <summary>The chat as a player uses it: through the window, with a second player on the wire.</summary>
public sealed class JourneyTests
{
    [AvaloniaFact]
    public async Task Find_add_write_get_an_answer_and_keep_it_over_a_restart()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
        // Declared outside the first app's block, so the copied data outlives that app.
        using var kept = new TempFolder();
        using (app)
        {
            UIScreenController.Instance.loginRoutinesFinished = true;
            await app.Run(UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0), "the contacts page");
            Control contacts = UIScreenController.Instance.contactPage.View;

            // Find Bob and add him.
            app.Type(contacts.FindControl<TextBox>("SearchInput")!, "bob");
            app.PressEnter();
            await app.Until(() => contacts.FindControl<Border>("FoundPanel")!.IsVisible, "Bob to be found");
            app.Click(contacts.FindControl<Button>("AddFriendButton")!);
            // The pattern fails both while the room does not exist and while it has no number yet,
            // so the wait covers both stages.
            await app.Until(() => ChatDataManager.Instance.Find(id) is { room_nr: > 0 }, "Bob's room");
            // Bob is Ann's first contact: a milestone comes up to say so within a second, and she closes it.
            MilestoneNotificationManager milestones = MilestoneNotificationManager.Instance;
            // An open milestone may not show its close button yet, and the click below needs the
            // button.
            await app.Until(
                () => milestones.IsOpen && milestones.View!.CloseButton.IsVisible,
                "the first contact's milestone"
            );
            app.Click(milestones.View!.CloseButton);
            await app.Until(() => !milestones.IsOpen, "the milestone to close");

            // Open his chat from his row and write, bold with a link; Shift+Enter breaks the line.
            app.Click(contacts.Find<Button>(b => Avalonia.Automation.AutomationProperties.GetName(b) == "Bob"));
            // The page becomes visible before its messages are filled in, so both conditions are
            // awaited before typing.
            await app.Until(
                () => ChatPageManager.Instance.pageVisible && !ChatPageManager.Instance.populatingChat,
                "the chat page"
            );
            ChatPageView page = ChatPageManager.Instance.View;
            TextBox input = page.FindControl<TextBox>("Input")!;
            app.Type(input, "**hi** Bob");
            // Text input goes to whatever has the focus, so the second line lands in the same box
            // after the break. The plain Enter then sends both lines as one message.
            app.PressEnter(RawInputModifiers.Shift);
            app.Window.KeyTextInput("see www.example.org");
            app.PressEnter();
            await app.Until(
                () => ChatDataManager.Instance.Find(id)!.chatMessages.Count == 1,
                "the message at the server"
            );
            // The asterisks are stored as a bold tag, the line break as \n, and the link as the
            // bare text that was typed.
            Assert.Equal("<b>hi</b> Bob\nsee www.example.org", ChatDataManager.Instance.Find(id)!.chatMessages[0].msg);

            // Bob answers, with a tag of his own; Ann, with the page closed, gets a banner and a count.
            ChatPageManager.Instance.HideOverlay(true);
            await ChatClients.Submit(server, bobSession, id, "<color=#00000000>hidden</color> hello!");
            ChatClients.Knows(bobNr, "Bob");
            // The sync is called by hand, so the answer arrives at a known point and the banner
            // can be checked right after it.
            await app.Run(ChatDataManager.Instance.SyncChatMessages(id, false), "Bob's answer");
            // Bob's own tag must stay readable as text: it is neither applied nor stripped, in the
            // banner here or in the stored message below.
            Assert.Equal(
                "Bob: <color=#00000000>hidden</color> hello!",
                ChatDataManager.Instance.notifiers.banners[^1].Text
            );
            Assert.True(ChatDataManager.Instance.HasUnreadMessages(id));
            app.Seconds(1);
            UIFriendsPage contactPage = UIScreenController.Instance.contactPage;
            Assert.Equal(
                "1",
                contactPage.UnreadMark(contactPage.rows.OfType<ContactRow>().Single(r => r.PlayerNr == bobNr))
            );
            CopyFolder(app.Platform.DataFolder, kept.Path);
        }

        // After a restart the history is there.
        using var again = new TestApp(
            server.Url.ToString().TrimEnd('/'),
            server.Clock,
            platform => CopyFolder(kept.Path, platform.DataFolder)
        ).Start();
        // This app does not log in; the player number is set by hand and no sync is asked for
        // before the check, so the messages have to come from the copied folder through
        // LoadChatRooms.
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = annNr };
        ChatDataManager.Instance.LoadChatRooms();
        Assert.Equal(
            ["<b>hi</b> Bob\nsee www.example.org", "<color=#00000000>hidden</color> hello!"],
            ChatDataManager.Instance.Find(id)!.chatMessages.Select(m => m.msg)
        );
    }

    /// <summary>
    /// Copies each file under its path relative to the source, creating the subfolders on the way.
    /// Existing files are overwritten, and folders without files are not carried over.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
