namespace Quorvel.Client;

/// <summary>The colours of squares and tiles. The squares' five are the player's to change later.</summary>
public static class BoardColors
{
    private static readonly Color DefaultNormalSlot = Color.FromRgb(0x06, 0x7F, 0xC8);
    private static readonly Color DefaultDoubleLetterSlot = Color.FromRgb(0x1E, 0x9A, 0x3A);
    private static readonly Color DefaultTripleLetterSlot = Color.FromRgb(0x0B, 0x2E, 0xB8);
    private static readonly Color DefaultDoubleWordSlot = Color.FromRgb(0xD0, 0x6A, 0x10);
    private static readonly Color DefaultTripleWordSlot = Color.FromRgb(0xB8, 0x1C, 0x24);

    private static readonly GameSettings Untouched = new();

    /// <summary>
    /// A square's colour as the player chose it in the settings. While it is still the settings' first value, the
    /// board keeps its own shade of that colour.
    /// </summary>
    private static Color Square(Func<GameSettings, float[]> field, Color byDefault)
    {
        if (!PlayerDataManager.Exists())
            return byDefault;
        float[] chosen = field(PlayerDataManager.Instance.myGameSettings);
        if (chosen.Length < 3 || chosen.AsSpan().SequenceEqual(field(Untouched)))
            return byDefault;
        return Color.FromRgb(
            Quorvel.Model.BoardColors.ToByte(chosen[0]),
            Quorvel.Model.BoardColors.ToByte(chosen[1]),
            Quorvel.Model.BoardColors.ToByte(chosen[2])
        );
    }

    public static Color NormalSlot => Square(s => s.normalSlotColor, DefaultNormalSlot);
    public static Color DoubleLetterSlot => Square(s => s.dlSlotColor, DefaultDoubleLetterSlot);
    public static Color TripleLetterSlot => Square(s => s.tlSlotColor, DefaultTripleLetterSlot);
    public static Color DoubleWordSlot => Square(s => s.dwSlotColor, DefaultDoubleWordSlot);
    public static Color TripleWordSlot => Square(s => s.twSlotColor, DefaultTripleWordSlot);

    public static readonly Color RackSlot = Color.FromRgb(38, 38, 38);
    public static readonly Color BoardBackground = Color.FromRgb(0x12, 0x13, 0x18);

    public static readonly Color TileColorRack = Color.FromRgb(0xF4, 0xEF, 0xE0);
    public static readonly Color TileColorBoardFixed = Color.FromRgb(0xEE, 0xE8, 0xD6);
    public static readonly Color TileColorBoardMovable = Color.FromRgb(0xFF, 0xF7, 0xD8);
    public static readonly Color TileEdge = Color.FromRgb(0xC9, 0xBF, 0xA3);

    /// <summary>
    /// The tiles of the recent moves, newest first: pale yellow, gold, then straw, so that the newest move is the
    /// brightest. More moves than colours start again at the first.
    /// </summary>
    public static readonly Color[] TileColorBoardLastMove =
    [
        Of([1, 1, 0.4f]),
        Of([0.97f, 0.82f, 0]),
        Of([0.91f, 0.88f, 0.53f]),
    ];

    /// <summary>The letter of a blank on my rack, and of a blank in a highlighted move.</summary>
    public static readonly Color BlankLetter = Color.FromRgb(178, 64, 0);
    public static readonly Color HighlightedBlankLetter = Color.FromRgb(255, 77, 0);

    public static readonly Color InvalidMark = Color.FromRgb(255, 0, 0);
    public const double InvalidMarkOpacityMovable = 0.36;
    public const double InvalidMarkOpacityFixed = 0.62;

    public static readonly Color ScorePreview = Color.FromRgb(0x00, 0x96, 0x4B);
    public static readonly Color BubbleBackground = Color.FromRgb(0x1C, 0x1C, 0x1C);

    /// <summary>The colour of the k-th recent move.</summary>
    public static Color LastMove(int k) => TileColorBoardLastMove[k % TileColorBoardLastMove.Length];

    /// <summary>The kind of a square as the settings order their colours: plain, 2L, 3L, 2W, 3W.</summary>
    public static int SquareKind(SlotManager slot) =>
        slot switch
        {
            { wordMultiplier: 1, letterMultiplier: 1 } => 0,
            { letterMultiplier: 2 } => 1,
            { letterMultiplier: 3 } => 2,
            { wordMultiplier: 2 } => 3,
            _ => 4,
        };

    /// <summary>The colour of a kind of square (plain, 2L, 3L, 2W, 3W), as the player chose it.</summary>
    public static Color OfKind(int kind) =>
        kind switch
        {
            0 => NormalSlot,
            1 => DoubleLetterSlot,
            2 => TripleLetterSlot,
            3 => DoubleWordSlot,
            _ => TripleWordSlot,
        };

    public static Color SquareColor(SlotManager slot) => OfKind(SquareKind(slot));

    /// <summary>A colour of three components from 0 to 1; black for a colour that lacks one.</summary>
    public static Color Of(float[] rgb) =>
        rgb.Length < 3
            ? Colors.Black
            : Color.FromRgb(
                Quorvel.Model.BoardColors.ToByte(rgb[0]),
                Quorvel.Model.BoardColors.ToByte(rgb[1]),
                Quorvel.Model.BoardColors.ToByte(rgb[2])
            );
}
