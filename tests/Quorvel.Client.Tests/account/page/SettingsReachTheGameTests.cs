/*
 * Changes the player's settings in a started app and checks what other code then makes of them:
 * the board's double-letter colour and the milestone popups.
 */
using Avalonia.Media;

namespace Quorvel.Client.Tests;

/// <summary>What the switches and rows change is what the other screens read.</summary>
public sealed class SettingsReachTheGameTests
{
    [AvaloniaFact]
    public void A_square_colour_the_player_chose_is_drawn_and_the_first_one_keeps_the_board_s_own_shade()
    {
        using var app = new TestApp().Start();
        Color shade = BoardColors.DoubleLetterSlot;

        // Channels run from 0 to 1, so 1, 0, 0 must come out as the bytes 255, 0, 0.
        PlayerDataManager.Instance.myGameSettings.dlSlotColor = [1f, 0f, 0f];

        Assert.Equal(Color.FromRgb(255, 0, 0), BoardColors.DoubleLetterSlot);
        // A fresh GameSettings supplies the default colour, which must map back to the shade read
        // at the start.
        PlayerDataManager.Instance.myGameSettings.dlSlotColor = new GameSettings().dlSlotColor;
        Assert.Equal(shade, BoardColors.DoubleLetterSlot);
    }

    [AvaloniaFact]
    public void With_the_milestone_popups_off_a_milestone_shows_nothing()
    {
        using TestApp client = new TestApp().Start();
        PlayerDataManager.Instance.myGameSettings.show_milestone_popups = false;
        var popups = MilestoneNotificationManager.Instance;

        popups.AddToQueue("Win a game");
        // Time runs on so that a popup opening with a delay would be caught too.
        client.Seconds(1.5f);

        Assert.False(popups.IsOpen);
        Assert.Empty(popups.milestoneQueue);
    }
}
