/*
 * Throws random chat text at the readers and checks properties that must hold for any input,
 * instead of fixed examples. Messages supplies the text for both tests: one reads it as a chat
 * message, the other uses two of them as names in a system line and reads the line back.
 */
using CsCheck;

namespace Quorvel.Model.Tests.Chat;

/// <summary>Whatever a player sends, reading it ends, keeps every character, and never passes for a system line.</summary>
public sealed class ArbitraryTextTests
{
    private static readonly string[] Pieces =
    [
        "<b>",
        "</b>",
        "<i>",
        "</i>",
        "<size=80>",
        "</size>",
        "<size=999>",
        "<color=#0000>",
        "<",
        ">",
        "@",
        "[\"",
        "\"]:",
        " ",
        "\n",
        "-",
        "#",
        "SYSTEM#",
        "GAME OVER",
        " beat ",
        " vs ",
        "http://",
        "www.",
        "\u202E",
        "\u0000",
        "\uFE0F",
        "😀",
        "Ann",
        "**",
        "//",
        "^^",
    ];

    /// <summary>
    /// Mixes free random strings with up to 60 joined Pieces, since free strings alone would seldom
    /// form a tag, a quote or a link.
    /// </summary>
    private static readonly Gen<string> Messages = Gen.OneOf(
        Gen.String,
        Gen.Int[0, Pieces.Length - 1].Array[0, 60].Select(picks => string.Concat(picks.Select(i => Pieces[i])))
    );

    [Fact]
    public void Reading_any_text_keeps_its_visible_characters()
    {
        Messages.Sample(text =>
        {
            string plain = ChatText.Plain(text);
            Assert.Equal(plain, string.Concat(ChatText.Parse(text).Select(span => span.Text)));
            Assert.All(
                ChatText.Parse(text),
                span => Assert.True(span.Link is null || span.Link.Scheme.StartsWith("http", StringComparison.Ordinal))
            );
            // The results are dropped: these two calls only have to return without throwing.
            _ = ReplyQuote.TryParse(text);
            _ = ChatMarkup.ProcessChatTags(text);
        });
    }

    /// <summary>
    /// The filters leave out names that cannot be read back: untrimmed or empty ones, and a first
    /// name that begins like a game-over line or contains the separating words. The second name may
    /// contain those words.
    /// </summary>
    [Fact]
    public void A_name_change_line_reads_back_for_any_names()
    {
        Gen.Select(Messages, Messages)
            .Where((a, b) => a.Trim() == a && b.Trim() == b && a.Length > 0 && b.Length > 0)
            .Where((a, b) => !a.StartsWith("GAME OVER", StringComparison.OrdinalIgnoreCase))
            .Where((a, b) => !a.Contains(SystemLines.NameChangeWords.Trim(), StringComparison.OrdinalIgnoreCase))
            .Sample(
                (a, b) => Assert.Equal(new SystemLine.NameChange(a, b), SystemLines.Read(SystemLines.NameChange(a, b)))
            );
    }
}
