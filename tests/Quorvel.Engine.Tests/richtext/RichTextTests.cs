/*
 * Checks how markup is split into styled runs and how foreign text is escaped so that it cannot
 * style anything. Most tests call RichText.Parse and look at the runs' text, kind and style;
 * Render turns the runs into a short notation so that a table can hold markup beside its reading.
 * The last test feeds random text through Parse, Escape and Plain together.
 */
using CsCheck;
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public sealed class RichTextTests
{
    /// <summary>Markup, then how it reads, with the styled stretches marked: *bold*, /italic/, _underline_.</summary>
    public static TheoryData<string, string> Readings =>
        new()
        {
            { "plain", "plain" },
            { "<b>bold</b> then not", "*bold* then not" },
            { "<b>a<i>b</b>c</i>d", "*a**/b/*/c/d" },
            { "<b>never closed", "*never closed*" },
            { "</b>closing with nothing open", "closing with nothing open" },
            { "3 < 4 and 5 > 2", "3 < 4 and 5 > 2" },
            { "<<b>x</b>>", "<*x*>" },
            { "<unknown>tag", "<unknown>tag" },
            { "<size=abc>x", "<size=abc>x" },
            { "<color=#12345>x", "<color=#12345>x" },
            { "<u>under</u>", "_under_" },
            { "<B>upper</B>", "*upper*" },
            { "a<", "a<" },
            { "<", "<" },
            { "&lt;b&gt;", "<b>" },
            { "Q&A", "Q&A" },
        };

    [Theory]
    [MemberData(nameof(Readings))]
    public void Tags_style_their_text_and_anything_else_is_text(string markup, string reading) =>
        Assert.Equal(reading, Render(markup));

    [Fact]
    public void Colours_sizes_and_marks_apply_innermost_first()
    {
        var runs = RichText.Parse("<color=#112233>a<#445566>b</color>c</color>d<color=#11223380>e");
        // Six digits get full opacity. Eight digits end in the opacity, which moves to the front:
        // 11223380 becomes 0x80112233. A closing tag returns to the enclosing colour, and after
        // the last one there is none.
        Assert.Equal([0xFF112233u, 0xFF445566u, 0xFF112233u, null, 0x80112233u], runs.Select(run => run.Style.Color));

        var sized = RichText.Parse("<size=40>a<size=50%>b</size></size>c<line-height=120%><mark=#FFFF0040>d");
        Assert.Equal(40, sized[0].Style.Size!.Value.Resolve(33));
        // A percentage is taken of the size given to Resolve, not of the enclosing tag: 50% of 33
        // is 16.5, although the tag stands inside a size of 40.
        Assert.Equal(16.5, sized[1].Style.Size!.Value.Resolve(33));
        Assert.Null(sized[2].Style.Size);
        Assert.Equal(0x40FFFF00u, sized[3].Style.Mark);
        Assert.Equal(39.6, sized[3].Style.LineHeight!.Value.Resolve(33), 6);
    }

    /// <summary>
    /// A carriage return with its line feed makes one break. A skin tone or variation selector
    /// stays in the run of its emoji.
    /// </summary>
    [Fact]
    public void Line_breaks_and_emoji_are_runs_of_their_own()
    {
        var runs = RichText.Parse("<b>one\r\ntwo</b>\nthree 👍🏽 ok ❤️");
        Assert.Equal(
            [
                (RichRunKind.Text, "one"),
                (RichRunKind.LineBreak, "\n"),
                (RichRunKind.Text, "two"),
                (RichRunKind.LineBreak, "\n"),
                (RichRunKind.Text, "three "),
                (RichRunKind.Emoji, "👍🏽"),
                (RichRunKind.Text, " ok "),
                (RichRunKind.Emoji, "❤️"),
            ],
            runs.Select(run => (run.Kind, run.Text))
        );
        // A line break does not end an open tag: the text after it is still bold.
        Assert.True(runs[2].Style.Bold);
    }

    [Theory]
    [InlineData("<b>Bram</b>")]
    [InlineData("<#FF0000>red")]
    [InlineData("a &lt; b & c")]
    [InlineData("two\nlines")]
    public void An_escaped_text_reads_as_written_and_styles_nothing(string playerText)
    {
        // The italic tags round the escaped text show that it neither adds a style nor closes the
        // one it stands in.
        var runs = RichText.Parse("<i>" + RichText.Escape(playerText) + "</i>");
        Assert.Equal(playerText.Replace('\n', ' '), string.Concat(runs.Select(run => run.Text)));
        Assert.All(runs, run => Assert.Equal(new RichStyle(Italic: true), run.Style));
    }

    [Fact]
    public void A_text_of_the_games_own_keeps_its_lines_and_shows_its_signs_as_written() =>
        Assert.Equal("<b>per\nturn\n\nnext", RichText.Plain(RichText.EscapeLines("<b>per\r\nturn\n\nnext")));

    /// <summary>
    /// The alphabet favours tag characters and includes half a surrogate pair, a joiner and a
    /// variation selector, so broken tags and broken emoji come up often. Escaping turns each
    /// control character into one space, so the length is kept.
    /// </summary>
    [Fact]
    public void No_input_makes_it_throw() =>
        Gen.String[Gen.Char[" <>/=#%&;\n\rbiusizecolorlinehightmark0123456789ABCDEF\"👍\uD83D\u200D\uFE0F"], 0, 80]
            .Sample(markup =>
            {
                var runs = RichText.Parse(markup);
                Assert.All(runs, run => Assert.NotEmpty(run.Text));
                string escaped = RichText.Escape(markup);
                Assert.DoesNotContain('<', escaped);
                Assert.Equal(new string([.. markup.Select(c => char.IsControl(c) ? ' ' : c)]), RichText.Plain(escaped));
            });

    private static string Render(string markup) =>
        string.Concat(
            RichText
                .Parse(markup)
                .Select(run =>
                {
                    string text = run.Text;
                    if (run.Style.Underline)
                        text = "_" + text + "_";
                    if (run.Style.Italic)
                        text = "/" + text + "/";
                    if (run.Style.Bold)
                        text = "*" + text + "*";
                    return text;
                })
        );
}
