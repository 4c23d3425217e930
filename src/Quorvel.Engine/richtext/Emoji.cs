using System.Text;

namespace Quorvel.Engine;

/// <summary>Finds the stretches of a text that are emoji, so that they can be drawn in the colour emoji font.</summary>
public static class Emoji
{
    /// <summary>The text cut into pieces that are all emoji or all not, in order.</summary>
    public static IEnumerable<(string text, bool isEmoji)> Split(string text)
    {
        var piece = new StringBuilder();
        bool pieceIsEmoji = false;
        for (int i = 0; i < text.Length; )
        {
            // A broken surrogate reads as a replacement rune, but its text is kept as it came.
            Rune.DecodeFromUtf16(text.AsSpan(i), out Rune rune, out int length);
            // Joiners, variation selectors and skin tones belong to the emoji before them.
            bool isEmoji = IsPictograph(rune) || (pieceIsEmoji && piece.Length > 0 && IsJoining(rune));
            if (piece.Length > 0 && isEmoji != pieceIsEmoji)
            {
                yield return (piece.ToString(), pieceIsEmoji);
                piece.Clear();
            }
            pieceIsEmoji = isEmoji;
            piece.Append(text, i, length);
            i += length;
        }
        if (piece.Length > 0)
            yield return (piece.ToString(), pieceIsEmoji);
    }

    private static bool IsPictograph(Rune rune) =>
        rune.Value switch
        {
            >= 0x1F000 and <= 0x1FAFF => true,
            >= 0x2600 and <= 0x27BF => true,
            >= 0x2B00 and <= 0x2BFF => true,
            0x231A or 0x231B or 0x23F0 or 0x23F3 or 0x2328 or 0x23CF => true,
            >= 0x23E9 and <= 0x23EF => true,
            _ => false,
        };

    private static bool IsJoining(Rune rune) =>
        rune.Value is 0x200D or 0xFE0F or 0x20E3 || rune.Value is >= 0xE0020 and <= 0xE007F;
}
