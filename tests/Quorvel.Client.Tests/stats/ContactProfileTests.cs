/*
 * Follows the two ways to another player's profile: a press on the name in the contacts list, and
 * the profile button of a chat bubble. Both tests start a server, seed Bob, log Ann in and end at
 * the same StatisticsOverlay instance. They wait until its head-to-head area shows, and then check
 * whose page it is. The enteredFromChat flag tells the two ways apart: false from the list, true
 * from a bubble.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests.Chat;

public sealed class ContactProfileTests
{
    [AvaloniaFact]
    public async Task A_contacts_name_opens_their_profile_with_the_record_the_list_holds()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, _, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            UIScreenController.Instance.loginRoutinesFinished = true;
            await app.Run(UIScreenController.Instance.Show(UIScreenController.FriendsPageId, 0), "the contacts page");
            Control contacts = UIScreenController.Instance.contactPage.View;
            app.Type(contacts.FindControl<TextBox>("SearchInput")!, "bob");
            app.PressEnter();
            await app.Until(() => contacts.FindControl<Border>("FoundPanel")!.IsVisible, "Bob to be found");
            app.Click(contacts.FindControl<Button>("AddFriendButton")!);
            // Searches the visual tree anew at each call, because a panel kept from an earlier
            // call may no longer belong to the list once that is rebuilt. It gives null until a
            // row with Bob's name exists.
            StackPanel? BobsRow() =>
                contacts
                    .GetVisualDescendants()
                    .OfType<StackPanel>()
                    .FirstOrDefault(panel =>
                        panel.Name == UIFriendsPageView.InfoButtonName
                        && panel.Children.OfType<TextBlock>().Any(text => text.Text == "Bob")
                    );
            await app.Until(() => BobsRow() is not null, "Bob's row");

            // A first contact is a milestone: its popup comes up over the list at the milestones' next look, which
            // may be the very next frame. The player closes it before going on, so that the press reaches the row.
            MilestoneNotificationManager milestones = MilestoneNotificationManager.Instance;
            await app.Until(
                () => milestones.View is { IsVisible: true, CloseButton.IsVisible: true },
                "the first contact's milestone"
            );
            app.Click(milestones.View!.CloseButton);
            await app.Until(() => !milestones.IsOpen, "the milestone to close");

            // The list is built anew now and then: the row is pressed as it stands, with no frame in between.
            StackPanel name = BobsRow()!;
            // Mouse input takes window coordinates, so the row's middle is translated from its
            // own. The result is null if the row is no longer connected to the window, and Value
            // would then throw.
            Point centre = name.TranslatePoint(
                new Point(name.Bounds.Width / 2, name.Bounds.Height / 2),
                app.Window
            )!.Value;
            app.Window.MouseDown(centre, MouseButton.Left);
            app.Window.MouseUp(centre, MouseButton.Left);
            app.Frames();
            var page = StatisticsOverlay.Instance;
            await app.Until(() => page.pageVisible && page.View!.HeadToHeadArea.IsVisible, "Bob's profile");
            // The number and name must be Bob's, and the friend flag must already be set from the
            // contact added above.
            Assert.Equal(
                (bobNr, "Bob", false),
                (page.shownPlayerNr, page.playerDataOpponent!.player_name, page.enteredFromChat)
            );
            Assert.True(page.isAFriend);
        }
    }
}

public sealed class BubbleProfileTests
{
    [AvaloniaFact]
    public async Task A_bubbles_profile_button_opens_the_senders_page_as_entered_from_the_chat()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            // Only the sender differs between bubbles; IsOwn follows from comparing it with Ann's
            // number, and that decides whether the bar offers a profile.
            ChatBubbleItem Bubble(int sender) =>
                new()
                {
                    MsgNr = 7,
                    PlayerNr = sender,
                    IsOwn = sender == annNr,
                    Name = "",
                    Time = "",
                    Text = [],
                };
            string profile = app.App.lm.ChatPopupMenuOpenProfileText();
            static IEnumerable<Button> Buttons(WrapPanel bar) => bar.Children.OfType<Button>();
            // Ann's own bubble must not offer the button. The text comes from the app's language
            // object, so the check does not depend on one language.
            Assert.DoesNotContain(
                Buttons(ChatBubbleActions.Bar(Bubble(annNr), ChatPageManager.Instance)),
                b => (string?)b.Content == profile
            );
            Button button = Buttons(ChatBubbleActions.Bar(Bubble(bobNr), ChatPageManager.Instance))
                .Single(b => (string?)b.Content == profile);

            // The bar was built on its own and stands in no window, so the click is raised on the
            // button directly instead of through the mouse.
            button.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
            var page = StatisticsOverlay.Instance;
            await app.Until(() => page.pageVisible && page.View!.HeadToHeadArea.IsVisible, "Bob's profile");
            Assert.Equal((bobNr, true), (page.shownPlayerNr, page.enteredFromChat));
        }
    }
}
