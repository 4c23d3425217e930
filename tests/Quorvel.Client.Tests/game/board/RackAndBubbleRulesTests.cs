/*
 * Tests the board's rules mostly as plain functions, without opening a game: making room on the
 * rack, slot sizes, shuffling, checking a tile record, placing bubbles and choosing which recent
 * moves to highlight. The methods get small arrays, maps and layouts whose results can be worked
 * out by hand. Random draws are passed in as a function, so a shuffle has a fixed outcome.
 */
using Avalonia;
using Avalonia.Media;

namespace Quorvel.Client.Tests;

public sealed class RackAndBubbleRulesTests
{
    /// <summary>
    /// In the first case the target is 0 and slot 2 is free, so tiles 1 and 2 move right. In the
    /// second, slot 1 is free and tiles 2 and 3 move left to clear slot 3. A free target or a full
    /// rack changes nothing.
    /// </summary>
    [Theory]
    // Tiles 1..4 by slot, -1 for a free slot; the target's tile and its neighbours up to the free slot move one place.
    [InlineData(new[] { 1, 2, -1, 3 }, 0, new[] { -1, 1, 2, 3 })]
    [InlineData(new[] { 1, -1, 2, 3 }, 3, new[] { 1, 2, 3, -1 })]
    [InlineData(new[] { 1, 2, -1, 3 }, 2, new[] { 1, 2, -1, 3 })]
    [InlineData(new[] { 1, 2, 3, 4 }, 1, new[] { 1, 2, 3, 4 })]
    public void The_rack_makes_room_towards_the_nearest_free_slot_right_first(
        int[] slots,
        int target,
        int[] expected
    ) => Assert.Equal(expected, RackRoom.MakeRoom(slots, target));

    /// <summary>
    /// The result for eight tiles depends on what was set before: 138 on a new layout, but 112
    /// after nine. Ten has a size of its own and so replaces it.
    /// </summary>
    [Fact]
    public void A_rack_of_a_size_without_its_own_slots_keeps_those_of_the_rack_before_it()
    {
        var layout = new BoardLayout { RackRect = new Rect(0, 0, 1080, 170) };
        layout.SetRackSize(8);
        Assert.Equal(138, layout.RackCellSize);
        layout.SetRackSize(9);
        layout.SetRackSize(8);
        Assert.Equal(112, layout.RackCellSize);
        // Eight slots of the nine-tile rack, centred in the row.
        Assert.Equal((1080 - 8 * 112 - 7 * 6) / 2.0 + 56, layout.RackSlotCentre(0).X, 6);
        layout.SetRackSize(10);
        Assert.Equal(104, layout.RackCellSize);
    }

    /// <summary>
    /// A square is about 1080 / 15 = 72 wide, so a corner square's centre lies some 504 from the
    /// middle. Zoomed twice that becomes 1008, well past the board's edge at 540.
    /// </summary>
    [Theory]
    // Zoomed twice about the centre: the corner squares leave the board's area, the middle one stays.
    [InlineData(0, 0, 2, false)]
    [InlineData(14, 14, 2, false)]
    [InlineData(7, 7, 2, true)]
    [InlineData(0, 0, 1, true)]
    [InlineData(14, 14, 1, true)]
    public void A_bubble_shows_only_while_its_square_lies_on_the_board(int row, int col, double zoom, bool shows)
    {
        var layout = new BoardLayout { BoardRect = new Rect(0, 300, 1080, 1080), ZoomScale = zoom };
        var bubble = new UIGamePage.Bubble { row = row, col = col };
        Assert.Equal(shows, BoardView.Shows(layout, bubble, bubbleHeight: 30));

        // Zoomed back out, the bubble that hid shows again.
        layout.ZoomScale = 1;
        Assert.True(BoardView.Shows(layout, bubble, bubbleHeight: 30));
    }

    [Fact]
    public void A_shuffle_moves_nothing_with_one_tile_and_always_exchanges_two()
    {
        // Only places 0 and 3 hold tiles, so they change places while 1 and 2 stay. The queue
        // holds three draws, and a fourth would throw, so the exchange must be reached within
        // them.
        var draws = new Queue<int>([3, 3, 0]);
        int[] two = TileLocationRules.ShuffleOrder([true, false, false, true], _ => draws.Dequeue());
        int[] one = TileLocationRules.ShuffleOrder([false, true, false], _ => 0);

        Assert.Equal([3, 1, 2, 0], two);
        Assert.Equal([0, 1, 2], one);
    }

