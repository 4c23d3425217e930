using Avalonia.Automation;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The ways onto another player's profile that the player takes with the pointer.</summary>
public sealed class ProfileOpeningTests
{
    [AvaloniaFact]
    public async Task The_opponents_card_on_the_game_screen_opens_their_profile_and_back_returns_to_the_game()
    {
        await using Journey journey = await Journey.StartAsync(2);
        int opponent = journey.Game.Seats[1 - journey.Seat].PlayerNr;
        var page = StatisticsOverlay.Instance;
        // My card comes first, the opponent's second.
        PlayerPanelView card = journey
            .App.Window.GetVisualDescendants()
            .OfType<PlayerPanelView>()
            .Where(view => view.IsEffectivelyVisible)
            .ElementAt(1);

        journey.App.Click(card);
        await journey.App.Until(
            () => page.pageVisible && page.View!.HeadToHeadArea.IsVisible,
            "the opponent's profile"
        );
        Assert.Equal(
            (opponent, StatisticsOverlay.HEADTOHEAD, false),
            (page.shownPlayerNr, page.uiMode, page.enteredFromChat)
        );
        Assert.True(page.View!.ActionButtons.IsVisible);
        // Over the game, whose bar has no title, the profile still names itself.
        Assert.Equal(journey.App.App.lm.ProfileLabel(), QuorvelStatusBar.Instance.GetHeaderText());

        // The name shows its history, over the whole window, and the button under it puts that away again.
        journey.App.Click(page.View.PlayerNameButton);
        Assert.True(page.View.InfoOverlayShown);
        Button back = journey
            .App.App.Shell.Popups.GetVisualDescendants()
            .OfType<Button>()
            .Single(button => button.Name == "GotItButton" && button.IsEffectivelyVisible);
        Assert.Equal(journey.App.App.lm.BackButtonLabel(), AutomationProperties.GetName(back));
        journey.App.Click(back);
        Assert.False(page.View.InfoOverlayShown);

        page.OnBackButtonPress();
        Assert.False(page.pageVisible);
        Assert.True(journey.Page.pageVisible);
    }
}
