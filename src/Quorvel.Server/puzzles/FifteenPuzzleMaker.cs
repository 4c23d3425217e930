/*
 * Builds the puzzle backwards from its answer: Make picks a sampled word and a set of gaps, Grow
 * plays a board until every other letter of the word lies on the centre line, and WithRack looks
 * for a rack that leaves that word as the one solution. A stage that fails returns null, and Make
 * spends another attempt with a fresh board. Inside Grow, the plays go through one BoardGrowth,
 * whose Wanted and Forbidden squares must be set before the first play, since each play is checked
 * against them.
 */
namespace Quorvel.Server;

/// <summary>
/// Makes a fifteen-letter puzzle: a well-known word of fifteen letters whose letters, but for two to seven, already lie
/// along one row or column, laid there by the words of a game in progress; the rack holds the missing letters and a
/// few others, and no other fifteen-letter word can be laid with it.
/// </summary>
public static class FifteenPuzzleMaker
{
    public const int FewestGaps = 2;
    /// <summary>
    /// Must not exceed the rack size: WithRack starts from the missing letters and only adds to
    /// them, so it would not notice a rack that is too long.
    /// </summary>
    public const int MostGaps = 7;
    private const int Size = PuzzleBoard.Size;
    private const int WordsToCompare = 150;
    private const int AttemptsPerPuzzle = 30;
    private const int GrowthRounds = 60;
    private const int RacksPerBoard = 12;

    // A game half played: more would leave the bag too empty to look like one.
    private const int MostTilesOnBoard = 60;
    private const int FewestPlays = 5;
    private const int MostPlays = 9;

    public static MadePuzzle? Make(PuzzleLexicon lexicon, Random random)
    {
        List<(string Word, List<bool[]> Gaps)> words = Candidates(lexicon, random);
        if (words.Count == 0)
            return null;
        // Each word gets three attempts: 0 to 2 take the first, 27 to 29 the tenth. A shorter list
        // spends the remaining attempts on its last word.
        for (int attempt = 0; attempt < AttemptsPerPuzzle; attempt++)
        {
            // The best known words first; later attempts go further down the list.
            (string word, List<bool[]> gapSets) = words[Math.Min(attempt / 3, words.Count - 1)];
            bool[] gaps = FifteenLetterGaps.FewestStretches(gapSets, random);
            bool alongRow = random.Next(2) == 0;
            // The line runs through the centre, so the game can begin on it, as games often do.
            int line = Size / 2;
            // FewestStretches falls back on any gap set when none of its best keeps the centre
            // letter. Grow needs a letter there, as its search for the middle stretch would throw
            // on a gap.
            if (gaps[Size / 2])
                continue;
            if (Grow(lexicon, random, word, gaps, alongRow, line) is not { } board)
                continue;
            if (WithRack(board, lexicon, random, word, gaps) is { } made)
                return made;
        }
        return null;
    }

    private static List<(string, List<bool[]>)> Candidates(PuzzleLexicon lexicon, Random random)
    {
        IReadOnlyList<string> all = lexicon.OfLength(Size);
        if (all.Count == 0)
            return [];
        var sampled = new HashSet<string>(StringComparer.Ordinal);
        // The cap on draws ends the loop when the lexicon has fewer distinct words than wanted.
        // Sampling also bounds the work, since GapSets goes through 32768 masks for each word.
        for (int i = 0; i < WordsToCompare * 4 && sampled.Count < WordsToCompare; i++)
            sampled.Add(all[random.Next(all.Count)]);
        return
        [
            .. sampled
                .Select(word => (Word: word, Gaps: FifteenLetterGaps.GapSets(word, lexicon)))
                .Where(candidate => candidate.Gaps.Count > 0)
                .OrderByDescending(candidate => lexicon.Familiarity(candidate.Word)),
        ];
    }

