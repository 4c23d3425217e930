/*
 * Builds one chat bubble under each font setting and reads the sizes of its name, quote and
 * message straight from the view.
 */
namespace Quorvel.Client.Tests.Chat;

/// <summary>The player's larger chat font: the bubbles' text, name and quote grow with it.</summary>
public sealed class ChatFontTests
{
    /// <summary>
    /// The message grows from 33 to 40, while the name and the quote share a size that grows from
    /// 28 to 32.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, 33, 28)]
    [InlineData(true, 40, 32)]
    public void A_bubble_is_drawn_in_the_font_size_the_player_chose(bool largerFonts, double text, double name)
    {
        using TestApp client = new TestApp().Start();
        PlayerDataManager.Instance.myGameSettings.larger_fonts = largerFonts;
        var bubble = new ChatBubbleItem
        {
            MsgNr = 1,
            PlayerNr = 22,
            IsOwn = false,
            Name = "Bram",
            Time = "10:00",
            Text = [new ChatSpan("hello", ChatStyle.None)],
            Quote = new ReplyQuote("Ann", "", "before", "hello"),
        };

        // The casts and indexes follow the bubble's layout: a border around a stack with the name
        // first, the quote in its own border second and the message third. Without a quote in the
        // item, the message would not be at index 2.
        var lines = ((StackPanel)((Border)ChatItemViews.Build(bubble, ChatPageManager.Instance)).Child!).Children;

        Assert.Equal(name, ((TextBlock)lines[0]).FontSize);
        Assert.Equal(name, ((TextBlock)((Border)lines[1]).Child!).FontSize);
        Assert.Equal(text, ((SelectableTextBlock)lines[2]).FontSize);
    }
}
