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
        Control mark = ((DockPanel)popups.View.ItemHolder.Children[2]).Children[0];
        Assert.True(mark.IsVisible && ((Avalonia.Media.ScaleTransform)mark.RenderTransform!).ScaleX > 1);
        Assert.False(popups.View.CloseButton.IsVisible);

        Task closing = popups.ClosePopup();
        client.Seconds(0.2f);
        Assert.True(popups.IsOpen);
        await client.Until(() => closing.IsCompleted, "the panel to close");
        Assert.False(popups.IsOpen);
        Assert.Empty(popups.View.ItemHolder.Children);
    }
}