    [Fact]
    public void A_record_is_refused_for_two_tiles_on_one_place_or_a_rack_it_was_not_kept_for()
    {
        var fine = new TileLocations("ABC");
        var shared = new TileLocations("ABC");
        // Tiles 0 and 2 are properly marked as on the board and off the rack, so the square they
        // share, (7, 7), is what makes the record invalid.
        shared.isOnBoard[0] = shared.isOnBoard[2] = true;
        shared.isOnRack[0] = shared.isOnRack[2] = false;
        shared.boardRow[0] = shared.boardRow[2] = 7;
        shared.boardCol[0] = shared.boardCol[2] = 7;

        Assert.True(TileLocationRules.IsValid(fine, "ABC"));
        Assert.False(TileLocationRules.IsValid(shared, "ABC"));
        Assert.False(TileLocationRules.IsValid(fine, "ABCD"));
    }

    [Fact]
    public void A_bubble_never_leaves_the_board_at_the_bottom_or_a_side_and_pays_a_little_above_it()
    {
        int[,] map = new int[15, 15];
        map[6, 8] = BubblePlacement.Tile;

        // Two bubbles can't be placed at all: one would go below row 14, the other would run from
        // column 14 past the side. Three cells above row 0 cost 1 each, making 3. The last bubble
        // covers (6, 7) and (6, 8), and the tile on the second costs 1.
        Assert.Equal(BubblePlacement.Never, BubblePlacement.GetOccupationScore(map, 14, 3, 1, 2));
        Assert.Equal(BubblePlacement.Never, BubblePlacement.GetOccupationScore(map, 5, 14, 0, 2));
        Assert.Equal(3, BubblePlacement.GetOccupationScore(map, 0, 4, 0, 3));
        Assert.Equal(1, BubblePlacement.GetOccupationScore(map, 7, 7, 0, 2));
    }

    [Fact]
    public void A_second_bubble_avoids_the_cells_of_the_first()
    {
        int[,] map = new int[15, 15];
        var first = BubblePlacement.Choose(map, (7, 7), (7, 7), false, 3)!.Value;
        // Choosing a place doesn't reserve it for the next choice; Cover enters it in the map. The
        // first bubble takes columns 7 to 9 of row 6, so one above (7, 8) would overlap it, and
        // the second must choose another anchor. Its score of 0 shows that its cells are free.
        BubblePlacement.Cover(map, first.row, first.col, first.anchor, 3);
        var second = BubblePlacement.Choose(map, (7, 8), (7, 8), false, 3)!.Value;

        // A one-tile move prefers the row above its tile.
        Assert.Equal((7, 7, 0), first);
        Assert.NotEqual(0, second.anchor);
        Assert.Equal(0, BubblePlacement.GetOccupationScore(map, second.row, second.col, second.anchor, 3));
    }

    [Fact]
    public void The_others_plays_since_my_last_move_are_chosen_newest_first_and_their_colours_wrap()
    {
        List<MoveData> moves =
        [
            Play(0, "MINE"),
            Play(1, "ONE"),
            new MoveData { action = MoveAction.Pass, player_index = 2 },
            Play(2, "TWO"),
            Play(3, "THREE"),
            Play(1, "FOUR"),
        ];
        int[] players = [11, 22, 33, 44];

        // Player 11 is at index 0, so the search runs back from FOUR, skips the pass and ends at
        // MINE. When nobody has played since, my own move is chosen instead.
        var chosen = RecentMoves.Choose(moves, players, 11, replay: false, shownTurn: 0);
        var mineOnly = RecentMoves.Choose(moves[..1], players, 11, replay: false, shownTurn: 0);
        var replayed = RecentMoves.Choose(moves, players, 11, replay: true, shownTurn: 3);

        Assert.Equal(["FOUR", "THREE", "TWO", "ONE"], chosen.Select(move => move.display_word));
        Assert.Equal(
            [Color.FromRgb(255, 255, 102), Color.FromRgb(247, 209, 0), Color.FromRgb(232, 224, 135)],
            BoardColors.TileColorBoardLastMove
        );
        // There are three colours, so index 3 gives the same one as index 0, and a fourth move
        // still gets a colour.
        Assert.Equal(BoardColors.LastMove(0), BoardColors.LastMove(BoardColors.TileColorBoardLastMove.Length));
        Assert.Equal(["MINE"], mineOnly.Select(move => move.display_word));
        Assert.Empty(replayed);
    }

    [Fact]
    public void A_glide_over_no_distance_takes_no_time()
    {
        Assert.Equal(0, UIGamePage.GlideDuration(0));
        Assert.InRange(UIGamePage.GlideDuration(400), 0.18f, 0.2f);
    }

    /// <summary>
    /// Builds a play in which just the player and the word differ. The position is the same for all
    /// of them, as these tests tell the moves apart by word.
    /// </summary>
    private static MoveData Play(int slot, string word) =>
        new()
        {
            action = MoveAction.Play,
            player_index = slot,
            dir = 'H',
            row = 7,
            col = 7,
            display_word = word,
        };
}
