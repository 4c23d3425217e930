using System.Text.RegularExpressions;

namespace Quorvel.Client;

/// <summary>The texts' rich-text tags, for a plain text block that shows the words alone.</summary>
public static partial class Markup
{
    public static string Plain(string text) => Tags().Replace(text, "");

    [GeneratedRegex("</?(b|i|color(=#[0-9A-Fa-f]{6})?|size(=[0-9]+)?)>")]
    private static partial Regex Tags();
}