    private static PuzzleBoard? Grow(
        PuzzleLexicon lexicon,
        Random random,
        string word,
        bool[] gaps,
        bool alongRow,
        int line
    )
    {
        var board = new PuzzleBoard(lexicon);
        var growth = new BoardGrowth(board, lexicon, random);
        (int Row, int Col) Square(int at) => alongRow ? (line, at) : (at, line);
        for (int at = 0; at < Size; at++)
        {
            (int row, int col) = Square(at);
            if (!gaps[at])
            {
                // Other plays may cross this square, but only with the word's own letter.
                growth.Wanted[row, col] = word[at];
                continue;
            }
            // Nothing beside a gap either, so that filling it forms no word across.
            growth.Forbidden[row, col] = true;
            // For a word along row 7 with a gap at column 3, this closes (6,3) and (8,3) besides
            // (7,3).
            foreach (int side in new[] { -1, 1 })
                if (line + side is >= 0 and < Size)
                    growth.Forbidden[alongRow ? line + side : row, alongRow ? col : line + side] = true;
        }

        // A line through the centre starts with a word across it there; the caller keeps that square out of the gaps.
        const int centre = Size / 2;
        List<FifteenLetterGaps.Segment> segments = [.. FifteenLetterGaps.Segments(gaps)];
        FifteenLetterGaps.Segment middle = segments.First(s => centre >= s.Start && centre < s.Start + s.Length);
        (int firstRow, int firstCol) = Square(middle.Start);
        // A middle stretch of several letters is a word by itself, as GapSets ensures, so it can
        // open the game. A single letter cannot, so a word across the line has to bring it.
        bool started =
            line != centre ? growth.PlayFirst()
            : middle.Length > 1
                ? growth.TryPlay(word.Substring(middle.Start, middle.Length), firstRow, firstCol, alongRow)
            : growth.PlayThrough(centre, centre, word[centre], !alongRow, 300);
        if (!started)
            return null;
        for (int round = 0; round < GrowthRounds; round++)
        {
            List<int> open =
            [
                .. Enumerable.Range(0, Size).Where(at => !gaps[at] && board.IsEmpty(Square(at).Row, Square(at).Col)),
            ];
            if (open.Count == 0)
            {
                // The rest of the game: words elsewhere, as other turns would have laid them.
                int plays = random.Next(FewestPlays, MostPlays + 1);
                // Plays also counts the words that built the line, so a board that already took
                // enough gets no more. The second bound ends the loop when random plays keep
                // failing. The gaps stay empty, being forbidden.
                for (int extra = 0; growth.Plays < plays && extra < 2 * MostPlays; extra++)
                    growth.PlayRandom();
                return board;
            }
            // Tested only while letters of the line are still missing; a completed line has
            // returned above.
            if (board.TileCount > MostTilesOnBoard)
                return null;
            if (CoverOne(board, growth, random, word, segments, open, alongRow, Square))
                continue;
            // No open square could be covered from here, so lay the sampled play that brings tiles
            // nearest to the open squares and try again next round.
            List<(int Row, int Col)> targets = [.. open.Select(Square)];
            if (growth.BestOf(300, 25, laid => Distance(board, targets, laid)) is null)
                return null;
        }
        return null;
    }

    /// <summary>
    /// Lays one play that covers at least one open square, trying them in random order. A stretch
    /// without tiles is entered by a word across the line; once it holds a tile, the whole stretch
    /// is laid along the line, which fills its remaining squares at once.
    /// </summary>
    private static bool CoverOne(
        PuzzleBoard board,
        BoardGrowth growth,
        Random random,
        string word,
        List<FifteenLetterGaps.Segment> segments,
        List<int> open,
        bool alongRow,
        Func<int, (int Row, int Col)> square
    )
    {
        foreach (int at in open.OrderBy(_ => random.Next()))
        {
            FifteenLetterGaps.Segment segment = segments.First(s => at >= s.Start && at < s.Start + s.Length);
            bool begun = Enumerable
                .Range(segment.Start, segment.Length)
                .Any(i => !board.IsEmpty(square(i).Row, square(i).Col));
            (int row, int col) = square(at);
            if (begun && segment.Length > 1)
            {
                (int startRow, int startCol) = square(segment.Start);
                if (growth.TryPlay(word.Substring(segment.Start, segment.Length), startRow, startCol, alongRow))
                    return true;
            }
            else if (growth.PlayThrough(row, col, word[at], !alongRow, 40))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Sums, over the open squares, the steps along rows and columns to the nearest tile, counting
    /// the proposed tiles because BestOf lays them only after rating. For a target at (7,12), a
    /// board tile at (7,8) gives 4, but a proposed one at (9,11) gives 3, so 3 is added.
    /// </summary>
    private static double Distance(PuzzleBoard board, List<(int Row, int Col)> targets, List<PlacedTile> laid)
    {
        double total = 0;
        foreach ((int row, int col) in targets)
        {
            int nearest = int.MaxValue;
            for (int r = 0; r < Size; r++)
            for (int c = 0; c < Size; c++)
                if (!board.IsEmpty(r, c))
                    nearest = Math.Min(nearest, Math.Abs(r - row) + Math.Abs(c - col));
            foreach (PlacedTile tile in laid)
                nearest = Math.Min(nearest, Math.Abs(tile.Row - row) + Math.Abs(tile.Col - col));
            total += nearest;
        }
        return total;
    }

    private static MadePuzzle? WithRack(
        PuzzleBoard board,
        PuzzleLexicon lexicon,
        Random random,
        string word,
        bool[] gaps
    )
    {
        string missing = string.Concat(Enumerable.Range(0, Size).Where(at => gaps[at]).Select(at => word[at]));
        if (!board.InBag(missing))
            return null;
        for (int attempt = 0; attempt < RacksPerBoard; attempt++)
        {
            string rack = missing;
            // Passing the rack lets the draw take account of the letters already in it. With seven
            // gaps nothing is drawn.
            while (rack.Length < GameData.StandardRackSize && board.DrawFromBag(random, rack) is char tile)
                rack += tile;
            if (rack.Length < GameData.StandardRackSize)
                return null;
            List<FoundMove> found = SolutionSearch.Distinct(SolutionSearch.FullLines(board, lexicon, rack));
            // An added tile may allow a second solution, in which case the next attempt draws
            // others. The rack is shuffled because the missing letters stand first in it, in the
            // order of the word.
            if (found.Count == 1 && found[0].Word == word)
                return new MadePuzzle(
                    PuzzleType.FifteenLetterWord,
                    new PuzzleSetup(board.Letters, BingoPuzzleMaker.Shuffled(rack, random)),
                    found
                );
        }
        return null;
    }
}
