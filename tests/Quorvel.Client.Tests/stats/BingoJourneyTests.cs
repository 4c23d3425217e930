using Avalonia.LogicalTree;
using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Client.Tests;

/// <summary>A bingo played through the game screen, and the milestone popup that the end of the game brings.</summary>
public sealed class BingoJourneyTests
{
    private const int Row = 7;
    private const int FirstColumn = 4;

    [AvaloniaFact]
    public async Task A_bingo_in_a_game_that_ends_brings_its_milestone_popup()
    {
        // Whatever the rack, its tiles in their order make a word: the server's list learns it before it is read,
        // which the game's opening does, for its short words.
        await using Journey journey = await Journey.StartAsync(
            2,
            beforeOpening: async (server, game, seat) =>
            {
                string dealt = (await game.FetchAsync(seat)).racks[seat];
                Assert.False(server.Services.GetRequiredService<Quorvel.Server.WordLists>().IsLoaded(1));
                File.AppendAllLines(
                    new Quorvel.Server.WordsFolder(server.Home).ListOf(ScriptedGame.Dictionary),
                    [WordOf(dealt)]
                );
            }
        );
        await ListenForPushes(journey);
        UIGamePage page = journey.Page;
        string rack = GamePlayManager.Instance.gd!.racks[journey.Seat];
        Assert.Equal(GameData.BingoTiles, rack.Length);

        for (int i = 0; i < rack.Length; i++)
        {
            journey.Lay(rack[i], Row, FirstColumn + i);
            if (page.letterSelectionOpen)
                page.OnLetterSelectionClick('E', page.letterSelectionBlankIndex);
        }
        journey.PastTheOpening();
        journey.Click("PlayButton_play");
        journey.Click("OkButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 1 && !page.myTurn,
            "the bingo to be played"
        );

        // The other player gives up, and the game's end is counted for both.
        await journey.Game.ResignAsync(1 - journey.Seat);
        var popups = MilestoneNotificationManager.Instance;
        string bingo = Quorvel.Server.MilestoneTexts.Of("n_bingos", 1);
        // The bingo's word is a debut too, and the first move on this device asks about notifications: the milestones
        // wait while either is open, and come once the player has put them away.
        var question = RequestNotificationPermissionManager.Instance;
        bool BingoShown()
        {
            if (page.rareWordNotice is not null || question.isVisible)
            {
                Assert.False(popups.IsOpen);
                page.HideRareWordMessageOverlay();
                question.OnNoButtonClick();
            }
            return popups.IsOpen && Rows(popups).Contains(bingo);
        }
        await journey.App.Until(BingoShown, "the bingo's milestone popup");
    }

    /// <summary>The rack's tiles in their order, a blank standing for E.</summary>
    private static string WordOf(string rack) =>
        string.Concat(rack.Select(tile => char.IsLetter(tile) ? char.ToUpperInvariant(tile) : 'E'));

    private static IEnumerable<string> Rows(MilestoneNotificationManager popups) =>
        popups.View!.ItemHolder.GetLogicalDescendants().OfType<TextBlock>().Select(text => text.Text ?? "");

    /// <summary>The player is logged in as at a start, so the push stream carries what the server tells of.</summary>
    private static async Task ListenForPushes(Journey journey)
    {
        UIScreenController.Instance.loginRoutinesFinished = true;
        await journey.Run(UIScreenController.Instance.StoreFCMToken());
        await journey.App.Until(() => UIScreenController.Instance.PushStreamOpen, "the push stream");
    }
}
