namespace Quorvel.Client;

/// <summary>One letter square of a solution row: its letter once known, and how it stands in its flip.</summary>
public sealed class PuzzleLetterTile
{
    /// <summary>The letter shown; empty while it is still to be found.</summary>
    public string letter = "";

    /// <summary>A known letter lies on white; one still to be found on a paler square.</summary>
    public bool opaque;

    /// <summary>The width of the square in its flip, 1 at rest.</summary>
    public double scale = 1;
}

/// <summary>A solution word's row under the board: a square for each letter, and whether it can be looked at.</summary>
public sealed record PuzzleSolutionRow(int Index, List<PuzzleLetterTile> Tiles, bool Solved, bool RevealedByHints)
{
    /// <summary>Found by the player: it can be laid on the board again, and its letters open its meaning.</summary>
    public bool Found => Solved && !RevealedByHints;
}

/// <summary>What the solution rows show, a plain function of the progress and the hint just taken.</summary>
public static class PuzzleRows
{
    /// <param name="newlyRevealed">For each solution, the letter the hint just showed, or -1; null for none.</param>
    /// <returns>The rows, and the squares that flip to show their letter, in order.</returns>
    public static (List<PuzzleSolutionRow> Rows, List<(PuzzleLetterTile Tile, string Letter)> Flips) Build(
        PuzzleProgress progress,
        IReadOnlyList<int>? newlyRevealed
    )
    {
        var rows = new List<PuzzleSolutionRow>();
        var flips = new List<(PuzzleLetterTile, string)>();
        bool all = progress.FullySolved();
        for (int i = 0; i < progress.solution_words.Count; i++)
        {
            string word = progress.solution_words[i];
            bool solved = all || progress.solved[i];
            int fresh = newlyRevealed is not null && i < newlyRevealed.Count ? newlyRevealed[i] : -1;
            var tiles = new List<PuzzleLetterTile>(word.Length);
            for (int k = 0; k < word.Length; k++)
            {
                string letter = word[k].ToString();
                bool known = solved || progress.revealed_letters[i].Contains(k) && k != fresh;
                var tile = known ? new PuzzleLetterTile { letter = letter, opaque = true } : new PuzzleLetterTile();
                if (!solved && k == fresh)
                    flips.Add((tile, letter));
                tiles.Add(tile);
            }
            bool byHints = progress.all_letters_revealed_through_hints?[i] ?? false;
            rows.Add(new PuzzleSolutionRow(i, tiles, solved, byHints));
        }
        return (rows, flips);
    }

    /// <summary>What the general-support account sees instead: every solution's placement.</summary>
    public static string SupportText(PuzzleProgress progress) =>
        "Number of solutions = "
        + Wire.Text(progress.solution_words.Count)
        + "\n"
        + string.Concat(progress.solution_moves.Select(move => move + "; "));
}
