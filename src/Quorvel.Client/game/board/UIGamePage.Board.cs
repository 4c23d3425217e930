namespace Quorvel.Client;

// The board's squares, the rack's slots and the tiles on both, built afresh from the open game at each set-up.
public sealed partial class UIGamePage
{
    public SlotManager[,] boardSlots = new SlotManager[0, 0];
    public SlotManager[] rackSlots = [];
    public List<TileManager> tiles = [];

    /// <summary>Set while building when one of my tiles was put back on the board where I had left it.</summary>
    public bool atLeastOneRackTileIsOnBoard;

    /// <summary>The tile locations in use: the game's while playing, a throwaway one in a replay.</summary>
    public TileLocations tileLocations = new("");

    public int seasonalBonusLow = SeasonalSquares.LowPoints;
    public int seasonalBonusHigh = SeasonalSquares.HighPoints;
    public string seasonalBonusLowImage = SeasonalPictures.ValentineRose;
    public string seasonalBonusHighImage = SeasonalPictures.ValentineHeart;

    public readonly BoardZoomManager boardZoomManager = new();

    /// <summary>The surface that draws the board and rack; null until the screen's view is made.</summary>
    public BoardSurface? boardSurface;

    public int BoardSize => boardSlots.GetLength(0);

    /// <summary>The squares, the rack and the tiles of the open game, as the set-up builds them.</summary>
    public void BuildBoardAndRack()
    {
        CreateBoardSlots();
        CreateRackSlots();
        CreateTiles();
        if (uiMode is PRESTART or PLAY)
            LeftAlignRackTiles();
        SetEmptyRackBonusNote(GamePlayManager.Instance.gd!);
        boardSurface?.Rebuild();
    }

    public void CreateBoardSlots()
    {
        GameData game = GamePlayManager.Instance.gd!;
        int size = game.board_size;
        boardSlots = new SlotManager[size, size];
        for (int row = 0; row < size; row++)
        {
            for (int col = 0; col < size; col++)
                boardSlots[row, col] = SlotManager.BoardSquare(row, col);
        }
        int centre = (size - 1) / 2;
        boardSlots[centre, centre].showsStartMarker = uiMode != PUZZLE;
        ApplyBonusList(game.dl_slots, lm.DLTileName(), slot => slot.letterMultiplier = 2);
        ApplyBonusList(game.tl_slots, lm.TLTileName(), slot => slot.letterMultiplier = 3);
        ApplyBonusList(game.dw_slots, lm.DWTileName(), slot => slot.wordMultiplier = 2);
        ApplyBonusList(game.tw_slots, lm.TWTileName(), slot => slot.wordMultiplier = 3);
        ApplySeasonal(game.seasonal_bonus_low_slots, seasonalBonusLowImage, seasonalBonusLow);
        ApplySeasonal(game.seasonal_bonus_high_slots, seasonalBonusHighImage, seasonalBonusHigh);
    }

    public void CreateRackSlots()
    {
        int size = GamePlayManager.Instance.gd!.rack_size;
        rackSlots = [.. Enumerable.Range(0, size).Select(SlotManager.RackSlot)];
    }

    private void ApplyBonusList(string list, string label, Action<SlotManager> apply)
    {
        foreach (int square in BonusLayout.Squares(list, BoardSize))
        {
            SlotManager slot = boardSlots[square / BoardSize, square % BoardSize];
            slot.slotTypeText = label;
            apply(slot);
        }
    }

    private void ApplySeasonal(string list, string picture, int bonus)
    {
        foreach (int square in BonusLayout.Squares(list, BoardSize))
        {
            SlotManager slot = boardSlots[square / BoardSize, square % BoardSize];
            slot.slotTypeText = "";
            slot.seasonalImage = picture;
            slot.wordMultiplier = 1;
            slot.letterMultiplier = 1;
            slot.slotBonus = bonus;
        }
    }

    public SlotManager SlotOf(TileManager tile) =>
        tile.IsOnBoard
            ? boardSlots[tile.rowIndexOfParentBoardSlot, tile.colIndexOfParentBoardSlot]
            : rackSlots[tile.indexOfParentRackSlot];

    public TileManager? TileAt(int row, int col) =>
        row >= 0
        && col >= 0
        && row < BoardSize
        && col < BoardSize
        && boardSlots[row, col].indexOfChildTile is >= 0 and var index
            ? tiles[index]
            : null;

    /// <summary>My tiles, in the order of my rack text.</summary>
    public IEnumerable<TileManager> MovableTiles => tiles.Where(tile => tile.isMovable);
}
