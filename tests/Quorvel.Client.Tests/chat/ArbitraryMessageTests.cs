/*
 * Feeds generated texts through ChatListBuilder as a message from another player and checks what
 * kind of list items come out. The generator mixes free text with fragments of the chat's own
 * syntax, and the property runs on 300 samples. One builder serves the whole run, while each
 * sample gets a room of its own holding a single message.
 */
using CsCheck;

namespace Quorvel.Client.Tests.Chat;

/// <summary>Whatever a player sends, the room still draws, as a bubble of that player, never as a system line.</summary>
public sealed class ArbitraryMessageTests
{
    /// <summary>
    /// Markup, reply and mention signs, system words and control characters, which random text
    /// would rarely put together. Texts reads this array's length while it is initialised, so the
    /// array must stay declared above it.
    /// </summary>
    private static readonly string[] Pieces =
    [
        "<b>",
        "</i>",
        "<size=80>",
        "<size=9999>",
        "<color=#00000000>",
        "@",
        "Ann",
        " [\"",
        "\"]: ",
        "\n",
        "-",
        "#",
        "SYSTEM#EMOJI#1#2#3",
        "GAME OVER",
        "C0L0RSHARE",
        " beat ",
        " vs ",
        "ERROR: INVALID SESSION",
        "https://x.y",
        "\u202E",
        "\u0001",
        "😀",
        "**",
        "//",
    ];

    /// <summary>
    /// Three sources: arbitrary strings, 1 to 40 fragments joined together, and long runs of 5000
    /// to 20000 characters. Both index bounds are inclusive, hence the length minus one.
    /// </summary>
    private static readonly Gen<string> Texts = Gen.OneOf(
        Gen.String,
        Gen.Int[0, Pieces.Length - 1].Array[1, 40].Select(picks => string.Concat(picks.Select(i => Pieces[i]))),
        Gen.Char.Array[5000, 20000].Select(chars => new string(chars))
    );

    [AvaloniaFact]
    public void Any_text_from_a_player_draws_as_that_players_message()
    {
        using var app = new TestApp().Start();
        var bob = new ChatPlayer { player_nr = 10_002, player_name = "Bob" };
        // The clock is fixed at 1,000,000 and the message is stamped 999,000, so its age is the
        // same 1000 seconds in each sample. Bob is the one player the lookup knows, and nobody is
        // blocked.
        var builder = new ChatListBuilder
        {
            MyPlayerNr = 10_001,
            MyName = "Ann",
            Accounts = new ChatAccounts(),
            Player = nr => nr == bob.player_nr ? bob : null,
            IsBlocked = _ => false,
            LocalTime = ts => DateTime.UnixEpoch.AddSeconds(ts),
            Now = 1_000_000,
            Texts = AppServices.lm,
        };
        Texts.Sample(
            text =>
            {
                var room = new ChatRoom("10001-10002")
                {
                    chatMessages =
                    [
                        new()
                        {
                            msg_nr = 1,
                            player_nr = bob.player_nr,
                            ts = 999_000,
                            msg = text,
                        },
                    ],
                };
                List<ChatListItem> items = builder.Build(
                    room,
                    ChatPageManager.MessagesToShow,
                    placeSeparator: true,
                    null,
                    false
                );
                // Those two item types are not a player's own words, so a text imitating a system
                // line must not produce them.
                Assert.DoesNotContain(items, item => item is ChatNoticeItem or ChatHeadToHeadItem);
                // SingleOrDefault throws on two bubbles, so a message cannot be split. The
                // bubble's plain text must equal its spans joined; without a bubble, the text must
                // have become exactly one colour share.
                if (items.OfType<ChatBubbleItem>().SingleOrDefault() is { } bubble)
                    Assert.Equal(bubble.PlainText, string.Concat(bubble.Text.Select(span => span.Text)));
                else
                    Assert.Single(items, item => item is ChatColourShareItem);
            },
            iter: 300
        );
    }
}
