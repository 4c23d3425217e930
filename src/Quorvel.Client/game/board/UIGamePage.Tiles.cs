/*
 * Builds the tile list for the open game and marks the slots the tiles lie on. CreateTiles first
 * turns the letters of the board matrix into fixed tiles, then has CreateRackTile place each
 * letter of my rack by its entry in the TileLocations record. The order matters: fixed tiles must
 * hold their squares before a restored tile asks whether its square is free. An entry that cannot
 * be honoured gets a rack place instead, and the record is rewritten to match.
 */
namespace Quorvel.Client;

// The tiles: those fixed on the board, then mine where the tile locations say they lie.
public sealed partial class UIGamePage
{
    /// <summary>
    /// Needs an open game, and slots that no earlier set of tiles still holds, since nothing here
    /// frees them.
    /// </summary>
    public void CreateTiles()
    {
        GameData game = GamePlayManager.Instance.gd!;
        tiles = [];
        for (int row = 0; row < BoardSize; row++)
        {
            for (int col = 0; col < BoardSize; col++)
            {
                char letter = game.boardLetterMatrix[row, col];
                if (letter == GameData.EmptySquare)
                    continue;
                // A tile's index is its position in the list, so it is read before the tile is
                // added: after 20 fixed tiles, the first of mine gets 20.
                var tile = new TileManager
                {
                    tileIndex = tiles.Count,
                    theLetter = letter,
                    theDisplayLetter = game.boardDisplayLetterMatrix[row, col],
                    theLetterValue = GamePlayManager.Instance.GetLetterValue(letter),
                    background = BoardColors.TileColorBoardFixed,
                };
                tile.PutOnBoard(row, col);
                boardSlots[row, col].Take(tile.tileIndex);
                tiles.Add(tile);
            }
        }
        string rack = ReceivedGames.MyRack(game);
        // In these three modes the game's own record is used, or created on it, so placements stay
        // with the game; other modes work on a fresh record and leave the game's untouched.
        tileLocations = uiMode is PRESTART or PLAY or PUZZLE
            ? game.tile_locations ??= new TileLocations(rack)
            : new TileLocations(rack);
        atLeastOneRackTileIsOnBoard = false;
        for (int i = 0; i < rack.Length && i < tileLocations.isOnRack.Length; i++)
            tiles.Add(CreateRackTile(rack[i], i));
    }

    private TileManager CreateRackTile(char letter, int i)
    {
        TileLocations record = tileLocations;
        var tile = new TileManager
        {
            tileIndex = tiles.Count,
            isMovable = uiMode != REPLAY,
            theLetter = letter,
            theDisplayLetter = letter,
            theLetterValue = GamePlayManager.Instance.GetLetterValue(letter),
            tileLocationArrayIndex = i,
        };
        if (tile.IsBlank)
        {
            char chosen = record.displayLetter[i] == TileLocations.NoLetter ? ' ' : record.displayLetter[i];
            record.displayLetter[i] = chosen;
            tile.theDisplayLetter = chosen;
            tile.letterColor = BoardColors.BlankLetter;
        }
        int row = record.boardRow[i];
        int col = record.boardCol[i];
        // The range tests must come before the slot lookups, which would throw for a row or column
        // of -1.
        bool onFreeSquare =
            record.isOnBoard[i]
            && row >= 0
            && col >= 0
            && row < BoardSize
            && col < BoardSize
            && !boardSlots[row, col].occupied
            && boardSlots[row, col].occupiable;
        if (onFreeSquare)
        {
            tile.PutOnBoard(row, col);
            boardSlots[row, col].Take(tile.tileIndex);
            tile.background = BoardColors.TileColorBoardMovable;
            atLeastOneRackTileIsOnBoard = true;
            Scene.Tasks.Start(TemporarilyHighlightBoardTile(tile, BoardColors.TileColorBoardMovable), "Restored tile");
            return tile;
        }
        // A square taken since (an opponent played there), or an entry that lies nowhere: the lowest free rack place.
        bool onRack =
            record.isOnRack[i]
            && !record.isOnBoard[i]
            && record.rackIndex[i] is >= 0
            && record.rackIndex[i] < rackSlots.Length
            && !rackSlots[record.rackIndex[i]].occupied;
        int index = onRack ? record.rackIndex[i] : LowestUnusedRackIndex(record, i);
        // Written back at once, because LowestUnusedRackIndex reads the record again for the
        // entries still to come.
        SetOnRack(record, i, index);
        tile.PutOnRack(index);
        rackSlots[index].Take(tile.tileIndex);
        tile.background = BoardColors.TileColorRack;
        return tile;
    }

    // The lowest rack place that no other entry uses; a full record leaves the first free slot.
    private int LowestUnusedRackIndex(TileLocations record, int self)
    {
        for (int index = 0; index < rackSlots.Length; index++)
        {
            bool used = false;
            // Entries not placed yet count too: if entry 0 lost its square while entries 1 and 2
            // claim places 0 and 1, entry 0 gets place 2 and the others keep theirs.
            for (int other = 0; other < record.rackIndex.Length; other++)
                used |=
                    other != self
                    && record.isOnRack[other]
                    && !record.isOnBoard[other]
                    && record.rackIndex[other] == index;
            if (!used && !rackSlots[index].occupied)
                return index;
        }
        // Takes a slot another entry claims; that entry then finds it occupied and is moved in its
        // turn.
        return Array.FindIndex(rackSlots, slot => !slot.occupied);
    }

    /// <summary>
    /// Keeps the two flags exclusive and sets the unused coordinates to -1.
    /// </summary>
    private static void SetOnRack(TileLocations record, int i, int index)
    {
        record.isOnBoard[i] = false;
        record.isOnRack[i] = true;
        record.boardRow[i] = -1;
        record.boardCol[i] = -1;
        record.rackIndex[i] = index;
    }

    /// <summary>
    /// The mirror of SetOnRack: the rack index becomes -1 once the tile has a square.
    /// </summary>
    private static void SetOnBoard(TileLocations record, int i, int row, int col)
    {
        record.isOnBoard[i] = true;
        record.isOnRack[i] = false;
        record.boardRow[i] = row;
        record.boardCol[i] = col;
        record.rackIndex[i] = -1;
    }
}
