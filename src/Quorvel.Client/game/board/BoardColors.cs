namespace Quorvel.Client;

/// <summary>The colours of squares and tiles. The squares' five are the player's to change later.</summary>
public static class BoardColors
{
    // Before any settings are loaded the squares show the settings' first values, so that the board looks the
    // same before and after the player's record arrives.
    private static readonly GameSettings Untouched = new();

    private static GameSettings Current =>
        PlayerDataManager.Exists() ? PlayerDataManager.Instance.myGameSettings : Untouched;

    public static Color NormalSlot => Of(Current.normalSlotColor);
    public static Color DoubleLetterSlot => Of(Current.dlSlotColor);
    public static Color TripleLetterSlot => Of(Current.tlSlotColor);
    public static Color DoubleWordSlot => Of(Current.dwSlotColor);
    public static Color TripleWordSlot => Of(Current.twSlotColor);

    public static readonly Color RackSlot = Color.FromRgb(38, 38, 38);
    public static readonly Color BoardBackground = Color.FromRgb(0x12, 0x13, 0x18);

    public static readonly Color TileColorRack = Color.FromRgb(0xF4, 0xEF, 0xE0);
    public static readonly Color TileColorBoardFixed = Color.FromRgb(0xEE, 0xE8, 0xD6);
    public static readonly Color TileColorBoardMovable = Color.FromRgb(0xFF, 0xF7, 0xD8);
    public static readonly Color TileEdge = Color.FromRgb(0xC9, 0xBF, 0xA3);

    /// <summary>The tiles of the recent moves, newest first; more moves than colours start again at the first.</summary>
    public static readonly Color[] TileColorBoardLastMove =
    [
        Color.FromRgb(0xFF, 0xE0, 0x1E),
        Color.FromRgb(0xA8, 0xE0, 0xFF),
        Color.FromRgb(0xFF, 0xB8, 0xD8),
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

    /// <summary>The player's colour of the square's kind.</summary>
    public static Color SquareColor(SlotManager slot) => Of(Current.SquareColors()[SquareKind(slot)]);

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
