/*
 * Drives the milestone popup in a headless window and checks its queue, fades, focus and closing.
 * The tests put texts into the MilestoneNotificationManager singleton with AddToQueue, then step
 * time with Seconds or Frames, or wait with Until. About once a second the manager moves one text
 * from milestoneQueue to a row in View.ItemHolder, opening the panel for the first. View is read
 * only after that first step. The checks depend on the time stepped so far, so changing one step
 * shifts those after it.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

public sealed class MilestonePopupTests
{
    [AvaloniaFact]
    public async Task Three_texts_stack_one_a_second_in_one_panel_and_closing_waits_for_the_newest()
    {
        using TestApp client = new TestApp().Start();
        var popups = MilestoneNotificationManager.Instance;
        popups.AddToQueue("Play a bingo");
        popups.AddToQueue("Win a game");
        popups.AddToQueue("Your friend Bo joined Quorvel!");

        // The extra tenth keeps this check and the next two, at 2.1 and 3.1 seconds, clear of the
        // whole second at which a text moves.
        client.Seconds(1.1f);
        Assert.True(popups.IsOpen);
        Assert.Single(popups.View!.ItemHolder.Children);

        Assert.Equal(2, popups.milestoneQueue.Count);
        client.Seconds(1);
        Assert.Equal(2, popups.View.ItemHolder.Children.Count);
        client.Seconds(1);
        Assert.Equal(3, popups.View.ItemHolder.Children.Count);
        Assert.Empty(popups.milestoneQueue);
        Assert.Equal("", popups.View.Dialog.Message);
        // The newest row's mark lands from far larger, and the panel cannot be closed while it does.
        client.Seconds(0.85f);
        // The mark is the first child of the row's DockPanel, so another row layout breaks this
        // cast or index.
        Control mark = ((DockPanel)popups.View.ItemHolder.Children[2]).Children[0];
        Assert.True(mark.IsVisible && ((Avalonia.Media.ScaleTransform)mark.RenderTransform!).ScaleX > 1);
        Assert.False(popups.View.CloseButton.IsVisible);

        // The task is kept and not awaited here, because closing waits on time that only the
        // following steps let pass.
        Task closing = popups.ClosePopup();
        client.Seconds(0.2f);
        Assert.True(popups.IsOpen);
        await client.Until(() => closing.IsCompleted, "the panel to close");
        Assert.False(popups.IsOpen);
        // Closing empties the rows, so the next opening does not show old ones.
        Assert.Empty(popups.View.ItemHolder.Children);
    }

    [AvaloniaFact]
    public async Task The_close_cross_stands_where_it_ends_from_the_first_frame_and_the_close_button_takes_its_room_unseen()
    {
        using TestApp client = new TestApp().Start();
        var popups = MilestoneNotificationManager.Instance;
        popups.AddToQueue("Play a bingo");
        client.Seconds(1.1f);
        MilestonePopupView view = popups.View!;
        Assert.True(popups.IsOpen);
        // The button is hidden but its room is already laid out. If the room came only with the
        // button, the panel would grow and the cross would move under the pointer.
        Assert.False(view.CloseButton.IsVisible);
        // The position is taken in window coordinates, so a shift of the whole panel is noticed as
        // well as one inside it.
        Avalonia.Point Cross() => view.Dialog.CloseButtonTop.TranslatePoint(default, client.Window)!.Value;
        Avalonia.Point first = Cross();
        double height = view.Dialog.Panel.Bounds.Height;

        await client.Until(() => view.CloseButton.IsVisible, "the close button to appear");
        // Two frames let the layout settle after the button appears, before place and height are
        // compared.
        client.Frames(2);
        Assert.Equal(first, Cross());
        Assert.Equal(height, view.Dialog.Panel.Bounds.Height);

        // The button that came late has the keyboard: Enter closes the panel.
        client.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        await client.Until(() => !popups.IsOpen, "the panel to close by key");
    }

    [AvaloniaFact]
    public async Task Closing_the_panel_gives_the_keyboard_back_to_what_had_it()
    {
        using TestApp client = new TestApp().Start();
        var underneath = new Button { Content = "Play again" };
        // Index 0 puts the button beneath the other popups, where the panel will cover it.
        QuorvelApp.Current.Shell.Popups.Children.Insert(0, underneath);
        // The button must be in the shown tree before it can take the focus.
        client.Frames(2);
        underneath.Focus();
        var popups = MilestoneNotificationManager.Instance;
        popups.AddToQueue("Win a two-player game");
        client.Seconds(1.1f);
        // Enter goes to whatever has the focus, so pressing it earlier could reach the button
        // underneath instead.
        await client.Until(() => popups.View!.CloseButton.IsFocused, "the close button to take the keyboard");

        client.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        await client.Until(() => !popups.IsOpen, "the panel to close by key");
        Assert.True(underneath.IsFocused);
    }

    [AvaloniaFact]
    public void The_congratulation_fades_in_once_as_the_panel_opens_and_its_rows_follow_in_order()
    {
        using TestApp client = new TestApp().Start();
        var popups = MilestoneNotificationManager.Instance;
        popups.AddToQueue("Play a bingo");
        popups.AddToQueue("Win a game");

        client.Seconds(1.1f);
        KitDialog dialog = popups.View!.Dialog;
        Control first = popups.View.ItemHolder.Children[0];
        // The opacity reached after 1.1 seconds is kept as the lower bound for the check one
        // second later.
        double early = dialog.MessageText.Opacity;
        Assert.InRange(early, 0.01, 0.5);
        Assert.Equal(early, dialog.HeaderText.Opacity);
        Assert.Equal(0, first.Opacity);

        // The second text arrives while the header still fades: its row waits behind the first.
        client.Seconds(1);
        Assert.Equal(2, popups.View.ItemHolder.Children.Count);
        // A fade begun anew by the second text could fall below the earlier value, and a finished
        // one would exceed 0.99.
        Assert.InRange(dialog.MessageText.Opacity, early, 0.99);
        Assert.Equal(0, popups.View.ItemHolder.Children[1].Opacity);

        // At 2.7 seconds the header is done and the first row is part way, which shows that the
        // rows start after the header.
        client.Seconds(0.6f);
        Assert.Equal(1, dialog.MessageText.Opacity);
        Assert.InRange(first.Opacity, 0.01, 0.99);
        client.Seconds(1.5f);
        Assert.All(popups.View.ItemHolder.Children, row => Assert.Equal(1, row.Opacity));

        // A later milestone joins the open panel without fading the header again.
        popups.AddToQueue("Play 10 games");
        client.Seconds(1.1f);
        Assert.Equal(3, popups.View.ItemHolder.Children.Count);
        // Had the third text started the header's fade again, the opacity would be below 1 here.
        Assert.Equal(1, dialog.MessageText.Opacity);
    }

    [AvaloniaFact]
    public void The_close_cross_closes_the_panel_by_pointer_during_the_header_fade_and_after_the_rows_landed()
    {
        using TestApp client = new TestApp().Start();
        var popups = MilestoneNotificationManager.Instance;
        popups.AddToQueue("Play a bingo");
        client.Seconds(1.1f);
        Assert.True(popups.IsOpen);

        // Pressed while the congratulation still fades in: it closes once the row had its moment.
        client.Click(popups.View!.Dialog.CloseButtonTop);
        // The click comes too early to close at once, so this time covers the wait for the row.
        client.Seconds(1.6f);
        Assert.False(popups.IsOpen);

        popups.AddToQueue("Win a game");
        client.Seconds(1.1f);
        Assert.True(popups.IsOpen);
        // Three seconds let the row land, after which a click needs only two frames to close the
        // panel.
        client.Seconds(3);
        Assert.True(popups.View.CloseButton.IsVisible);
        client.Click(popups.View.Dialog.CloseButtonTop);
        client.Frames(2);
        Assert.False(popups.IsOpen);

        // The back key closes the panel too, and leaves the screen under it where it is.
        popups.AddToQueue("Add a contact");
        // 1.1 seconds to open and 3 for the row to land, as above.
        client.Seconds(4.1f);
        Assert.True(popups.IsOpen);
        // Kept before the key is pressed, to show that the back key was used up by the panel and
        // did not also leave the screen.
        UIScreen? under = UIScreenController.Instance.currentUIScreen;
        client.Window.KeyPress(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
        client.Window.KeyRelease(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
        client.Seconds(1.6f);
        Assert.False(popups.IsOpen);
        Assert.Same(under, UIScreenController.Instance.currentUIScreen);
    }

    [AvaloniaFact]
    public async Task The_notification_question_waits_for_the_milestone_panel_and_a_milestone_waits_for_the_question()
    {
        using TestApp client = new TestApp().Start();
        var popups = MilestoneNotificationManager.Instance;
        var question = RequestNotificationPermissionManager.Instance;
        popups.AddToQueue("Play a bingo");
        client.Seconds(1.1f);
        // Not awaited, since the task ends only when the question gets its turn, after the panel
        // has closed.
        Task asking = question.ShowOverlay();
        // This also lets the row land, so the click below closes the panel without any further
        // time.
        client.Seconds(3);
        Assert.False(question.isVisible);

        // Nothing lies over the panel, so its cross takes the click.
        client.Click(popups.View!.Dialog.CloseButtonTop);
        Assert.False(popups.IsOpen);
        await client.Until(() => asking.IsCompleted, "the question's turn");
        Assert.True(question.isVisible);

        // A milestone reached while the question is open waits for its answer.
        popups.AddToQueue("Win a game");
        client.Seconds(2);
        Assert.False(popups.IsOpen);
        // The text stays in the queue while it waits, so it is not lost.
        Assert.Single(popups.milestoneQueue);
        // Answering no takes the question away, and the waiting text opens the panel within the
        // usual second.
        client.Click(question.Panel!.Buttons.Children.OfType<Button>().First(b => b.Name == "NoButton"));
        client.Seconds(1.1f);
        Assert.True(popups.IsOpen);
        Assert.False(question.isVisible);
    }
}
