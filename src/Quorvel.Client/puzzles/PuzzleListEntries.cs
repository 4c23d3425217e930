namespace Quorvel.Client;

/// <summary>The puzzle section's header: its title, the fold chevron and, while open, the puzzle dictionary's flag.</summary>
public sealed class PuzzleHeaderEntry(string title, int dictionaryNr) : ListEntry
{
    public string Title { get; } = title;
    public int DictionaryNr { get; } = dictionaryNr;
    public bool ShowsCollapsed { get; set; }

    public override string Key => "header-" + Wire.Text(ListSections.PuzzlesSection);
}

/// <summary>A line over a part of the puzzle section; today's brings swiped-away puzzles back when pressed.</summary>
public sealed class PuzzleSubheaderEntry(string key, string text, bool isToday) : ListEntry
{
    public string Text { get; } = text;
    public bool IsToday { get; } = isToday;

    public override string Key => "puzzles-" + key;
}

/// <summary>A puzzle's row, known by its dictionary and number, never by its place in a list.</summary>
public sealed class PuzzleListItemManager : ListEntry
{
    public int dictionary_nr;
    public int puzzle_nr;

    /// <summary>A daily row's end of day; a random row's is a day after the build, so it never runs out.</summary>
    public int puzzle_deadline_ts;
    public bool is_random_puzzle;

    /// <summary>The solved look: dimmed, with the tick. A solved daily row can be swiped away.</summary>
    public bool SolvedLook;

    /// <summary>The row opens its puzzle; a random puzzle the server marks solved does not.</summary>
    public bool Opens = true;

    /// <summary>The type of puzzle; under it, of the day, published later, from the past, or the theme.</summary>
    public string MidLine1 = "";
    public string MidLine2 = "";

    /// <summary>"#" and the number.</summary>
    public string LeftLine = "";

    /// <summary>The time left of an open daily row, and its colour; empty hides it.</summary>
    public string TimeLeftText = "";
    public Color TimeLeftColor;

    public override string Key =>
        "puzzle-" + (is_random_puzzle ? "r" : "d") + Wire.Text(dictionary_nr) + "-" + Wire.Text(puzzle_nr);

    public int TimeLeft(int now) => puzzle_deadline_ts - now;

    /// <summary>A random row always; a daily row during its publication day only.</summary>
    public bool Listed(int now) =>
        is_random_puzzle || TimeLeft(now) is > 0 and < PuzzleDataManager.PUZZLE_VISIBILITY_DURATION;

    public bool Swipeable => SolvedLook && !is_random_puzzle;

    /// <summary>The section's last row rounds its lower corners.</summary>
    public bool IsLastOfSection;
}
