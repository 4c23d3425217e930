/*
 * Checks the right-click text menu: its entries and scale, its keys, which entries a field allows,
 * and that a chat bubble opens its own action bar instead. Input goes through the headless window,
 * so focus, hit testing and key routing are the real ones. The tests pick entries by position: cut
 * 0, copy 1, paste 2, select all 3.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Quorvel.Client.Tests.Chat;

namespace Quorvel.Client.Tests;

public sealed class TextMenuTests
{
    /// <summary>
    /// The counterpart of Press.Click for the right button, with the same closing frame so the menu
    /// is open on return.
    /// </summary>
    private static void RightClick(TestApp app, Control control)
    {
        Point at = Press.CentreOf(app, control);
        app.Window.MouseMove(at, RawInputModifiers.None);
        app.Window.MouseDown(at, MouseButton.Right, RawInputModifiers.None);
        app.Window.MouseUp(at, MouseButton.Right, RawInputModifiers.None);
        app.Frames();
    }

    /// <summary>
    /// Picks buttons by their entry class, in the order of the visual tree. Call it while the menu
    /// is open.
    /// </summary>
    private static Button[] Entries(KitTextMenu menu) =>
        [.. menu.Shown.GetVisualDescendants().OfType<Button>().Where(b => b.Classes.Contains(KitTextMenu.EntryClass))];

    [AvaloniaFact]
    public void A_right_click_on_a_field_opens_the_games_menu_at_the_windows_scale_and_its_copy_pastes_by_key()
    {
        using var app = new TestApp().Start();
        var name = new TextBox { Width = 600 };
        var other = new TextBox { Width = 600 };
        app.App.Shell.Popups.Children.Add(new StackPanel { Children = { name, other } });
        app.Frames(2);
        // The field needs focus, or the typed text would not reach it.
        Press.Click(app, name);
        app.Window.KeyTextInput("Ann");
        app.Frames();

        RightClick(app, name);
        var menu = Assert.IsType<KitTextMenu>(name.ContextFlyout);
        Assert.True(menu.IsOpen);
        LanguageManager lm = app.App.lm;
        Assert.Equal(
            [lm.TextMenuCut(), lm.TextMenuCopy(), lm.TextMenuPaste(), lm.TextMenuSelectAll()],
            Entries(menu).Select(b => b.Content as string)
        );
        // The menu carries its own scale, which must match the shell's to three decimals so that
        // it is as large as the rest of the game.
        var scale = Assert.IsType<Avalonia.Media.ScaleTransform>(menu.Shown.LayoutTransform);
        Assert.Equal(app.App.Shell.Scale, scale.ScaleX, 3);

        Press.Click(app, Entries(menu)[3]);
        Assert.False(menu.IsOpen);
        // Select all covers the 3 letters of "Ann".
        Assert.Equal(3, name.SelectionEnd - name.SelectionStart);
        RightClick(app, name);
        // The selection has to survive the second right click, or there would be nothing to copy.
        Press.Click(app, Entries(menu)[1]);

        // The copy lands where Ctrl+V puts it, in another field.
        Press.Click(app, other);
        app.Window.KeyPressQwerty(PhysicalKey.V, RawInputModifiers.Control);
        app.Window.KeyReleaseQwerty(PhysicalKey.V, RawInputModifiers.Control);
        app.Frames();
        Assert.Equal("Ann", other.Text);
    }

    [AvaloniaFact]
    public void Esc_closes_the_menu_without_being_the_back_key_and_the_field_still_hears_Enter()
    {
        using var app = new TestApp().Start();
        var name = new TextBox { Width = 600 };
        int enters = 0;
        // Counts Enter at the field itself, to show that a closed menu does not swallow the key.
        name.KeyDown += (_, e) => enters += e.Key == Key.Enter ? 1 : 0;
        app.App.Shell.Popups.Children.Add(new StackPanel { Children = { name } });
        app.Frames(2);
        int backs = 0;
        app.App.Shell.BackPressed += () => backs++;
        Press.Click(app, name);

        RightClick(app, name);
        var menu = Assert.IsType<KitTextMenu>(name.ContextFlyout);
        Assert.True(menu.IsOpen);
        app.Window.KeyPressQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        app.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        app.Frames();
        Assert.False(menu.IsOpen);
        // The menu used up the Esc, so the shell never heard it.
        Assert.Equal(0, backs);

        // No click comes before this, so closing the menu must have left the focus with the field.
        app.Window.KeyPressQwerty(PhysicalKey.Enter, RawInputModifiers.None);
        app.Window.KeyReleaseQwerty(PhysicalKey.Enter, RawInputModifiers.None);
        app.Frames();
        Assert.Equal(1, enters);

        // With the menu closed, Esc is the back key again.
        app.Window.KeyPressQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        app.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        app.Frames();
        Assert.Equal(1, backs);
    }

    [AvaloniaFact]
    public void A_hidden_field_offers_no_copy_and_an_empty_one_nothing_to_select()
    {
        using var app = new TestApp().Start();
        var secret = new TextBox { PasswordChar = '*', Text = "code" };
        var empty = new TextBox();
        // The first two entries are cut and copy: both are off for a field with a password
        // character, though it holds text.
        Assert.Equal([false, false], KitTextMenu.EntriesFor(secret).Take(2).Select(e => e.Enabled));
        Assert.False(KitTextMenu.EntriesFor(empty)[3].Enabled);
    }

    [AvaloniaFact]
    public async Task A_right_click_on_a_chat_bubble_opens_its_actions_once_and_no_text_menu()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            // Bob is known and a friend before the chat opens, and his message is already on the
            // server, so the page has a bubble to show.
            ChatDataManager.Instance.players.friend_list.Add(bobNr);
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            await ChatClients.Submit(server, bobSession, id, "Who is in?");
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(id, false, 20), "the chat");
            app.Frames(2);
            // The row is known by its data, as the list may hold rows of other kinds.
            ListBoxItem row = app.Window.Find<ListBoxItem>(r => r.DataContext is ChatBubbleItem);
            SelectableTextBlock text = row.Find<SelectableTextBlock>(_ => true);

            RightClick(app, text);
            Assert.Null(text.ContextFlyout);
            Button copy = row.Find<Button>(b => b.Content as string == app.App.lm.ChatPopupMenuCopyText());
            // IsEffectivelyVisible also looks at the parents, so it tells whether the bar around
            // the button is shown, not just the button's own flag.
            Assert.True(copy.IsEffectivelyVisible);

            // A second right click closes the bar again, as a second press does.
            RightClick(app, text);
            Assert.False(copy.IsEffectivelyVisible);
        }
    }
}
