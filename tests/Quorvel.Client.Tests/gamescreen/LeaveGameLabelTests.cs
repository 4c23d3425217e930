using Avalonia.VisualTree;
using Quorvel.Engine;

namespace Quorvel.Client.Tests;

/// <summary>The way out of a waiting game shows its label's words, sized as the wording asks, not its marks.</summary>
public sealed class LeaveGameLabelTests
{
    [AvaloniaFact]
    public async Task Withdrawing_from_a_game_shows_the_words_without_their_size_mark()
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game();
        game.player_nrs = [BoardFixture.Me, 0, 0, 0];
        game.invited_players = [0, 33, 0, 0];
        await board.Open(game);
        board.App.Frames(5);

        RichTextBlock label = board
            .App.Window.GetVisualDescendants()
            .OfType<RichTextBlock>()
            .Single(block => block.Name == "LeaveGameText");
        Assert.Equal("Withdraw from game", label.Inlines?.Text);
    }
}
