namespace Quorvel.Client;

/// <summary>The ids of the list's sections beyond the games' own, which only headers carry.</summary>
public static class ListSections
{
    public const int HelpSection = 99;
    public const int JoinableGamesSection = 100;
    public const int PuzzlesSection = 101;
}

/// <summary>The header of a section: its title with the count, a fold arrow, and the sort arrows or the remove icon.</summary>
public sealed class SectionHeaderEntry(int categoryNumber, string title) : ListEntry
{
    /// <summary>The section's id: a <see cref="GameListCategory"/>, or one of <see cref="ListSections"/>.</summary>
    public int CategoryNumber { get; } = categoryNumber;
    public string Title { get; } = title;

    public bool Collapsible { get; init; }

    /// <summary>The arrow shows the section folded; a section that holds the list's first rows shows open all the same.</summary>
    public bool ShowsCollapsed { get; set; }

    /// <summary>Sections 2 and 6 can be cleared from their header.</summary>
    public bool CanRemove { get; init; }

    /// <summary>The own-turn and opponent's-turn sections can reverse their order while open.</summary>
    public bool Sortable { get; init; }

    /// <summary>1 puts the earliest deadline first.</summary>
    public int SortOrder { get; set; }

    /// <summary>A game of the section has unread chat.</summary>
    public bool ChatDot { get; set; }

    public override string Key => "header-" + Wire.Text(CategoryNumber);
}

/// <summary>The item with the buttons to the product's pages on social networks.</summary>
public sealed class SocialEntry : ListEntry
{
    public override string Key => "social";
}
